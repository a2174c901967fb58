namespace Thornwhirl.Engine;

/// <summary>A text's letters, broken into lines. Measures are at the text's own font size, before any shrinking.</summary>
internal sealed partial class TextLayout
{
    /// <summary>A line's height in font sizes, the same for every face so that mixed scripts keep their rhythm.</summary>
    public const float LINE_HEIGHT = 1.2f;

    private const float TOLERANCE = 0.05f;
    private const float SHRINK_STEP = 0.95f;

    private float _fontSize;
    private int _splitWords;

    /// <summary>The letters from <c>start</c> up to <c>end</c>; <c>size</c> is the largest font size among them.</summary>
    public readonly record struct Line(int start, int end, float width, float size);

    public List<Letter> letters { get; } = [];
    public List<Line> lines { get; } = [];

    /// <summary>The extent of the lines as last wrapped.</summary>
    public Vector2 size { get; private set; }

    public void Set(string text, TextFont font, float fontSize, bool obeyTags)
    {
        _fontSize = fontSize;
        letters.Clear();
        TextMarkup.Read(text, font, fontSize, obeyTags, letters);
    }

    public static float HeightOf(Line line) => line.size * LINE_HEIGHT;

    /// <summary>Breaks the letters into lines no wider than <paramref name="width"/> and returns their extent.</summary>
    public Vector2 Wrap(float width)
    {
        lines.Clear();
        size = Vector2.Zero;
        _splitWords = 0;
        float limit = width + TOLERANCE;
        for (int start = 0; start < letters.Count; )
        {
            if (!FillParagraph(start, limit))
                Balance(start, limit);
            foreach (int next in BREAKS)
            {
                AddLine(start, next);
                start = next;
            }
        }
        return size;
    }

    /// <summary>Wraps at the largest scale, from 1 down to <paramref name="least"/>, that fits the box; returns it.</summary>
    public float Fit(Vector2 box, bool wrap, float least)
    {
        for (float scale = 1; ; scale = Math.Max(least, scale * SHRINK_STEP))
        {
            var extent = Wrap(wrap ? box.X / scale : float.PositiveInfinity) * scale;
            // The leading of a single line may hang out of a tight box.
            float height = lines.Count == 1 ? lines[0].size * scale : extent.Y;
            bool fits = extent.X <= box.X + TOLERANCE && height <= box.Y + TOLERANCE && _splitWords == 0;
            if (fits || scale <= least)
                return scale;
        }
    }

    // Breaks as late as each line allows, up to the end of the paragraph that begins at the start; tells whether a word
    // had to be split.
    private bool FillParagraph(int start, float limit)
    {
        int splitsBefore = _splitWords;
        BREAKS.Clear();
        do BREAKS.Add(start = FindNextLine(start, limit));
        while (start < letters.Count && letters[start - 1].character != '\n');
        return _splitWords > splitsBefore;
    }

    private int FindNextLine(int start, float width)
    {
        int lastChance = start;
        float x = 0;
        for (int i = start; i < letters.Count; i++)
        {
            int character = letters[i].character;
            if (character == '\n')
                return i + 1;
            if (i > start && LineBreaking.IsAllowedBetween(letters[i - 1].character, character))
                lastChance = i;
            x += letters[i].advance;
            if (x <= width || i == start || LineBreaking.IsSpace(character))
                continue;
            if (lastChance > start)
                return lastChance;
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
