/*
 * Feeds damaged copies of the files from SavedPlayer, or damaged server replies, to a newly
 * launched game, tours it with LookAround, and checks what became of the player's progress. The
 * theories plant chosen values in the preferences. The other tests hand a Spoil method to
 * ForAnyDamage, which draws batches of four damages and runs Check.Iter / 100 batches, so 2000
 * iterations make 20 batches, or 80 damages. It keeps to one thread because the games are reached
 * through the static Manager.
 */
using System.Text;
using CsCheck;
using Newtonsoft.Json.Linq;
using Thornwhirl.Protocol;
using static Thornwhirl.Game.Tests.SavedPlayer;

namespace Thornwhirl.Game.Tests;

/// <summary>Whatever reaches the game spoiled, it goes on without an error. CsCheck_Iter=2000 searches for longer.</summary>
public class SpoiledDataTests
{
    /// <summary>
    /// The level that the recorded player has at least; a game that fell back to a new player stays
    /// below it.
    /// </summary>
    private const int LEVEL = 18;

    /// <summary>
    /// Each read builds a new device and clock, set half a day past the seven days that Record
    /// skips, so the saved files always lie in the past.
    /// </summary>
    private static Device nextWeek =>
        Profiles.Fresh() with
        {
            clock = new() { utcNow = new SteppedClock().utcNow.AddDays(7.5) },
        };

    [Fact]
    public void SpoiledPreferencesAreBorneOrSetAside() => ForAnyDamage(SpoilPreferences);

    /// <summary>
    /// Each value is itself readable JSON, since Json.NET accepts single quotes. The fault shows
    /// when the core is interpreted: a negative amount, a word for a number, a time out of range,
    /// or an inner text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("gold", "-5")]
    [InlineData("gold", "'plenty'")]
    [InlineData("experience", "1e308")]
    [InlineData("subscriptionLastDate", "9223372036854775807")]
    [InlineData("statLevelDict", "'{\"0\":{\"1\":6'")]
    [InlineData("mountTrainings", "'{\"4\":-1}'")]
    public void ACoreTextThatParsesButCannotBeRightGivesWayToThePreviousSave(string key, string value)
    {
        var saved = JObject.Parse(Encoding.UTF8.GetString(files[PREFERENCES]));
        var core = JObject.Parse((string)saved["core"]!);
        core[key] = JToken.Parse(value);
        // The core is stored as a string that holds JSON, so it has to go back as text and not as
        // a nested object.
        saved["core"] = core.ToString();
        // Installation writes the entries in order, so the second one named PREFERENCES overwrites
        // the recorded file, while the previous save stays intact.
        using var installation = new Installation([.. files, new(PREFERENCES, Encoding.UTF8.GetBytes($"{saved}"))]);

        installation.Launch(nextWeek);

        Assert.True(Preferences.store.TryTakeNotice(out var notice));
        Assert.Equal(StorageNotice.Kind.RestoredPrevious, notice.kind);
        AssertProgressStands();
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData(long.MaxValue)]
    [InlineData(3155378975999999999)] // the calendar's last moment, as a stored time
    public void PlainNumbersThatLeadNowhereFallBackOnTheirDefaults(long number)
    {
        var saved = JObject.Parse(Encoding.UTF8.GetString(files[PREFERENCES]));
        // This reaches the integers at the top level alone. The core is a string here and keeps
        // its progress, which the last assertion relies on.
        foreach (var property in saved.Properties().Where(property => property.Value.Type == JTokenType.Integer))
            property.Value = number;
        using var installation = new Installation([.. files, new(PREFERENCES, Encoding.UTF8.GetBytes($"{saved}"))]);

        LookAround(installation.Launch(nextWeek));

        Assert.Equal((1, Screen.HEIGHT), (Manager.userData.lastStage, Screen.resolution.height));
        Assert.True(Manager.userData is { level: >= LEVEL, playCount: >= 0 });
    }

    [Fact]
    public void SpoiledFilesOfTheServicesCostNoProgress() => ForAnyDamage(SpoilServiceFiles);

    [Fact]
    public void ASpoiledCloudTextIsTakenOverOrChangesNothing() => ForAnyDamage(SpoilCloudText);

    [Fact]
    public void SpoiledRepliesCostNoProgress() => ForAnyDamage(SpoilReplies);

