/*
 * Tests the game's use of device services: reminders, analytics, sound, scheduled callbacks and
 * network time. Most tests install a player, set or advance the clock, and read what the fake
 * services or the mixer recorded. The network time test needs no player and runs on a runtime of
 * its own, with scripted answers.
 */
namespace Thornwhirl.Game.Tests;

public class DeviceServiceTests : PlayerTest
{
    [Fact]
    public void RemindersKeepToWakingHoursButABlessingEndsWhenItEnds()
    {
        Install();
        SetLocalTime("2026-03-11 13:00");
        data.prevGiftAppearedAt = new DateTime(2026, 3, 11, 19, 0, 0);
        data.SetLearningStatFinishTime(1, Clock.utcNow.AddHours(14));

        Manager.push.PushUpdate();
        // The second update must replace the reminders of the first, not add to them.
        Manager.push.PushUpdate();

        // The gift's reminder comes first: stamped 19:00, it would fall in the night and moves to
        // 11:00 the next day, 22 hours from 13:00. The next five also come at 11:00, after 1, 3,
        // 7, 14 and 28 days. The blessing keeps its exact end, 14 hours on, although that is
        // 03:00.
        Assert.Equal([22, 22, 70, 166, 334, 670, 14], services.notifications.Select(note => note.delay.TotalHours));
        Assert.Equal(Messages.PushNotification.Blessing.title.ToString(), services.notifications[^1].title);

        data.pushNotificationEnabled = false;
        // Switching the setting off withdraws the pending reminders at once, without another
        // update.
        Assert.Empty(services.notifications);
        Manager.push.PushUpdate();
        Assert.Empty(services.notifications);
    }

    [Fact]
    public void RemindersPastTheCalendarsEndWaitAtIt()
    {
        Install();
        SetLocalTime("9999-12-31 13:00");
        data.prevGiftAppearedAt = new DateTime(9999, 12, 31, 15, 0, 0);

        Manager.push.PushUpdate();

        // The gift stamped 15:00 is due at 19:00, in 6 hours. The others would pass the last date
        // that DateTime can hold and are held at midnight, 11 hours away.
        Assert.Equal([6, 11, 11, 11, 11, 11], services.notifications.Select(note => Math.Round(note.delay.TotalHours)));
    }

    /// <summary>
    /// The first device starts with unusable dependencies and sends once they are fixed. The second
    /// has them available from the start, so its silence can only come from its device id.
    /// </summary>
    [Theory]
    [InlineData("player", AnalyticsStatus.UnavailableOther, true)]
    [InlineData("thornwhirl-test-3", AnalyticsStatus.Available, false)]
    public void AnalyticsStartsOnceItsDependenciesAreFixedButNeverOnATestDevice(
        string device,
        AnalyticsStatus status,
        bool sends
    )
    {
        (services.deviceId, services.analyticsStatus) = (device, status);
        Install();
        game.Step();

        Manager.analytics.SendScore(1, 500);

        Assert.Equal(sends, services.events.Contains("post_score 500 1 Princess 1"));
    }

    [Fact]
    public void MusicDoesNotRestartAndAnEffectDoesNotPileUpOrPlayWhileMuted()
    {
        Install();
        var (tune, effect) = (new AudioClip("tune", () => new short[9]), new AudioClip("effect", () => new short[9]));
        var started = new List<AudioClip>();
        Runtime.System<Mixer>().Started += started.Add;
        void PlayAfter(double seconds)
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            Manager.audio.PlayBGM(tune);
            Manager.audio.PlaySFX(effect);
        }

        PlayAfter(0);
        PlayAfter(0.09);
        Assert.Equal([tune, effect], started);
        Manager.audio.muted = true;
        PlayAfter(1);
        Assert.Equal((2, false), (started.Count, data.soundEnabled));
        Manager.audio.muted = false;
        // The effect sounds although no time has passed since the muted attempt: only an effect
        // that was heard holds back the next.
        PlayAfter(0);
        // With the clock set back an hour, the time since the last effect is negative; that must
        // not silence effects until the clock catches up.
        PlayAfter(-3600);
        Assert.Equal([tune, effect, effect, effect], started);
    }

    [Fact]
    public void AScheduledCallbackRunsAtItsIntervalWhileItsObjectIsActive()
    {
        Install();
        var (owner, calls) = (new SceneObject("Owner"), 0);
        void Call() => calls++;
        Manager.schedule.Register(owner, Call, 5);
        // The same callback on the same object is registered once; a second entry would show in
        // the counts below.
        Manager.schedule.Register(owner, Call, 5);

        game.Wait(7);
        owner.SetActive(false);
        game.Wait(6);
        // One call comes right at the start and one after 5 seconds; the one due at 10 falls in
        // the inactive time.
        Assert.Equal(2, calls);
        owner.SetActive(true);
        game.Wait(1);
        owner.Destroy();
        game.Wait(6);
        // The overdue call runs soon after the object is active again, and none follows once it is
        // destroyed.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void TheDaytimeQueryPassesOverSilentAndUnhealthyServers()
    {
        // One silent server, one empty answer, one whose health digit is 2 instead of 0, and then
        // a good one.
        var daytime = new Daytime(
            new([null, "", "1 20-01-01 00:00:00 00 0 2 x", "\n60310 24-05-06 12:30:45 00 0 0 50.0 UTC *"])
        );
        using var runtime = new Runtime(new RuntimeOptions { platform = new() { daytime = daytime } });

        Assert.Equal(new DateTime(2024, 5, 6, 12, 30, 45), TimeManager.GetNISTDate());
        // No answers are left, so every server fails; the earlier date is not reused.
        Assert.Equal(DateTime.MinValue, TimeManager.GetNISTDate());
    }

    /// <summary>
    /// Hands out one answer per query, whichever host is asked, and throws for a null or when none
    /// is left.
    /// </summary>
    private sealed class Daytime(Queue<string?> answers) : IDaytimeClient
    {
        public string Query(string host, int port, TimeSpan timeout) =>
            answers.TryDequeue(out var answer) && answer != null ? answer : throw new IOException();
    }
}
