/*
 * Works out how far the view is thrown off by shaking. Shake files a request by magnitude,
 * AdvanceShake keeps the strength at the largest magnitude still running and lets it fade
 * afterwards, and GetShakeOffset turns strength and time into an offset.
 */
namespace Thornwhirl.Game;

public partial class CameraManager
{
    public const float shakeFrequency = 71;

    private const float SHAKE_DECAY = 10;

    public float shakeMagnitude;
    public float shakeStayDuration;
    public float shakeTimeSum;

    /// <summary>The seconds for which each magnitude is still asked for.</summary>
    private readonly Dictionary<float, float> shakeMagnitudeToDurationMap = [];

    public void Shake(float magnitude, float duration)
    {
        if (magnitude <= 0)
            return;
        shakeTimeSum = 0;
        // A repeated request of the same magnitude can lengthen the shake but not shorten it.
        shakeMagnitudeToDurationMap[magnitude] = MathF.Max(
            duration,
            shakeMagnitudeToDurationMap.GetValueOrDefault(magnitude)
        );
    }

    private Vector2 GetShakeOffset()
    {
        // A wave spans two units, so this makes 71 waves a second vertically; the horizontal one
        // is slightly slower and half as wide, so the path is not a plain line.
        float phase = shakeTimeSum * shakeFrequency * 2;
        return shakeMagnitude * new Vector2(TriangleWave(phase * 0.9f) * 0.5f, TriangleWave(phase));
    }

    /// <summary>Rises from -1 to 1 and falls back over each two units.</summary>
    private static float TriangleWave(float phase) => 1 - 2 * MathF.Abs(phase % 2 - 1);

    private void AdvanceShake(float dt)
    {
        shakeTimeSum += dt;
        if (shakeStayDuration > 0)
            shakeStayDuration = MathF.Max(0, shakeStayDuration - dt);
        else
            shakeMagnitude = MathF.Max(0, (1 - SHAKE_DECAY * dt) * shakeMagnitude - dt);

        // Removing a key or overwriting an existing one does not break the enumeration of a
        // Dictionary in current .NET, but adding one would.
        foreach (var (magnitude, remaining) in shakeMagnitudeToDurationMap)
        {
            if (remaining <= 0)
            {
                shakeMagnitudeToDurationMap.Remove(magnitude);
                continue;
            }
            // Comes after the fading above, so the strength is held while a request has time left.
            shakeMagnitude = MathF.Max(shakeMagnitude, magnitude);
            shakeMagnitudeToDurationMap[magnitude] = remaining - dt;
        }
    }
}