    internal static void SpoilPreferences(Damage damage)
    {
        byte[] spoiled = damage.To(files[PREFERENCES]);
        // The good preferences are written as the previous save and the spoiled ones over the
        // current save, so a refusal has something whole to return to.
        using var installation = new Installation([
            .. files,
            new(PREVIOUS_PREFERENCES, files[PREFERENCES]),
            new(PREFERENCES, spoiled),
        ]);
        var game = installation.Launch(nextWeek);
        LookAround(game);

        // Damage can leave preferences that are still acceptable, such as another plausible amount
        // of gold, so progress is checked only when the log shows that the previous save was
        // restored.
        bool wasRefused = game.log.Exists(line => line.Contains(nameof(StorageNotice.Kind.RestoredPrevious)));
        if (wasRefused)
            AssertProgressStands();
        // Refused bytes must be set aside exactly as they were. If nothing was refused, the file
        // must be missing, for which GetValueOrDefault gives null.
        Assert.Equal(
            wasRefused ? spoiled : null,
            installation.Close().GetValueOrDefault("preferences.unreadable-1.json")
        );
    }

    internal static void SpoilServiceFiles(Damage damage)
    {
        // These three hold the progress itself and stay whole; each remaining file is spoiled with
        // the same seed.
        string[] spared = [PREFERENCES, PREVIOUS_PREFERENCES, CLOUD_SLOT];
        using var installation = new Installation(
            files.ToDictionary(file => file.Key, file => spared.Contains(file.Key) ? file.Value : damage.To(file.Value))
        );
        var game = installation.Launch(nextWeek);
        LookAround(game);
        foreach (var show in new[] { Manager.social.ShowLeaderboardUI, Manager.social.ShowAchievementsUI })
        {
            show();
            new WayHome(game).Walk();
        }
        AssertProgressStands();
    }

    internal static void SpoilCloudText(Damage damage)
    {
        byte[] spoiled = Encoding.UTF8.GetBytes(damage.ToEnciphered(Encoding.UTF8.GetString(files[CLOUD_SLOT])));
        // With nothing but the cloud slot on disk, the game starts with a new local player, and
        // the spoiled text first matters at sign-in.
        using var installation = new Installation([new(CLOUD_SLOT, spoiled)]);
        var game = installation.Launch(nextWeek with { seed = 2, profile = Profiles.SkipTheOpening });
        game.WaitForLobby();
        game.keepsErrors = true;
        // An unusual amount marks the local player, so that a partial takeover of the cloud text
        // would show.
        Manager.userData.glint = 77;
        Manager.social.Authenticate();
        game.Wait(1);

        // Without a conflict question the cloud text must have had no effect: still 77 glint,
        // level 1 and no plays.
        if (!game.Shows(Messages.Social.CloudSave.conflictResolve))
            Assert.Equal((77, 1, 0), (Manager.userData.glint, Manager.userData.level, Manager.userData.playCount));
        if (!game.Shows(Messages.Common.needUpdateApp))
            LookAround(game);
        // Failing to decrypt is the one complaint allowed; having no errors at all passes too.
        Assert.All(game.TakeErrors(), error => Assert.Contains("decrypt", error));
    }

    internal static void SpoilReplies(Damage damage)
    {
        using var installation = new Installation(files);
        var web = new FakeServices { answer = (_, _) => new(damage.ToEnciphered(ReplyToAnything()), null) };
        // Without the desktop's services the game uses the device's platform, and so the fake web
        // that answers with spoiled replies.
        var game = installation.Launch(nextWeek with { platform = new() { web = web } }, hasServices: false);
        LookAround(game);
        game.Restart();
        new WayHome(game).Walk();

        // Had the game sent nothing, no spoiled reply would have reached it and the test would
        // prove nothing.
        Assert.NotEmpty(web.posts);
        AssertProgressStands();
    }

    /// <summary>
    /// One object carries a running league, a prize and player fields together, so the same reply
    /// can answer different requests.
    /// </summary>
    private static string ReplyToAnything()
    {
        var league = SampleLeague.Running(players: 3, myRank: 2);
        league.reward = SampleLeague.WithPrize(rank: 1).reward;
        var reply = JObject.FromObject(league);
        (reply["user_id"], reply["gold"], reply["glint"]) = (7, 100, 5);
        return TextCipher.shared.Encrypt(reply.ToString());
    }

    // The first batch is always the same one, so that a failure here is the fault of the change that met it.
    private static void ForAnyDamage(Action<Damage> spoil) =>
        Damage
            .any.Array[4]
            .Sample(
                batch => Array.ForEach(batch, spoil),
                seed: Check.Seed ?? "0N0XIzNsQ0O2",
                iter: Check.Iter / 100,
                threads: 1
            );

    /// <summary>
    /// These are lower bounds because the tour may earn something. A missing userData fails the
    /// pattern as well.
    /// </summary>
    private static void AssertProgressStands() =>
        Assert.True(Manager.userData is { level: >= LEVEL, gold: > 100_000, glint: >= 365, playerMount: not null });
}
