/*
 * Plays the skeletons, particle systems and animators of one effect in hand-fed steps.
 * CollectParts fills the three lists, TakeOverParts halts the playback that the parts would do by
 * themselves, RewindParts puts them back at their start when the effect is shown, and AdvanceParts
 * moves them on by each frame's scaled step. IsCompleted reads the same lists, so while they are
 * empty only a pending delay keeps the effect from counting as done.
 */
namespace Thornwhirl.Game;

public partial class AnimationController
{
    /// <summary>How long after its duration a particle system counts as done, even if it loops.</summary>
    private const float PARTICLE_GRACE = 1;

    private List<SkeletonAnimation> _skeletonAnimations = [];
    private List<ParticleSystem> _particleSystems = [];
    private List<Animator> _animators = [];

    public bool IsCompleted()
    {
        if (remainedDelay > 0)
            return false;
        // A skeleton with no current animation does not hold completion up, as the pattern fails
        // on null.
        foreach (var skeleton in _skeletonAnimations)
            if (skeleton.state?.current is { isComplete: false })
                return false;
        // A looping system with a duration of 2 counts as done once elapsedTime reaches 3; one
        // that dies earlier stops counting at once.
        foreach (var particles in _particleSystems)
            if (particles.isAlive && elapsedTime < particles.duration + PARTICLE_GRACE)
                return false;
        foreach (var animator in _animators)
            if (animator.layerCount > 0 && animator.normalizedTime < 1)
                return false;
        return true;
    }

    public void SetRotation(float degree)
    {
        sceneObject.rotation = degree;
        foreach (var particles in _particleSystems)
            particles.startRotation = -degree * Maths.DEG_TO_RAD;
    }

    private void CollectParts()
    {
        _skeletonAnimations = Collect<SkeletonAnimation>();
        _particleSystems = Collect<ParticleSystem>();
        _animators = Collect<Animator>();
    }

    /// <summary>Parts that the template has switched off are left out for good.</summary>
    private List<T> Collect<T>()
        where T : Component =>
        sceneObject
            .GetAllInChildren<T>(includeInactive: true)
            .FindAll(part => part.sceneObject == sceneObject || part.sceneObject.activeSelf);

    private void TakeOverParts()
    {
        TakeOverSkeletons();
        foreach (var particles in _particleSystems)
            particles.Stop();
        foreach (var animator in _animators)
            animator.enabled = false;
    }

    private void TakeOverSkeletons()
    {
        foreach (var skeleton in _skeletonAnimations)
            skeleton.isSteppedByHand = true;
    }

    /// <summary>Starts every part afresh and returns the length of the longest.</summary>
    private float RewindParts()
    {
        float longest = 0;
        foreach (var skeleton in _skeletonAnimations)
        {
            // The first animation in the skeleton's data is the one played; a skeleton with none
            // is skipped and adds no length.
            if (skeleton.skeleton?.data.animations is not [var first, ..])
                continue;
            skeleton.skeleton.SetToSetupPose();
            skeleton.state!.SetAnimation(first, loop);
            longest = MathF.Max(longest, first.duration);
        }
        foreach (var particles in _particleSystems)
        {
            particles.Simulate(0, withChildren: false, restart: true);
            longest = MathF.Max(longest, particles.duration);
        }
        foreach (var animator in _animators)
        {
            // Needed for effects that play by themselves, because Initialize does not call
            // TakeOverParts for them.
            animator.enabled = false;
            animator.Rewind();
            longest = MathF.Max(longest, animator.length);
        }
        return longest;
    }

    private void AdvanceParts(float step)
    {
        foreach (var skeleton in _skeletonAnimations)
            if (skeleton.sceneObject.activeInScene)
                skeleton.Advance(step);
        // Nested systems are in the list themselves, so stepping with children would advance them
        // more than once a frame.
        foreach (var particles in _particleSystems)
            if (particles.sceneObject.activeInScene)
                particles.Simulate(step, withChildren: false);
        foreach (var animator in _animators)
            if (animator.sceneObject.activeInScene)
                animator.Advance(step);
    }
}
