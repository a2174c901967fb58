namespace Thornwhirl.Game;

public partial class CameraManager
{
    public const float shakeFrequency = 71;

    private const float SHAKE_DECAY = 10;

    public float shakeMagnitude;
    public float shakeStayDuration;
    public float shakeTimeSum;

    private readonly List<(float magnitude, float remaining)> _shakeRequests = [];

    public void Shake(float magnitude, float duration)
    {
        if (magnitude <= 0)
            return;
        shakeTimeSum = 0;
        for (int i = 0; i < _shakeRequests.Count; i++)
        {
            if (_shakeRequests[i].magnitude != magnitude)
                continue;
            _shakeRequests[i] = (magnitude, MathF.Max(duration, _shakeRequests[i].remaining));
            return;
        }
        _shakeRequests.Add((magnitude, duration));
    }

    private Vector2 GetShakeOffset()
    {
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

        for (int i = _shakeRequests.Count - 1; i >= 0; i--)
        {
            var (magnitude, remaining) = _shakeRequests[i];
            if (remaining <= 0)
            {
                _shakeRequests.RemoveAt(i);
                continue;
            }
            shakeMagnitude = MathF.Max(shakeMagnitude, magnitude);
            _shakeRequests[i] = (magnitude, remaining - dt);
        }
    }
}
