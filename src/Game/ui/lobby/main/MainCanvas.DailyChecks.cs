/*
 * Decides what the lobby offers on a given day. RunDailyChecks takes one shifted date and uses it
 * for each check, opening the access reward or else the result of an ended league, and then
 * offering the subscription's daily glint in a message box. The dates stored in the user data keep
 * a grant from being offered twice for the same day.
 */
namespace Thornwhirl.Game;

public partial class MainCanvas
{
    private const int LAST_ACCESS_ROUND = 6;
    private const int ACCESS_MOUNT_GROUP = 3;
    private const int ACCESS_MOUNT_INDEX = 0;

    private void RunDailyChecks()
    {
        var today = QuestCalendar.Shift(Clock.now).Date;
        // At most one of these two opens at a time; a league result stays due and gets its turn at
        // a check with no access reward.
        if (PrepareAccessReward(today))
            Show<DailyBonusRewardCanvas>();
        else if (League.dueReward is { } reward && League.IsPast(reward.end_at))
            Show<RankingResultPopupCanvas>();
        OfferSubscriptionGrant(today);
    }

    /// <summary>Whether a reward is due. A player who has had every round but lacks its mount gets the last one again.</summary>
    private static bool PrepareAccessReward(DateTime today)
    {
        // Only whole dates count, so a reward taken late one evening does not hold back the next
        // day's.
        if (userData.accessRewardRound < Manager.config.accessReward.Count)
            return today > new DateTime(userData.lastAccessRewardDate).Date;
        if (userData.GetHasMount(ACCESS_MOUNT_GROUP, ACCESS_MOUNT_INDEX) != ItemStatus.None)
            return false;
        // Asking has a side effect here: the round is moved back so that the last reward, with its
        // mount, can be given again.
        userData.accessRewardRound = LAST_ACCESS_ROUND;
        return true;
    }

    /// <summary>Waits for another opening while a message box is up, which this one would take the place of.</summary>
    private static void OfferSubscriptionGrant(DateTime today)
    {
        // Today must lie within the subscription, both ends included, and be later than the last
        // day received.
        bool isDue =
            userData.subscriptionRegisterDate <= today.Ticks
            && userData.subscriptionLastDate >= today.Ticks
            && userData.subscriptionLastReceivedDate < today.Ticks;
        if (!isDue || Manager.config.purchaseGlint.Find(pack => pack.additional > 0) is not { } item)
            return;
        if (Manager.ux.canvas.Get<Alert>() is { sceneObject.activeInScene: true })
            return;

        // Whole days since registering: registered on the 1st, the message on the 4th says 3.
        int day = (today - new DateTime(userData.subscriptionRegisterDate).Date).Days;
        string message = Messages.Main.subscriptionRewardConfirm.Format(day, item.additional);
        Manager.ux.canvas.Show<Alert>(
            eventParam: new(message, Alert.Type.ConfirmOnly),
            hideCallback: _ =>
            {
                userData.AddGlint(item.additional, AddGlintType.Subscription);
                // Paid and stamped when the box closes. The date is the one captured at the check,
                // so a box left open past the change of day still counts for the day it was
                // offered.
                userData.subscriptionLastReceivedDate = today.Ticks;
            },
            alwaysOnTop: true
        );
    }
}
