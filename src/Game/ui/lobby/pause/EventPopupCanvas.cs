/*
 * Shows the festival notice as a popup and records when it was closed. Layout builds the screen
 * and ties its close button to the instance, while Escape goes straight to Hide.
 */
namespace Thornwhirl.Game;

/// <summary>The lobby's notice of the winter festival.</summary>
public class EventPopupCanvas : CanvasScript
{
    public override void OnEscapeKeyPress() => Hide();

    public override void Hide()
    {
        // Stamped in UTC on closing, before the base class takes the popup away.
        Manager.userData.lastNoticeOpenedAt = Clock.utcNow;
        base.Hide();
    }

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Made before the node tree so that the close button and the root share one instance.
        var screen = new EventPopupCanvas();
        return ScreenRoot("EventPopupCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                        "Popup",
                        1100,
                        820,
                        Messages.Notice.title,
                        screen.OnCloseClick,
                        Picture("Picture", "notice_winter").Top(112),
                        Banner("Heading", Messages.Notice.heading).Top(430),
                        Label("Body", Theme.BODY.Sized(30), Messages.Notice.body).Size(920, 170).Top(556)
                    )
                    .Center(0, -20)
                    .SpringOpen()
            );
    }
}
