namespace Thornwhirl.Game;

/// <summary>
/// What the mount and the pets share: the skeleton of a mount row, which plays the animation of the unit's state
/// unless a one-shot is being waited for, and vanishes in a puff of dust.
/// </summary>
public abstract class CompanionController : UnitController
{
    protected ConfigMount? _configMount;
    protected bool _waitReturnAnimation;

    private string? _waitReturnAnimationName;

    protected abstract SkeletonAnimation skeleton { get; }

    public virtual void InitializeSkeleton(bool overwrite)
    {
        skeleton.Initialize(overwrite);
        PrepareToPlay();
    }

    public virtual void PrepareToPlay()
    {
        initObjectPosition();
        skeleton.OnCompleted(OnAnimationComplete);
    }

    public abstract void UpdateSkeletonAnimation();

    public void OnAnimationComplete(TrackEntry entry)
    {
        if (!_waitReturnAnimation || entry.animation.name != _waitReturnAnimationName)
            return;
        _waitReturnAnimation = false;
        OnOneShotComplete();
    }

    protected virtual void OnOneShotComplete() => UpdateSkeletonAnimation();

    protected bool Wear(ConfigMount.Anim? look)
    {
        if (!look.IsGiven())
            return false;
        skeleton.Dress(look, look.skinName);
        _waitReturnAnimation = false;
        InitializeSkeleton(true);
        return true;
    }

    protected void Play(string name, bool loop, bool waitReturnAnimation, bool keepsPace)
    {
        if (!skeleton.CanSwitchTo(name))
            return;
        skeleton.Start(name, loop, keepsPace ? UnitSkeleton.runningPace : 1);
        if (!waitReturnAnimation)
            return;
        _waitReturnAnimation = true;
        _waitReturnAnimationName = name;
    }

    protected void Vanish(AnimationController dust)
    {
        sceneObject.localRotation = 0;
        skeleton.Hide();
        _vfxManager.PlayOnce(dust, dust.position);
    }
}
