namespace Thornwhirl.Engine;

/// <summary>
/// The one shape behind every collider, in world space: a turned box grown by a radius. A circle is such a box with
/// no extent, a capsule one with extent along a single axis.
/// </summary>
internal readonly record struct RoundedBox(Vector2 center, Vector2 axisX, Vector2 halfSize, float radius)
{
    public Vector2 axisY => new(-axisX.Y, axisX.X);

    /// <summary>Half the size of the upright rectangle around the shape.</summary>
    public Vector2 extents => Vector2.Abs(axisX) * halfSize.X + Vector2.Abs(axisY) * halfSize.Y + new Vector2(radius);

    /// <summary>The corners of the inner box, counter-clockwise from the bottom left.</summary>
    public Vector2 Corner(int index) =>
        center + axisX * (index is 1 or 2 ? halfSize.X : -halfSize.X) + axisY * (index >= 2 ? halfSize.Y : -halfSize.Y);

    public bool Contains(Vector2 point) => InnerDistanceTo(point) <= radius;

    /// <summary>The gap between two shapes; zero or less when they touch.</summary>
    public float DistanceTo(in RoundedBox other)
    {
        var radii = radius + other.radius;
        if (!SeparatesFrom(other) && !other.SeparatesFrom(this))
            return -radii;

        var nearest = float.MaxValue;
        for (var i = 0; i < 4; i++)
            nearest = MathF.Min(nearest, MathF.Min(InnerDistanceTo(other.Corner(i)), other.InnerDistanceTo(Corner(i))));
        return nearest - radii;
    }

    private float InnerDistanceTo(Vector2 point)
    {
        var delta = point - center;
        var local = new Vector2(Vector2.Dot(delta, axisX), Vector2.Dot(delta, axisY));
        return Vector2.Max(Vector2.Abs(local) - halfSize, Vector2.Zero).Length();
    }

    private bool SeparatesFrom(in RoundedBox other)
    {
        var delta = other.center - center;
        return MathF.Abs(Vector2.Dot(delta, axisX)) > halfSize.X + other.ReachAlong(axisX)
            || MathF.Abs(Vector2.Dot(delta, axisY)) > halfSize.Y + other.ReachAlong(axisY);
    }

    private float ReachAlong(Vector2 direction) =>
        halfSize.X * MathF.Abs(Vector2.Dot(axisX, direction)) + halfSize.Y * MathF.Abs(Vector2.Dot(axisY, direction));
}
