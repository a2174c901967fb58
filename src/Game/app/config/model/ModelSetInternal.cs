/*
 * Parses a JSON table into rows and records, for each row, which rows of other tables it points
 * to. The constructor runs TryAddRows, which converts, initialises and stores one row at a time
 * and then calls IndexLinks. FindLinksTo answers the reverse question from that index: which rows
 * here link to a given target. Rows are stored under text keys, and the int overloads format the
 * id to reach them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game;

/// <summary>The rows of a table under their key texts, with an index of the rows they link to.</summary>
public class ModelSetInternal<T> : Dictionary<string, T>
    where T : ModelBase
{
    /// <summary>
    /// The longest int text, "-2147483648", has 11 characters.
    /// </summary>
    private const int LONGEST_ID_TEXT = 11;

    /// <summary>Linked row class → linked id → id of the linking row → the link's field name.</summary>
    private readonly Dictionary<Type, Dictionary<int, SortedList<int, string?>>> targetModelToElementMap = [];

    public ModelSetInternal() { }

    public ModelSetInternal(string jsonStr)
    {
        try
        {
            isValid = TryAddRows(jsonStr);
        }
        catch (JsonException)
        {
            // Rows stored before the failure stay in the dictionary, so isValid is what tells a
            // partial table from a whole one.
            isValid = false;
        }
    }

    public bool isValid { get; }

    public T this[int key] => TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"No row {key}.");

    public bool ContainsKey(int key) => TryGetValue(key, out _);

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out T value)
    {
        // Formatting on the stack and looking up by span avoids making a string for each lookup.
        // Id 7 is sought as "7".
        Span<char> text = stackalloc char[LONGEST_ID_TEXT];
        key.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        return GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text[..length], out value);
    }

    public T? Find(Predicate<T> match) => Values.FirstOrDefault(match.Invoke);

    public List<T> FindAll(Predicate<T> match) => [.. Values.Where(match.Invoke)];

    public SortedList<int, string?>? FindLinksTo(Type targetType, int targetId) =>
        targetModelToElementMap.GetValueOrDefault(targetType)?.GetValueOrDefault(targetId);

    private bool TryAddRows(string jsonStr)
    {
        var serializer = JsonSerializer.Create(JsonSetting.defaultSettings);
        foreach (var (key, value) in JObject.Parse(jsonStr))
        {
            // The first member that is not an object, or whose name is not a whole number, ends
            // the reading.
            if (value is not JObject || !int.TryParse(key, CultureInfo.InvariantCulture, out int id))
                return false;
            var row = value.ToObject<T>(serializer)!;
            // The id comes from the member name and must be set before Initialize, which may rely
            // on it, and before IndexLinks, which files the row under it.
            row.id = id;
            row.Initialize();
            this[key] = row;
            IndexLinks(row);
        }
        return true;
    }

    private void IndexLinks(T row)
    {
        foreach (var (property, link) in ModelLinks.Of(typeof(T)).all)
        {
            // A negative id means no link; 0 is indexed like any other id.
            if (property.GetValue(row) is not int targetId || targetId < 0)
                continue;
            if (!targetModelToElementMap.TryGetValue(link.modelType, out var targets))
                targetModelToElementMap[link.modelType] = targets = [];
            if (!targets.TryGetValue(targetId, out var linking))
                targets[targetId] = linking = [];
            // A stage row 5 with regionId 2 is filed under ConfigRegion, then 2, then 5.
            linking[row.id] = link.fieldName;
        }
    }
}
