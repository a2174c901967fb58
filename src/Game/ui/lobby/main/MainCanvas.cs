/*
 * Carries the lobby from opening to the start of a run. OnCanvasEnabled fills the screen, starts
 * the slow update and sets a start delay, which OnFrame counts down before the start button works.
 * Taps, keys and the automatic start all end in StartGame, which swaps the lobby for BattleCanvas
 * or refuses. _startDisabledTime and _isLockedMainButton hold back both the start and the menu
 * buttons. Listeners are made in OnCreate, added on enabling, and removed on hiding or
 * destruction.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The lobby: it stands in front of the waiting run, starts it, and leads to every other screen.</summary>
public partial class MainCanvas : CanvasScript
{
    /// <summary>What the log says once the lobby has faded in.</summary>
    public const string OPENED_NOTE = "The lobby is open";

    private const float START_DELAY = 1.5f;
    private const float UNLOCK_DELAY = 1;
    private const float AUTO_CLOSE_INTERVAL = 0.2f;
    private const float RELOAD_FADE = 1;
    private const int PRELOAD_MEMORY_MB = 2000;
    /// <summary>
    /// Step 800 may still start a run; from 801 on the tutorial holds it back.
    /// </summary>
    private const int LAST_STARTABLE_TUTORIAL_STEP = 800;

    public SceneObject tapToStart = null!;
    public SceneObject foreBlocker = null!;
    public bool isNeededReloadScene;

    /// <summary>
    /// Seconds left before a start is allowed; 0 means the delay is over.
    /// </summary>
    private float _startDisabledTime;
    private Button _btStart = null!;
    private SceneObject _goLogo = null!;
    private AnimationController _vfxBonusIcon = null!;
    /// <summary>
    /// Written only by _DoMainLock, together with the pause and the blocker. While it is set,
    /// OnFrame does nothing, so the start delay stands still too.
    /// </summary>
    private bool _isLockedMainButton;
    /// <summary>
    /// The listeners are kept in fields so that StopListening hands back the very delegates that
    /// were registered.
    /// </summary>
    private Action<object> _listenerOnCanvasStackChanged = null!;
    private Action _listenerOnAdvertiseShow = null!;
    private Action _listenerOnAdvertiseHide = null!;

    private static UserDataManager userData => Manager.userData;

    private static bool hasPlayed => userData.tutorialCompleteOrSkip || userData.playCount > 0;

    private static bool isAutoStartPending => Manager.instance.isAutoStartTry;

    private static bool isHeldByTutorial =>
        TutorialManager.instance is { isTutorial: true, curTutorial.id: > LAST_STARTABLE_TUTORIAL_STEP };

    private bool isOnTop => Manager.ux.canvas.topCanvasScript == this;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        if (Application.systemMemoryMb > PRELOAD_MEMORY_MB)
            Manager.ux.canvas.Preload();

        // Has to be set before the slow update starts, as its first pass reads the added gold.
        idlePlayManager = IdlePlayManager.instance;
        foreBlocker.SetActive(false);
        tapToStart.SetActive(false);
        _startDisabledTime = START_DELAY;
        _btStart.interactable = false;
        _ttStageName.text = ConfigStage.Get(userData.lastStage)?.name;
        UpdateNewCheck();
        UpdateExpText();
        UpdateCharacterInfo();
        UpdateIdlePlayBonusCoinText();

        Welcome();
        // Without this, enabling the lobby again would leave two loops running side by side.
        StopRoutine(_slowUpdateRoutine);
        _slowUpdateRoutine = StartRoutine(_DoSlowUpdate());
        if (isAutoStartPending)
            AutoStartTry();

        EventManager.StartListening(ON_CANVAS_STACK_CHANGED, _listenerOnCanvasStackChanged);
        EventManager.StartListening(AdvertiseManager.ON_ADVERTISE_SHOW, _listenerOnAdvertiseShow);
        EventManager.StartListening(AdvertiseManager.ON_ADVERTISE_HIDE, _listenerOnAdvertiseHide);
    }

    public override void OnCanvasReady()
    {
        base.OnCanvasReady();
        Debug.Log(OPENED_NOTE);
    }

    public override void OnCanvasHide()
    {
        base.OnCanvasHide();
        StopListening();
        // Unlocking also resumes the run, which must not undo a pause asked for while the lobby was fading.
        if (_isLockedMainButton)
            StartRoutine(_DoMainLock(false, 0));
    }

    public override void OnEscapeKeyPress() => Manager.ux.app.Quit();

    public void OnStartClick()
    {
        if (!_isLockedMainButton)
            StartGame();
    }

    /// <summary>
    /// Returns true only if the run was started. The automatic start relies on false to know that
    /// it must try again.
    /// </summary>
    public bool StartGame()
    {
        if (FindStartRefusal() is { } reason)
        {
            Debug.Log(reason);
            return false;
        }
        if (isHeldByTutorial)
            return false;

        // Read once, before the run starts, so that hiding and showing the guide below go by the
        // same answer.
        bool isTutorial = TutorialManager.instance.isTutorial;
        OnButtonClick();
        // Cleared only after the refusals above, so a refused automatic start stays pending.
        Manager.instance.isAutoStartTry = false;
        GameManager.instance.GameStart();
        // The guide is taken down before the swap and shown again after it, to lie on top of
        // BattleCanvas.
        if (isTutorial)
            Hide<TutorialGuideCanvas>();
        Replace<BattleCanvas>();
        if (isTutorial)
            Manager.ux.canvas.Show<TutorialGuideCanvas>(isModaless: true, alwaysOnTop: true);
        return true;
    }

    public void AutoStartTry() => StartRoutine(_DoAutoStartTry());

    public void OnAdvertiseShow() => StartRoutine(_DoMainLock(true, 0));

    /// <summary>
    /// The lock outlasts the ad by a second, during which the run stays paused and clicks stay
    /// blocked.
    /// </summary>
    public void OnAdvertiseHide() => StartRoutine(_DoMainLock(false, UNLOCK_DELAY));

    /// <summary>
    /// Reacts to a change in the stack of screens: settles the intro's pause, the frontispiece, the
    /// daily reload and the "new" badges. Alerts are passed over, so the reload alert shown here
    /// does not lead back into the same check.
    /// </summary>
    public void OnCanvasStackChanged(object canvasScript)
    {
        if (canvasScript is Alert)
            return;
        var top = Manager.ux.canvas.topCanvasScript;
        // The pause is touched only when the intro itself comes or goes; other screens leave it
        // alone.
        if (canvasScript is IntroCanvas)
            GameManager.instance.paused = top is IntroCanvas;
        // The story hides the whole lobby, which must stand whole beneath it as it fades away.
        ShowFrontispiece(canvasScript is MainCanvas || top is TutorialGuideCanvas or MainCanvas or IntroCanvas);
        if (TutorialGate.OutsideTutorial() && Manager.achievement.isNeededResetAchievement())
            Alert.Show(Messages.Main.reloadByDate, hideCallback: _ => Reload());
        UpdateNewCheck();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btStart.interactable = false;
        _vfxBonusIcon.Initialize(true);
        _vfxBonusIcon.Deactivate();
        _listenerOnCanvasStackChanged = OnCanvasStackChanged;
        _listenerOnAdvertiseShow = OnAdvertiseShow;
        _listenerOnAdvertiseHide = OnAdvertiseHide;
    }

    protected override void OnFrame()
    {
        if (_isLockedMainButton)
            return;
        if (
            isOnTop
            && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Return) || Input.GetKeyDown(Key.KeypadEnter))
        )
            StartGame();
        // Comes after the key check, so a key pressed in the frame that ends the delay is still
        // refused.
        CountDownStartDelay();
        if (isNeededReloadScene && TutorialGate.OutsideTutorial())
        {
            // Cleared before the reload so that later frames do not ask for it again.
            isNeededReloadScene = false;
            Reload();
        }
    }

    // A reload takes the lobby away without hiding it.
    protected override void OnDestroy() => StopListening();

    private static void Reload() => Manager.ux.scene.Replace<Main.Scene>(RELOAD_FADE);

    private void Welcome()
    {
        // When the intro is due it is left unmarked here, and sign-in below waits unless it was
        // already marked as played. Otherwise it is marked at once, and a player whose last login
        // succeeded is signed in during this same call.
        if (IntroCanvas.isDue)
            Show<IntroCanvas>();
        else
            userData.isIntroPlayed = true;

        if (userData.isIntroPlayed && userData.socialLoginStatus == SocialLoginStatus.Success)
            Manager.social.Authenticate();
        // Hands out an ad reward that was stored and not yet received.
        if (userData.advertiseRewardStored)
            Manager.advertise.ReceiveAdResult();
        Manager.push.PushUpdate();
    }

    /// <summary>What would show through another screen's backdrop and muddle its title.</summary>
    private void ShowFrontispiece(bool isShown)
    {
        _goCharacterInfo.SetActive(isShown);
        _goLogo.SetActive(isShown);
        sceneObject.Show("Stage", isShown);
        tapToStart.Show("Hint", isShown);
    }

    private void StopListening()
    {
        EventManager.StopListening(ON_CANVAS_STACK_CHANGED, _listenerOnCanvasStackChanged);
        EventManager.StopListening(AdvertiseManager.ON_ADVERTISE_SHOW, _listenerOnAdvertiseShow);
        EventManager.StopListening(AdvertiseManager.ON_ADVERTISE_HIDE, _listenerOnAdvertiseHide);
    }

    /// <summary>
    /// The first reason that applies, as text for the log, or null if nothing stands in the way.
    /// The tutorial's hold is checked separately in StartGame.
    /// </summary>
    private string? FindStartRefusal() =>
        _isLockedMainButton ? "isLockedMainButton"
        : _startDisabledTime > 0 ? "startDisabledTime"
        : Manager.social.Authenticating ? "Authenticating"
        : Manager.ux.canvas.isBusy ? "isBusy"
        : null;

    /// <summary>
    /// Passes through three stages. With frames of 0.5 s, the delay of 1.5 goes to 1 and 0.5, the
    /// third frame sets it to 0 and shows the hint, and the fourth enables the button.
    /// </summary>
    private void CountDownStartDelay()
    {
        if (_startDisabledTime > Time.deltaTime)
        {
            _startDisabledTime -= Time.deltaTime;
        }
        else if (_startDisabledTime > 0)
        {
            _startDisabledTime = 0;
            tapToStart.SetActive(!isHeldByTutorial);
            // This branch runs once per countdown, so the checks are made at most once each time
            // the lobby is enabled.
            if (hasPlayed && TutorialGate.OutsideTutorial() && !isAutoStartPending)
                RunDailyChecks();
        }
        else
        {
            _btStart.interactable = true;
        }
    }

    /// <summary>
    /// First closes whatever lies above the lobby, one screen every 0.2 s, then tries StartGame
    /// each frame until it succeeds or the run no longer waits.
    /// </summary>
    private IEnumerator _DoAutoStartTry()
    {
        // Once the run has begun, by a tap or by another such try, what is on top is its HUD.
        while (!isOnTop && GameManager.instance.waitStart)
        {
            Manager.ux.canvas.topCanvasScript?.Hide(null, 0);
            yield return Wait.Seconds(AUTO_CLOSE_INTERVAL);
        }
        while (GameManager.instance.waitStart && !StartGame())
            yield return null;
    }

    private IEnumerator _DoMainLock(bool lockMain, float delay)
    {
        // A delay of 0 still goes through a wait; only a negative one would apply the lock at
        // once.
        if (delay >= 0)
            yield return Wait.Seconds(delay);
        GameManager.instance.paused = lockMain;
        foreBlocker.SetActive(lockMain);
        _isLockedMainButton = lockMain;
    }
}
