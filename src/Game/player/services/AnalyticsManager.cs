/*
 * Gives each game event a method that names it and its parameters, and passes them through Send to
 * the platform's analytics service. OnStart decides whether anything goes out: a test device is
 * deactivated, while on others TryInitialize checks the service's dependencies and switches
 * collection on. Send drops an event unless initialized is set and deactived is not, so callers
 * need no check of their own.
 */
namespace Thornwhirl.Game;

/// <summary>Turns the game's moments into analytics events. Those before the service is up are dropped.</summary>
public class AnalyticsManager : Component
{
    public const string GOLD = "gold";
    public const string GLINT = "glint";

    private const string CONTENT_TYPE = "content_type";
    private const string ITEM_ID = "item_id";
    private const string ITEM_NAME = "item_name";
    private const string CURRENCY_NAME = "virtual_currency_name";
    private const string LEVEL = "level";
    private const string VALUE = "value";
    private const string GAME_OVER = "GameOver";
    private const int TEST_DEVICE_COUNT = 9;

    /// <summary>The team's test devices, which stay out of the figures.</summary>
    public static readonly IReadOnlyList<string> ignoreDevices =
    [
        .. Enumerable.Range(1, TEST_DEVICE_COUNT).Select(number => $"thornwhirl-test-{number}"),
    ];

    /// <summary>
    /// Stays at this value on a test device, where the dependencies are not checked.
    /// </summary>
    public AnalyticsStatus dependencyStatus { get; private set; } = AnalyticsStatus.UnavailableOther;
    public bool initialized { get; private set; }
    public bool deactived { get; private set; }

    private static IAnalytics service => Platform.current.analytics;

    protected override void OnStart()
    {
        var isTestDevice = ignoreDevices.Contains(service.deviceId);
        // If the dependencies are not available, the service is asked to fix them and the check
        // runs again in its callback. Events sent in between are lost, not queued.
        if (!isTestDevice && !TryInitialize())
            service.FixDependencies(() => TryInitialize());
        deactived = isTestDevice;
    }

    public void SendAdAppear() => Send("GLINT_AD_APPEAR");

    public void SendAdClick() => Send("GLINT_AD_CLICK");

    public void SendAdFinish() => Send("GLINT_AD_FINISH");

    public void SendDoubleAdAppear() => Send("GLINT_DBL_AD_APPEAR");

    public void SendDoubleAdClick() => Send("GLINT_DBL_AD_CLICK");

    public void SendDoubleAdFinish() => Send("GLINT_DBL_AD_FINISH");

    public void SendBoostAdAppear() => Send("GLINT_BOOST_AD_APPEAR");

    public void SendBoostAdClick() => Send("GLINT_BOOST_AD_CLICK");

    public void SendBoostAdFinish() => Send("GLINT_BOOST_AD_FINISH");

    public void SendTutorialBegin() => Send("tutorial_begin");

    public void SendTutorialComplete() => Send("tutorial_complete");

    public void SendLevelUp(int level) => Send("level_up", (LEVEL, level));

    /// <summary>
    /// The level is the player's at the moment of sending, and the character goes out as a text
    /// such as Princess 3.
    /// </summary>
    public void SendScore(int characterId, int score) =>
        Send(
            "post_score",
            ("score", score),
            (LEVEL, Manager.stat.GetLevel()),
            ("character", $"Princess {characterId}")
        );

    /// <summary>
    /// currencyName is meant to be GOLD or GLINT, so that earning and spending use the same names.
    /// </summary>
    public void SendEarnCurrency(string currencyName, int value) =>
        Send("earn_virtual_currency", (CURRENCY_NAME, currencyName), (VALUE, value));

    public void SendSpendCurrency(string itemName, string currencyName, int value) =>
        Send("spend_virtual_currency", (ITEM_NAME, itemName), (CURRENCY_NAME, currencyName), (VALUE, value));

    public void SendPurchase(string itemName, int value) => Send("purchase", (ITEM_NAME, itemName), (VALUE, value));

    /// <summary>
    /// The type is read from the id: one that contains the word skin, in lower case, is a skin, and
    /// anything else is reported as a mount.
    /// </summary>
    public void SendSelectContent(string itemId) =>
        Send("select_content", (CONTENT_TYPE, itemId.Contains("skin") ? "skin" : "mount"), (ITEM_ID, itemId));

    public void SendGameOverScene(string eventId) =>
        Send("GLINT_SCENE_LOG", (CONTENT_TYPE, GAME_OVER), (ITEM_ID, eventId));

    public void SendGameOverShare(string eventId) => Send("share", (CONTENT_TYPE, GAME_OVER), (ITEM_ID, eventId));

    /// <summary>
    /// Keeps the status found, even on failure, so that dependencyStatus tells why nothing is sent.
    /// Collection is switched on before initialized lets events through.
    /// </summary>
    private bool TryInitialize()
    {
        dependencyStatus = service.CheckDependencies();
        if (dependencyStatus != AnalyticsStatus.Available)
            return false;
        service.SetCollectionEnabled(true);
        return initialized = true;
    }

    private void Send(string name, params ReadOnlySpan<(string name, object value)> parameters)
    {
        if (initialized && !deactived)
            service.LogEvent(name, parameters);
    }
}
