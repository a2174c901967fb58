/*
 * Presents the current tutorial step: its line of text, spoken by the princess or by the
 * squirrels, and the pointer that shows where to press or look. ShowGuide has to run first,
 * because it fetches the canvas that nearly everything else here draws on. UpdateTutorialMessage
 * and UpdateAnimation then redraw from curTutorial, while UpdateSquirrels adds idle laughter
 * between lines. Left-handed players get the controls named the other way round and the finger
 * mirrored.
 */
namespace Thornwhirl.Game;

public partial class TutorialManager
{
    public const string FINGER = "Finger";
    public const string ARROW = "Arrow";

    private const float GUIDE_FADE = 0.1f;
    private const float GESTURE_INTERVAL = 1;
    private const float BABY_LAUGH_CHANCE = 0.7f;
    private const float MOTHER_LAUGH_CHANCE = 0.3f;
    private const string EXCELLENT = "Excellent";

    /// <summary>
    /// Keys give the side first and then the height, as fractions of the parent: "LT" is left and
    /// top, (0, 1).
    /// </summary>
    private static readonly Dictionary<string, Vector2> ANCHORS = new()
    {
        ["LB"] = new(0, 0),
        ["LC"] = new(0, 0.5f),
        ["LT"] = new(0, 1),
        ["CB"] = new(0.5f, 0),
        ["CC"] = new(0.5f, 0.5f),
        ["CT"] = new(0.5f, 1),
        ["RB"] = new(1, 0),
        ["RC"] = new(1, 0.5f),
    };

    private TutorialGuideCanvas? _tutorialGuideCanvas;
    private float _delaySkeletonUpdate = GESTURE_INTERVAL;

    /// <summary>
    /// Valid only after ShowGuide; before that the field is null and any use of it fails.
    /// </summary>
    private TutorialGuideCanvas guide => _tutorialGuideCanvas!;

    private bool areSquirrelsSpeaking => targetKind == TutorialTarget.Squirrels;

    /// <summary>The step's line, with how to jump in place of {0} and how to attack in place of {1}.</summary>
    private string message =>
        curTutorial?.message.Format(HowToPress(onTheLeft: isRightHanded), HowToPress(onTheLeft: !isRightHanded)) ?? "";

    private static bool isRightHanded => Manager.userData.rightHanded;

    /// <summary>The guide is always on top, so there is nothing to do.</summary>
    public void MoveGuideCanvasToTop() { }

    public void UpdateTutorialMessage()
    {
        if (!areSquirrelsSpeaking)
        {
            player.Say(message);
            return;
        }
        if (!Manager.ux.canvas.IsOpen<TutorialGuideCanvas>())
            return;

        guide.ShowSquirrels(true);
        var dialog = guide.GetTutorialGuide().Child(TutorialGuideCanvas.MESSAGE);
        // Hidden first, so an empty line leaves no dialog behind and a new one appears only once
        // its text is set.
        dialog.SetActive(false);
        if (message == "")
            return;
        dialog.Child(TutorialGuideCanvas.MESSAGE_TEXT).Require<Text>().text = message;
        dialog.SetActive(true);
        guide.PlaySkeletonAnimation(guide.GetSquirrelMomSkeleton(), "talk", false);
    }

    public void UpdateAnimation()
    {
        if (!areSquirrelsSpeaking)
            guide.HideTutorialVfxTapSign();
        guide.HideTutorialVfxArrowPoint();
        // A step without an animation stops here, after the old arrow has been cleared.
        if (curTutorial is not { animationName.Length: > 0 } step)
            return;
        if (step.animationName == EXCELLENT)
            guide.ShowTutorialVfxExcellent();
        else if (guide.GetTutorialGuide().Find(step.animationName) is { } pointer)
            Point(step, pointer);
    }

    private static string HowToPress(bool onTheLeft) =>
        onTheLeft ? Messages.Guide.leftControl : Messages.Guide.rightControl;

    private void ShowGuide()
    {
        _tutorialGuideCanvas = Manager.ux.canvas.Get<TutorialGuideCanvas>();
        Manager.ux.canvas.Show<TutorialGuideCanvas>(fadeDuration: GUIDE_FADE, isModaless: true, alwaysOnTop: true);
    }

    private void Point(ConfigTutorial step, SceneObject pointer)
    {
        // Only the finger points at a control that changes sides, so the arrow and other pointers
        // keep their place for left-handed players.
        Place(pointer.rect, step, isMirrored: step.animationName == FINGER && !isRightHanded);
        switch (step.animationName)
        {
            case FINGER:
                guide.ShowTutorialVfxTapSign(pointer);
                break;
            case ARROW:
                if (areSquirrelsSpeaking)
                    guide.ShowSquirrels(false);
                guide.ShowTutorialVfxArrowPoint(pointer, step.animationRotate);
                break;
            default:
                pointer.SetActive(true);
                break;
        }
    }

    private static void Place(UIRect pointer, ConfigTutorial step, bool isMirrored)
    {
        var anchor = ANCHORS.GetValueOrDefault(step.animationAnchor, pointer.anchorMin);
        // Mirroring flips the anchor and the offset together: anchor X 0 with offset 120 becomes
        // anchor X 1 with offset -120, the same distance from the other edge. An unknown key keeps
        // the pointer's own anchor.
        pointer.anchorMin = pointer.anchorMax = isMirrored ? anchor with { X = 1 - anchor.X } : anchor;
        pointer.anchoredPosition = new(step.animationPositionX * (isMirrored ? -1 : 1), step.animationPositionY);
        pointer.sceneObject.localRotation = step.animationRotate;
    }

    private void UpdateSquirrels(float dt)
    {
        // Counts down and goes on only when the delay falls below zero, about once a second.
        if ((_delaySkeletonUpdate -= dt) >= 0)
            return;
        _delaySkeletonUpdate = GESTURE_INTERVAL;
        if (Random.Range(0f, 1f) < BABY_LAUGH_CHANCE)
            guide.PlaySkeletonAnimation(guide.GetSquirrelBabySkeleton(), "laugh", false);
        // A separate roll from the baby's, so both may laugh at once. The mother laughs only when
        // there is no line, which keeps her talking animation from being replaced.
        if (Random.Range(0f, 1f) < MOTHER_LAUGH_CHANCE && message == "")
            guide.PlaySkeletonAnimation(guide.GetSquirrelMomSkeleton(), "laugh", false);
    }
}
