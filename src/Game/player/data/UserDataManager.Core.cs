using System.Globalization;

namespace Thornwhirl.Game;

// The core dictionary: the valuable values, kept together as one JSON object under one key.
public partial class UserDataManager
{
    private Dictionary<string, object?>? _cachedCoreData;

    private Dictionary<string, object?> coreData =>
        _cachedCoreData ??= ParseCore(coreDictStr) ?? throw new InvalidDataException("The core data is damaged.");

    public int _GetCoreDataInt(string key, int defaultValue) =>
        ReadCore(key, defaultValue, Preferences.GetInt, Convert.ToInt32);

    public float _GetCoreDataFloat(string key, float defaultValue) =>
        ReadCore(key, defaultValue, Preferences.GetFloat, Convert.ToSingle);

    public long _GetCoreDataLong(string key, long defaultValue) =>
        ReadCore(key, defaultValue, Preferences.GetLong, Convert.ToInt64);

    public bool _GetCoreDataBool(string key, bool defaultValue) =>
        ReadCore(key, defaultValue, Preferences.GetBool, Convert.ToBoolean);

    public string _GetCoreDataString(string key, string defaultValue) =>
        ReadCore(key, defaultValue, Preferences.GetString, (value, culture) => Convert.ToString(value, culture) ?? "");

    public void _SetCoreData(string key, object value)
    {
        coreData[key] = value;
        SetAndSave(_coreDictKey, StoredJson.Write(coreData));
    }

    public bool _HasCoreData(string key) => coreData.ContainsKey(key);

    private string GetCoreJson(string key) => OrEmptyJson(_GetCoreDataString(key, StoredJson.EMPTY));

    // Older versions kept these values under plain keys of the same names: such a value moves into the core as it is read.
    private T ReadCore<T>(
        string key,
        T defaultValue,
        Func<string, T, T> readPlain,
        Func<object?, IFormatProvider, T> convert
    )
        where T : notnull
    {
        if (coreData.TryGetValue(key, out var value))
            return convert(value, CultureInfo.InvariantCulture);
        var plainValue = readPlain(key, defaultValue);
        _SetCoreData(key, plainValue);
        return plainValue;
    }

    /// <summary>
    /// None for a damaged text, which must never be mistaken for a new player's empty one. A text that names a value
    /// twice is damaged too: no writer of the core does, and which of the two holds the player's progress is unknown.
    /// </summary>
    private static Dictionary<string, object?>? ParseCore(string text) =>
        text.Length == 0 ? [] : StoredJson.ReadStrictly<Dictionary<string, object?>>(text);
}
