/*
 * Builds the mount chooser: a preview stage on the left, a list of mounts beside it and the apply
 * button at the bottom left. As keeps the frame, the preview rig and the row template in fields
 * that UpdateAll, OnClickItem and AddRow work with. The Empty node lies in the list's area, and
 * UpdateAll shows it by that name when no mount is owned.
 */
namespace Thornwhirl.Game;

public partial class TrainingPopupCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new TrainingPopupCanvas();
        // The single row in the list is a template without a mount; AddRow copies it for each
        // owned mount.
        return FramedScreen(
            screen,
            FullFrame(
                    "Frame",
                    Messages.Training.chooseMount,
                    screen.OnCloseClick,
                    Page("Page"),
                    PreviewStage("Preview", Rig("Vehicle", 1.35f).As(out screen._saMountPreview)).TopLeft(96, 92),
                    Inset("Hollow").Stretch(616, 100, 92, 92),
                    Node("Empty")
                        .Size(900, 440)
                        .Right(166)
                        .Children(
                            Picture("Hay", "training_hay").Size(400, 232).Top(10),
                            Label("Text", Theme.MESSAGE, Messages.Training.noMounts).Size(900, 170).Bottom()
                        ),
                    ScrollList(
                            "Scroll View",
                            spacing: 6,
                            ChooserRow(new TraininPopupItem(), Messages.Chooser.busy).As(out screen._goMountItem)
                        )
                        .Stretch(622, 106, 112, 98),
                    TextButton("Apply", Hue.Green, Messages.Chooser.apply, screen.OnApplyClick, "kit_check")
                        .Size(400, 104)
                        .BottomLeft(146, 88)
                )
                .As(out screen._tFrame)
        );
    }
}
