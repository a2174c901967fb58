namespace Thornwhirl.Engine;

/// <summary>A value of up to three numbers at a time from 0 to 1, and the slope with which smooth motion passes it.</summary>
public readonly record struct CurveKey(float time, Vector3 value, Vector3 slope, KeyEase ease)
{
    private const float OVERSHOOT = 1.7f;

    /// <summary>The value at a moment between an earlier key and this one.</summary>
    public Vector3 Approach(in CurveKey from, float moment)
    {
        float span = time - from.time;
        float t = (moment - from.time) / span;
        float u = 1 - t;
        float share = ease switch
        {
            KeyEase.Linear => t,
            KeyEase.In => t * t,
            KeyEase.Out => 1 - u * u,
            KeyEase.Back => 1 + u * u * (OVERSHOOT - (OVERSHOOT + 1) * u),
            KeyEase.Elastic => 1 - u * u * u * MathF.Cos(t * 5 * MathF.PI),
            KeyEase.Bounce => 1 - u * u * MathF.Abs(MathF.Cos(t * 3 * MathF.PI)),
            KeyEase.Step => 0,
            _ => t * t * (3 - 2 * t),
        };
        var eased = from.value + (value - from.value) * share;
        return ease == KeyEase.Smooth ? eased + (from.slope * u - slope * t) * (t * u * span) : eased;
    }
}
