/*
 * Decides when the gold ad may be watched, shows it and pays its reward. ShowGoldAd uses up a turn
 * and marks the reward as owed, HandleAdResult cancels that if the ad was not finished, and
 * otherwise ReceiveAdResult opens the popup whose closing calls Pay. The count, the times and the
 * owed mark live in UserDataManager, so they outlast a restart.
 */
namespace Thornwhirl.Game;

/// <summary>The rewarded gold ad: five a day at will, then one every half hour. Times are local.</summary>
public class AdvertiseManager : Component
{
    public const string ON_ADVERTISE_SHOW = "OnAdvertiseShow";
    public const string ON_ADVERTISE_HIDE = "OnAdvertiseHide";
    public const string GOLD_PLACEMENT = "rewardedVideo";
    public const string BOOST_PLACEMENT = "boostVideo";

    private const int DAILY_COUNT = 5;
    public const int REWARD_DIVISOR = 3;

    private static readonly TimeSpan DAY_START = TimeSpan.FromHours(6);
    private static readonly TimeSpan SPACING = TimeSpan.FromMinutes(30);

    private static UserDataManager userData => Manager.userData;

    private static IRewardedAds ads => Platform.current.ads;

    /// <summary>
    /// More than a query: the first call on a new ad day also sets the count back to 0. With
    /// realVisible, an ad must be loaded as well.
    /// </summary>
    public bool GoldAdVisibleCheck(bool realVisible = false)
    {
        var now = Clock.now;
        // The ad day starts at six in the morning: 05:00 on the 10th less six hours is 23:00 on
        // the 9th, so it still belongs to the 9th.
        var today = (now - DAY_START).Date;
        if (userData.lastRewardedAdSeenDay < today)
        {
            userData.lastRewardedAdSeenDay = today;
            userData.todayRewardedAdSeenCountKey = 0;
        }

        var allowed =
            userData.todayRewardedAdSeenCountKey < DAILY_COUNT || userData.prevAdAppearedAt.AddClamped(SPACING) <= now;
        return allowed && (!realVisible || ads.IsReady(GOLD_PLACEMENT));
    }

    public TimeSpan GetGoldAdTimespan()
    {
        if (GoldAdVisibleCheck())
            return TimeSpan.Zero;

        var afterSpacing = userData.prevAdAppearedAt.AddClamped(SPACING);
        // Six o'clock on the morning after the stored ad day. If the last ad ran at 05:50, spacing
        // ends at 06:20 but the new day opens at 06:00, so at 05:55 the wait is five minutes.
        var nextAdDay = userData.lastRewardedAdSeenDay.AddClamped(TimeSpan.FromDays(1) + DAY_START);
        return (afterSpacing < nextAdDay ? afterSpacing : nextAdDay) - Clock.now;
    }

    public void ShowGoldAd()
    {
        if (!GoldAdVisibleCheck())
            return;

        Manager.analytics.SendAdClick();
        // Counted before the ad runs, so an ad that is broken off uses up its turn too.
        userData.todayRewardedAdSeenCountKey++;
        userData.prevAdAppearedAt = Clock.now;
        SetRewardOwed(true);
        // With no ad loaded, the reward popup opens straight away.
        if (!ads.IsReady(GOLD_PLACEMENT))
        {
            ReceiveAdResult();
            return;
        }
        ads.Show(GOLD_PLACEMENT, HandleAdResult);
        EventManager.TriggerEvent(ON_ADVERTISE_SHOW);
    }

    public void HandleAdResult(AdResult result)
    {
        EventManager.TriggerEvent(ON_ADVERTISE_HIDE);
        if (result != AdResult.Finished)
        {
            SetRewardOwed(false);
            return;
        }
        Manager.analytics.SendAdFinish();
        EventManager.TriggerEvent(ConfigAchievement.CHECK_KEY_WATCH_AD_GOLD, 1);
        ReceiveAdResult();
    }

    /// <summary>The reward stays owed until its popup closes, so the lobby offers it again if the game closes first.</summary>
    public void ReceiveAdResult()
    {
        // Whole-number division drops the rest: 1000 / 3 gives 333.
        var gold = Manager.config.setting.receiveGoldByAd / REWARD_DIVISOR;
        var glint = Manager.config.setting.receiveGlintByAd / REWARD_DIVISOR;
        Manager.ux.canvas.Show<RewardCanvas>(eventParam: new(gold, glint), hideCallback: _ => Pay(gold, glint));
    }

    private static void Pay(int gold, int glint)
    {
        // The owed mark lets a reward be paid once, even if a second popup for it closes later.
        if (!userData.advertiseRewardStored)
            return;
        SetRewardOwed(false);
        userData.AddGold(gold, AddGoldType.WatchAd);
        userData.AddGlint(glint, AddGlintType.WatchAd);
    }

    private static void SetRewardOwed(bool isOwed)
    {
        userData.advertiseRewardStored = isOwed;
        userData.Save();
    }
}
