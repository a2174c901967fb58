/*
 * Runs the sequence of phases that make up the track. ChangeNextPhase takes a request, lets
 * ChoosePhase settle it against living bosses, flight, the boss period and the trap distance,
 * raises the difficulty when a special phase ends, and has Build lay the stretch. difficultyLevel
 * and curPhaseType are shared with the builders and the enemy rules, so they are updated before
 * Build runs.
 */
namespace Thornwhirl.Game;

/// <summary>Chooses what the next stretch of track is, and raises the difficulty as the stretches go by.</summary>
public partial class StageManager : SingletonWithinScene<StageManager>
{
    /// <summary>
    /// The order matters: ChangeNextPhase treats Avoid and everything after it as special. ByLogic
    /// is a request to let ChoosePhase decide.
    /// </summary>
    public enum PhaseType
    {
        Normal,
        Boss,
        Avoid,
        Jump,
        Prince,
        Fly,
        ByLogic,
    }

    public float phaseChangeMeter = 15000;
    public float normalMonsterAddHpFactorPerLevel = 0.1f;
    public int trapStartLevel = 2;
    public float avoidTrapAddSpeedPerLevel = 0.1f;
    public float jumpTrapSubTileLengthMaxPerLevel = 0.2f;
    public float jumpTrapAddDistanceAwayFactorPerLevel = 0.01f;
    public float jumpTrapAddTileHeightFactorPerLevel = 0.1f;
    public float jumpTrapDistanceAwayFactorLimit = 2;
    public int jumpTrapDistanceAwayFactorBaseLevel = 6;
    public float jumpTrapTileHeightFactorLimit = 2;
    public int jumpTrapAppearCount;
    public float bossAddHpFactorPerLevel = 0.1f;
    public int difficultyLevel;
    public PhaseType curPhaseType;
    public float curPhaseChangeMeter;

    private GameManager _gameManager = null!;
    private TrapManager _trapManager = null!;
    private EnemyManager _enemyManager = null!;
    private TileManager _tileManager = null!;
    private ConfigStage? _config;

    /// <summary>
    /// A row, once found, is kept even if lastStage changes later; a null is looked up again at the
    /// next read.
    /// </summary>
    public ConfigStage? config => _config ??= Manager.config.stage[Manager.userData.lastStage];

    /// <summary>The stage row once the run is prepared, when there always is one.</summary>
    private ConfigStage stage => config!;

    private bool hasBoss => _enemyManager.GetDefaultEnemyCount(true) > 0;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _trapManager = TrapManager.instance;
        _enemyManager = EnemyManager.instance;
        _tileManager = TileManager.instance;
    }

    public PhaseType ChangeNextPhase(PhaseType nextPhase)
    {
        var previous = curPhaseType;
        var phase = ChoosePhase(nextPhase, out var trap);
        bool leavesSpecialPhase = phase != previous && previous >= PhaseType.Avoid;
        // This comes before curPhaseType changes, because AddDifficuty checks whether the phase
        // being left is the prince's.
        if (leavesSpecialPhase)
            AddDifficuty();
        curPhaseType = phase;
        Build(previous, trap);
        return curPhaseType;
    }

    public void AddDifficuty()
    {
        difficultyLevel++;
        if (curPhaseType == PhaseType.Prince)
            Manager.achievement.SaveProgressDataToStringDeferred();
    }

    private PhaseType ChoosePhase(PhaseType requested, out TrapController? trap)
    {
        trap = null;
        // The prince comes before everything else, even a living boss.
        if (requested == PhaseType.Prince)
            return requested;
        if (curPhaseType == PhaseType.Boss && hasBoss)
        {
            // A living boss holds the phase against any other request. Once it is gone the level
            // rises, which also moves it off the multiple that called the boss: with a period of
            // 4, level 8 becomes 9.
            if (_enemyManager.isExistBossEnemy())
                return PhaseType.Boss;
            AddDifficuty();
        }
        if (requested != PhaseType.ByLogic)
            return requested;
        if (curPhaseType == PhaseType.Prince)
            return PhaseType.Normal;
        if (_gameManager.player.isFlying)
            return PhaseType.Fly;
        // Level 0 is excluded because 0 is a multiple of every period and would bring a boss at
        // the very start.
        if (hasBoss && difficultyLevel > 0 && difficultyLevel % stage.bossPeriod == 0)
            return PhaseType.Boss;
        return curPhaseChangeMeter > phaseChangeMeter ? TakeTrapChance(out trap) : PhaseType.Normal;
    }

    private PhaseType TakeTrapChance(out TrapController? trap)
    {
        // The distance is used up even when no trap follows, so the next chance needs the full
        // phaseChangeMeter again.
        curPhaseChangeMeter = 0;
        trap = null;
        // Before traps are allowed, a chance raises the level instead. With a start level of 2 and
        // no other rises, the first two chances give plain track and the third can bring a trap.
        if (difficultyLevel < trapStartLevel)
        {
            AddDifficuty();
            return PhaseType.Normal;
        }
        trap = _trapManager.GetRandomDefaultTrap();
        return trap?.trapSettingType switch
        {
            TrapController.TrapSettingType.Fall => PhaseType.Jump,
            TrapController.TrapSettingType.Missle => PhaseType.Avoid,
            _ => PhaseType.ByLogic,
        };
    }
}
