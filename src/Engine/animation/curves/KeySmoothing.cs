namespace Thornwhirl.Engine;

/// <summary>Gives keys the slopes that carry motion through them without stopping or overshooting.</summary>
public static class KeySmoothing
{
    /// <summary>Returns the keys with slopes; a cycle also gets the keys just before 0 and just after 1.</summary>
    public static CurveKey[] Smooth(List<CurveKey> keys, bool isCycle)
    {
        if (keys.Count == 1)
            return [.. keys];
        if (!isCycle)
            return
            [
                .. keys.Select((key, i) => i == 0 || i == keys.Count - 1 ? key : Sloped(keys[i - 1], key, keys[i + 1])),
            ];

        // A cycle keyed at both 0 and 1 may end elsewhere than it began, as a wheel does.
        var isClosed = keys[0].time == 0 && keys[^1].time == 1;
        var drift = isClosed ? keys[^1].value - keys[0].value : Vector3.Zero;
        var (before, after) = isClosed ? (keys[^2], keys[1]) : (keys[^1], keys[0]);
        CurveKey[] ring = [Shifted(before, -1, drift), .. keys, Shifted(after, 1, drift)];
        CurveKey[] sloped = [.. keys.Select((key, i) => Sloped(ring[i], key, ring[i + 2]))];
        return isClosed ? sloped : [Shifted(sloped[^1], -1, drift), .. sloped, Shifted(sloped[0], 1, drift)];
    }

    private static CurveKey Shifted(CurveKey key, int cycles, Vector3 drift) =>
        key with
        {
            time = key.time + cycles,
            value = key.value + drift * cycles,
        };

    private static CurveKey Sloped(CurveKey before, CurveKey key, CurveKey after)
    {
        if (before.time == key.time || key.time == after.time)
            return key;
        var rise = (key.value - before.value) / (key.time - before.time);
        var fall = (after.value - key.value) / (after.time - key.time);
        return key with { slope = new(Mean(rise.X, fall.X), Mean(rise.Y, fall.Y), Mean(rise.Z, fall.Z)) };
    }

    // The harmonic mean keeps a cubic monotone; at a turning point the motion rests.
    private static float Mean(float a, float b) => a * b <= 0 ? 0 : 2 * a * b / (a + b);
}
