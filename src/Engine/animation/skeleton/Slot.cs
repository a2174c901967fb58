namespace Thornwhirl.Engine;

/// <summary>A slot of one <see cref="Skeleton"/>.</summary>
public sealed class Slot(SlotData data, Bone bone, IReadOnlyList<string> partNames)
{
    /// <summary>The game's tint, which lasts until the skeleton is set to its set-up pose.</summary>
    public Color color = Color.WHITE;

    internal Color keyedColor = data.color;
    internal int part = data.part;

    public SlotData data { get; } = data;
    public Bone bone { get; } = bone;
    public string name => data.name;
    public string? partName => part == SlotData.NO_PART ? null : partNames[part];

    /// <summary>The game's tint times the animation's.</summary>
    public Color drawnColor => color * keyedColor;
}
