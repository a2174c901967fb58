/*
 * Drives a run from the lobby to its end. OnStart launches Prepare, GameStart drops waitStart and
 * fixes the starting values, and from then on OnFrame advances speed, score and health until
 * isGameOver is set. Distance comes from the tile manager and feeds all three: it raises the
 * speed, earns points and costs health. Other code reads the pace through GetRunSpeed and the time
 * scale properties, which also take account of pauses, flight and the prince's phase.
 */
namespace Thornwhirl.Game;

/// <summary>The run's director: its state, its speed and the time scale that everything in the run moves by.</summary>
public partial class GameManager : SingletonWithinScene<GameManager>
{
    public const float FLY_RUNSPEED_INCREMENT = 1200;
    public const float PRINCE_FLY_RUNSPEED_INCREMENT = 2500;
    public const float PRINCE_TIME_MIN_RUNSPEED = 2000;
    public const float START_RUNSPEED = 1200;
    public const float TUTORIAL_RUNSPEED = 1400;

    private const float START_UNBEATABLE_TIME = 2;
    /// <summary>
    /// At least a tenth of the stage's acceleration is left, however large the stat: a
    /// DecreaseSpeed of 1.2 is treated as 0.9.
    /// </summary>
    private const float MAX_SPEED_DECREASE = 0.9f;
    private const float RESURRECTION_HEAL_PER_SECOND = 0.05f;

    public int testPetCount;
    public float princessPosFromRight;
    public int cameraMinY;
    public float baseTimeScale = 1;
    public float worldTimeScale = 1;
    public PlayerController player = null!;
    public PrinceController prince = null!;
    public CameraManager cameraManager = null!;
    public VfxManager vfxManager = null!;

    public float playTime;
    public bool isReady;
    public bool waitStart = true;
    public bool isGameOver;
    public bool paused;
    public bool pausedByTutorial;

    public bool isNoMountStart;
    public bool isAttackFailAfterStart;
    public bool isKillAfterStartByKick;
    public bool contactPrinceAfterStart;
    public bool kickedPrinceAfterStart;
    public bool kickedPrincessAfterStart;
    public bool isPassEnemyAfterStart;
    public bool isKillBabyAfterStart;
    public bool killEnemyNotBabyAfterStart;
    public int lastDamageEnemyId;
    public int kickedSameEnemyIdCount;
    public int prevTickStageMeter;

    private float _runSpeed;
    private float _statStartSpeed;
    private float _statSpeedAccel;
    /// <summary>
    /// Carries the fraction of a health point from one frame to the next; see RestoreHealth.
    /// </summary>
    private float _tempRetoreHpByTick;
    private ConfigStage _csCurrent = null!;
    private TileManager _tileManager = null!;
    private StageManager _stageManager = null!;
    private ResourceManager _resourceManager = null!;
    private PrinceBg _princeBg = null!;
    private PetManager _petManager = null!;
    /// <summary>
    /// Two caches are kept because the speed with flight and the speed without it can both be asked
    /// for in one frame.
    /// </summary>
    private FrameCache<float> _cachedRunSpeed;
    private FrameCache<float> _cachedRunSpeedBO;
    private FrameCache<int> _cachedStageMeter;

    /// <summary>The speed of the world before the run starts, which brings the lobby's enemies to the princess.</summary>
    public float lobbyRunSpeed
    {
        init => _runSpeed = value;
    }

    public BattleCanvas battleCanvas => field ??= Manager.ux.canvas.Get<BattleCanvas>()!;

    /// <summary>
    /// This one may be null. A null result is not kept, so the canvas is looked up again at the
    /// next read.
    /// </summary>
    public CommonCanvas? commonCanvas => field ??= Manager.ux.canvas.Get<CommonCanvas>();

    /// <summary>
    /// The scale of the world itself, which stops under either kind of pause. With a base of 1.2
    /// and a world scale of 0.5 it is 0.6.
    /// </summary>
    public float realTimeScale => pausedByTutorial ? 0 : tutorialTimeScale;

    /// <summary>The time scale of what must keep moving while the tutorial holds the world.</summary>
    public float tutorialTimeScale => paused ? 0 : baseTimeScale * worldTimeScale;

    /// <summary>This frame's duration in game time.</summary>
    public float deltaTime => Time.deltaTime * realTimeScale;

    private static bool isTutorial => TutorialManager.instance.isTutorial;

    protected override void OnCreate()
    {
        _tileManager = TileManager.instance;
        cameraManager = CameraManager.instance;
        _stageManager = StageManager.instance;
        _resourceManager = ResourceManager.instance;
        vfxManager = VfxManager.instance;
        _princeBg = PrinceBg.instance;
        _petManager = PetManager.instance;
        waitStart = true;
    }

    protected override void OnStart() => StartRoutine(Prepare());

    protected override void OnFrame()
    {
        if (paused || isGameOver)
            return;
        // Taken before Accelerate raises baseTimeScale, so healing in this frame uses the scale
        // the frame began with.
        float step = deltaTime;
        // The camera is updated in the lobby too, which is why this comes before the waitStart
        // check.
        UpdateCamera();
        if (waitStart)
            return;

        // This counts frame time without the run's own time scales, so a higher baseTimeScale does
        // not make playTime run faster.
        playTime += Time.deltaTime;
        if (!isTutorial)
            Accelerate();
        UpdateScore();
        DrainHealth();
        if (player.isResurrecting)
            RestoreHealth(step);
    }

