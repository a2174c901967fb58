namespace Thornwhirl.Engine;

/// <summary>A keyed value over the length of an animation.</summary>
/// <param name="isCycle">Whether time wraps around; otherwise the first and last keys hold.</param>
/// <param name="delay">How far the curve lags, as a share of one repeat.</param>
public sealed record Curve(CurveKey[] keys, bool isCycle, float delay, int repeats)
{
    /// <summary>Reads keys such as "0:0 .4:20/out 1:0 @.1 x2".</summary>
    public static Curve Parse(string text, bool isCycle)
    {
        var words = KeyText.Read(text);
        List<CurveKey> keys =
        [
            .. words
                .Timed(isCycle)
                .Select(key => new CurveKey(key.time, KeyText.Value(key.value) * words.gain, default, key.ease)),
        ];
        return new(KeySmoothing.Smooth(keys, isCycle), isCycle, words.delay, words.repeats);
    }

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
}
