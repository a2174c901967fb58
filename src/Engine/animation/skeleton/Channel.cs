namespace Thornwhirl.Engine;

/// <summary>What a <see cref="SkeletonTrack"/> drives: the first five belong to a bone, the others to a slot.</summary>
public enum Channel : byte
{
    Rotate,
    Move,
    X,
    Y,
    Scale,
    Part,
    Color,
    Alpha,
}
