/*
 * Creates the managers and holds them in static fields, through which other code reaches them.
 * OnCreate sets up JSON and then loads the managers one by one, stopping if the settings are
 * missing. OnStart applies the resolution and begins the quality check, and OnFrame reports
 * storage notices. Apart from theme and time, the fields are null until OnCreate fills them, and a
 * runtime reset empties them again.
 */
namespace Thornwhirl.Game;

/// <summary>The application's root. It outlives every scene and is how everything reaches the managers.</summary>
public partial class Manager : Singleton<Manager>
{
    public static readonly ThemeManager theme = new();

    public static TimeManager time = new();
    public static AssetManager asset = null!;
    public static ConfigManager config = null!;
    public static UserDataManager userData = null!;
    public static AudioManager audio = null!;
    public static ScheduleManager schedule = null!;
    public static UXManager ux = null!;
    public static SocialManager social = null!;
    public static AnalyticsManager analytics = null!;
    public static PushManager push = null!;
    public static EventManager eventManager = null!;
    public static AchievementManager achievement = null!;
    public static AdvertiseManager advertise = null!;
    public static StatManager stat = null!;
    public static VisitManager visit = null!;
    public static RankingManager ranking = null!;

    private static readonly DateTime _snowBegins = new(2017, 12, 20);
    private static readonly DateTime _snowEnds = new(2018, 2, 15);

    /// <summary>The next scene goes on with the tutorial although it is marked as completed.</summary>
    public bool isTutorialContinueAfterSceneReload;

    /// <summary>The lobby starts the run by itself as soon as it opens.</summary>
    public bool isAutoStartTry;

    /// <summary>
    /// A static constructor runs once, so the reset handler is registered once however many roots
    /// are created.
    /// </summary>
    static Manager() => Runtime.OnReset(ForgetManagers);

    public static void UnregisterSchedule(Action schedule) => liveSchedule?.UnregisterSchedule(schedule);

    public static void UnregisterSchedule(SceneObject go) => liveSchedule?.UnregisterSchedule(go);

    public static void UnregisterAllSchedule() => liveSchedule?.UnregisterAllSchedule();

    /// <summary>
    /// Asks whether the root exists first, since the schedule field still holds its manager after
    /// the root is gone. Without a root, unregistering does nothing.
    /// </summary>
    private static ScheduleManager? liveSchedule => existing is null ? null : schedule;

    public bool IsSnowDay()
    {
        var now = Clock.now;
        // The end is exclusive. Within the period, days 19, 20 and 21 count (listed, a multiple of
        // 5, a multiple of 3), but 22 and 23 do not.
        return now >= _snowBegins
            && now < _snowEnds
            && (now.Day % 5 == 0 || now.Day % 3 == 0 || now.Day is 1 or 31 or 19 or 14);
    }

    public void ShowOSAlert(string msg, Action? hideCallback = null) =>
        Platform.current.alert.Show("Inform", msg, "OK", hideCallback);

    public void Quit() => Application.Quit();

    /// <summary>Erases the player's progress.</summary>
    public void Reset()
    {
        userData.Reset();
        achievement.InitAchievementProgress();
        stat.Clear();
    }

    protected override void OnCreate()
    {
        JsonTypeRegistry.Initialize();
        JsonSetting.Initialize();

        _Load(ref asset);
        _Load(ref config);
        // Without settings, the managers after config stay null, so the root disables itself and
        // leaves.
        if (!config.isLoaded)
        {
            Application.Fail(ConfigManager.NO_SETTINGS_MESSAGE);
            enabled = false;
            return;
        }
        _Load(ref userData);
        _Load(ref audio);
        _Load(ref schedule);
        _Load(ref ux);
        _Load(ref social);
        _Load(ref analytics);
        _Load(ref push);
        _Load(ref eventManager);
        _Load(ref achievement);
        _Load(ref advertise);
        _Load(ref stat);
        _Load(ref visit);
        _Load(ref ranking);

        GrantFirstSkin();
    }

    protected override void OnStart()
    {
        UpdateScreenResolution();
        StartRoutine(_DoDetermineScreenResolution());
    }

    protected override void OnFrame() => ReportStorageNotices();

    private static void GrantFirstSkin()
    {
        // This runs at each start, so a skin the player already has is left alone, and so is the
        // current choice.
        if (ConfigSkin.Find(0, 0) is not { } skin || userData.GetHasItem(skin) != ItemStatus.None)
            return;
        userData.SetHasItem(skin, ItemStatus.EarnByGold);
        userData.SetCurrentSkinItem(skin);
    }

    private static void ForgetManagers()
    {
        // OnCreate does not load time, so it gets a new instance here rather than null.
        time = new();
        (asset, config, userData, audio, schedule) = (null!, null!, null!, null!, null!);
        (ux, social, analytics, push, eventManager) = (null!, null!, null!, null!, null!);
        (achievement, advertise, stat, visit, ranking) = (null!, null!, null!, null!, null!);
    }

    private void _Load<T>(ref T target)
        where T : Component, new()
    {
        // The child is named after its class without the suffix: UserDataManager becomes UserData.
        var child = new SceneObject(typeof(T).Name.Replace("Manager", "")) { parent = sceneObject };
        // The field is assigned before Add, so code that Add runs can already reach the manager
        // through it.
        target = new T();
        child.Add(target);
    }
}
