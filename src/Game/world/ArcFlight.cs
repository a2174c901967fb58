namespace Thornwhirl.Game;

/// <summary>The hop of a coin or item out of a kill: a straight flight, lifted by half a sine wave.</summary>
public struct ArcFlight(Vector2 start, Vector2 target, float duration)
{
    private const float HEIGHT = 200;

    private float _elapsed;

    public readonly bool hasLanded => _elapsed >= duration;

    /// <summary>Lets time pass and returns the new position.</summary>
    public Vector2 Advance(float seconds)
    {
        _elapsed += seconds;
        if (hasLanded)
            return target;
        float progress = _elapsed / duration;
        return Vector2.Lerp(start, target, progress) + new Vector2(0, HEIGHT * MathF.Sin(MathF.PI * progress));
    }
}
