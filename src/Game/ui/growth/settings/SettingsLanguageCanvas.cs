/*
 * Marks the current language and lets the player pick another. A pick is stored at once, and the
 * scene reloads after the notice is answered.
 */
namespace Thornwhirl.Game;

/// <summary>Offers the interface languages. Each child of "Locales" is named by its locale code.</summary>
public partial class SettingsLanguageCanvas : CanvasScript
{
    private SceneObject tLocales = null!;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateUI();
    }

    public override void OnEscapeKeyPress() => Hide();

    public void UpdateUI()
    {
        foreach (var entry in tLocales.children)
        {
            // The current entry gets no listener and so cannot be picked again. Listen replaces
            // earlier listeners, so repeated calls do not stack them.
            bool isCurrent = entry.name == Manager.userData.locale;
            entry.Show("Selected", isCurrent);
            entry.Listen(isCurrent ? null : () => OnClickLocale(entry.name));
        }
    }

    public void OnClickLocale(string locale)
    {
        OnButtonClick();
        Manager.userData.locale = locale;
        // The callback ignores the answer, since the notice offers confirmation alone.
        Alert.Show(
            Messages.Settings.changeLanguageText,
            Alert.Type.ConfirmOnly,
            _ => GameManager.instance.ReloadScene()
        );
    }

    protected override void OnCreate() => tLocales = sceneObject.Child("Locales");
}
