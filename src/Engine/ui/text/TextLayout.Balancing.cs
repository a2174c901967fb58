using System.Runtime.InteropServices;

namespace Thornwhirl.Engine;

internal sealed partial class TextLayout
{
    // A line costs the square of the share of the box that it leaves empty, and more for what it does wrong: a last line
    // of one short word as much as a line three fifths empty, a break inside a Japanese phrase more than any emptiness,
    // inside a word more again, and a last line of a letter or two torn from its word more than anything else.
    private const float WITHIN_PHRASE_COST = 2;
    private const float WITHIN_WORD_COST = 3;
    private const float SHORT_LAST_WORD_COST = 0.35f;
    private const float TORN_LAST_WORD_COST = 10;
    private const int SHORT_LINE_LETTERS = 2;

    // Shared by every layout, since texts are laid out one at a time, and a label made in a frame should not bring
    // lists of its own.
    private static readonly List<int> BREAKS = [];
    private static readonly List<int> FILLED = [];
    private static readonly List<int> CHANCES = [];
    private static readonly List<float> PENS = [];
    private static readonly List<float> COSTS = [];
    private static readonly List<int> EARLIER = [];

    // Moves the breaks of a paragraph whose last line is a lone Japanese or Korean letter or two, keeping the number of
    // its lines, where earlier breaks give that line company. Every other paragraph stays as it was filled, so that
    // laying a text out costs little more than filling its lines.
    private void Balance(int start, float limit)
    {
        if (BREAKS.Count < 2 || !IsShortLastLine(BREAKS[^2], BREAKS[^1]))
            return;
        FILLED.Clear();
        FILLED.AddRange(BREAKS);

        int end = BREAKS[^1];
        int stop = letters[end - 1].character == '\n' ? end - 1 : end;
        MeasureChances(start, end, stop);
        if (FindCosts(start, end, stop, limit))
            ReadCheapestBreaks();
        // Breaks that leave the last line as short are not worth moving.
        if (BREAKS.Count >= 2 && IsShortLastLine(BREAKS[^2], BREAKS[^1]))
            FILLED.CopyTo(CollectionsMarshal.AsSpan(BREAKS));
    }

    // Fills the cheapest cost of setting the paragraph up to each chance in each number of lines, with the chance
    // where the last of those lines began. False when the paragraph cannot be set in as many lines as it was filled in.
    private bool FindCosts(int start, int end, int stop, float limit)
    {
        int lineCount = BREAKS.Count;
        int chanceCount = CHANCES.Count;
        CollectionsMarshal.SetCount(COSTS, (lineCount + 1) * chanceCount);
        CollectionsMarshal.SetCount(EARLIER, COSTS.Count);
        var costs = CollectionsMarshal.AsSpan(COSTS);
        var earlier = CollectionsMarshal.AsSpan(EARLIER);
        costs.Fill(float.PositiveInfinity);
        costs[0] = 0;

        for (int line = 1; line <= lineCount; line++)
        {
            bool isLast = line == lineCount;
            int lastEnd = chanceCount - (isLast ? 1 : 2);
            for (int to = isLast ? lastEnd : line; to <= lastEnd; to++)
            for (int from = to - 1; from >= line - 1; from--)
            {
                // A line may overflow only where no break could shorten it.
                float width = WidthBetween(from, to, start, stop);
                if (width > limit && from < to - 1)
                    break;
                int cell = line * chanceCount + to;
                float cost =
                    costs[cell - chanceCount - to + from]
                    + (isLast ? LastLineCost(CHANCES[from], end) : LineCost(CHANCES[to], width, limit));
                if (cost < costs[cell])
                    (costs[cell], earlier[cell]) = (cost, from);
            }
        }
        return !float.IsPositiveInfinity(costs[^1]);
    }

    private static void ReadCheapestBreaks()
    {
        int chanceCount = CHANCES.Count;
        var earlier = CollectionsMarshal.AsSpan(EARLIER);
        for (int line = BREAKS.Count, at = chanceCount - 1; line >= 1; at = earlier[line * chanceCount + at], line--)
            BREAKS[line - 1] = CHANCES[at];
    }

    // Where the paragraph may break, with its start and end, and the pen's place before each of its letters.
    private void MeasureChances(int start, int end, int stop)
    {
        CHANCES.Clear();
        CHANCES.Add(start);
        for (int i = start + 1; i < stop; i++)
            if (_chances[i] != BreakChance.None)
                CHANCES.Add(i);
        CHANCES.Add(end);

        PENS.Clear();
        float pen = 0;
        for (int i = start; i < stop; i++)
        {
            PENS.Add(pen);
            pen += letters[i].advance;
        }
        PENS.Add(pen);
    }

    // The width of a line between two chances, without the spaces that it would end with.
    private float WidthBetween(int from, int to, int start, int stop)
    {
        int first = CHANCES[from];
        int end = Math.Min(CHANCES[to], stop);
        while (end > first && LineBreaking.IsSpace(letters[end - 1].character))
            end--;
        return PENS[end - start] - PENS[first - start];
    }

    private float LineCost(int next, float width, float limit)
    {
        float room = Math.Max(0, limit - width) / limit;
        return room * room
            + _chances[next] switch
            {
                BreakChance.WithinPhrase => WITHIN_PHRASE_COST,
                BreakChance.WithinWord => WITHIN_WORD_COST,
                _ => 0,
            };
    }

    private float LastLineCost(int first, int end)
    {
        if (!IsShortLastLine(first, end))
            return 0;
        return _chances[first] == BreakChance.BetweenPhrases ? SHORT_LAST_WORD_COST : TORN_LAST_WORD_COST;
    }

    // Whether a last line holds only one or two Japanese or Korean letters, besides its marks.
    private bool IsShortLastLine(int first, int end)
    {
        int count = 0;
        for (int i = first; i < end; i++)
        {
            int character = letters[i].character;
            if (character == '\n' || LineBreaking.IsMark(character))
                continue;
            if (!LineBreaking.IsEastAsianLetter(character) || ++count > SHORT_LINE_LETTERS)
                return false;
        }
        return count > 0;
    }
}
