namespace Thornwhirl.Game;

public partial class TutorialManager
{
    private const float INSTANT = 0.001f;
    private const float SHORTEST_READING_TIME = 0.7f;
    private const float PRINCE_SCENE_DISTANCE = 500;
    private const float RUN_OUT_MARGIN = 500;

    public SceneObject? tutorialObjectTransform;

    /// <summary>The current step has fired.</summary>
    public bool waitCommand;
    public float nextDelay;
    public float delayElapsedTime;

    /// <summary>From a track target's left edge to its position.</summary>
    private float _adjustDIstance;

    protected override void OnFrame()
    {
        if (curTutorial is not { } step || !isTutorial || !CanRun(step))
            return;
        float dt = Time.deltaTime * _gameManager.tutorialTimeScale;
        if (_gameManager.isGameOver)
            RunOffToTheRight(dt);
        if (_gameManager.isGameOver && isTeachingTheRun)
        {
            SkipToTheGameOver();
            return;
        }
        if (MustWaitForTheGuide(step))
            return;
        delayElapsedTime += dt;
        if (nextDelay > 0 ? (nextDelay -= dt) <= 0 : IsTargetReached(step))
            Fire();
        if (areSquirrelsSpeaking)
            UpdateSquirrels(dt);
    }

    public void CheckApplyPause()
    {
        if (curTutorial is not { } step)
            return;
        if (step.resumeMessage is RESUME_SYSTEM_SELF_CONTROL or ENABLE_USER_CONTROL)
        {
            _gameManager.pausedByTutorial |= step.waitAndPause;
            SetNextTutorial();
            return;
        }
        EventManager.StartListening(step.resumeMessage, OnResumeMessage);
        _gameManager.pausedByTutorial |= !_gameManager.waitStart && !_gameManager.isGameOver;
    }

    public void OnResumeMessage()
    {
        _gameManager.pausedByTutorial = false;
        SetNextTutorial();
    }

    /// <summary>A tap cuts a timed step short, but not at once and not in the middle of a scene with the prince.</summary>
    public void OnTextSkipMessage()
    {
        bool isPrinceNear = Vector2.Distance(_gameManager.prince.position, player.position) < PRINCE_SCENE_DISTANCE;
        if (isPrinceNear || delayElapsedTime < SHORTEST_READING_TIME)
            return;
        EventManager.StopListening(ON_TOUCH_SCREEN, OnTextSkipMessage);
        nextDelay = MathF.Min(INSTANT, nextDelay);
    }

    private bool CanRun(ConfigTutorial step) =>
        _gameManager is { isReady: true, paused: false }
        && !(_gameManager.waitStart && step.id < GAME_OVER_PAGE_TUTORIAL_START_INDEX)
        && !Manager.ux.scene.isReplacing
        && _tutorialGuideCanvas.IsAlive();

    /// <summary>A guide that is about to be reopened, or still fading in, would lose the squirrels' line.</summary>
    private bool MustWaitForTheGuide(ConfigTutorial step) =>
        areSquirrelsSpeaking
        && !string.IsNullOrEmpty(step.message.en_US)
        && (Manager.ux.canvas.isBusy || !Manager.ux.canvas.IsOpen(guide));

    // A target that has left play, such as a boss felled by the first blow, would never come nearer.
    private bool IsTargetReached(ConfigTutorial step) =>
        !waitCommand
        && tutorialObjectTransform is { } target
        && (!target.activeInScene || player.position.X > target.x - (step.waitValue + _adjustDIstance));

    private void Fire()
    {
        waitCommand = true;
        UpdateTutorialMessage();
        UpdateAnimation();
        CheckApplyPause();
    }

    /// <summary>No lesson should kill her; but if one does, the game-over screen must not stay shut.</summary>
    private void SkipToTheGameOver()
    {
        _gameManager.pausedByTutorial = false;
        SetTutorial(GAME_OVER_PAGE_TUTORIAL_START_INDEX);
    }

    private void RunOffToTheRight(float dt)
    {
        float goal = _gameManager.cameraManager.currentRect.xMax + RUN_OUT_MARGIN;
        player.sceneObject.x = Maths.MoveTowards(player.position.X, goal, dt * _gameManager.GetRealRunSpeed());
    }
}
