/*
 * Runs the game under different cultures and time zones and compares the outcome. The culture test
 * replays one seeded session per culture and compares the texts shown and the files left behind.
 * The time zone test restarts the game at chosen local times around a change of day, and checks
 * that rewards and daily quests turn at six local time while a running timer keeps its finish.
 */
using System.Globalization;

namespace Thornwhirl.Game.Tests;

/// <summary>The system's culture and time zone make no difference to the game.</summary>
public class AnywhereTests
{
    /// <summary>
    /// Seeds both the device and the monkey's moves, so that transcripts differ only if the culture
    /// matters.
    /// </summary>
    private const int RICH_ENGLISH_SEED = 9;

    [Fact]
    public void TheSameSessionShowsAndSavesTheSameInEveryCulture()
    {
        var expected = Transcript("");

        // Decimal commas; a dotless i; another minus sign; another calendar.
        foreach (string culture in new[] { "de-DE", "tr-TR", "sv-SE", "fa-IR" })
            Assert.Equal(expected, Transcript(culture));
    }

    [Theory]
    [InlineData("Pacific/Kiritimati", "2026-12-30")] // UTC+14
    [InlineData("Etc/GMT+12", "2026-12-30")] // UTC-12
    [InlineData("Asia/Kathmandu", "2026-03-28")] // UTC+5:45
    [InlineData("Europe/Berlin", "2026-03-28")] // An hour is skipped,
    [InlineData("America/St_Johns", "2026-10-31")] // repeated,
    [InlineData("America/Santiago", "2026-09-05")] // skipped at midnight,
    [InlineData("Australia/Lord_Howe", "2026-04-04")] // or half of one repeated.
    public void DaysTurnAtSixByTheLocalClockAndTimersIgnoreIt(string zoneId, string firstDay)
    {
        var clock = new SteppedClock { zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId) };
        var day = DateTime.Parse(firstDay, CultureInfo.InvariantCulture);
        // The game starts at noon local time, so the first change of day comes at six the next
        // morning.
        clock.utcNow = TimeZoneInfo.ConvertTimeToUtc(day.AddHours(12), clock.zone);
        var finish = clock.utcNow.UtcDateTime.AddDays(5);
        using var game = new GameDriver(Profiles.Beginner(() => Learn(finish)) with { clock = clock });

        // With a start on 28 March in Berlin, 01:30 and 05:54 on the 29th still give 0 rewards and
        // the old quests, and 06:06 gives 1 and new quests. The clock change falls in between, and
        // three rounds show that it shifts no later day.
        foreach (int round in new[] { 1, 2, 3 })
        {
            // Late on one day and early on the next are the same day of the game.
            Assert.Equal((round - 1, true), ReturnAt(day.AddDays(round).AddHours(1.5)));
            Assert.Equal((round - 1, true), ReturnAt(day.AddDays(round).AddHours(5.9)));
            Assert.Equal((round, false), ReturnAt(day.AddDays(round).AddHours(6.1)));
            Assert.Equal(finish, Manager.stat.GetFinishTime());
        }

        (int accessRewards, bool keptItsQuests) ReturnAt(DateTime local)
        {
            // The progress is saved before the clock moves, since the restart loads the quests
            // from that text.
            var quest = DailyQuests().First();
            quest.Progress = 1;
            Manager.achievement.SaveProgressDataToString();
            clock.utcNow = TimeZoneInfo.ConvertTimeToUtc(local, clock.zone);
            game.Restart();
            game.Wait(3);
            game.WaitForLobby();
            // A reset gives a quest a new reset time, so finding the old one again means the
            // quests were kept.
            bool isKept = DailyQuests().Any(now => now.lastResetAchievement == quest.lastResetAchievement);
            return (Manager.userData.accessRewardRound, isKept);
        }
    }

    private static IEnumerable<AchievementProgressResultModel> DailyQuests() =>
        Manager.achievement.dicAchievementProgress.Values.Where(record =>
            record.achievement!.achievementTypeId == (int)ConfigAchievementType.AchievementType.Daily
        );

    /// <summary>
    /// Starts a blessing for character 0 with a fixed finish, which must read the same after every
    /// restart.
    /// </summary>
    private static void Learn(DateTime finish)
    {
        Manager.userData.SetLearningStat(0, StatKind.Attack);
        Manager.userData.SetLearningStatFinishTime(0, finish);
    }

    /// <summary>Every text that was shown, and then every file that was left.</summary>
    private static List<string> Transcript(string culture)
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // when the session fails; otherwise it would leak into later tests.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            using var installation = new Installation();
            var game = installation.Launch(MonkeySession.DeviceOf(RICH_ENGLISH_SEED));
            HashSet<string> texts = [];
            // Samples the screen every tenth frame. The set keeps each text once, however long it
            // stays visible.
            game.Stepping += () => texts.UnionWith(Time.frameCount % 10 == 0 ? game.texts : []);
            Manager.social.Authenticate();
            SavedPlayer.LookAround(game);
            new Monkey(game, RICH_ENGLISH_SEED).Play(TimeSpan.FromMinutes(0.5));
            // The files are ordered by ordinal comparison, because sorting by the current culture
            // could itself make the transcripts differ. The two files filtered out are not
            // compared.
            return
            [
                .. texts,
                .. installation
                    .Close()
                    .Where(file => file.Key is not (SavedPlayer.PREVIOUS_PREFERENCES or "rankings.db"))
                    .OrderBy(file => file.Key, StringComparer.Ordinal)
                    .Select(file => System.Text.Encoding.UTF8.GetString(file.Value)),
            ];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }
}
