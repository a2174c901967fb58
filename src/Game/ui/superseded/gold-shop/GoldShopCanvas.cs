/*
 * Offers gold for watching an ad and keeps the offer's look up to date. A tap starts the ad, a
 * finished ad opens the reward screen, and the callback of that screen pays the gold and raises
 * the day's count. The blocker behind the popup is off from the start of the ad until it fails or
 * the gold is paid. The count and the date of its day live in the user data, so they are shared
 * with whatever else reads them there.
 */
namespace Thornwhirl.Game;

/// <summary>Gold for three ads a calendar day. Only the superseded <see cref="WitchHouseCanvas"/> opens it.</summary>
public partial class GoldShopCanvas : CanvasScript
{
    /// <summary>
    /// Serves both as the key in the button map and as the name of the row.
    /// </summary>
    private const string ADVERTISE = "advertise";
    private const int ADS_PER_DAY = 3;
    /// <summary>
    /// At 60 frames a second this is a refresh every half second.
    /// </summary>
    private const int FRAMES_PER_REFRESH = 30;

    private readonly Dictionary<string, SceneObject> _tItemButtonDict = [];
    private SceneObject _tItemTemplate = null!;
    private SceneObject _goCloseBg = null!;

    private static UserDataManager userData => Manager.userData;

    private static bool isAdReady => Platform.current.ads.IsReady(AdvertiseManager.GOLD_PLACEMENT);

    /// <summary>
    /// The label, the reward screen and the payment all read this figure, which keeps them in step.
    /// </summary>
    private static int goldPerAd => Manager.config.setting.receiveGoldByAd / AdvertiseManager.REWARD_DIVISOR;

    public static void Show(Action<object?>? hideCallback) =>
        Manager.ux.canvas.Show<GoldShopCanvas>(null, FADE, new(), hideCallback);

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAll(isForce: true);
    }

    public override void OnEscapeKeyPress()
    {
        base.OnEscapeKeyPress();
        Hide();
    }

    public void UpdateAll(bool isForce)
    {
        if (!isForce)
            return;

        // Rows and map are emptied together, or OnFrame could go on updating a row that has been
        // removed.
        _tItemTemplate.ClearRows();
        _tItemButtonDict.Clear();
        _tItemButtonDict[ADVERTISE] = CreateItem(isAd: true, productId: null);
    }

    public SceneObject CreateItem(bool isAd, string? productId)
    {
        var item = _tItemTemplate.AddRow(productId ?? ADVERTISE);
        item.Show("Advertise", isAd);
        item.Write("Advertise/Label", Figures.Grouped(goldPerAd));
        // Without an ad the row gets no handler, and its Advertise area is hidden above.
        item.Listen(isAd ? OnAdvertiseClick : null);
        UpdateItem(item, productId);
        return item;
    }

    public void UpdateItem(SceneObject item, string? productId)
    {
        // The amount depends on the ads left, the button also on whether an ad is ready. With one
        // ad left but none ready, the amount shows above a grey button; with none left, the
        // message replaces the amount.
        bool isOffered = HasAdsLeftToday();
        bool canWatch = isOffered && isAdReady;
        item.Show("Advertise/Label", isOffered);
        item.Show("Advertise/Message", !isOffered);
        item.Show("Advertise/Button/Active", canWatch);
        item.Show("Advertise/Button/Inactive", !canWatch);
    }

    public void OnAdvertiseClick()
    {
        // Checked again because the button may be up to 30 frames out of date.
        if (!HasAdsLeftToday() || !isAdReady)
            return;

        Manager.analytics.SendAdClick();
        _goCloseBg.SetActive(false);
        Platform.current.ads.Show(AdvertiseManager.GOLD_PLACEMENT, HandleAdResult);
    }

    public void HandleAdResult(AdResult result)
    {
        // An ad that did not finish costs none of the day's three and pays nothing; it merely lets
        // the blocker close the shop again.
        if (result != AdResult.Finished)
        {
            _goCloseBg.SetActive(true);
            return;
        }
        Manager.analytics.SendAdFinish();
        EventManager.TriggerEvent(ConfigAchievement.CHECK_KEY_WATCH_AD_GOLD, 1);
        ReceiveAdResult();
    }

    public void ReceiveAdResult() => Show<RewardCanvas>(FADE, new(goldPerAd, 0), _ => Pay());

    protected override void OnFrame()
    {
        // The offer is polled, since an ad can become ready or midnight can pass while the shop is
        // open.
        if (Time.frameCount % FRAMES_PER_REFRESH == 0 && _tItemButtonDict.TryGetValue(ADVERTISE, out var offer))
            UpdateItem(offer, null);
    }

    /// <summary>Starts the count afresh if midnight has passed.</summary>
    private static bool HasAdsLeftToday()
    {
        // Whole dates are compared: a stamp of 23:50 with a count of 3 is reset at 00:10, twenty
        // minutes later. The stamp is set here and not in Pay.
        if (userData.lastRewardedAdSeenDay.Date < Clock.now.Date)
            (userData.lastRewardedAdSeenDay, userData.todayRewardedAdSeenCountKey) = (Clock.now, 0);
        // Counts 0, 1 and 2 allow another ad, and 3 does not.
        return userData.todayRewardedAdSeenCountKey < ADS_PER_DAY;
    }

    private void Pay()
    {
        userData.todayRewardedAdSeenCountKey++;
        userData.AddGold(goldPerAd, AddGoldType.WatchAd);
        _goCloseBg.SetActive(true);
    }
}
