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

    // Each feature by its name in the table, with where its characters begin relative to the gap and how many it takes.
    private static readonly (string name, int from, int length)[] FEATURES =
    [
        ("UW1", -3, 1),
        ("UW2", -2, 1),
        ("UW3", -1, 1),
        ("UW4", 0, 1),
        ("UW5", 1, 1),
        ("UW6", 2, 1),
        ("BW1", -2, 2),
        ("BW2", -1, 2),
        ("BW3", 0, 2),
        ("TW1", -3, 3),
        ("TW2", -2, 3),
        ("TW3", -1, 3),
        ("TW4", 0, 3),
    ];

    private readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>>[] _weights;

    // What the sum starts from: every feature counted as absent.
    private readonly long _absent;

    private PhraseModel(Dictionary<string, int>[] weights)
    {
        _weights = Array.ConvertAll(weights, table => table.GetAlternateLookup<ReadOnlySpan<char>>());
        _absent = -weights.Sum(table => table.Values.Sum(weight => (long)weight));
    }

    /// <summary>The packed table, or null when the game was built without it.</summary>
    public static PhraseModel? packed => Assets.store.Load(FILE, file => Parse(File.ReadAllText(file)));

    /// <summary>Reads a table of the form <c>{"UW1": {"あ": 12, …}, "BW2": {…}, …}</c>; a feature that it lacks weighs nothing.</summary>
    public static PhraseModel Parse(string json)
    {
        var table = JObject.Parse(json);
        return new PhraseModel(
            Array.ConvertAll(
                FEATURES,
                feature =>
                    (table[feature.name] as JObject)
                        ?.Properties()
                        .ToDictionary(weight => weight.Name, weight => (int)weight.Value, StringComparer.Ordinal)
                    ?? []
            )
        );
    }

    /// <summary>Whether a phrase begins at <paramref name="gap"/>, the index of its first character in the text.</summary>
    public bool StartsPhrase(ReadOnlySpan<char> text, int gap)
    {
        long score = _absent;
        for (int i = 0; i < FEATURES.Length; i++)
        {
            var (_, from, length) = FEATURES[i];
            int start = gap + from;
            if (
                start >= 0
                && start + length <= text.Length
                && _weights[i].TryGetValue(text.Slice(start, length), out int weight)
            )
                score += 2L * weight;
        }
        return score > 0;
    }
}
