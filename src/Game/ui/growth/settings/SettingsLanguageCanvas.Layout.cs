/*
 * Builds the language popup with one entry for each locale in MessageModel.LOCALES. The entries
 * carry no action of their own here: UpdateUI attaches it and marks the current one.
 */
namespace Thornwhirl.Game;

public partial class SettingsLanguageCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new SettingsLanguageCanvas();
        return ScreenRoot(nameof(SettingsLanguageCanvas))
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame("Frame", 820, 640, Messages.Settings.Language.title, screen.OnCloseClick),
                Node("Locales").Column(12).Center(0, -14).Children(MessageModel.LOCALES.Select(Entry))
            );
    }

    /// <summary>
    /// The row is named by its locale code, which UpdateUI compares and passes on. The label is
    /// looked up in the entry's own locale, so each language is named in its own words.
    /// </summary>
    private static SceneObject Entry(string locale) =>
        ListRow(locale)
            .Width(600)
            .OnClick()
            .Children(
                Area("Selected")
                    .Children(ListRow("Frame", isGolden: true).Stretch(), Icon("Check", "kit_check", 76).Right(36, 4)),
                Icon("Icon", "settings_globe", 76).Left(34, 4),
                Label("Text", Theme.HEADING.Sized(48), Messages.Settings.currentLanguage.In(locale)).Center(0, 4)
            );
}
