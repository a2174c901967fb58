namespace Thornwhirl.Engine;

/// <summary>The keys of one channel of one bone or slot.</summary>
/// <param name="isCycle">Whether time wraps around; otherwise the first and last keys hold.</param>
/// <param name="delay">How far the track lags, as a share of one repeat.</param>
public sealed record SkeletonTrack(
    Channel channel,
    int target,
    SkeletonKey[] keys,
    bool isCycle,
    float delay,
    int repeats
)
{
    /// <summary>The value at a phase, from 0 to 1, of the animation.</summary>
    public Vector3 Sample(float phase)
    {
        float time = phase * repeats - delay;
        if (!isCycle)
            time = Maths.Clamp(time, 0, repeats);
        if (time is < 0 or > 1)
            time = time == repeats ? 1 : Maths.Repeat(time, 1);

        for (int i = 0; i < keys.Length; i++)
            if (time < keys[i].time)
                return i == 0 ? keys[0].value : keys[i].Approach(keys[i - 1], time);
        return keys[^1].value;
    }

    public void Apply(Skeleton skeleton, float phase)
    {
        var value = Sample(phase);
        if (channel < Channel.Part)
            Move(ref skeleton.bones[target].pose, value);
        else
            Dress(skeleton.slots[target], value);
    }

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
        if (channel == Channel.Part)
            slot.part = (int)value.X;
        else if (channel == Channel.Color)
            slot.keyedColor = new Color(value.X, value.Y, value.Z, slot.keyedColor.a);
        else
            slot.keyedColor = slot.keyedColor.WithAlpha(Maths.Clamp01(value.X));
    }
}
