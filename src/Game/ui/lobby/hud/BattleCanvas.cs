/*
 * Runs the screen shown during a run. OnCreate collects the managers and builds what lasts as long
 * as the screen, OnCanvasEnabled resets what belongs to a single opening, and OnFrame then
 * refreshes counters, icons and controls until the game pauses. Notices share one panel and one
 * routine handle, so a new notice has to cancel the last one's timer first.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The screen over a run: its counters and notices, and the two halves of the screen that jump and attack.</summary>
public partial class BattleCanvas : CanvasScript
{
    public Sprite iconTripleJump = null!;
    public Sprite iconMissileDefense = null!;
    public Sprite iconMagnet = null!;
    public Sprite iconPowerup = null!;
    public Sprite iconWing = null!;
    public Sprite iconShield = null!;
    public Sprite iconHealth = null!;
    public Sprite iconApple = null!;
    public Sprite iconPoisonApple = null!;

    private UIRect _rtNotice = null!;
    private Text _ttNotice = null!;
    private Image _imgNotice = null!;
    private Image _imgPortrait = null!;
    private Routine? _noticeRoutine;
    private GameManager _gameManager = null!;
    private TileManager _tileManager = null!;
    private TutorialManager _tutorialManager = null!;
    private PrinceBg _princeBg = null!;
    private ConfigPlayerCharacter _playerCharacter = null!;

    public BattleCanvas() => waitForCanvasReady = true;

    private PlayerController player => _gameManager.player;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        ResetThornwhirl();
        HideNotice();
        HideAbilityIcons();
        SetBestScore(Manager.ranking.GetBestScoreByStage(Manager.userData.lastStage));
        SetMaxCombo(player.MaxComboCount);
        SetMaxHp(player.GetMaxHp());
        PlaceButtons();

        if (_tutorialManager.isTutorial)
        {
            _tutorialManager.MoveGuideCanvasToTop();
            if (Manager.userData.playerCharacter != Character.snowWhite)
                StartRoutine(player.SetTutorialSkin());
        }
        _imgPortrait.sprite = MainCanvas.PortraitOf(playedCharacterId);
        _gameManager.commonCanvas?.goMission.SetActive(true);
        // Set last, because OnFrame does nothing until it is true and would otherwise update a
        // screen only partly set up.
        isCanvasReady = true;
    }

    public override void OnCanvasHide()
    {
        base.OnCanvasHide();
        _gameManager.commonCanvas?.goMission.SetActive(false);
    }

    public override void OnEscapeKeyPress()
    {
        // Escape does nothing while the game is already paused, so a second pause screen is not
        // opened over the first.
        if (!_gameManager.paused)
            PauseCanvas.PauseUnder(this, _gameManager);
    }

    /// <summary>Shows a notice in place of the last one.</summary>
    public void ShowNotice(Sprite? sprite, string msg, float duration)
    {
        // Stops the old timer too. Without that, a 3-second notice followed by another at second 2
        // would hide the newer one after only a second.
        HideNotice();
        _imgNotice.sprite = sprite;
        _ttNotice.text = msg + " !";
        // On an inactive screen the text and sprite are set but the panel stays hidden, since only
        // the routine shows it.
        if (isActiveAndEnabled)
            _noticeRoutine = StartRoutine(_DoNotice(duration));
    }

    /// <summary>
    /// The tutorial is played as Snow White whichever character the player has chosen; both the
    /// portrait and the character's config go by this id.
    /// </summary>
    private int playedCharacterId =>
        _tutorialManager.isTutorial ? (int)Character.snowWhite : Manager.userData.playerCharacterId;

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameManager = GameManager.instance;
        _tileManager = TileManager.instance;
        _tutorialManager = TutorialManager.instance;
        _princeBg = PrinceBg.instance;
        // Read once, at creation. PrepareThornwhirl takes the princess's skeleton from it, so this
        // must come before that call.
        _playerCharacter = Manager.config.playerCharacter[playedCharacterId]!;
        SaveButtonPlaces();
        CreateAbilityIcons();
        PrepareThornwhirl();
    }

    protected override void OnFrame()
    {
        if (!isCanvasReady || _gameManager.paused)
            return;
        UpdateCounters();
        UpdateAbilityIcons();
        // The gauge is fed only while its object is switched on.
        if (_goPlayerGauge.activeSelf)
            SetPlayerGauge(player.specialAbilityGaugeByPercent);
        UpdateControls();
    }

    private void HideNotice()
    {
        StopRoutine(_noticeRoutine);
        _noticeRoutine = null;
        _rtNotice.sceneObject.SetActive(false);
    }

    private IEnumerator _DoNotice(float duration)
    {
        _rtNotice.sceneObject.SetActive(true);
        yield return Wait.Seconds(duration);
        _rtNotice.sceneObject.SetActive(false);
        _noticeRoutine = null;
    }
}
