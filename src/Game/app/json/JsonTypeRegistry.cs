namespace Thornwhirl.Game;

/// <summary>Resolves the dictionary shapes of the save data at start-up, so that the first save need not.</summary>
public static class JsonTypeRegistry
{
    private static readonly Type[] _shapes =
    [
        typeof(Dictionary<string, ModelSetInternal<AchievementProgressResultModel>>),
        typeof(Dictionary<StatKind, int>),
        typeof(Dictionary<int, Dictionary<StatKind, int>>),
        typeof(Dictionary<string, object>),
        typeof(Dictionary<int, DateTime>),
    ];

    private static bool _initialized;

    static JsonTypeRegistry() => Initialize();

    public static void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        Debug.Log("Registering the JSON shapes of the save data");
        foreach (var shape in _shapes)
            JsonSetting.defaultSettings.ContractResolver?.ResolveContract(shape);
    }
}
