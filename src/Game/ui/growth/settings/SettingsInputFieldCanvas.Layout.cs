/*
 * Builds the name popup: a text field with a quill, a note on the limit, and two buttons. Ending
 * the edit, "Ok" and "Cancel" all lead to handlers of the screen, which decide what Hide returns.
 */
namespace Thornwhirl.Game;

public partial class SettingsInputFieldCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new SettingsInputFieldCanvas();
        // Made ahead of the tree because its InputField must be at hand for the limit below.
        var field = TextField("InputField", Messages.Settings.Input.prompt, screen.OnEndEditText)
            .As(out screen._inputField);
        // Stops typing at the length AskName accepts, so a name is not dropped there for being too
        // long.
        screen._inputField.characterLimit = SettingsCanvas.MAX_NAME_LENGTH;
        return ScreenRoot(nameof(SettingsInputFieldCanvas))
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                    "Frame",
                    1000,
                    540,
                    Messages.Settings.Input.title,
                    screen.OnCloseClick,
                    field.Width(720).Top(136).Children(Icon("Quill", "settings_quill", 120).Right(-50, 26)),
                    Label("Limit", Theme.BODY, Messages.Settings.Input.limit).Top(252),
                    TextButton("Cancel", Hue.Orange, Messages.Common.cancel, screen.OnClickCancel).Bottom(96, -170),
                    TextButton("Ok", Hue.Green, Messages.Common.ok, screen.OnClickOk).Bottom(96, 170)
                )
            );
    }
}
