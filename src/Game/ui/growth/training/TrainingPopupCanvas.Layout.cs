namespace Thornwhirl.Game;

public partial class TrainingPopupCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new TrainingPopupCanvas();
        return ScreenRoot(nameof(TrainingPopupCanvas))
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                        "Frame",
                        1640,
                        900,
                        Messages.Training.chooseMount,
                        screen.OnCloseClick,
                        PreviewStage("Preview", Rig("Vehicle", 1.5f).As(out screen._saMountPreview)).TopLeft(80, 104),
                        Inset("Hollow").Stretch(600, 104, 76, 76),
                        Node("Empty")
                            .Size(800, 420)
                            .Right(158)
                            .Children(
                                Picture("Hay", "training_hay").Top(30),
                                Label("Text", Theme.MESSAGE, Messages.Training.noMounts).Size(800, 170).Bottom()
                            ),
                        ScrollList(
                                "Scroll View",
                                spacing: 6,
                                ChooserRow(new TraininPopupItem(), Messages.Chooser.busy).As(out screen._goMountItem)
                            )
                            .Stretch(606, 110, 96, 82),
                        TextButton("Apply", Hue.Green, Messages.Chooser.apply, screen.OnApplyClick, "kit_check")
                            .Size(400, 104)
                            .BottomLeft(130, 78)
                    )
                    .Center(0, -30)
                    .As(out screen._tFrame)
            );
    }
}
