/*
 * Builds the message box's tree and ties its buttons to the alert's click handlers. OnCreate looks
 * the nodes up by name, so a node renamed here has to be renamed there.
 */
namespace Thornwhirl.Game;

public partial class Alert
{
    /// <summary>
    /// The three buttons share one row. "ConfirmOnly" would overlap the other two, but
    /// OnCanvasEnabled shows either it or the pair.
    /// </summary>
    private const float BUTTON_Y = -168;
    private const float BUTTON_X = 170;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var alert = new Alert();
        return ScreenRoot("Alert")
            .With(alert)
            .Children(
                Backdrop(),
                PopupFrame("Frame", 1080, 620, title: null, onClose: null),
                ScrollText("Message", Theme.MESSAGE.Sized(42), 860, 310).Center(0, 62),
                TextButton("ConfirmOnly", Hue.Green, Messages.Common.ok, alert.OnConfirmClick).Center(0, BUTTON_Y),
                TextButton("Cancel", Hue.Orange, Messages.Common.cancel, alert.OnCancelClick)
                    .Center(-BUTTON_X, BUTTON_Y),
                TextButton("Confirm", Hue.Green, Messages.Common.ok, alert.OnConfirmClick).Center(BUTTON_X, BUTTON_Y)
            );
    }
}
