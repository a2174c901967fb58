/*
 * Builds a pet, dresses it from its config and runs its animations and attack turns. SetPet
 * supplies the leader and the look, while OnStart launches TakeItsPlace, which waits for the game
 * and the tiles before dropping the pet in from above. From then on OnFrame keeps the flight loop
 * playing and seeks an attack turn only in the Normal state. OnOneShotComplete restores that state
 * when a one-shot animation ends.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>A mount in a pet slot: it bobs along behind the princess and harries the enemies ahead.</summary>
public partial class PetController : CompanionController
{
    public enum PetState
    {
        Normal,
        Fly,
        Unbeatable,
        Jump,
        Attack,
    }

    public const string FLY_ANI = "fly";
    public const string ATTACK_ANI = "jumpattack";
    public const string FLY_ANI_PET = "idle";
    public const string ATTACK_ANI_PET = "attack";

    private const float DROP_IN_Y = TileManager._TILE_POSITION_MAX_Y + 700;

    public PetState petState;
    public int petIndex;

    private SkeletonAnimation _saCharacter = null!;
    private AnimationController _vfxDieDust = null!;
    private AnimationController _vfxCharge = null!;
    private AnimationController _vfxShoot = null!;
    /// <summary>
    /// Records which look SetSkeletonAnimation put on; GetAnimationName needs it to choose between
    /// the two sets of names.
    /// </summary>
    private bool _usePetAni;

    protected override SkeletonAnimation skeleton => _saCharacter;

    public static SceneObject Template()
    {
        const float MIDDLE = 50;
        var pet = new PetController();
        // The pet is created before the tree because the out arguments fill its fields while the
        // nodes are being built.
        return Node("Pet")
            .With(pet)
            .Children(
                UnitTemplate.Skeleton("saCharacter", SortingLayers.Player, -10, out pet._saCharacter),
                Node("Contact")
                    .Tagged(Tags.Pet)
                    .OnLayer(Layers.Pet)
                    .With<Collider>(
                        new CircleCollider
                        {
                            radius = 90,
                            offset = new(0, MIDDLE),
                            isTrigger = true,
                            enabled = false,
                        },
                        out pet.characterCollider
                    ),
                Node("Attacks").At(30, MIDDLE).As(out pet._attackRoot),
                RunEffect.Node("FX_pet_dust").At(0, MIDDLE).As(out pet._vfxDieDust),
                RunEffect.Node("FX_pet_charge", loop: true).As(out pet._vfxCharge),
                RunEffect.Node("FX_pet_shoot").As(out pet._vfxShoot)
            );
    }

    protected override void OnStart() => StartRoutine(TakeItsPlace());

    protected override void OnFrame()
    {
        base.OnFrame();
        float dt = _gameManager.deltaTime;
        // A delta of 0 means game time stands still, so neither the animation nor the attack turn
        // advances.
        if (dt == 0)
            return;
        UpdateSkeletonAnimation();
        bool isRunOn = !_gameManager.waitStart && !_gameManager.isGameOver && !TutorialManager.instance.isTutorial;
        if (isRunOn && _isReadyToAttack && petState == PetState.Normal)
            AwaitItsTurn(dt);
    }

    public IEnumerator SetPet(ConfigMount config, UnitController followUnit)
    {
        _followUnit = followUnit;
        // Must be stored before SetSkeletonAnimation, which reads both candidate skeletons from
        // it.
        _configMount = config;
        SetSkeletonAnimation();
        yield return SetAttacks();
    }

    /// <summary>Shows the row's pet form, or else the mount itself. Both are drawn facing right.</summary>
    public bool SetSkeletonAnimation()
    {
        _usePetAni = Wear(_configMount?.petSkeleton);
        return _usePetAni || Wear(_configMount?.skeleton);
    }

    /// <summary>
    /// Callers pass the mount's names. In pet form "jumpattack" becomes "attack" and "fly" becomes
    /// "idle"; other names, and all names in mount form, pass through unchanged.
    /// </summary>
    public string GetAnimationName(string vehicleAniName) =>
        (_usePetAni, vehicleAniName) switch
        {
            (true, FLY_ANI) => FLY_ANI_PET,
            (true, ATTACK_ANI) => ATTACK_ANI_PET,
            _ => vehicleAniName,
        };

    /// <summary>
    /// Expects a name already translated by GetAnimationName, since keepsPace is true only for the
    /// flight animation of the look being worn.
    /// </summary>
    public void PlaySkeletonAnimation(string aniName, bool bLoop, bool waitReturnAnimation) =>
        Play(aniName, bLoop, waitReturnAnimation, keepsPace: aniName == GetAnimationName(FLY_ANI));

    public override void UpdateSkeletonAnimation()
    {
        // Leaves a one-shot animation to finish and a dead pet alone; otherwise this call, made
        // from OnFrame, would put the flight loop back at once.
        if (!_waitReturnAnimation && !isDead)
            PlaySkeletonAnimation(GetAnimationName(FLY_ANI), true, false);
    }

    public override void Dead()
    {
        base.Dead();
        PlayDieDustVfx();
    }

    public void ForceDeath() => Dead();

    public float PlayDieDustVfx()
    {
        Vanish(_vfxDieDust);
        return 0;
    }

    protected override void OnOneShotComplete()
    {
        base.OnOneShotComplete();
        petState = PetState.Normal;
    }

    private IEnumerator TakeItsPlace()
    {
        yield return Wait.Until(() => _gameManager.isReady);
        PrepareToPlay();
        yield return Wait.Until(() => _tileManager.isReady);
        position = new(_gameManager.GetPrincessStartPosX(), DROP_IN_Y);
        // Seeds the smoothing in Follow with the run speed, so the pet enters already moving
        // forward instead of from a standstill.
        _currentVelocityX = _gameManager.GetRunSpeed(false);
        _currentVelocityY = 0;
    }
}
