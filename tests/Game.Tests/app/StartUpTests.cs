/*
 * Checks the game from its boot on: the first launch, saves that are damaged, missing or reset,
 * and snow by date. Most save tests go through Play, which opens a store on a folder, launches a
 * game on it, runs an action and closes both. Two calls on one folder act as two sessions with
 * only the files between them. The class serves as the game's native alert, so what the player is
 * told gathers in _alerts.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game.Tests;

public sealed class StartUpTests : INativeAlert
{
    // What the game writes, cut down to a few keys.
    private const string SAVED_GAME = """
        {
          "core": "{\"gold\":1234,\"level\":3}",
          "dataVersion": "2.1.8.0",
          "introPlayed": true,
          "playCount": 9,
          "tutorialCompleteOrSkip": true
        }
        """;

    private readonly List<string> _alerts = [];

    void INativeAlert.Show(string title, string message, string button, Action? onClosed) => _alerts.Add(message);

    [Theory]
    [InlineData(60, GraphicQuality.High, 1920, 1080)]
    [InlineData(45, GraphicQuality.Low, 1280, 720)]
    public void TheFirstLaunchGrantsASkinAndMeasuresTheMachine(int fps, GraphicQuality quality, int width, int height)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        ThornwhirlGame.Boot();
        // Runs five seconds of game time, 300 frames at 60 or 225 at 45. The step is passed in, so
        // the rate that the game measures does not hang on the speed of the test machine.
        for (var frame = 0; frame < 5 * fps; frame++)
            runtime.Frame(1.0 / fps);

        Assert.Equal(ItemStatus.EarnByGold, Manager.userData.GetHasSkin(0, 0));
        Assert.Equal((quality, (width, height)), (Manager.userData.graphicQuality, Screen.resolution));
    }

    [Fact]
    public void AnEarlyReloadDoesNotCutTheMeasuringShort()
    {
        using var game = new GameDriver();
        game.WaitUntilOpen<MainCanvas>();
        Manager.ux.scene.Replace<Main.Scene>(1);

        // The wait ends only if measuring carries on after the reload and settles on High.
        game.WaitUntil(() => Manager.userData.graphicQuality == GraphicQuality.High);
    }

    [Fact]
    public void ADamagedSaveGivesWayToThePreviousOneAndThePlayerIsTold()
    {
        using var temp = new TempFolder();
        using var folder = DataFolder.Open(temp.path);
        Play(folder, () => Manager.userData.AddGold(500, AddGoldType.Test));
        // Cuts the core off after its first key. The file around it is still valid JSON, so the
        // damage shows only when the core itself is parsed.
        using (var store = PreferenceStore.Open(folder))
            store.SetString("core", "{\"gold\":");

        Play(folder, () => Assert.Equal(500, Manager.userData.gold));

        Assert.Contains("the save before it was loaded", Assert.Single(_alerts));
    }

    /// <summary>
    /// Each file is valid JSON as a whole, but its core is missing, empty, not a string, not an
    /// object, or names gold twice.
    /// </summary>
    [Theory]
    [InlineData("""{"dataVersion": "2.1.8.0", "playCount": 9}""")]
    [InlineData("""{"core": "", "dataVersion": "2.1.8.0", "playCount": 9}""")]
    [InlineData("""{"core": 7, "dataVersion": "2.1.8.0", "playCount": 9}""")]
    [InlineData("""{"core": true, "dataVersion": "2.1.8.0", "playCount": 9}""")]
    [InlineData("""{"core": "[]", "dataVersion": "2.1.8.0", "playCount": 9}""")]
    [InlineData("{}")]
    [InlineData("""{"core": "{\"gold\":5,\"level\":2,\"gold\":7}", "dataVersion": "2.1.8.0", "playCount": 9}""")]
    public void ASaveWithoutACoreIsDamagedAndNeverOverwritesThePreviousOne(string damaged)
    {
        using var temp = new TempFolder();
        using var folder = DataFolder.Open(temp.path);
        File.WriteAllText(folder.PathOf("preferences.previous.json"), SAVED_GAME);
        File.WriteAllText(folder.PathOf("preferences.json"), damaged);

        // Several saves follow the load, to show that the damaged file does not move into the
        // previous copy as saves replace each other.
        Play(folder, () => Assert.Equal(1234, Manager.userData.gold), saves: 3);

        Assert.Contains("the save before it was loaded", Assert.Single(_alerts));
        Assert.Equal(damaged, File.ReadAllText(folder.PathOf("preferences.unreadable-1.json")));
        // Both files must hold a readable core with no less gold than the save that was loaded.
        Assert.All(
            ["preferences.json", "preferences.previous.json"],
            name => Assert.True(GoldIn(folder.PathOf(name)) >= 1234)
        );
    }

    [Fact]
    public void ASaveThatCanBeNeitherUsedNorSetAsideEndsTheGameAndIsNotWrittenOver()
    {
        using var temp = new TempFolder();
        using var folder = DataFolder.Open(temp.path);
        File.WriteAllText(folder.PathOf("preferences.previous.json"), SAVED_GAME);
        File.WriteAllText(folder.PathOf("preferences.json"), "{}");
        // A directory already has the name that the damaged save would be given, so setting it
        // aside fails.
        Directory.CreateDirectory(folder.PathOf("preferences.unreadable-1.json"));

        using (var store = PreferenceStore.Open(folder))
        {
            var game = new GameDriver(
                new Device
                {
                    preferences = store,
                    platform = new() { alert = this },
                }
            );
            Assert.Contains("neither read nor set aside", Application.failure);
            // The driver throws the errors that the refusal logged as it closes the game.
            Assert.Throws<InvalidOperationException>(game.Dispose);
        }

        Assert.Equal("{}", File.ReadAllText(folder.PathOf("preferences.json")));
        Assert.Equal(SAVED_GAME, File.ReadAllText(folder.PathOf("preferences.previous.json")));
    }

    [Fact]
    public void AResetCutShortBeforeItsNextSaveLeavesANewPlayer()
    {
        using var temp = new TempFolder();
        using var folder = DataFolder.Open(temp.path);
        var current = folder.PathOf("preferences.json");
        var atTheReset = temp.PathOf("reset.json");
        Play(
            folder,
            () =>
            {
                Manager.userData.AddGold(500, AddGoldType.Test);
                Manager.userData.Reset();
                // Writes the reset to disk so that the copy catches the file before any later
                // save. The session then goes on and may write again.
                Preferences.store.Flush();
                File.Copy(current, atTheReset);
            }
        );
        // Puts the file back as it stood at the reset, as if the process had ended there.
        File.Copy(atTheReset, current, overwrite: true);

        // Falling back to the save before it would give 500 gold and an alert; 0 gold and no alert
        // show that the reset was taken as a new player.
        Play(folder, () => Assert.Equal(0, Manager.userData.gold));

        Assert.Empty(_alerts);
    }

    [Fact]
    public void ANewInstallationBeginsAfreshUntoldAndKeepsAPreviousCopy()
    {
        using var temp = new TempFolder();
        using var folder = DataFolder.Open(temp.path);

        Play(folder, () => Manager.userData.AddGold(5, AddGoldType.Test), saves: 3);
        Play(folder, () => Assert.Equal(5, Manager.userData.gold));

        // The first session found an empty folder, so silence here shows that a missing save is
        // not treated as a damaged one.
        Assert.Empty(_alerts);
        Assert.True(File.Exists(folder.PathOf("preferences.previous.json")));
    }

    [Theory]
    [InlineData("2017-12-21", true)]
    [InlineData("2017-12-22", false)]
    [InlineData("2018-02-14", true)]
    [InlineData("2018-02-15", false)]
    public void SnowFallsOnSomeDaysOfOneWinter(string date, bool snows)
    {
        // The Z fixes the time to midnight UTC, whatever the time zone of the machine.
        var clock = new SteppedClock { utcNow = DateTimeOffset.Parse(date + "T00:00Z") };
        using var runtime = new Runtime(new RuntimeOptions { clock = clock });
        Assert.Equal(snows, Manager.instance.IsSnowDay());
    }

    /// <summary>
    /// The core is a string that holds JSON of its own, hence the two parses. A file without a core
    /// or gold makes this throw, which fails the test.
    /// </summary>
    private static int GoldIn(string path) =>
        (int)JObject.Parse((string)JObject.Parse(File.ReadAllText(path))["core"]!)["gold"]!;

    private void Play(DataFolder folder, Action action, int saves = 0)
    {
        // Declared before the game, the store is disposed after it, so it is still open while the
        // game closes.
        using var store = PreferenceStore.Open(folder);
        using var game = new GameDriver(
            new Device
            {
                preferences = store,
                platform = new() { alert = this },
            }
        );
        game.Step(2);
        action();
        for (var save = 0; save < saves; save++)
        {
            Manager.userData.Save();
            // Gives each save a frame before the next one is asked for.
            game.Step();
        }
    }
}
