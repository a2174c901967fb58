/*
 * Runs the princess's life in a stage: it finds the managers, drops her onto the track and then
 * drives her from the engine's callbacks. OnStart launches TakeHerPlace, which waits first for the
 * game and its assets and then for the tiles. From then on the fixed step watches for falls, the
 * frame updates animation, cool-downs and items, and the step after it handles flight or
 * invulnerability and fits her pose. Touches are passed on by tag to the coin, trap and item
 * handlers.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The princess. She keeps her place on the screen while the world scrolls past her.</summary>
public partial class PlayerController : UnitController
{
    public enum PlayerState
    {
        Normal,
        Fly,
        Unbeatable,
        Jump,
        Attack,
    }

    public delegate void PlayerControllerDelegate();

    private const float DROP_IN_Y = TileManager._TILE_POSITION_MAX_Y + 200;
    /// <summary>
    /// She may move up and down but not sideways, because the world does the scrolling.
    /// </summary>
    private const BodyConstraints RUNNING = BodyConstraints.FreezeX | BodyConstraints.FreezeRotation;
    /// <summary>
    /// The reverse of RUNNING: free sideways but held at her height, which RunOut uses to let her
    /// leave the screen.
    /// </summary>
    private const BodyConstraints LEVEL = BodyConstraints.FreezeY | BodyConstraints.FreezeRotation;

    public PlayerState playerState;
    public CapsuleCollider stepCollider = null!;
    public CircleCollider groundCollider = null!;
    public SceneObject objMessageBox = null!;
    public SpriteRenderer srMessageBox = null!;
    public Text textMessage = null!;
    public SceneObject objEmotionBox = null!;
    public SpriteRenderer srEmotionHul = null!;
    public SpriteRenderer srEmotionAngry = null!;

    private ResourceManager _resourceManager = null!;
    private EnemyManager _enemyManager = null!;
    private CoinManager _coinManager = null!;
    private ItemManager _itemManager = null!;
    private TextManager _textManager = null!;
    private PetManager _petManager = null!;

    public event PlayerControllerDelegate? EventJump;
    public event PlayerControllerDelegate? EventDoubleJump;
    public event PlayerControllerDelegate? EventCombo;
    public event PlayerControllerDelegate? EventComboFail;

    private Body body => characterBody!;

    private BattleCanvas hud => _gameManager.battleCanvas;

    private GameManager.GameOverFlags flags => _gameManager.gameOverFlags;

    public void OnJump() => EventJump?.Invoke();

    public void OnDoubleJump() => EventDoubleJump?.Invoke();

    public void OnCombo() => EventCombo?.Invoke();

    public void OnComboFail() => EventComboFail?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        _resourceManager = ResourceManager.instance;
        _enemyManager = EnemyManager.instance;
        _coinManager = CoinManager.instance;
        _itemManager = ItemManager.instance;
        _textManager = TextManager.instance;
        _petManager = PetManager.instance;
        // The vehicle starts hidden and appears only through Ride.
        vehicle.sceneObject.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(TakeHerPlace());

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // Death is tested first, so a dead princess is neither checked for falls nor thrown back
        // onto the track.
        if (isDead)
            PlayParticleVfx(_vfxRunDust, false);
        else if (!_gameManager.waitStart)
            CheckFall();
        else if (characterCollider.bounds.yMin <= 0)
            JumpBackOntoTrack();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        float dt = _gameManager.deltaTime;
        UpdateSkeletonAnimation();
        CoolDown(dt);
        UpdateItems(dt);
    }

    protected override void OnAfterFrame()
    {
        float dt = _gameManager.deltaTime;
        if (isFlying)
            UpdateFlight(dt);
        else
            UpdateUnbeatable(dt);
        // Comes last because it reads bone positions, which the skeleton update in OnFrame has
        // moved.
        Align();
    }

    /// <summary>Holds her above the lobby's track until that is built, then lets her drop onto it.</summary>
    private IEnumerator TakeHerPlace()
    {
        yield return Wait.Until(() => _gameManager.isReady && Manager.asset.isInitialized);
        position = new(_gameManager.GetPrincessStartPosX(), DROP_IN_Y);
        body.constraints = BodyConstraints.FreezeAll;
        PrepareToPlay();
        yield return PrepareEffects();

        yield return Wait.Until(() => _tileManager.isReady);
        // Placed again, as the start position may differ once the track is built, and stripped of
        // speed below so that the drop begins from rest.
        position = new(_gameManager.GetPrincessStartPosX(), DROP_IN_Y);
        body.constraints = RUNNING;
        body.velocity = Vector2.Zero;
        playerState = PlayerState.Normal;
        _waitReturnAnimation = false;
        UndoUnbeatable();
        InitializeGaugeAbilities();
        // Both abilities stay off until InitializeBonus turns them on from their stats.
        isTripleJumpEnable = false;
        isMissileDefenseEnable = false;
    }

    private void CoolDown(float dt)
    {
        if (stepComboCool > 0)
            stepComboCool -= dt;
        // Runs on below zero while the ability is enabled, so readiness has to be tested as zero
        // or less, not as equal to zero.
        if (isTripleJumpEnable)
            tripleJumpEnableCool -= dt;
        if (isMissileDefenseEnable)
            missileDefenseEnableCool -= dt;
        if (remainAutoMagnetTime > 0)
            remainAutoMagnetTime -= dt;
    }

    public override void OnTriggerEnter(Collider other)
    {
        var touched = other.sceneObject;
        switch (touched.tag)
        {
            case Tags.Coin:
                TouchCoin(touched.Get<CoinController>()!);
                break;
            case Tags.Trap:
                TouchTrap(touched.Get<TrapController>()!, other);
                break;
            // Only items require her to be alive; coins and traps reach their handlers even after
            // death. A tagged object must carry the matching controller, as the result is used
            // without a null check.
            case Tags.Item when !isDead:
                TouchItem(touched.Get<ItemController>()!);
                break;
        }
    }
}
