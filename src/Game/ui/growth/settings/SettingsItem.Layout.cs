/*
 * Builds the kinds of settings row on one common base: Row makes the list row, its SettingsItem,
 * the icon and the label, and each factory adds its own control at the right. Control, Lettering
 * and Value keep those controls aligned. Child names such as "OnSelectedButton" and "2ndText" are
 * looked up by SettingsItem, so they must be changed in both places.
 */
namespace Thornwhirl.Game;

public partial class SettingsItem
{
    private const float CONTROL_WIDTH = 330;
    private const float CONTROL_HEIGHT = 72;
    private const float CONTROL_MARGIN = 24;

    /// <summary>
    /// Two half-width buttons stand side by side, off on the left and on on the right. With HALF at
    /// 165, the off button sits 24 + 165 = 189 from the right edge and the on button 24. A switch
    /// has no _textValue, so UpdateValue is not for this row.
    /// </summary>
    internal static SceneObject SwitchRow(string key, string icon, out SettingsItem item)
    {
        const float HALF = CONTROL_WIDTH / 2;
        return Row(key, ItemType.Switch, icon, out item)
            .Children(
                Control(BlankButton("OffSelectedButton", Hue.Wood), HALF, HALF),
                Control(BlankButton("OnSelectedButton", Hue.Wood), HALF),
                Lettering("1stText", HALF, HALF),
                Lettering("2ndText", HALF)
            );
    }

    /// <summary>
    /// Row is evaluated before the arguments of Children, so item already exists when its
    /// _textValue is assigned.
    /// </summary>
    internal static SceneObject ComboRow(string key, string icon, out SettingsItem item) =>
        Row(key, ItemType.Combo, icon, out item)
            .Children(Control(TextButton("Button", Hue.Blue)).As("Text", out item._textValue));

    /// <summary>The whole row is the button.</summary>
    internal static SceneObject ButtonRow(string key, string icon, out SettingsItem item) =>
        Row(key, ItemType.Button, icon, out item)
            .OnClick()
            .Children(Control(Decal("Face", Painted("button", Hue.Green))), Lettering("Text").As(out item._textValue));

    internal static SceneObject InfoRow(string key, string icon, out SettingsItem item) =>
        Row(key, ItemType.Info, icon, out item).Children(Value(Inset("Image"), item, 16));

    /// <summary>
    /// The right margin of 60, against 16 in an info row, makes room for the quill.
    /// </summary>
    internal static SceneObject InputRow(string key, string icon, out SettingsItem item) =>
        Row(key, ItemType.InputField, icon, out item)
            .Children(
                Value(Panel("Image", "kit_field").OnClick(), item, 60)
                    .Children(Icon("Quill", "settings_quill", 58).Right(6, 4))
            );

    /// <summary>
    /// With must come before Children, since the label is stored in a field of the item that With
    /// hands out.
    /// </summary>
    private static SceneObject Row(string key, ItemType kind, string icon, out SettingsItem item) =>
        ListRow(key)
            .Size(776, 114)
            .With(new SettingsItem { settingKey = key, itemType = kind }, out item)
            .Children(
                Icon("Icon", icon, 72).Left(26, 4),
                Label("ContentsName", Theme.HEADING.Sized(34))
                    .Size(300, 50)
                    .Left(110, 4)
                    .AlignLeft()
                    .Plain()
                    .As(out item._textLabel)
            );

    private static SceneObject Control(SceneObject widget, float width = CONTROL_WIDTH, float shift = 0) =>
        widget.Size(width, CONTROL_HEIGHT).Right(CONTROL_MARGIN + shift, 2);

    /// <summary>
    /// Lettering is 24 narrower than its control and shifted by 12, which centres it: a half of 165
    /// gets a text 141 wide with 12 free on each side.
    /// </summary>
    private static SceneObject Lettering(string name, float width = CONTROL_WIDTH, float shift = 0) =>
        Label(name, Theme.LIGHT.Sized(31)).Size(width - 24, 44).Right(CONTROL_MARGIN + shift + 12, 9);

    private static SceneObject Value(SceneObject field, SettingsItem item, float rightMargin) =>
        field
            .Size(CONTROL_WIDTH, 62)
            .Right(CONTROL_MARGIN, 4)
            .Children(
                Label("Text", Theme.MESSAGE.Sized(30)).Stretch(16, 8, rightMargin, 6).Plain().As(out item._textValue)
            );
}
