/*
 * Rebuilds the local notifications from the saved game and the clock. PushUpdate cancels what is
 * scheduled, walks the items that Reminders yields and sends those still ahead; Send turns a local
 * time into a delay for the platform. Gift and come-back reminders are held to waking hours, while
 * blessings and trainings use their finish times unchanged. The come-back times count from the
 * moment of the call, so each update moves them on.
 */
using Texts = Thornwhirl.Game.Messages.PushNotification;

namespace Thornwhirl.Game;

/// <summary>Schedules the reminders: the gift, the calls to come back, and the running blessings and trainings.</summary>
public class PushManager : Component
{
    private const int FIRST_WAKING_HOUR = 10;
    private const int LAST_WAKING_HOUR = 21;
    private const int POSTPONE_HOURS = 2;

    private static readonly Color ICON_COLOR = new(0, 0, 1, 1);
    /// <summary>
    /// Hours after the last gift appeared, tried in this order.
    /// </summary>
    private static readonly int[] GIFT_HOURS = [4, 8, 12, 16, 20];
    /// <summary>
    /// Hours from the update, each six short of the full days: Day3 is 3 × 24 − 6 = 66.
    /// </summary>
    private static readonly (NotificationType type, int hours)[] COME_BACK =
    [
        (NotificationType.Day1, 18),
        (NotificationType.Day3, 66),
        (NotificationType.Day7, 162),
        (NotificationType.Day14, 330),
        (NotificationType.Day28, 666),
    ];

    /// <summary>Local notifications need no registration.</summary>
    public void Register() { }

    public void CancelAll() => Platform.current.notifications.CancelAll();

    /// <summary>Replaces the whole schedule.</summary>
    public void PushUpdate()
    {
        CancelAll();
        var now = Clock.now;
        // Finish times may already have passed, and those items would get a negative delay. The
        // same now serves for building and filtering.
        foreach (var item in Reminders(now).Where(item => item.pushTime > now))
            Send(item);
    }

    /// <summary>
    /// Both times are in UTC, so a change of the local offset before the push time does not distort
    /// the delay.
    /// </summary>
    public void Send(PushItem item) =>
        Send(item.notiType, Clock.ToUtc(item.pushTime) - Clock.utcNow, item.title, item.text);

    public void Send(NotificationType notiType, TimeSpan delay, string title, string message)
    {
        // With the setting off nothing is scheduled, though PushUpdate has already cancelled the
        // old schedule.
        if (notiType != NotificationType.Test && Manager.userData.pushNotificationEnabled)
            Platform.current.notifications.Schedule(
                new(delay, title, message, ICON_COLOR, Notification.HEART_ICON, silent: false)
            );
    }

    private static IEnumerable<PushItem> Reminders(DateTime now)
    {
        // Picks the first candidate in waking hours: a gift at 01:00 gives 05:00 and 09:00, which
        // are too early, then 13:00, which is taken.
        var giftTimes = GIFT_HOURS.Select(hours => Manager.userData.prevGiftAppearedAt.AddClamped(Hours(hours)));
        foreach (var time in giftTimes.Where(IsWakingHour).Take(1))
            yield return Item(NotificationType.Present, time);

        foreach (var (type, hours) in COME_BACK)
            yield return Item(type, PostponeToWakingHour(now.AddClamped(Hours(hours))));

        foreach (var character in Manager.config.playerCharacter.Values)
            yield return Item(NotificationType.Blessing, Clock.ToLocal(Manager.stat.GetFinishTime(character.id)));

        foreach (var mount in ConfigMount.GetMounts())
            yield return Item(NotificationType.Training, Clock.ToLocal(Manager.stat.GetFinishTime(mount)));
    }

    /// <summary>
    /// The last hour counts in full, so the range runs from 10:00 to 21:59.
    /// </summary>
    private static bool IsWakingHour(DateTime time) => time.Hour is >= FIRST_WAKING_HOUR and <= LAST_WAKING_HOUR;

    private static TimeSpan Hours(int hours) => TimeSpan.FromHours(hours);

    // The calendar's last night has no morning after it.
    private static DateTime PostponeToWakingHour(DateTime time)
    {
        // Moves on in two-hour steps and keeps the minutes: 22:30 passes 00:30, 02:30, 04:30,
        // 06:30 and 08:30 and ends at 10:30.
        while (!IsWakingHour(time) && time < DateTime.MaxValue)
            time = time.AddClamped(Hours(POSTPONE_HOURS));
        return time;
    }

    private static PushItem Item(NotificationType type, DateTime time)
    {
        // The last arm serves Training and any type not listed, so a new type shows the training
        // text until it has an arm of its own.
        var (title, text) = type switch
        {
            NotificationType.Present => (Texts.Present.title, Texts.Present.text),
            NotificationType.Day1 => (Texts.Day1.title, Texts.Day1.text),
            NotificationType.Day3 => (Texts.Day3.title, Texts.Day3.text),
            NotificationType.Day7 => (Texts.Day7.title, Texts.Day7.text),
            NotificationType.Day14 => (Texts.Day14.title, Texts.Day14.text),
            NotificationType.Day28 => (Texts.Day28.title, Texts.Day28.text),
            NotificationType.Blessing => (Texts.Blessing.title, Texts.Blessing.text),
            _ => (Texts.Training.title, Texts.Training.text),
        };
        return new(type, time, title, text);
    }
}
