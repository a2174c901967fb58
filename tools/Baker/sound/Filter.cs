/*
 * Filters a signal one sample at a time, with the state in _band and _low carried between calls,
 * so each signal needs its own instance and a Tune before its first Pass.
 */
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
public sealed class Filter(FilterKind kind, float q)
{
    private float _warp;
    private float _band;
    private float _low;

    public Filter Tune(float frequency)
    {
        // The upper clamp stays short of half the sample rate, where the tangent has its pole.
        _warp = MathF.Tan(MathF.PI * Math.Clamp(frequency / Mixer.SAMPLE_RATE, 0.0002f, 0.45f));
        return this;
    }

    public float Pass(float input)
    {
        if (kind == FilterKind.None)
            return input;

        float high = (input - (1 / q + _warp) * _band - _low) / (1 + _warp * (1 / q + _warp));
        float band = _warp * high + _band;
        float low = _warp * band + _low;
        (_band, _low) = (_warp * high + band, _warp * band + low);
        // The band peaks at q, so dividing by q brings its peak to 1.
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band / q,
            _ => high,
        };
    }
}
