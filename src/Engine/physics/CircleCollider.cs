namespace Thornwhirl.Engine;

/// <summary>A round collider. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 50;

    private protected override (Vector2 halfSize, float radius) Measure(Vector2 scale) =>
        (Vector2.Zero, radius * MathF.Max(scale.X, scale.Y));
}
