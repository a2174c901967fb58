namespace Thornwhirl.Game.Tests;

public sealed class StartUpTests : INativeAlert
{
    private readonly List<string> _alerts = [];

    void INativeAlert.Show(string title, string message, string button, Action? onClosed) => _alerts.Add(message);

    [Theory]
    [InlineData(60, GraphicQuality.High, 1920, 1080)]
    [InlineData(45, GraphicQuality.Low, 1280, 720)]
    public void TheFirstLaunchGrantsASkinAndMeasuresTheMachine(int fps, GraphicQuality quality, int width, int height)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        ThornwhirlGame.Boot();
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

        game.WaitUntil(() => Manager.userData.graphicQuality == GraphicQuality.High);
    }

    [Fact]
    public void ADamagedSaveGivesWayToThePreviousOneAndThePlayerIsTold()
    {
        using var temp = new TempFolder();
        using var folder = DataFolder.Open(temp.path);
        Play(folder, () => Manager.userData.AddGold(500, AddGoldType.Test));
        using (var store = PreferenceStore.Open(folder))
            store.SetString("core", "{\"gold\":");

        Play(folder, () => Assert.Equal(500, Manager.userData.gold));

        Assert.Contains("the save before it was loaded", Assert.Single(_alerts));
    }

    [Theory]
    [InlineData("2017-12-21", true)]
    [InlineData("2017-12-22", false)]
    [InlineData("2018-02-14", true)]
    [InlineData("2018-02-15", false)]
    public void SnowFallsOnSomeDaysOfOneWinter(string date, bool snows)
    {
        var clock = new SteppedClock { utcNow = DateTimeOffset.Parse(date + "T00:00Z") };
        using var runtime = new Runtime(new RuntimeOptions { clock = clock });
        Assert.Equal(snows, Manager.instance.IsSnowDay());
    }

    private void Play(DataFolder folder, Action action)
    {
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
    }
}
