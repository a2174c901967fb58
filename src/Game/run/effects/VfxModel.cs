namespace Thornwhirl.Game;

/// <summary>One effect that the <see cref="VfxManager"/> is showing.</summary>
/// <param name="controller">What plays: a pooled copy, or the template itself.</param>
public readonly record struct VfxModel(
    AnimationController controller,
    AnimationController originalController,
    bool inactiveByPosition,
    bool inactiveAtComplete,
    bool ignoreRunSpeed,
    bool bCopy,
    string? vfxName = null
);
