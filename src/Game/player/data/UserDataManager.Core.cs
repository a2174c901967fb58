using System.Globalization;

namespace Thornwhirl.Game;

// The core dictionary: the valuable values, kept together as one JSON object under one key.
public partial class UserDataManager
{
    private Dictionary<string, object?>? _cachedCoreData;

    private Dictionary<string, object?> coreData =>
        _cachedCoreData ??= ParseCore(coreDictStr) ?? throw new InvalidDataException("The core data is damaged.");

    public int _GetCoreDataInt(string key, int defaultValue) =>
        coreData.TryGetValue(key, out var value)
            ? Convert.ToInt32(value, CultureInfo.InvariantCulture)
            : MoveIntoCore(key, Preferences.GetInt(key, defaultValue));

    public float _GetCoreDataFloat(string key, float defaultValue) =>
        coreData.TryGetValue(key, out var value)
            ? Convert.ToSingle(value, CultureInfo.InvariantCulture)
            : MoveIntoCore(key, Preferences.GetFloat(key, defaultValue));

    public long _GetCoreDataLong(string key, long defaultValue) =>
        coreData.TryGetValue(key, out var value)
            ? Convert.ToInt64(value, CultureInfo.InvariantCulture)
            : MoveIntoCore(key, Preferences.GetLong(key, defaultValue));

    public bool _GetCoreDataBool(string key, bool defaultValue) =>
        coreData.TryGetValue(key, out var value)
            ? Convert.ToBoolean(value, CultureInfo.InvariantCulture)
            : MoveIntoCore(key, Preferences.GetBool(key, defaultValue));

    public string _GetCoreDataString(string key, string defaultValue) =>
        coreData.TryGetValue(key, out var value)
            ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
            : MoveIntoCore(key, Preferences.GetString(key, defaultValue));

    public void _SetCoreData(string key, object value)
    {
        coreData[key] = value;
        SetAndSave(_coreDictKey, StoredJson.Write(coreData));
    }

    public bool _HasCoreData(string key) => coreData.ContainsKey(key);

    private string GetCoreJson(string key) => OrEmptyJson(_GetCoreDataString(key, StoredJson.EMPTY));

    // Older versions kept these values under plain keys of the same names.
    private T MoveIntoCore<T>(string key, T plainValue)
        where T : notnull
    {
        _SetCoreData(key, plainValue);
        return plainValue;
    }

    /// <summary>None for a damaged text, which must never be mistaken for a new player's empty one.</summary>
    private static Dictionary<string, object?>? ParseCore(string text) =>
        text.Length == 0 ? [] : StoredJson.Read<Dictionary<string, object?>>(text);
}
