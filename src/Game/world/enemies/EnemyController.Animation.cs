/*
 * Chooses and plays the enemy's skeleton animations. UpdateSkeletonAnimation derives the looping
 * animation from the enemy's state, and PlayOneShot overrides it until OnAnimationComplete clears
 * the wait and calls for the state's animation again. Two flags guard this: one waits for an
 * animation to end, the other is a lock that also halts the action round.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    public const string _VFX_DIE_DUST = "animation";
    public const string _VFX_DAMAGE = "animation";
    private const string _FEAR_ANI = "frightened";
    private const string _KICKED_ANI = "hit";
    private const string _WALK_ANI = "walk";
    private const string _RUN_ANI = "run";
    private const string _KNOCKED_ANI = "knocked";
    private const string _VICTORY_ANI = "victory";

    public SkeletonAnimation saCharacter = null!;

    private bool _waitReturnAnimation;
    /// <summary>
    /// Unlike _waitReturnAnimation, this is not lifted when an animation completes.
    /// </summary>
    private bool _lockUpdateAnimation;
    private float _UnlockUpdateAnimationTime;

    public virtual void InitializeSkeleton(bool overwrite)
    {
        saCharacter.Initialize(overwrite);
        PrepareToPlay();
    }

    public virtual void PrepareToPlay()
    {
        initObjectPosition();
        saCharacter.OnStarted(OnAnimationStart);
        saCharacter.OnCompleted(OnAnimationComplete);
    }

    /// <summary>Returns how long it plays, or 0 when it was playing already.</summary>
    /// <param name="ignoreAniName">Starts it again even if it is playing.</param>
    public float PlayCharacterAnimation(string aniName, bool bLoop, bool ignoreAniName = false)
    {
        if (!ignoreAniName && saCharacter.animationName == aniName)
            return 0;
        // Slower runners move their legs more slowly: a target speed of 960 gives sqrt(0.64) =
        // 0.8, and below 735 it stays at 0.7. It is worked out only when the animation starts, so
        // a later change of speed has no effect on one already running.
        saCharacter.timeScale =
            aniName == _RUN_ANI ? Math.Clamp(MathF.Sqrt(MathF.Abs(targetVelocity) / 1500), 0.7f, 1) : 1;
        return saCharacter.Play(aniName, bLoop);
    }

    /// <summary>
    /// Clears what the previous animation left on the skeleton, so that it does not show in the new
    /// one.
    /// </summary>
    protected virtual void OnAnimationStart(TrackEntry entry) => saCharacter.skeleton?.SetToSetupPose();

    protected virtual void OnAnimationComplete(TrackEntry entry)
    {
        if (!_waitReturnAnimation)
            return;
        // Cleared before the update below, which does nothing while it is set.
        _waitReturnAnimation = false;
        // A dead or airborne enemy gets neither its usual animation nor the enemy layer back here.
        if (isDead || !IsGrounded)
            return;
        UpdateSkeletonAnimation();
        sceneObject.layer = Layers.Enemy;
    }

    private bool TrySetSkeleton(ConfigEnemy row)
    {
        if (!row.skeleton.IsGiven())
            return false;
        saCharacter.Dress(row.skeleton, "default");
        saCharacter.startingAnimation = _WALK_ANI;
        InitializeSkeleton(true);
        return true;
    }

    /// <summary>Plays an animation to its end before the state's own comes back.</summary>
    private float PlayOneShot(string aniName)
    {
        _waitReturnAnimation = true;
        // The restart is forced because an animation already playing would return 0, and
        // PlayAction uses the result as its delay after a hit.
        return PlayCharacterAnimation(aniName, false, ignoreAniName: true);
    }

    private void UpdateSkeletonAnimation()
    {
        if (_lockUpdateAnimation || _waitReturnAnimation || isDead)
            return;
        if (enemyState == EnemyState.Cheers)
            AlternateCheers();
        else
            PlayCharacterAnimation(enemyState == EnemyState.Back ? _WALK_ANI : _RUN_ANI, true);

        // Makes attack the current alert without starting its time, since it bypasses
        // ChangeActionAlert.
        if (!_gameManager.waitStart && enemyState == EnemyState.Back && !isTimid)
            SetSkeletonAlert(EnemyActionAlert.Attack, true);
    }

    private void AlternateCheers()
    {
        // The first pass plays the victory animation and waits for it to complete; the next finds
        // it playing and switches to the walk.
        if (saCharacter.animationName != _VICTORY_ANI)
        {
            PlayCharacterAnimation(_VICTORY_ANI, true);
            _waitReturnAnimation = true;
            return;
        }
        PlayCharacterAnimation(_WALK_ANI, true);
        _lockUpdateAnimation = true;
        // One time in five the walk gets 0.7 to 2, otherwise only 0.01, so the cheering mostly
        // resumes almost at once.
        _UnlockUpdateAnimationTime = Random.Range(0, 5) == 0 ? Random.Range(0.7f, 2f) : 0.01f;
    }
}
