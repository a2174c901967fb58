/*
 * Presents a table as a string-keyed dictionary and adds lookups by whole-number id. The
 * constructor passes the JSON text to a ModelSetInternal, which parses it at once and holds the
 * rows; every member here forwards to it. Callers can check isValid after construction, because
 * malformed JSON is reported there and not thrown.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Thornwhirl.Game;

/// <summary>A table: one JSON object whose member names are row ids. Rows keep the order of the text.</summary>
public class ModelSet<T>(string jsonStr) : IDictionary<string, T>
    where T : ModelBase
{
    public ModelSetInternal<T> dict { get; } = new(jsonStr);

    /// <summary>Whether the text was read to its end.</summary>
    public bool isValid => dict.isValid;

    public int Count => dict.Count;
    public bool IsReadOnly => false;
    public ICollection<string> Keys => dict.Keys;
    public ICollection<T> Values => dict.Values;

    /// <summary>
    /// Dictionary implements the pair-based collection members explicitly, so they can be reached
    /// only through the interface type.
    /// </summary>
    private ICollection<KeyValuePair<string, T>> pairs => dict;

    /// <summary>
    /// A missing id gives null here, whereas the string indexer throws KeyNotFoundException.
    /// </summary>
    public T? this[int key] => dict.TryGetValue(key, out var row) ? row : null;

    public T this[string key]
    {
        get => dict[key];
        set => dict[key] = value;
    }

    public bool ContainsKey(int key) => dict.ContainsKey(key);

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out T value) => dict.TryGetValue(key, out value);

    public T? Find(Predicate<T> match) => dict.Find(match);

    public List<T> FindAll(Predicate<T> match) => dict.FindAll(match);

    /// <summary>
    /// With no links the caller gets a new empty list. Otherwise it is the index's own list, so
    /// changing it changes the index.
    /// </summary>
    public SortedList<int, string?> GetElementListForTargetModel(Type targetType, int targetId) =>
        dict.FindLinksTo(targetType, targetId) ?? [];

    public bool ContainsKey(string key) => dict.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value) => dict.TryGetValue(key, out value);

    public void Add(string key, T value) => dict.Add(key, value);

    public bool Remove(string key) => dict.Remove(key);

    public void Clear() => dict.Clear();

    public void Add(KeyValuePair<string, T> item) => pairs.Add(item);

    public bool Contains(KeyValuePair<string, T> item) => pairs.Contains(item);

    public bool Remove(KeyValuePair<string, T> item) => pairs.Remove(item);

    public void CopyTo(KeyValuePair<string, T>[] array, int arrayIndex) => pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
