namespace Thornwhirl.Engine;

/// <summary>One animation of a rig; its duration is in seconds.</summary>
public sealed record SkeletonClip(string name, float duration, SkeletonTrack[] tracks)
{
    /// <summary>Poses a skeleton at a phase from 0 to 1; what has no track is at rest.</summary>
    public void Apply(Skeleton skeleton, float phase)
    {
        skeleton.Rest();
        foreach (var track in tracks)
            track.Apply(skeleton, phase);
    }
}
