namespace Thornwhirl.Engine;

/// <summary>One playing of an animation.</summary>
public sealed class TrackEntry(SkeletonClip animation, bool loop)
{
    public SkeletonClip animation { get; } = animation;
    public bool loop { get; } = loop;

    /// <summary>Seconds played, over all loops.</summary>
    public float time { get; set; }

    /// <summary>Whether the end has been reached at least once.</summary>
    public bool isComplete => time >= animation.duration;

    /// <summary>How many times over the animation has been played.</summary>
    internal float progress => loop ? time / animation.duration : Math.Min(1, time / animation.duration);

    internal float phase => loop ? Maths.Repeat(progress, 1) : progress;
}
