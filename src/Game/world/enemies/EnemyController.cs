/*
 * Holds the enemy's data and prepares it for a life. OnCreate collects the gauge, the managers and
 * the princess, which the other setup methods use. SetConfig gives it its config rows, skeleton
 * and collider, ResetParameters clears what the last life left behind, and InitializeState picks
 * the behaviour, the runaway speed and the first state. ResetParameters has to come before
 * InitializeState, since it zeroes the speeds and turns collisions with the princess back on.
 */
namespace Thornwhirl.Game;

/// <summary>
/// An enemy or a boss. It walks by <see cref="velocity"/>, which is relative to the scrolling ground; its body's own
/// velocity is only for jumps and throws.
/// </summary>
public partial class EnemyController : UnitController
{
    private const float BOSS_JUMP_POWER = 500;
    private const float SLOWEST_RUNAWAY = 500;

    /// <summary>The template that this copy was made from; null on a template.</summary>
    public EnemyController? defaultEnemy;
    public int hp;
    public int maxHp;
    public int attack;
    public int baseScore;

    /// <summary>On a template: the difficulty at which its first copy was made.</summary>
    public int firstDifficultyLevel = -1;
    public EnemyAIType aiType;
    /// <summary>
    /// Stays set after the lobby ends, so that Land and Fight keep sending the enemy into
    /// WaitStart.
    /// </summary>
    public bool createdWhenWaitStart;

    private ConfigEnemy? _configEnemy;
    private ConfigStageEnemy? _configStageEnemy;
    private PlayerController _player = null!;
    private AnimationController? _vfxBoss;
    private EnemyManager _enemyManager = null!;
    private CameraManager _cameraManager = null!;
    private CoinManager _coinManager = null!;
    private StageManager _stageManager = null!;
    private TextManager _textManager = null!;

    /// <summary>
    /// A copy with no row of its own asks its template, so the id and isBoss work for both.
    /// </summary>
    public ConfigEnemy? configEnemy => _configEnemy ?? defaultEnemy?.configEnemy;
    public ConfigStageEnemy? configStageEnemy => _configStageEnemy ?? defaultEnemy?.configStageEnemy;
    public bool isBoss => configStageEnemy?.aiType1 == EnemyAIType.boss;
    public bool isWounded => hp > 0 && hp < maxHp;

    private static bool isTutorial => TutorialManager.instance.isTutorial;
    private Body body => characterBody!;
    private Rect bounds => characterCollider.bounds;
    private bool isRising => body.velocity.Y > 0;
    private bool isStanding => IsGrounded && !isRising;

    /// <summary>How far it is to the right of the princess.</summary>
    private float lead => position.X - _player.position.X;

    public void SetConfig(ConfigEnemy configEnemy, ConfigStageEnemy configStageEnemy)
    {
        _configEnemy = configEnemy;
        _configStageEnemy = configStageEnemy;
        // isBoss reads the row stored just above, so the rows must be set first.
        jumpPower = isBoss ? BOSS_JUMP_POWER : Random.Range(250f, 350f);
        if (!TrySetSkeleton(configEnemy))
            Application.Fail($"The enemy \"{configEnemy.name}\" has no skeleton.");
        characterCollider.Require<ColliderInfoToJson>().LoadImmediate(configEnemy.colliderInfoFile);
        // Comes after the collider is loaded, because the gauge is placed by its bounds.
        initObjectPosition();
    }

    public override void ResetParameters()
    {
        base.ResetParameters();
        _isPassed = false;
        disableDamageToPlayerColl = 0;
        ChangeIgnorePlayerCollider(false);
        _enemyActionAlert = EnemyActionAlert.None;
        _enemyActionFlow = EnemyActionFlow.Normal;
        sceneObject.layer = Layers.Enemy;
        // A copy takes its template's current hp as its full health; a template refills from its
        // own maxHp. ResetGauge below needs both values.
        hp = maxHp = defaultEnemy?.hp ?? maxHp;
        saCharacter.enabled = true;
        ResetGauge();
        _kickedCount = 0;
        velocity = targetVelocity = 0;
        body.velocity = Vector2.Zero;
        _waitReturnAnimation = _lockUpdateAnimation = false;
    }

    public void InitializeState()
    {
        aiType = ChooseBehaviour();
        float sluggishness = MathF.Max(1, _stageManager.difficultyLevel + 1 + Random.Range(-2f, 3f));
        // With a run speed of 1500 and a sluggishness of 5 this is 1500 - 400 - 500 = 600; from 6
        // on, the floor of 500 holds.
        runawaySpeed = MathF.Max(SLOWEST_RUNAWAY, _gameManager.GetRunSpeed(true) - 400 - 100 * sluggishness);
        createdWhenWaitStart = _gameManager.waitStart;

        bool startsAhead = isTutorial || aiType is EnemyAIType.none or EnemyAIType.turn or EnemyAIType.turnRandom;
        // Forward reads runawaySpeed, so that is worked out first.
        ChangeState(startsAhead && !createdWhenWaitStart ? EnemyState.Forward : EnemyState.Back);
        // Follows ChangeState, which turns collisions back on when a reused enemy leaves
        // KnockedOut.
        ChangeIgnorePlayerCollider(createdWhenWaitStart);
        if (isBoss)
            _vfxBoss = _vfxManager.PlayVfx(
                _enemyManager.vfxBoss,
                bounds.center,
                inactiveByPosition: false,
                inactiveAtComplete: false,
                ignoreRunSpeed: true,
                bMakeCopy: true,
                copyParent: sceneObject
            );
    }

    /// <summary>
    /// The three colliders switch together; leaving one out would let a dead or knocked-out enemy
    /// still touch her.
    /// </summary>
    public void ChangeIgnorePlayerCollider(bool ignore)
    {
        Physics.IgnoreColliders(characterCollider, _player.characterCollider, ignore);
        Physics.IgnoreColliders(characterCollider, _player.stepCollider, ignore);
        Physics.IgnoreColliders(characterCollider, _player.groundCollider, ignore);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindGauge();
        _enemyManager = EnemyManager.instance;
        _coinManager = CoinManager.instance;
        _textManager = TextManager.instance;
        _cameraManager = CameraManager.instance;
        _stageManager = StageManager.instance;
        _player = _gameManager.player;
    }

    protected override void OnStart() => PrepareToPlay();

    /// <summary>The row's second behaviour grows likelier the longer the kind has been about and the tougher it is.</summary>
    private EnemyAIType ChooseBehaviour()
    {
        if (configEnemy is null || configStageEnemy is not { } row)
            return EnemyAIType.none;
        if (row.aiType2 == EnemyAIType.none)
            return row.aiType1;

        int levelsAbout = _stageManager.difficultyLevel - (defaultEnemy ?? this).firstDifficultyLevel;
        float seniority = Math.Clamp(MathF.Sqrt(levelsAbout) - 2, 0, 3);
        // Nine levels give a seniority of 1 and so 1 / 4; health of twice her JumpAttackPower adds
        // 0.2, for a chance of 0.45. Up to four levels the first term is 0, and from 25 levels it
        // stays at 0.5.
        float chance = seniority / (seniority + 3) + 0.1f * (maxHp / Math.Max(1, _player.JumpAttackPower));
        return Random.Range(0f, 1f) < chance ? row.aiType2 : row.aiType1;
    }
}
