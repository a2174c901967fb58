/*
 * Shows the player's preferences and account and keeps the rows current while the canvas is open.
 * Enabling it fills the rows through UpdateAll and starts a routine that calls UpdateAuth every
 * second, so a sign-in shows without reopening. UpdateAll also notes the graphic quality, and Hide
 * compares against that note to choose between plain closing and a scene reload.
 */
using System.Collections;
using System.Globalization;
using Thornwhirl.Protocol;
using static Thornwhirl.Game.Messages;

namespace Thornwhirl.Game;

/// <summary>The player's preferences and account. It closes with <see cref="ResultType.Tutorial"/> to ask for the tutorial.</summary>
public partial class SettingsCanvas : CanvasScript
{
    /// <summary>
    /// Limits the popup's input field and is checked again in AskName, so both follow a change made
    /// here.
    /// </summary>
    public const int MAX_NAME_LENGTH = 10;

    private const int USER_ID_FACTOR = 2;
    private const int USER_ID_OFFSET = 1000001;

    public Sprite switchOffSprite = null!;
    public Sprite switchOnSprite = null!;

    private SettingsItem _siRightHanded = null!;
    private SettingsItem _siSound = null!;
    private SettingsItem _siGraphicQuality = null!;
    private SettingsItem _siPushNotification = null!;
    private SettingsItem _siLanguage = null!;
    private SettingsItem _siTutorial = null!;
    private SettingsItem _siStory = null!;
    private SettingsItem _siInputPlayerName = null!;
    private SettingsItem _siInputPrinceName = null!;
    private SettingsItem _siUserId = null!;
    private SettingsItem _siVersion = null!;
    private SettingsItem _siBtnGameServicesLogin = null!;
    private SettingsItem _siLastSaveInfo = null!;
    private GraphicQuality _originalGraphicQuality;
    private Routine? _slowUpdateRoutine;

    public enum ResultType
    {
        None,
        Tutorial,
    }

    private static UserDataManager userData => Manager.userData;

    /// <summary>
    /// The player sees a number derived from the id: 7 becomes 7 * 2 + 1000001 = 1000015. Overflow
    /// wraps instead of throwing, and 0 reads as none.
    /// </summary>
    private static string shownUserId =>
        userData.userId == 0 ? Settings.none : $"{unchecked(userData.userId * USER_ID_FACTOR + USER_ID_OFFSET)}";

    /// <summary>
    /// Zero ticks is the default DateTime and stands for no load yet. The invariant culture keeps
    /// the slashes and colon the same in every locale, and a single H gives 9:05, not 09:05.
    /// </summary>
    private static string shownLoadTime =>
        userData.lastDataLoadedAt.Ticks == 0
            ? Settings.none
            : userData.lastDataLoadedAt.ToString("yyyy/MM/dd H:mm", CultureInfo.InvariantCulture);

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        Init();
        // Stops the routine of an earlier showing, so that enabling the canvas again does not
        // leave two running.
        StopRoutine(_slowUpdateRoutine);
        _slowUpdateRoutine = StartRoutine(_DoSlowUpdate());
    }

    public override void OnEscapeKeyPress() => Hide();

    public override void Hide()
    {
        // Compares the end state with the noted one, so switching from high to low and back again
        // closes without a reload.
        if (userData.graphicQuality != _originalGraphicQuality)
            GameManager.instance.ReloadScene();
        else
            base.Hide();
    }

    public void Init() => UpdateAll();

    public void UpdateAll()
    {
        // Sets the value Hide compares with. Calling UpdateAll after the player has changed the
        // quality would move it, and Hide would then skip the reload.
        _originalGraphicQuality = userData.graphicQuality;
        FillSwitches();
        _siLanguage.InitCombo(Settings.Language.title, Settings.currentLanguage, ChooseLanguage);
        _siTutorial.InitButton(Settings.Tutorial.title, Settings.Tutorial.content, OfferTutorial);
        _siStory.InitButton(Settings.Story.title, Settings.Story.content, () => Show<IntroCanvas>());
        _siVersion.InitInfo(Settings.Version.title, BuildSettings.version);
        _siInputPlayerName.InitInputField(
            Settings.Input.playerTitle,
            userData.playerNickName,
            () => AskName(_siInputPlayerName, name => userData.playerNickName = name)
        );
        _siInputPrinceName.InitInputField(
            Settings.Input.princeTitle,
            userData.princeName,
            () => AskName(_siInputPrinceName, RenamePrince)
        );
        UpdateAuth();
    }

    public void UpdateAuth()
    {
        _siUserId.InitInfoButton(Settings.UserId.title, shownUserId, AskForRecovery);
        // One of the two rows is hidden here, and the Init call below activates the other, so they
        // swap when the sign-in state changes.
        bool isSignedIn = Manager.social.Authenticated;
        (isSignedIn ? _siBtnGameServicesLogin : _siLastSaveInfo).sceneObject.SetActive(false);
        if (isSignedIn)
            _siLastSaveInfo.InitInfo(Settings.lastSave, shownLoadTime);
        else
            _siBtnGameServicesLogin.InitButton(Settings.gameServices, Settings.signIn, Manager.social.Authenticate);
    }

    /// <summary>
    /// Any row other than the prince's gets the player's name.
    /// </summary>
    public void UpdateName(SettingsItem item) =>
        item.UpdateValue(item == _siInputPrinceName ? userData.princeName : userData.playerNickName);

    private IEnumerator _DoSlowUpdate() => Countdown.EverySecond(UpdateAuth);
}
