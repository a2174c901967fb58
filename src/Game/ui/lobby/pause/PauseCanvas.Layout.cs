/*
 * Lays out the pause popup: a picture, the running prince, a remark and the two buttons. The
 * buttons call the handlers on the instance attached to the root, so the layout itself holds no
 * game logic.
 */
namespace Thornwhirl.Game;

public partial class PauseCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Must exist before the tree, because the buttons take their handlers from it. The frame
        // gets null where other popups pass a close handler, leaving Quit, Resume and Escape as
        // the ways out.
        var screen = new PauseCanvas();
        return ScreenRoot("PauseCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                        "Popup",
                        900,
                        720,
                        Messages.Pause.title,
                        null,
                        Picture("Road", "pause_road").Top(118),
                        FleeingPrince().Top(392),
                        Label("Remark", Theme.MESSAGE.Sized(34), Messages.Pause.remark).Size(720, 50).Top(440),
                        TextButton("Quit", Hue.Red, Messages.Pause.quit, screen.OnQuitClick, "kit_home")
                            .Size(330, 110)
                            .Bottom(90, -180),
                        TextButton("Resume", Hue.Green, Messages.Pause.resume, screen.OnResumeClick, "kit_play")
                            .Size(330, 110)
                            .Bottom(90, 180)
                    )
                    .Center(0, -20)
                    .SpringOpen()
            );
    }

    /// <summary>
    /// The node has no size of its own; the skeleton animation draws the figure and repeats its
    /// run.
    /// </summary>
    private static SceneObject FleeingPrince() =>
        Node("Prince").Size(0).Looping("Hero/Skeleton/Prince_SkeletonData", "run");
}
