using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Engine;

/// <summary>
/// Tells where a Japanese phrase begins, by a trained table of weights. Each gap between two characters is judged by the
/// characters around it: one at a time at each of six places (three before the gap, three after), two at a time at three
/// places, and three at a time at four. Every feature of the table that the gap shows adds its weight, every one that
/// it does not show takes it away, and a phrase begins where the sum is above zero.
/// </summary>
internal sealed class PhraseModel
{
    /// <summary>Where the packed table lies in the content.</summary>
    public const string FILE = $"{AssetStore.LANGUAGE}/ja-phrases.json";

    private const int MOST_PLACES = 6;

    // Each feature by its name in the table, with how many characters it takes and where they begin, relative to the gap.
    private static readonly (string name, int length, int from)[] FEATURES =
    [
        ("UW1", 1, -3),
        ("UW2", 1, -2),
        ("UW3", 1, -1),
        ("UW4", 1, 0),
        ("UW5", 1, 1),
        ("UW6", 1, 2),
        ("BW1", 2, -2),
        ("BW2", 2, -1),
        ("BW3", 2, 0),
        ("TW1", 3, -3),
        ("TW2", 3, -2),
        ("TW3", 3, -1),
        ("TW4", 3, 0),
    ];

    // The places, relative to the gap, where features of each length begin to read.
    private static readonly int[] FIRST_PLACE = [0, -3, -2, -3];
    private static readonly int[] LAST_PLACE = [0, 2, 0, 0];

    // The weights of a run of one, two or three characters at each place that a feature of its length reads, from the
    // one furthest before the gap: so each run of a text is looked up once, whichever gaps it bears on.
    private readonly Dictionary<ulong, Places> _runs = [];

    // What the sum starts from: every feature counted as absent.
    private readonly long _absent;

    private PhraseModel(JObject table)
    {
        foreach (var (name, length, from) in FEATURES)
        foreach (var weight in (table[name] as JObject)?.Properties() ?? [])
        {
            _absent -= (int)weight.Value;
            if (weight.Name.Length != length)
                continue;
            ref var places = ref CollectionsMarshal.GetValueRefOrAddDefault(_runs, KeyOf(weight.Name), out _);
            places[from + 3] = (int)weight.Value;
        }
    }

    /// <summary>The packed table, or null when the game was built without it.</summary>
    public static PhraseModel? packed => Assets.store.Load(FILE, file => Parse(File.ReadAllText(file)));

    /// <summary>Reads a table of the form <c>{"UW1": {"あ": 12, …}, "BW2": {…}, …}</c>; a feature that it lacks weighs nothing.</summary>
    public static PhraseModel Parse(string json) => new(JObject.Parse(json));

    /// <summary>Whether a phrase begins at <paramref name="gap"/>, the index of its first character in the text.</summary>
    public bool StartsPhrase(ReadOnlySpan<char> text, int gap)
    {
        Span<bool> starts = stackalloc bool[1];
        FindStarts(text, gap, gap + 1, starts);
        return starts[0];
    }

    /// <summary>
    /// Tells for each gap from <paramref name="first"/> up to <paramref name="end"/> whether a phrase begins there, in
    /// <paramref name="starts"/> from its beginning.
    /// </summary>
    public void FindStarts(ReadOnlySpan<char> text, int first, int end, Span<bool> starts)
    {
        Span<long> scores = end - first <= 256 ? stackalloc long[end - first] : new long[end - first];
        scores.Fill(_absent);
        // A run that begins at a character bears on the gaps up to three before and three after it.
        for (int start = Math.Max(0, first - 3); start < Math.Min(text.Length, end + 3); start++)
        for (int length = 1; length <= 3 && start + length <= text.Length; length++)
        {
            if (!_runs.TryGetValue(KeyOf(text.Slice(start, length)), out var places))
                continue;
            for (int from = FIRST_PLACE[length]; from <= LAST_PLACE[length]; from++)
            {
                int gap = start - from;
                if (gap >= first && gap < end)
                    scores[gap - first] += 2L * places[from + 3];
            }
        }
        for (int gap = first; gap < end; gap++)
            starts[gap - first] = scores[gap - first] > 0;
    }

    private static ulong KeyOf(ReadOnlySpan<char> characters)
    {
        // No run is longer than three characters, which fill the lower 48 bits; its length tells it from a shorter one.
        ulong packed = (ulong)characters.Length << 48;
        for (int i = 0; i < characters.Length; i++)
            packed |= (ulong)characters[i] << (16 * i);
        return packed;
    }

    [InlineArray(MOST_PLACES)]
    private struct Places
    {
        private int _weight;
    }
}
