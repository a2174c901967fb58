/*
 * Builds the settings screen as two columns of rows, preferences on the left and account on the
 * right. The row factories of SettingsItem create each row and hand it back through an out
 * argument into the screen's field. The rows carry an icon and a key but no wording yet: UpdateAll
 * and UpdateAuth fill in labels, values and actions when the canvas is enabled.
 */
using static Thornwhirl.Game.SettingsItem;

namespace Thornwhirl.Game;

public partial class SettingsCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // The screen object comes first because the rows below are stored in its fields and the
        // frame's close button calls its method. FillSwitches passes the two sprites to each
        // switch, so they must be set by then.
        var screen = new SettingsCanvas
        {
            switchOnSprite = Assets.Sprite(Painted("button", Hue.Orange)),
            switchOffSprite = Assets.Sprite(Painted("button", Hue.Wood)),
        };
        // GameServicesLogin and LastSaveInfo are both built here, though UpdateAuth shows one at a
        // time. UserId is an info row whose Image is made clickable as well, since UpdateAuth
        // gives that row an action.
        return FramedScreen(
            screen,
            FullFrame(
                "Frame",
                Messages.Settings.title,
                screen.OnCloseClick,
                Page("Page")
                    .Children(
                        Node("Preferences")
                            .Column(2)
                            .Left(36, -6)
                            .Children(
                                SwitchRow("Sound", "settings_sound", out screen._siSound),
                                SwitchRow("RightHanded", "chooser_attack", out screen._siRightHanded),
                                SwitchRow("GraphicQuality", "settings_picture", out screen._siGraphicQuality),
                                SwitchRow("PushNotification", "settings_bell", out screen._siPushNotification),
                                ComboRow("Language", "settings_globe", out screen._siLanguage),
                                ButtonRow("Tutorial", "kit_scroll", out screen._siTutorial)
                            ),
                        Node("Account")
                            .Column(2)
                            .Right(36, -6)
                            .Children(
                                InputRow("PlayerName", "kit_dress", out screen._siInputPlayerName),
                                InputRow("PrinceName", "kit_crown", out screen._siInputPrinceName),
                                ButtonRow("Story", "mission_book", out screen._siStory),
                                ButtonRow("GameServicesLogin", "settings_cloud", out screen._siBtnGameServicesLogin),
                                InfoRow("LastSaveInfo", "settings_cloud", out screen._siLastSaveInfo),
                                InfoRow("UserId", "settings_key", out screen._siUserId)
                                    .Part("Image", id => id.OnClick()),
                                InfoRow("Version", "kit_gear", out screen._siVersion)
                            )
                    )
            )
        );
    }
}
