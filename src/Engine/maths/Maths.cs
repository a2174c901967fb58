/*
 * Stateless helpers for easing, stepping, rounding and turning. The scalar SmoothDamp runs through
 * the vector one, which in turn uses MoveTowards to limit its reach; the caller keeps the velocity
 * between calls and passes it back each time.
 */
namespace Thornwhirl.Engine;

/// <summary>Scalar and vector helpers that <see cref="MathF"/> lacks. Angles are degrees, anticlockwise.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    /// <summary>
    /// A t outside 0 to 1 runs past the ends: from 0 to 10 at 1.5 gives 15.
    /// </summary>
    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. Falling ranges work too: from 10 to 0, the
    /// value 4 gives 0.6.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// Rounds down below zero as well, where a bare cast would cut towards zero: -1.5 gives -2, not
    /// -1.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// The last step lands exactly on the target: from 9 to 10 by at most 3 gives 10.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.CopySign(1, target - current) * maxDelta;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        float distance = Vector2.Distance(current, target);
        // The test for zero keeps a negative maxDistance from dividing by a zero distance.
        return distance <= maxDistance || distance == 0
            ? target
            : current + (target - current) / distance * maxDistance;
    }

    /// <summary>A critically damped follow that never overshoots.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime
    )
    {
        // The scalar runs along X with Y at zero, so both forms share one formula.
        var speed = new Vector2(velocity, 0);
        var result = SmoothDamp(
            new Vector2(current, 0),
            new Vector2(target, 0),
            ref speed,
            smoothTime,
            maxSpeed,
            deltaTime
        );
        velocity = speed.X;
        return result.X;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float, float)"/>
    public static Vector2 SmoothDamp(
        Vector2 current,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime
    )
    {
        // Keeps the division below from meeting a zero or negative time.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * deltaTime);
        // Limits the speed by aiming at a nearer point when the target is far: at 100 per second
        // and 0.2 seconds, at most 20 away.
        var rest = MoveTowards(current, target, maxSpeed * smoothTime);
        var offset = current - rest;
        // Needs the old velocity, so it comes before the update. From 0 to 100 with smoothTime 0.2
        // and deltaTime 0.02, stiffness is 10, drift -20 and decay about 0.819, which gives a
        // velocity of about 164 and a result of about 1.75.
        var drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        var result = rest + (offset + drift) * decay;
        // A positive product means that the result lies beyond the target as seen from the start;
        // it then stops on the target.
        if (Vector2.Dot(target - current, result - target) <= 0)
            return result;

        velocity = Vector2.Zero;
        return target;
    }

    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DEG_TO_RAD);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(degrees * DEG_TO_RAD);
        // The first two pairs are where the X and Y axes go. Turned by 90 degrees at scale (2, 1),
        // the point (1, 0) lands at (0, 2) from the position.
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
