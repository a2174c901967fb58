/*
 * Builds the tutorial overlay's tree and moves its message aside when an arrow points beneath it.
 * Layout creates the canvas object first, because the builders store the nodes they make in its
 * fields through out arguments. KeepMessageClearOf works on tTutorialGuide, so it can run only
 * once OnCreate has set that.
 */
namespace Thornwhirl.Game;

// The squirrels and their message keep to the cliff below the track, between the HUD's two buttons.
public partial class TutorialGuideCanvas
{
    private const float MESSAGE_BOTTOM = 16;
    private const float MESSAGE_HOME = 34;
    private const float MESSAGE_ASIDE = 560;
    private const float SQUIRREL_SCALE = 1.26f;
    private const float PRAISE_SECONDS = 1.5f;

    private static readonly Vector2 MESSAGE_SIZE = new(740, 160);

    /// <summary>Where an arrow's target would lie under the message at home.</summary>
    private static readonly Rect MESSAGE_ZONE = new(new Vector2(400, 0), new Vector2(1120, 300));

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var guide = new TutorialGuideCanvas();
        return ScreenRoot("TutorialGuideCanvas")
            .With(guide)
            .Children(
                ScreenEffect("FX_tutorial_crackers", out guide._vfxFireCracker),
                guide.Message().Inactive(),
                Perch("Mother", -446).Children(Squirrel(MOM, "SquirrelGrey", out guide.saSquirrelMom)),
                Perch("Baby", 486)
                    .Scaled(-SQUIRREL_SCALE, SQUIRREL_SCALE)
                    .Rocking(3, 1.3f)
                    .Children(Squirrel(BABY, "SquirrelRed", out guide.saSquirrelBaby)),
                Node(TutorialManager.FINGER).Size(0),
                Node(TutorialManager.ARROW).Size(0),
                ScreenEffect("FX_tutorial_praise", out guide._vfxExcellent).Children(Praise()),
                ScreenEffect("FX_tutorial_finger", out guide._vfxTapSign),
                ScreenEffect("FX_tutorial_arrow", out guide._vfxArrowPoint),
                ScreenEffect("FX_tutorial_click", out guide._vfxButtonClick)
            );
    }

    private static SceneObject Perch(string name, float x) => Node(name).Size(0).Bottom(10, x).Scaled(SQUIRREL_SCALE);

    private static SceneObject Squirrel(string name, string rig, out SkeletonAnimation skeleton) =>
        Node(name).Looping($"Scene/Skeleton/{rig}_SkeletonData", IDLE, out skeleton).PopIn().Inactive();

    /// <summary>
    /// The scale begins and ends at 0, so the word is out of sight when the clip is over, with no
    /// call to hide it.
    /// </summary>
    private static SceneObject Praise() =>
        Label("Text", Theme.TITLE.Sized(112), Messages.Guide.excellent)
            .Size(720, 140)
            .Center(0, 176)
            .Playing(new AnimatorClip(PRAISE_SECONDS).Key("", "scale", ".03:0 .22:1/back .86:1.04 .98:0/in"));

    /// <summary>
    /// The names matter here: MESSAGE finds this node, and MESSAGE_TEXT is the path from it to the
    /// label. The tail and the portrait go into fields because ShowSquirrels shows one or the
    /// other.
    /// </summary>
    private SceneObject Message() =>
        Node(MESSAGE)
            .Size(MESSAGE_SIZE.X, MESSAGE_SIZE.Y)
            .Bottom(MESSAGE_BOTTOM, MESSAGE_HOME)
            .Children(
                Decal("message_box", "kit_bubble")
                    .Stretch()
                    .SpringOpen()
                    .Children(
                        Pinned("kit_bubble_tail", 0, 0.5f, 8, 0).Turned(-90).As(out _tail),
                        Label("message", Theme.MESSAGE.Sized(37)).Stretch(30, 12, 30, 20),
                        Icon("Portrait", "guide_portrait", 140).TopLeft(-22, -108).As(out _portrait)
                    )
            );

    /// <summary>
    /// A tip inside MESSAGE_ZONE sends the message to the other half of the screen; null or a tip
    /// elsewhere sends it home. On a width of 1920, a tip at X 700 gives 960 - 1 - 700 = 259, so
    /// the offset is 560; a tip at 1200 gives -241 and so -560. The 1 makes a tip at the exact
    /// middle count as the right half.
    /// </summary>
    private void KeepMessageClearOf(Vector2? arrow) =>
        tTutorialGuide.Child(MESSAGE).rect.anchoredPosition = new(
            arrow is { } tip && MESSAGE_ZONE.Contains(tip)
                ? MathF.CopySign(MESSAGE_ASIDE, Screen.WIDTH / 2f - 1 - tip.X)
                : MESSAGE_HOME,
            MESSAGE_BOTTOM
        );
}
