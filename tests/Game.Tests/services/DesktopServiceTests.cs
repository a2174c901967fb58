/*
 * Tests the desktop's ads, cloud saves, leaderboard, notifications and analytics, mostly without
 * going through the game's screens. The cloud is a temporary folder that all installations of a
 * test share, so what one saves there the next one finds. SignedIn starts a new installation and
 * authenticates it, and PlayAndSave uses it to leave a save behind and close the game. Two tests
 * do without a game and drive the saved-games and analytics classes directly.
 */
using Newtonsoft.Json.Linq;
using Thornwhirl.Services;

namespace Thornwhirl.Game.Tests;

public sealed class DesktopServiceTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each case, so each starts with an empty cloud.
    /// </summary>
    private readonly TempFolder _cloud = new();

    private int _installations;

    public void Dispose() => _cloud.Dispose();

    [Theory]
    [InlineData("watch", AdResult.Finished)]
    [InlineData("button", AdResult.Skipped)]
    [InlineData("back", AdResult.Skipped)]
    public void AnAdEndsOnceAndNothingFallsThroughIt(string way, AdResult expected)
    {
        using var game = SignedIn();
        var results = new List<AdResult>();
        Platform.current.ads.Show("any", results.Add);
        game.Step();

        // Were these to reach the lobby beneath the ad, they could start a run, which the check of
        // waitStart would reveal.
        game.Press(Key.Space);
        game.Tap(Screen.SIZE / 2);
        if (way == "button")
            game.Tap("Skip");
        else if (way == "back")
            game.Press(Key.Escape);
        // Waits past the full length of the ad. That finishes the watched one, and gives a skipped
        // one the chance to report a second time, which must not happen.
        game.Wait(AdCard.SECONDS + 1);

        Assert.Equal([expected], results);
        Assert.True(GameManager.instance.waitStart);
        Assert.False(game.Shows(Messages.Common.quitConfirm));
    }

    [Fact]
    public void ASecondInstallationTakesOverTheFirstOnesProgress()
    {
        PlayAndSave(plays: 7, gold: 4321);

        using var second = SignedIn();
        Assert.Equal(7, Manager.userData.playCount);
        // A little more gold than was saved is accepted, up to 79.
        Assert.InRange(Manager.userData.gold, 4321, 4400);
    }

    [Theory]
    [InlineData(3, 9)]
    [InlineData(9, 3)]
    public void OfTwoDivergedVersionsTheOneWithMoreProgressSurvives(int asideCopyPlays, int slotPlays)
    {
        string slot = _cloud.PathOf($"{SocialManager.SLOT_NAME}.save");
        PlayAndSave(asideCopyPlays);
        byte[] aside = File.ReadAllBytes(slot);
        // With the slot gone the next installation finds no progress to take over, so the two
        // versions really diverge.
        File.Delete(slot);
        PlayAndSave(slotPlays);
        File.WriteAllBytes(slot.Replace(".save", " (conflicted copy).save"), aside);

        using (SignedIn())
            Assert.Equal(9, Manager.userData.playCount);
        // The copy must be cleared away once it is resolved. The second sign-in then has just one
        // file to read, which shows that the winner was written to it.
        Assert.Single(Directory.GetFiles(_cloud.path, "*.save"));
        using (SignedIn())
            Assert.Equal(9, Manager.userData.playCount);
    }

    [Theory]
    [InlineData("Vellicade.save", "link")]
    [InlineData("Vellicade (conflicted copy).save", "link")]
    [InlineData("Vellicade.save", "folder")]
    public void TheCloudFolderReadsNoLinkAndNothingButPlainFiles(string name, string kind)
    {
        using var outside = new TempFolder();
        string secret = outside.PathOf("elsewhere.txt");
        File.WriteAllText(secret, "not for the log");
        PlayAndSave(plays: 4);
        string entry = _cloud.PathOf(name);
        // For the conflicted copy there is no such file yet, and File.Delete does nothing then.
        File.Delete(entry);
        if (kind == "link")
            File.CreateSymbolicLink(entry, secret);
        else
            Directory.CreateDirectory(entry);

        using (var game = SignedIn())
        {
            Manager.social.SaveGame();
            game.Wait(0.5);
            // Saving twice must still leave only one line about the entry in the log, as
            // Assert.Single demands below.
            Manager.social.SaveGame();
            game.Wait(0.5);
            Assert.DoesNotContain(game.log, line => line.Contains("not for the log"));
            Assert.Contains("left alone", Assert.Single(game.log, line => line.Contains(name)));
        }
        Assert.True(Path.Exists(entry));
        // The entry must still be what it was: a link to the same target, or a folder, which has
        // no link target. The check after it shows that nothing was written through the link.
        Assert.Equal(kind == "link" ? secret : null, new FileInfo(entry).LinkTarget);
        Assert.Equal("not for the log", File.ReadAllText(secret));
    }

    [Fact]
    public void ACommitThatLostARaceKeepsBothVersions()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        // Two installations work on the same folder. Each opens the slot and puts its commit off
        // through Platform.Reply, so that both hold the same version before either writes. The
        // later commit is then based on a version that is no longer the newest.
        FolderSavedGames[] installations = [new(_cloud.path), new(_cloud.path)];
        foreach (var (index, slots) in installations.Index())
            slots.Open(
                "Slot",
                (_, _, _, _, _) => { },
                (_, game) => Platform.Reply(() => slots.Commit(game!, "", default, [(byte)index], (_, _) => { }))
            );
        runtime.Frame(0);
        runtime.Frame(0);

        byte[] offered = [];
        installations[0]
            .Open("Slot", (_, _, original, _, unmerged) => offered = [.. original, .. unmerged], (_, _) => { });
        runtime.Frame(0);
        // Each installation wrote its own index as its only byte, so 0 and then 1 means that both
        // versions are offered, the first as the original.
        Assert.Equal([0, 1], offered);
    }

    [Fact]
    public void TheProfileAndTheScheduleOutliveARestart()
    {
        using var game = SignedIn();
        Manager.social.PostToLeaderboard(1, 123_456);
        game.Restart();
        game.Wait(3);
        Manager.social.Authenticate();
        game.Step(2);
        Manager.social.ShowLeaderboardUI();
        Assert.True(game.Shows("123,456"));

        // Training is due after one minute and Blessing after ten. At the restart five minutes
        // have passed, so the first was missed while nothing ran and must not show. Five more
        // minutes bring the second to its time.
        Manager.push.Send(NotificationType.Training, TimeSpan.FromMinutes(1), "Missed", "");
        Manager.push.Send(NotificationType.Blessing, TimeSpan.FromMinutes(10), "Ready", "");
        game.Step();
        game.clock.Advance(TimeSpan.FromMinutes(5));
        game.Restart();
        game.Step();
        Assert.False(game.Shows("Missed") || game.Shows("Ready"));
        game.clock.Advance(TimeSpan.FromMinutes(5));
        // Once the launch's black-out has gone.
        game.WaitUntil(() => game.Shows("Ready"), seconds: 2);
    }

    [Fact]
    public void TheAnalyticsFileStaysUnderItsCapInWholeLines()
    {
        string file = _cloud.PathOf("events");
        var analytics = new JsonLinesAnalytics(file, new SteppedClock(), mostBytes: 1000);
        for (int i = 0; i < 100; i++)
        {
            analytics.LogEvent("step", ("number", i));
            // Flushing after every event makes the file grow in a hundred small writes, so the cap
            // is put to the test again and again.
            analytics.Flush();
        }

        // The lower bound makes sure that trimming keeps a good part of the file. Number 99 must
        // survive, so the oldest lines are the ones to go, and a line cut in half would fail to
        // parse.
        Assert.InRange(new FileInfo(file).Length, 400, 1000);
        Assert.Equal(99, File.ReadLines(file).Select(line => (int)JObject.Parse(line)["parameters"]!["number"]!).Max());
    }

    /// <summary>
    /// Each call is a new installation with the next seed on the same cloud folder. The caller has
    /// to dispose of the game.
    /// </summary>
    private GameDriver SignedIn()
    {
        var game = new GameDriver(new Device { services = new(_cloud.path), seed = ++_installations });
        game.Wait(3);
        Manager.social.Authenticate();
        game.Wait(0.5);
        return game;
    }

    private void PlayAndSave(int plays, int gold = 0)
    {
        using var game = SignedIn();
        Manager.userData.playCount = plays;
        Manager.userData.AddGold(gold, AddGoldType.WatchAd);
        Manager.social.SaveGame();
        // Gives the save time to reach the folder before the game is disposed of.
        game.Wait(0.5);
    }
}
