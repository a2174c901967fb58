using System.Text.RegularExpressions;

namespace Thornwhirl.Workbench;

/// <summary>A newcomer who does what the tutorial shows and says, after a moment's thought, and nothing else.</summary>
public sealed partial class Pupil(GameDriver game)
{
    private const double PATIENCE = 240;

    private int _framesPrompted;

    public static TutorialManager tutorial => TutorialManager.instance;

    /// <summary>Whether to click where the finger points, rather than press the key that the squirrels name.</summary>
    public bool usesMouse { get; init; }

    public int thinkingFrames { get; init; } = 30;

    /// <summary>What the squirrels are saying; empty when they are not.</summary>
    public static string line =>
        guide?.Child(TutorialGuideCanvas.MESSAGE) is { activeInScene: true } message
            ? message.Child(TutorialGuideCanvas.MESSAGE_TEXT).Require<Text>().text
            : "";

    /// <summary>Where on the screen the finger is pointing, if it is.</summary>
    public static Vector2? finger => TipOf("FX_tutorial_finger");

    public static Vector2? arrow => TipOf("FX_tutorial_arrow");

    public static bool hasGraduated =>
        Manager.userData.tutorialCompleteOrSkip
        && !Manager.ux.scene.isReplacing
        && Manager.ux.canvas.topCanvasScript is MainCanvas
        && !tutorial.isTutorial;

    private static bool isBeforeTheRun =>
        TutorialManager.existing is { isTeachingTheRun: true } && GameManager.instance.waitStart;

    private static SceneObject? guide => Scenes.Find<TutorialGuideCanvas>()?.sceneObject;

    public void Graduate() => FollowUntil(() => hasGraduated);

    public void FollowUntil(Func<bool> isDone)
    {
        for (var start = game.clock.GetUtcNow(); !isDone(); Follow())
            if ((game.clock.GetUtcNow() - start).TotalSeconds > PATIENCE)
                throw new TimeoutException(
                    $"Stuck at step {tutorial.curTutorial?.id} on {Manager.ux.canvas.topCanvasScript?.GetType().Name}"
                );
    }

    /// <summary>Lets a frame or two pass, obeying a prompt that has been there for long enough.</summary>
    public void Follow()
    {
        var answer = Manager.ux.scene.isReplacing ? null : FindAnswer();
        _framesPrompted = answer is null ? 0 : _framesPrompted + 1;
        if (_framesPrompted <= thinkingFrames)
        {
            game.Step();
            return;
        }
        _framesPrompted = 0;
        answer!();
    }

    private static Vector2? TipOf(string effect) =>
        guide?.Child(effect).Require<AnimationController>() is { isActive: true } pointer
            ? Manager.ux.scene.currentUICamera!.WorldToScreen(pointer.position)
            : null;

    [GeneratedRegex(@">([ZX])<")]
    private static partial Regex NamedKey();

    private Action? FindAnswer()
    {
        var top = Manager.ux.canvas.topCanvasScript;
        bool hasStrayed = top is not (null or MainCanvas or CommonCanvas) && isBeforeTheRun;
        if (hasStrayed || top is PauseCanvas || Scenes.Find<Alert>() is not null)
            return () => game.Press(Key.Escape);
        if (usesMouse && finger is { } spot)
            return () => game.Tap(spot);
        if (NamedKey().Match(line) is { Success: true } named)
            return () => game.Press(Enum.Parse<Key>(named.Groups[1].Value));
        if (arrow is { } tip && UIPointer.ControlAt(tip) is not null)
            return () => game.Tap(tip);
        return top is MainCanvas && line == "" && game.CanTap("Start") ? () => game.Tap("Start") : null;
    }
}
