/*
 * Samples a curve at a phase and writes the value over the rest state that SkeletonClip.Apply has
 * just restored.
 */
namespace Thornwhirl.Engine;

/// <summary>The keys of one channel of one bone or slot.</summary>
public sealed record SkeletonTrack(Channel channel, int target, Curve curve)
{
    public void Apply(Skeleton skeleton, float phase)
    {
        var value = curve.Sample(phase);
        // Relies on the order of Channel: target indexes bones up to Scale, and slots from Part
        // on.
        if (channel < Channel.Part)
            Move(ref skeleton.bones[target].pose, value);
        else
            Dress(skeleton.slots[target], value);
    }

    /// <summary>
    /// Offsets add up, so Move, X and Y tracks can share a bone; rotation and scale overwrite.
    /// </summary>
    private void Move(ref BonePose pose, Vector3 value)
    {
        if (channel == Channel.Rotate)
            pose.rotation = value.X;
        else if (channel == Channel.Scale)
            pose.scale = value.AsVector2();
        else
            pose.offset += channel == Channel.Y ? new Vector2(0, value.X) : value.AsVector2();
    }

    private void Dress(Slot slot, Vector3 value)
    {
        // Color keeps the alpha and Alpha keeps the colour, so their order is free; part -1 shows
        // nothing.
        if (channel == Channel.Part)
            slot.part = (int)value.X;
        else if (channel == Channel.Color)
            slot.keyedColor = new Color(value.X, value.Y, value.Z, slot.keyedColor.a);
        else
            slot.keyedColor = slot.keyedColor.WithAlpha(Maths.Clamp01(value.X));
    }
}
