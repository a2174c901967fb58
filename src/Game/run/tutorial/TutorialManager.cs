using static Thornwhirl.Game.ConfigMissionCheckCode;

namespace Thornwhirl.Game;

/// <summary>
/// The guided first run: a chain of steps, each of which places a target, fires when the princess nears it or its
/// delay is over, and then moves on or holds the world until the player does as told.
/// </summary>
public partial class TutorialManager : SingletonWithinScene<TutorialManager>
{
    public const int GAME_TUTORIAL_START_INDEX = 101;
    public const int GAME_OVER_PAGE_TUTORIAL_START_INDEX = 701;
    public const int SHOP_PAGE_TUTORIAL_START_INDEX = 801;

    public const string RESUME_SYSTEM_SELF_CONTROL = "SystemSelfControl";
    public const string ENABLE_USER_CONTROL = "EnableUserControl";
    public const string ON_TOUCH_SCREEN = "OnTouchScreen";
    public const string ON_TOUCH_JUMP = "OnTouchJump";
    public const string ON_TOUCH_HIT = "OnTouchHit";
    public const string ON_TOUCH_REWARD = "OnTouchReward";
    public const string ON_TOUCH_SUMMON = "OnTouchSummon";
    public const string ON_CLOSE = "OnClose";
    public const string ON_START_SHOP_PAGE = "OnStartShopPage";
    public const string ON_CHANGE_MOUNT_LIST = "OnChangeMountList";
    public const string ON_SELECT_ITEM = "OnSelectItem";
    public const string ON_CLICK_RIDE = "OnClickRide";

    private const int QUEST_GOAL = 2;

    public bool isTutorial;
    public ConfigTutorial? curTutorial;
    public ConfigTutorial? savePointTutorial;

    /// <summary>The first target is still to be placed, when the track first extends.</summary>
    public bool waitStart = true;

    private GameManager _gameManager = null!;
    private TileManager _tileManager = null!;
    private EnemyManager _enemyManager = null!;

    public bool isTeachingTheRun => isTutorial && curTutorial is { id: < GAME_OVER_PAGE_TUTORIAL_START_INDEX };

    private PlayerController player => _gameManager.player;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _tileManager = TileManager.instance;
        _enemyManager = EnemyManager.instance;
    }

    // The event bus outlives the scene, and a step may still have fired after the reload was asked for.
    protected override void OnDestroy()
    {
        StopEventListening();
        base.OnDestroy();
    }

    public void ResetStartTutorial()
    {
        // A replay may follow an earlier tutorial in the same scene.
        (curTutorial, savePointTutorial, waitStart) = (null, null, true);
        isTutorial = true;
        SetTutorial(GAME_TUTORIAL_START_INDEX);
        if (Manager.userData.tutorialCompleteOrSkip)
            Manager.instance.isTutorialContinueAfterSceneReload = true;
        else
            Manager.analytics.SendTutorialBegin();
        Manager.userData.tutorialEntryIndex = 0;
        AssignQuest();
        ShowGuide();
    }

    /// <summary>Continues with the step after the save point.</summary>
    public void ResumeStartTutorial()
    {
        isTutorial = true;
        curTutorial = Manager.config.tutorial[Manager.userData.tutorialEntryIndex] ?? curTutorial;
        SetNextTutorial();
        AssignQuest();
        if (isTutorial)
            ShowGuide();
    }

    public void StartTutorial()
    {
        if (!waitStart)
            return;
        waitStart = false;
        PlayTutorial();
    }

    /// <summary>Makes passing two missiles the mission, while the tutorial is on.</summary>
    public void AssignQuest() =>
        MissionManager.instance.ChangeTutorialQuest(MissionCheckCode.PassTrapPhoenix, 0, QUEST_GOAL);

    public void SetNextTutorial() => SetTutorial(curTutorial?.nextTutorialId ?? GAME_TUTORIAL_START_INDEX);

    /// <summary>Moves to a step; one that the table lacks ends the tutorial.</summary>
    public void SetTutorial(int index)
    {
        _adjustDIstance = 0;
        tutorialObjectTransform = null;
        waitCommand = false;
        nextDelay = 0;
        StopEventListening();

        if (Manager.config.tutorial[index] is not { } next)
        {
            if (curTutorial is not null)
                Finish();
            return;
        }
        if (curTutorial is { isNextEntryEnable: true })
            savePointTutorial = curTutorial;
        SaveTutorialIndex(true);
        curTutorial = next;
        if (!_gameManager.waitStart || index >= SHOP_PAGE_TUTORIAL_START_INDEX)
            PlayTutorial();
    }

    public void PlayTutorial()
    {
        if (curTutorial is not null && tutorialObjectTransform is null)
            CreateTutorialObject();
    }

    /// <param name="bAutoSave">False when the tutorial has been completed or skipped.</param>
    public void SaveTutorialIndex(bool bAutoSave)
    {
        if (curTutorial is null)
            return;
        var data = Manager.userData;
        if (!bAutoSave && !data.tutorialCompleteOrSkip)
        {
            data.tutorialCompleteOrSkip = true;
            data.Save();
        }
        // A save point goes to the disk at once, so that a game that is killed rather than closed resumes from it.
        if (savePointTutorial is not null && data.tutorialEntryIndex != savePointTutorial.id)
        {
            data.tutorialEntryIndex = savePointTutorial.id;
            data.Save();
        }
    }

    /// <summary>The event of the one control that may act now, or a word that allows all controls or none.</summary>
    public string GetResumeMessage() =>
        curTutorial switch
        {
            null or { resumeMessage: ENABLE_USER_CONTROL } => ENABLE_USER_CONTROL,
            _ when waitCommand => curTutorial.resumeMessage,
            _ => RESUME_SYSTEM_SELF_CONTROL,
        };

    public void StopEventListening()
    {
        if (curTutorial is null)
            return;
        EventManager.StopListening(curTutorial.resumeMessage, OnResumeMessage);
        EventManager.StopListening(ON_TOUCH_SCREEN, OnTextSkipMessage);
    }

    private void Finish()
    {
        if (!Manager.userData.tutorialCompleteOrSkip)
            Manager.analytics.SendTutorialComplete();
        SaveTutorialIndex(false);
        isTutorial = false;
        if (Manager.ux.canvas.IsOpen<TutorialGuideCanvas>())
            Manager.ux.canvas.Hide<TutorialGuideCanvas>(fadeDuration: 0);
    }
}
