/*
 * Forwards static calls to the preference store in the current runtime's options, so that callers
 * need not be handed the store. Sets and deletes change only the values in memory until a save.
 */
namespace Thornwhirl.Engine;

/// <summary>The door to the launch's <see cref="PreferenceStore"/>, which is flushed when the launch ends.</summary>
public static class Preferences
{
    /// <summary>
    /// Looked up on each call, so that nothing here holds on to an earlier launch's store.
    /// </summary>
    public static PreferenceStore store => Runtime.current.options.preferences;

    /// <summary>
    /// A stored number beyond the range of int gives the default: 3000000000 is readable only
    /// through GetLong.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => store.GetLong(key, defaultValue);

    /// <summary>
    /// Reads only what is stored as a double; after SetInt the key holds a long and gives the
    /// default here.
    /// </summary>
    public static float GetFloat(string key, float defaultValue = 0) => store.GetFloat(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => store.GetBool(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetLong(string key, long value) => store.SetLong(key, value);

    public static void SetFloat(string key, float value) => store.SetFloat(key, value);

    public static void SetBool(string key, bool value) => store.SetBool(key, value);

    /// <summary>
    /// Null is stored as an empty string, so the key exists afterwards.
    /// </summary>
    public static void SetString(string key, string? value) => store.SetString(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    public static void DeleteAll() => store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static void Save() => store.Save();

    /// <inheritdoc cref="PreferenceStore.EnsureReadable"/>
    public static void EnsureReadable(Func<PreferenceStore, bool> isReadable) => store.EnsureReadable(isReadable);
}
