/*
 * Builds the paddock screen: a frame with a scroll strip holding one open and one locked slot,
 * which As keeps in the two template fields so that AddRow can copy the fitting one for each row.
 */
namespace Thornwhirl.Game;

public partial class TrainingCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new TrainingCanvas();
        return FramedScreen(
            screen,
            FullFrame(
                "Frame",
                Messages.Training.title,
                screen.OnCloseClick,
                Decal("Paddock", "training_paddock").Stretch(58, 58, 58, 63),
                ScrollStrip(
                        "Scroll View",
                        spacing: 12,
                        TrainingItem.OpenSlot().As(out screen._tiActiveItemTemplate),
                        TrainingItem.LockedSlot().As(out screen._tiInactiveItemTemplate)
                    )
                    .Stretch(74, 62, 74, 63)
            )
        );
    }
}
