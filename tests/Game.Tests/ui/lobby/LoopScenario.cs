namespace Thornwhirl.Game.Tests;

/// <summary>The real game of a player who is past the tutorial, with ads at hand and a share sheet that records.</summary>
public abstract class LoopScenario : IDisposable, IShareSheet
{
    private GameDriver? _game;

    protected FakeServices services { get; } = new();
    protected SteppedClock clock { get; } = new();
    protected List<(string text, string imagePath)> shares { get; } = [];

    protected GameDriver game => _game!;
    protected static UserDataManager data => Manager.userData;
    protected static GameManager director => GameManager.instance;
    protected static CanvasScript? top => Manager.ux.canvas.topCanvasScript;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    void IShareSheet.Share(string text, string imagePath, string mimeType, string chooserTitle) =>
        shares.Add((text, imagePath));

    protected static string TextAt(Component screen, string path) =>
        screen.sceneObject.Child(path).Require<Text>().text;

    protected static bool IsShown(Component screen, string path) => screen.sceneObject.Child(path).activeInScene;

    /// <summary>Launches the game and stops while the lobby's start delay is still running.</summary>
    protected MainCanvas Launch(Action? profile = null)
    {
        _game?.Dispose();
        var platform = new Platform
        {
            ads = services,
            analytics = services,
            web = services,
            shareSheet = this,
        };
        _game = new GameDriver(Profiles.Beginner(profile) with { clock = clock, platform = platform });
        return game.WaitUntilOpen<MainCanvas>();
    }

    /// <summary>Starts a run on a flat and empty track.</summary>
    protected BattleCanvas RunAlone(Action? profile = null)
    {
        Launch(profile);
        new StagedRun(game).StartAlone();
        return director.battleCanvas;
    }

    protected GameOverCanvas EndARun(Action? profile = null)
    {
        Launch(profile);
        game.StartRun();
        director.GameOver();
        game.WaitUntilOpen<ResultCanvas>();
        game.Press(Key.Escape);
        return game.WaitUntilOpen<GameOverCanvas>();
    }
}
