/*
 * Connects the settings rows to what they change. Switches write their new state as soon as they
 * are flipped, while the language, the names and the tutorial go through another canvas or a
 * question first. The callbacks here are handed to the rows by UpdateAll and UpdateAuth and run
 * from SettingsItem.OnClick.
 */
using static Thornwhirl.Game.Messages;

namespace Thornwhirl.Game;

// What the rows do.
public partial class SettingsCanvas
{
    private void FillSwitches()
    {
        Fill(
            _siRightHanded,
            Settings.AttackButton.title,
            Settings.AttackButton.right,
            Settings.AttackButton.left,
            userData.rightHanded,
            isOn => userData.rightHanded = isOn
        );
        // The row speaks of sound being on and the audio manager of being muted, hence the
        // negation.
        Fill(
            _siSound,
            Settings.Sound.title,
            Settings.Sound.on,
            Settings.Sound.off,
            userData.soundEnabled,
            isOn => Manager.audio.muted = !isOn
        );
        Fill(
            _siPushNotification,
            Settings.PushNotification.title,
            Settings.PushNotification.on,
            Settings.PushNotification.off,
            userData.pushNotificationEnabled,
            isOn => userData.pushNotificationEnabled = isOn
        );
        // Any quality but Low shows as high, and SetQuality stores High or Low, nothing between.
        Fill(
            _siGraphicQuality,
            Settings.GraphicQuality.title,
            Settings.GraphicQuality.high,
            Settings.GraphicQuality.low,
            userData.graphicQuality != GraphicQuality.Low,
            SetQuality
        );

        void Fill(SettingsItem row, string label, string onText, string offText, bool isOn, Action<bool> store) =>
            row.InitSwitch(label, switchOnSprite, switchOffSprite, onText, offText, isOn, store);
    }

    private static void SetQuality(bool isHigh)
    {
        // Stored before the resolution is updated. Hide later compares this value with the one
        // noted in UpdateAll to decide on a reload.
        userData.graphicQuality = isHigh ? GraphicQuality.High : GraphicQuality.Low;
        Manager.instance.UpdateScreenResolution();
    }

    private void ChooseLanguage() =>
        Show<SettingsLanguageCanvas>(hideCallback: _ => _siLanguage.UpdateValue(Settings.currentLanguage));

    private void OfferTutorial() => Alert.Ask(Messages.Main.tutorialBeginText, () => Hide(ResultType.Tutorial));

    private void AskName(SettingsItem row, Action<string> store) =>
        Show<SettingsInputFieldCanvas>(hideCallback: result =>
        {
            // A cancelled popup gives no InputField and changes nothing. A name of 10 characters
            // passes, one of 11 is dropped without a message.
            if (result is not InputField { text.Length: <= MAX_NAME_LENGTH } field)
                return;

            // The name is stored first because UpdateName reads it back from the user data.
            store(field.text);
            UpdateName(row);
        });

    private static void RenamePrince(string name)
    {
        userData.princeName = name;
        GameManager.instance.prince.SetPrinceName();
    }

    private static void AskForRecovery()
    {
        // An id of 0 counts as having none, just as shownUserId treats it, so the tap does
        // nothing.
        if (userData.userId != 0)
            Manager.ranking.AdminRecovery();
    }
}
