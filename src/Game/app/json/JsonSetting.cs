/*
 * Installs one shared settings object as the Json.NET default, either on first use of the class or
 * through Initialize.
 */
using Newtonsoft.Json;

namespace Thornwhirl.Game;

/// <summary>The settings of every plain <see cref="JsonConvert"/> call in the process.</summary>
public static class JsonSetting
{
    public static readonly JsonSerializerSettings defaultSettings = new()
    {
        Converters = [],
        NullValueHandling = NullValueHandling.Include,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        TypeNameHandling = TypeNameHandling.None,
        Formatting = Formatting.None,
        ContractResolver = new JsonContractResolver(),
    };

    private static bool _initialized;

    static JsonSetting() => Initialize();

    public static void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        // A factory that is already installed wins. Otherwise each call gets the same instance, so
        // changing defaultSettings affects them all.
        JsonConvert.DefaultSettings ??= () => defaultSettings;
    }
}
