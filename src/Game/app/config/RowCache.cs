namespace Thornwhirl.Game;

/// <summary>Remembers the result of searching a table by a pair of numbers, also when there was no such row.</summary>
internal sealed class RowCache<T>
    where T : ModelBase
{
    private readonly Dictionary<(int, int), T?> _found = [];
    private readonly Func<T, (int, int)> _keyOf;

    public RowCache(Func<T, (int, int)> keyOf)
    {
        _keyOf = keyOf;
        Runtime.OnReset(_found.Clear);
    }

    public T? Find(int major, int minor)
    {
        var key = (major, minor);
        if (!_found.TryGetValue(key, out var row))
            _found[key] = row = Search(key);
        return row;
    }

    private T? Search((int, int) key) => Manager.config.Get<T>()?.Find(row => _keyOf(row) == key);
}
