/*
 * Dresses the rider's skeleton in a skin and keeps its animation in step with how she moves.
 * SetSkin stores the skin, puts on its skeleton and passes its character to the attack code, while
 * PrepareToPlay hooks OnAnimationComplete to the skeleton. UpdateSkeletonAnimation picks an
 * animation from the ground, flight, riding and jump state. An attack raises _waitReturnAnimation,
 * which blocks that choice until the completion callback clears it and chooses again.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const string _ATTACK_ANI = "attack";
    private const string _DEAD_BACK_ANI = "fallBack";
    private const string _DEAD_FRONT_ANI = "fallFront";
    private const string _FLY_MISSION_ANI = "fly_mission";
    private const string _FLY_ITEM_ANI = "fly_item";
    private const string _JUMP_ATTACK_ANI = "jumpAttack";
    private const string _JUMP_UP_ANI = "jumpBegin";
    private const string _DOUBLE_JUMP_UP_ANI = "jumpDouble";
    private const string _DOUBLE_JUMP_DOWN_ANI = "jumpDoubleEnd";
    private const string _JUMP_DOWN_ANI = "jumpEnd";
    private const string _RUN_ANI = "run";
    private const string _RIDE_DOUBLE_JUMP_ANI = "vehicle_Doublejump_Begin";
    private const string _RIDE_ATTACK_ANI = "vehicle_attack";
    private const string _RIDE_FLY_MISSION_ANI = "vehicle_fly_mission";
    private const string _RIDE_FLY_ITEM_ANI = "vehicle_fly_item";
    private const string _RIDE_ANI = "vehicle_run";

    private SkeletonAnimation _saRider = null!;
    private ConfigSkin _configSkin = null!;
    private bool _waitReturnAnimation;

    public void SetSkin(ConfigSkin config)
    {
        _configSkin = config;
        SetSkeletonAnimation();
        SetPlayerCharacter(config.character);
    }

    /// <summary>The tutorial is always played as the first princess.</summary>
    public IEnumerator SetTutorialSkin()
    {
        SetSkin(Manager.config.skin[0]!);
        yield return SetAttacks();
    }

    /// <summary>
    /// False means the skin brings no skeleton of its own; the rider then keeps her present look
    /// and is not initialised here.
    /// </summary>
    public bool SetSkeletonAnimation()
    {
        var look = _configSkin.skeleton;
        if (!look.IsGiven())
            return false;
        _saRider.Dress(look, look.skinName);
        _saRider.startingAnimation = _RUN_ANI;
        InitializeSkeleton(true);
        return true;
    }

    public virtual void InitializeSkeleton(bool overwrite)
    {
        // Initialising comes first because PrepareToPlay registers its completion callback on the
        // skeleton set up here.
        _saRider.Initialize(overwrite);
        PrepareToPlay();
    }

    public virtual void PrepareToPlay()
    {
        initObjectPosition();
        AdjustCollider(_isRide ? vehicle.characterCollider : characterCollider);
        _saRider.OnCompleted(OnAnimationComplete);
    }

    public void UpdateSkeletonAnimation()
    {
        // Death also stops the choice, so the fall animation that Die starts is not replaced by
        // running or jumping.
        if (_waitReturnAnimation || isDead)
            return;
        UpdateTrail();
        var (name, loops) = _isRide ? ChooseRidingAnimation() : ChooseAnimationOnFoot();
        PlayRiderAnimation(name, loops, false);
    }

    /// <summary>Returns how long the animation takes, or 0 when it was playing already.</summary>
    public float PlayRiderAnimation(string aniName, bool bLoop, bool bForce)
    {
        float pace = aniName == _RUN_ANI ? UnitSkeleton.runningPace : 1;
        // Asking for the animation that is already playing leaves it running, so repeated updates
        // do not restart it; bForce restarts it anyway.
        return bForce || _saRider.animationName != aniName ? _saRider.Start(aniName, bLoop, pace) : 0;
    }

    public void OnAnimationComplete(TrackEntry entry)
    {
        if (!_waitReturnAnimation)
            return;
        _waitReturnAnimation = false;
        UpdateSkeletonAnimation();
    }

    /// <summary>
    /// The tests run in order, so ground wins over flight and flight over falling. A rise is played
    /// once, the rest loop, and a non-zero curDoubleJumpCount selects the double-jump pair.
    /// </summary>
    private (string name, bool loops) ChooseAnimationOnFoot() =>
        _isGrounded ? (_RUN_ANI, true)
        : isFlying ? (_bPrinceTime ? _FLY_MISSION_ANI : _FLY_ITEM_ANI, true)
        : isMovingDown ? (curDoubleJumpCount != 0 ? _DOUBLE_JUMP_DOWN_ANI : _JUMP_DOWN_ANI, true)
        : (curDoubleJumpCount != 0 ? _DOUBLE_JUMP_UP_ANI : _JUMP_UP_ANI, false);

    /// <summary>
    /// The ride animation also covers a first jump and the way down; only the rise of a double jump
    /// has its own.
    /// </summary>
    private (string name, bool loops) ChooseRidingAnimation() =>
        _isGrounded ? (_RIDE_ANI, true)
        : isFlying ? (_bPrinceTime ? _RIDE_FLY_MISSION_ANI : _RIDE_FLY_ITEM_ANI, true)
        : isMovingDown || curDoubleJumpCount == 0 ? (_RIDE_ANI, true)
        : (_RIDE_DOUBLE_JUMP_ANI, false);
}
