namespace Thornwhirl.Workbench;

// The steps of the game's loop, taken as a player takes them.
public sealed partial class GameDriver
{
    private const double LOBBY_PATIENCE = 60;

    private static UXManager.Canvas canvas => Manager.ux.canvas;

    /// <summary>Waits until a screen has faded in and the screen stack is at rest.</summary>
    public T WaitUntilOpen<T>(double seconds = 15)
        where T : CanvasScript
    {
        WaitUntil(() => IsAtRest() && Scenes.Find<T>() is { } screen && canvas.IsOpen(screen), seconds, typeof(T).Name);
        return canvas.Get<T>()!;
    }

    /// <summary>Waits until a run could be started, closing with the back key whatever opens over the lobby.</summary>
    public MainCanvas WaitForLobby()
    {
        var lobby = WaitUntilOpen<MainCanvas>();
        WaitUntil(() => !CloseWhatCovers(lobby) && CanTap("Start"), LOBBY_PATIENCE, "the lobby to take a start");
        return lobby;
    }

    public BattleCanvas StartRun()
    {
        WaitForLobby();
        Tap("Start");
        return WaitUntilOpen<BattleCanvas>();
    }

    /// <summary>Leaves the princess to her fate, and waits until the result's buttons can be pressed.</summary>
    public ResultCanvas WaitForResult()
    {
        var result = WaitUntilOpen<ResultCanvas>(seconds: 300);
        WaitUntil(() => CanTap("Buttons/Close"));
        return result;
    }

    /// <summary>Lets the run end and goes on to the screen with the bonuses.</summary>
    public GameOverCanvas WaitForGameOver()
    {
        WaitForResult();
        Tap("Buttons/Close");
        return WaitUntilOpen<GameOverCanvas>();
    }

    /// <summary>Lets the run end and returns to the lobby.</summary>
    public MainCanvas FinishRun()
    {
        WaitForGameOver();
        Tap("Restart");
        return WaitForLobby();
    }

    private static bool IsAtRest() => !canvas.isBusy && !Manager.ux.scene.isReplacing;

    private bool CloseWhatCovers(MainCanvas lobby)
    {
        if (!IsAtRest())
            return true;
        if (canvas.topCanvasScript == lobby && Scenes.Find<Alert>() is null)
            return false;
        Press(Key.Escape);
        return true;
    }
}
