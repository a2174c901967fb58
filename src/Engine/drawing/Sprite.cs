namespace Thornwhirl.Engine;

/// <summary>A part of a texture with a size in world units, a pivot and slice borders.</summary>
/// <param name="name">Unique among all sprites.</param>
/// <param name="texture">Holds the pixels.</param>
/// <param name="source">In texture pixels, from the texture's top left, y down.</param>
/// <param name="size">In world units.</param>
/// <param name="pivot">As fractions of the size, from the bottom left.</param>
/// <param name="border">In world units.</param>
public sealed class Sprite(
    string name,
    Texture texture,
    Rect source,
    Vector2 size,
    Vector2 pivot,
    Border border = default
) : Asset(name)
{
    public Texture texture { get; } = texture;
    public Rect source { get; } = source;
    public Vector2 size { get; } = size;
    public Vector2 pivot { get; } = pivot;
    public Border border { get; } = border;

    /// <summary>What the sprite covers when its pivot is at the origin.</summary>
    public Rect bounds => BoundsAt(size);

    /// <summary>What the sprite covers when it is drawn at another size.</summary>
    public Rect BoundsAt(Vector2 drawnSize) => new(-pivot * drawnSize, drawnSize);

    /// <summary>A sprite of a whole texture, one unit to the pixel.</summary>
    public static Sprite Of(Texture texture)
    {
        var whole = new Rect(0, 0, texture.width, texture.height);
        return new Sprite(texture.name, texture, whole, whole.size, new Vector2(0.5f));
    }
}
