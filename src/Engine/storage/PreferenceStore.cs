namespace Thornwhirl.Engine;

/// <summary>
/// The key-value store of the player's state. A set is seen by every later get at once and reaches the disk with the
/// next <see cref="Save"/> or when the store is closed. A key that holds another kind of value reads as absent.
/// </summary>
public sealed partial class PreferenceStore
{
    // Each value is a long, a double, a bool or a string: the kinds that JSON tells apart.
    private Dictionary<string, object> _values = [];
    private bool _hasUnsavedChanges;

    public IReadOnlyCollection<string> keys => _values.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        Get<long>(key, defaultValue) is >= int.MinValue and <= int.MaxValue and var value ? (int)value : defaultValue;

    public long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => (float)Get<double>(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set<long>(key, value);

    public void SetLong(string key, long value) => Set(key, value);

    public void SetFloat(string key, float value) => Set<double>(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _hasUnsavedChanges |= _values.Remove(key);

    public void DeleteAll()
    {
        _hasUnsavedChanges |= _values.Count > 0;
        _values.Clear();
    }

    private T Get<T>(string key, T defaultValue) => _values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        _values[key] = value;
        _hasUnsavedChanges = true;
    }
}