    /// <summary>
    /// Needs a finished Prepare, because the speeds below come from _csCurrent.
    /// </summary>
    public void GameStart()
    {
        Debug.Log($"A run begins on stage {Manager.userData.lastStage}");
        waitStart = false;
        player.ApplyUnbeatable(START_UNBEATABLE_TIME);
        player.InitializeStat();
        player.InitializeBonus();
        EnemyManager.instance.AllRun();
        if (isTutorial)
        {
            // SetUpStage left gravity alone for the tutorial, so the plain configured value is set
            // here, without stage scale or buff.
            Physics.gravity = Manager.config.gravity;
            _tileManager.gravityDistanceFactor = 1;
        }

        // This follows the calls above, so anything they or the lobby have counted is wiped before
        // the first frame of the run.
        ResetCounters();
        // Only the tutorial keeps this speed. In a normal run Accelerate replaces it on the next
        // active frame.
        _runSpeed = isTutorial ? TUTORIAL_RUNSPEED : START_RUNSPEED;
        _statStartSpeed = _csCurrent.initialSpeed * (1 + RunStat.Get(StatKind.StartSpeed));
        _statSpeedAccel =
            _csCurrent.speedAccel * (1 - MathF.Min(MAX_SPEED_DECREASE, RunStat.Get(StatKind.DecreaseSpeed)));

        if (isTutorial)
            TutorialManager.instance.MoveGuideCanvasToTop();
        else
            Manager.achievement.ResetAchievementProgress_GameStart();

        // What the lobby made lives on through the run; moved into the oldest generation now, it no longer brings about
        // a full collection in its middle. The screens, most of it, were collected young as they were made, so this
        // seldom has much to move.
        GC.Collect();
    }

    /// <summary>The run speed of this frame; with <paramref name="bOrizin"/> the princess's flight adds nothing.</summary>
    public float GetRunSpeed(bool bOrizin)
    {
        // Checked before the cache, so the world stops at once even if a speed was already stored
        // in this frame.
        if (isGameOver)
            return 0;
        ref var cache = ref bOrizin ? ref _cachedRunSpeed : ref _cachedRunSpeedBO;
        return cache.isFresh ? cache.value : cache.Store(ComputeRunSpeed(bOrizin));
    }

    /// <summary>
    /// The bare speed, without flight, the prince's minimum or the stop at game over.
    /// </summary>
    public float GetRealRunSpeed() => _runSpeed;

    /// <summary>
    /// A factor of 0.2 makes the increment 1.2 * 1200 = 1440, or 3000 during the prince's phase.
    /// </summary>
    public float GetFlyRunSpeedIncrement(bool isPrinceTime) =>
        (player.flyRunSpeedIncrementFactor + 1)
        * (isPrinceTime ? PRINCE_FLY_RUNSPEED_INCREMENT : FLY_RUNSPEED_INCREMENT);

    public int GetStageMeter() =>
        _cachedStageMeter.isFresh
            ? _cachedStageMeter.value
            : _cachedStageMeter.Store((int)GameHelper.PixelToMeter(_tileManager.totalRun));

    private float ComputeRunSpeed(bool ignoreFlight)
    {
        // Flight is added to the bare speed and skips the minimum below: at 1200 in the prince's
        // phase, with a factor of 0, the result is 3700. On foot the same moment gives 2000.
        if (!ignoreFlight && player.IsAlive() && player.isFlying)
            return _runSpeed + GetFlyRunSpeedIncrement(_stageManager.curPhaseType == StageManager.PhaseType.Prince);
        return _princeBg.isOn ? MathF.Max(_runSpeed, PRINCE_TIME_MIN_RUNSPEED) : _runSpeed;
    }

    private void ResetCounters()
    {
        lastDamageEnemyId = 0;
        kickedSameEnemyIdCount = 0;
        kickedPrincessAfterStart = false;
        isPassEnemyAfterStart = false;
        isKillBabyAfterStart = false;
        killEnemyNotBabyAfterStart = false;
        isAttackFailAfterStart = false;
        isKillAfterStartByKick = false;
        contactPrinceAfterStart = false;
        kickedPrinceAfterStart = false;
        _gold = 0;
        killScore = 0;
        _score = 0;
        player.curComboCount = 0;
    }

    private void Accelerate()
    {
        // Speed is worked out from the distance covered, not added up frame by frame. The start
        // bonus acts as a floor: with an initial speed of 1000, a bonus of 0.2 and an acceleration
        // of 0.01, it stays at 1200 until totalRun passes 20000, then rises.
        _runSpeed = MathF.Max(_csCurrent.initialSpeed + _tileManager.totalRun * _statSpeedAccel, _statStartSpeed);
        baseTimeScale += Time.deltaTime * _csCurrent.timeAccel;
    }

    private void DrainHealth()
    {
        int meter = GetStageMeter();
        // Each new metre costs one health point, so going from 120 to 123 costs 3.
        if (meter != prevTickStageMeter && !player.isResurrecting)
            player.ReduceHp(meter - prevTickStageMeter, false);
        // Updated during a resurrection as well, so the distance covered meanwhile is not charged
        // afterwards.
        prevTickStageMeter = meter;
    }

    private void RestoreHealth(float step)
    {
        // RestoreHp takes whole points, so the fraction is saved up. With 100 maximum health and a
        // step of 0.016 s, a frame adds 0.08 and a point is due about every 13 frames.
        _tempRetoreHpByTick += step * (player.GetMaxHp() * RESURRECTION_HEAL_PER_SECOND);
        int whole = (int)_tempRetoreHpByTick;
        _tempRetoreHpByTick -= whole;
        player.RestoreHp(whole);
    }
}
