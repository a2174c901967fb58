namespace Thornwhirl.Engine;

/// <summary>A named moment of an animation, at a phase from 0 to 1.</summary>
public readonly record struct SkeletonEvent(float phase, string name);
