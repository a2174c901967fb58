/*
 * Brings the game back to its lobby by repeating one small step until isHome holds. Each turn of
 * Walk restarts a closed game, lets the Pupil follow the tutorial, or backs out of whatever is on
 * top and then lets some frames pass. Nothing is remembered between turns but the frame count, so
 * each step is chosen afresh from what is on screen.
 */
namespace Thornwhirl.Workbench;

/// <summary>
/// A sensible player's steps from anywhere to a lobby that takes a start: follow the tutorial, quit the run, and back
/// out of everything else. The game is launched again only when it has closed itself.
/// </summary>
public sealed class WayHome(GameDriver game)
{
    /// <summary>
    /// At 60 frames a second this is five minutes, or 18,000 frames: 900 turns if each one only
    /// backs out and waits 20 frames.
    /// </summary>
    private const int PATIENCE_FRAMES = 300 * 60;
    private const int THINKING_FRAMES = 20;

    private readonly Pupil _pupil = new(game);

    public static bool isInTutorial =>
        !Manager.ux.scene.isReplacing && TutorialManager.existing is { isTutorial: true };

    private static CanvasScript? top => Manager.ux.canvas.topCanvasScript;

    private static bool isCovered => Scenes.Find<Alert>() is not null || Scenes.Find<ServiceOverlay>() is not null;

    private static bool isAtRest => !Manager.ux.canvas.isBusy && !Manager.ux.scene.isReplacing;

    private bool isHome =>
        isAtRest && top is MainCanvas && !isCovered && !isInTutorial && game.CanTap("Start") && !isFrozen;

    /// <summary>
    /// Without a GameManager neither pattern matches, so the game counts as not frozen.
    /// </summary>
    private static bool isFrozen => GameManager.instance is { paused: true } or { waitStart: false };

    public void Walk()
    {
        int frames = 0;
        void Count() => frames++;
        game.Stepping += Count;
        // The quit flag is tested first, so isHome is not asked of a game that has closed itself.
        while (Application.wantsToQuit || !isHome)
        {
            if (frames > PATIENCE_FRAMES)
                throw new TimeoutException($"No way back to the lobby from {Whereabouts()}");
            TakeAStep();
        }
        game.Stepping -= Count;
    }

    private static string Whereabouts() =>
        $"{top?.GetType().Name} (open: {string.Join(", ", Scenes.FindAll<CanvasScript>().Select(screen => screen.GetType().Name))}; "
        + $"at rest: {isAtRest}; paused: {GameManager.existing?.paused}; waiting: {GameManager.existing?.waitStart}; "
        + $"tutorial step: {(isInTutorial ? Pupil.tutorial.curTutorial?.id : null)})";

    private void TakeAStep()
    {
        if (Application.wantsToQuit)
            game.Restart();
        else if (isInTutorial && top is not IntroCanvas && !isCovered)
            _pupil.Follow();
        else
        {
            // BackOut may press nothing, as during a transition; the frames stepped after it are
            // what let the transition end.
            BackOut();
            game.Step(THINKING_FRAMES);
        }
    }

    private void BackOut()
    {
        // The order matters: an overlay is closed even while a canvas is busy, the rest waits
        // until the screens are at rest, and a screen's own button is tried before Escape. An
        // uncovered MainCanvas gets no press.
        if (Scenes.Find<ServiceOverlay>() is not null)
            game.Press(Key.Escape);
        else if (!isAtRest)
            return;
        else if (top is PauseCanvas && game.CanTap("Quit"))
            game.Tap("Quit");
        else if (top is SettingsInputFieldCanvas && game.CanTap("Cancel"))
            game.Tap("Cancel");
        else if (top is ResultCanvas && game.CanTap("Buttons/Close"))
            game.Tap("Buttons/Close");
        else if (top is not MainCanvas || isCovered)
            game.Press(Key.Escape);
    }
}
