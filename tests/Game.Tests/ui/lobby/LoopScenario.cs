namespace Thornwhirl.Game.Tests;

/// <summary>The real game of a player who is past the tutorial, with scripted services.</summary>
public abstract class LoopScenario : GameTest
{
    protected FakeServices services { get; } = new();
    protected SteppedClock clock { get; } = new();

    protected static CanvasScript? top => canvas.topCanvasScript;

    protected static string TextAt(Component screen, string path) =>
        screen.sceneObject.Child(path).Require<Text>().text;

    protected static bool IsShown(Component screen, string path) => screen.sceneObject.Child(path).activeInScene;

    /// <summary>Launches the game and stops while the lobby's start delay is still running.</summary>
    protected MainCanvas Launch(Action? profile = null)
    {
        LaunchOn(Profiles.Beginner(profile) with { clock = clock, platform = services.platform });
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
