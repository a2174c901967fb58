namespace Thornwhirl.Engine;

/// <summary>A text's letters, broken into lines. Measures are at the text's own font size, before any shrinking.</summary>
internal sealed partial class TextLayout
{
    /// <summary>A line's height in font sizes, the same for every face so that mixed scripts keep their rhythm.</summary>
    public const float LINE_HEIGHT = 1.2f;

    private const float TOLERANCE = 0.05f;
    private const float SHRINK_STEP = 0.95f;

    // How much of a line may stay empty before a break inside a phrase is taken in place of the last phrase's start: any,
    // so that Japanese lines end only where phrases begin; a quarter, for a box too low for that; none, as a last resort.
    private const float PHRASES_ONLY = 1;
    private static readonly float[] SLACKS = [PHRASES_ONLY, 0.25f, 0];
    private static readonly float[] WHOLE_PHRASES = [PHRASES_ONLY];
    private static readonly float[] ANY_CHANCE = [0];

    private readonly List<BreakChance> _chances = [];
    private float _fontSize;
    private int _splitWords;
    private bool _hasInnerChances;

    /// <summary>The letters from <c>start</c> up to <c>end</c>; <c>size</c> is the largest font size among them.</summary>
    public readonly record struct Line(int start, int end, float width, float size);

    public List<Letter> letters { get; } = [];
    public List<Line> lines { get; } = [];

    /// <summary>The extent of the lines as last wrapped.</summary>
    public Vector2 size { get; private set; }

    /// <summary>Reads a text into letters and finds, once, where its lines may break.</summary>
    public void Set(string text, TextFont font, float fontSize, bool obeyTags)
    {
        _fontSize = fontSize;
        letters.Clear();
        TextMarkup.Read(text, font, fontSize, obeyTags, letters);
        LineBreaking.FindChances(letters, _chances);
        _hasInnerChances = _chances.Exists(chance => chance is BreakChance.WithinPhrase or BreakChance.WithinWord);
    }

    public static float HeightOf(Line line) => line.size * LINE_HEIGHT;

    /// <summary>
    /// Breaks the letters into lines no wider than <paramref name="width"/> and returns their extent. A Japanese line
    /// ends where a phrase begins unless the phrase alone is too long for it.
    /// </summary>
    public Vector2 Wrap(float width) => Wrap(width, PHRASES_ONLY, balances: true);

    /// <summary>
    /// Wraps at the largest scale, from 1 down to <paramref name="least"/>, that fits the box; returns it. Where whole
    /// phrases take more lines than the box has room for, breaks inside phrases are let in before the text is shrunk.
    /// <paramref name="greedy"/> places every break as late as it may fall, whatever it parts, and moves none.
    /// </summary>
    public float Fit(Vector2 box, bool wrap, float least, bool greedy = false)
    {
        for (float scale = 1; ; scale = Math.Max(least, scale * SHRINK_STEP))
        {
            float width = wrap ? box.X / scale : float.PositiveInfinity;
            var slacks =
                greedy ? ANY_CHANCE
                : wrap && _hasInnerChances ? SLACKS
                : WHOLE_PHRASES;
            foreach (float slack in slacks)
                if (Fits(Wrap(width, slack, balances: !greedy) * scale, box, scale))
                    return scale;
            if (scale > least)
                continue;
            // What fits nowhere hangs out as whole phrases, as tall as it says it is.
            if (slacks.Length > 1)
                Wrap(width, slacks[0], balances: !greedy);
            return scale;
        }
    }

    private bool Fits(Vector2 extent, Vector2 box, float scale)
    {
        // The leading of a single line may hang out of a tight box.
        float height = lines.Count == 1 ? lines[0].size * scale : extent.Y;
        return extent.X <= box.X + TOLERANCE && height <= box.Y + TOLERANCE && _splitWords == 0;
    }

    private Vector2 Wrap(float width, float slack, bool balances)
    {
        lines.Clear();
        size = Vector2.Zero;
        _splitWords = 0;
        float limit = width + TOLERANCE;
        for (int start = 0; start < letters.Count; )
        {
            if (!FillParagraph(start, limit, slack) && balances)
                Balance(start, limit);
            foreach (int next in BREAKS)
            {
                AddLine(start, next);
                start = next;
            }
        }
        return size;
    }

    // Breaks as late as each line allows, up to the end of the paragraph that begins at the start; tells whether a word
    // had to be split.
    private bool FillParagraph(int start, float limit, float slack)
    {
        int splitsBefore = _splitWords;
        BREAKS.Clear();
        do BREAKS.Add(start = FindNextLine(start, limit, slack));
        while (start < letters.Count && letters[start - 1].character != '\n');
        return _splitWords > splitsBefore;
    }

    // Ends a line at the last phrase's start that fits, unless that leaves more than the slack's share of the line empty
    // and a break inside a later phrase fits; then there, where a word begins if that fills half the line. A word or
    // phrase with no break that fits is split by letters.
    private int FindNextLine(int start, float width, float slack)
    {
        int phrase = start;
        int word = start;
        int inner = start;
        float phraseEnd = 0;
        float wordEnd = 0;
        float x = 0;
        for (int i = start; i < letters.Count; i++)
        {
            int character = letters[i].character;
            if (character == '\n')
                return i + 1;
            if (i > start)
                switch (_chances[i])
                {
                    case BreakChance.BetweenPhrases:
                        (phrase, phraseEnd) = (i, x);
                        break;
                    case BreakChance.WithinPhrase:
                        (word, wordEnd, inner) = (i, x, i);
                        break;
                    case BreakChance.WithinWord:
                        inner = i;
                        break;
                }
            x += letters[i].advance;
            if (x <= width || i == start || LineBreaking.IsSpace(character))
                continue;
            if (phrase > start && (inner < phrase || phraseEnd >= (1 - slack) * width))
                return phrase;
            if (word > phrase && wordEnd >= width / 2)
                return word;
            if (inner > start)
                return inner;
            _splitWords++;
            return SplitAt(start, i);
        }
        return letters.Count;
    }

    // A word too wide for the line is split before the letter that overflows, or a little earlier so that no mark
    // begins the next line or ends this one.
    private int SplitAt(int start, int overflowing)
    {
        for (int split = overflowing; split > start; split--)
            if (LineBreaking.MayMeetAtBreak(letters[split - 1].character, letters[split].character))
                return split;
        return overflowing;
    }

    private void AddLine(int start, int next)
    {
        int end = next;
        bool isWrapped = next < letters.Count && letters[next - 1].character != '\n';
        if (letters[end - 1].character == '\n')
            end--;
        while (isWrapped && end > start && LineBreaking.IsSpace(letters[end - 1].character))
            end--;

        float width = 0;
        float largest = end > start ? 0 : _fontSize;
        for (int i = start; i < end; i++)
        {
            width += letters[i].advance;
            largest = Math.Max(largest, letters[i].size);
        }
        var line = new Line(start, end, width, largest);
        lines.Add(line);
        size = new Vector2(Math.Max(size.X, width), size.Y + HeightOf(line));
    }
}
