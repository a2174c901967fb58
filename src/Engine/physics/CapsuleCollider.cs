namespace Thornwhirl.Engine;

/// <summary>A collider with two round ends. One that is shorter than it is thick is a circle.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 size = new(50, 100);
    public CapsuleDirection direction;

    private protected override (Vector2 halfSize, float radius) Measure(Vector2 scale)
    {
        var half = size * scale / 2;
        return direction == CapsuleDirection.Vertical
            ? (new Vector2(0, MathF.Max(0, half.Y - half.X)), half.X)
            : (new Vector2(MathF.Max(0, half.X - half.Y), 0), half.Y);
    }
}
