/*
 * Chooses and plays the runner's skeleton animations. PrepareToPlay registers OnAnimationComplete,
 * and _waitReturnAnimation makes UpdateSkeletonAnimation hold back until a one-shot animation has
 * ended. The update can also change the state: a runner in getKicked goes back to runAway there.
 */
namespace Thornwhirl.Game;

public partial class PrinceController
{
    private const string _WALK_ANI = "walk";
    private const string _SLEEP_ANI = "sleep";
    private const string _FEAR_ANI = "frightened";
    private const string _RUN_ANI = "run";
    private const string _RUN_FAST_ANI = "run_fast";
    private const string _KICKED_GROUND_ANI = "hit2";
    private const string _KICKED_JUMP_ANI = "hit";
    private const string _KICKED_DOUBLE_JUMP_ANI = "hit";
    private const string _TRIPPED_ANI = "fallFront";
    private const string _BYE_ANI = "knocked";

    public string animationNamePrefix = "";

    private SkeletonAnimation _saCharacter = null!;
    private bool _waitReturnAnimation;

    private string kickedAnimation =>
        player.IsGrounded ? _KICKED_GROUND_ANI
        : player.curDoubleJumpCount == 0 ? _KICKED_JUMP_ANI
        : _KICKED_DOUBLE_JUMP_ANI;

    public bool SetSkeletonAnimation()
    {
        var look = _otherPrincessConfig?.skeleton;
        // The prince has no config of his own and so keeps the skeleton from the template;
        // SetConfig treats false as a failure.
        if (!look.IsGiven())
            return false;
        _saCharacter.Dress(look, look.skinName);
        InitializeSkeleton(true);
        return true;
    }

    public virtual void InitializeSkeleton(bool overwrite)
    {
        _saCharacter.Initialize(overwrite);
        PrepareToPlay();
    }

    public virtual void PrepareToPlay()
    {
        initObjectPosition();
        _saCharacter.Initialize(false);
        _saCharacter.OnCompleted(OnAnimationComplete);
    }

    public virtual void OnAnimationComplete(TrackEntry entry)
    {
        if (!_waitReturnAnimation)
            return;
        // Must be lowered first, because UpdateSkeletonAnimation returns early while it is up.
        _waitReturnAnimation = false;
        UpdateSkeletonAnimation();
    }

    /// <summary>
    /// Returns 0 and leaves the animation running when the one playing has the very name asked for,
    /// so a repeated request doesn't restart a loop.
    /// </summary>
    public float PlayCharacterAnimation(string aniName, bool bLoop) =>
        _saCharacter.animationName == aniName ? 0 : _saCharacter.Start(animationNamePrefix + aniName, bLoop);

    public void UpdateSkeletonAnimation()
    {
        if (_waitReturnAnimation || curState == PrinceState.fear)
            return;
        // Reached when a kicked prince's flight ends. Hiding the skeleton also stops OnFrame,
        // which checks it first.
        if (curState == PrinceState.bye)
            _saCharacter.sceneObject.SetActive(false);
        else if (curState is not (PrinceState.forward or PrinceState.back))
            Enter(PrinceState.runAway, _RUN_ANI);
        else if (isThePrince || isTutorial)
            PlayCharacterAnimation(isThePrince ? _WALK_ANI : _SLEEP_ANI, true);
        else
            _saCharacter.skeleton?.SetToSetupPose();
    }
}
