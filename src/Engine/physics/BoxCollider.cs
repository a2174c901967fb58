namespace Thornwhirl.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size = new(100, 100);

    /// <summary>
    /// Makes the box a floor that can be passed from below and from the sides: it holds only what is not rising and
    /// whose lowest point is above the box's underside.
    /// </summary>
    public bool isOneWay;

    /// <summary>Takes the width from the drawn size of the sprite on the same object.</summary>
    public bool followsSprite;

    private protected override (Vector2 halfSize, float radius) Measure(Vector2 scale)
    {
        var width = followsSprite && sceneObject.Get<SpriteRenderer>() is { } sprite ? sprite.size.X : size.X;
        return (new Vector2(width, size.Y) * scale / 2, 0);
    }
}
