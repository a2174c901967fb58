namespace Thornwhirl.Engine;

/// <summary>A cut-out rig: what all skeletons of one kind share.</summary>
public sealed class SkeletonData(
    string name,
    BoneData[] bones,
    SlotData[] slots,
    IReadOnlyList<string> partNames,
    SkeletonClip[] animations
) : Asset(name)
{
    public const string DEFAULT_SKIN = "default";

    public BoneData[] bones { get; } = bones;

    /// <summary>From back to front.</summary>
    public SlotData[] slots { get; } = slots;
    public IReadOnlyList<string> partNames { get; } = partNames;
    public SkeletonClip[] animations { get; } = animations;

    /// <summary>Each skin's sprites in the order of <see cref="partNames"/>, their pivots at the skeleton's origin.</summary>
    public IReadOnlyDictionary<string, Sprite?[]> skins { get; init; } = new Dictionary<string, Sprite?[]>();

    /// <summary>Whether this stands in for a rig that does not exist.</summary>
    public bool isPlaceholder { get; init; }

    /// <summary>The sprites of every skin.</summary>
    internal IEnumerable<Sprite?> parts => skins.Values.SelectMany(skin => skin);

    /// <summary>Frees the pixels of every skin. They are decoded again when they are next drawn.</summary>
    public void UnloadTextures()
    {
        foreach (var part in parts)
            part?.texture.Unload();
    }

    public SkeletonClip? FindAnimation(string animationName)
    {
        foreach (var animation in animations)
            if (animation.name == animationName)
                return animation;
        return null;
    }
}
