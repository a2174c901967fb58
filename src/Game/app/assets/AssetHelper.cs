/*
 * Turns a whole texture into a sprite through extension methods that end in Cut. They differ in
 * how they find the pixels per unit, by which Cut divides both the size and the border.
 */
namespace Thornwhirl.Game;

/// <summary>Makes sprites of whole textures. Sprites are plain quads, so there is no extrusion or mesh to choose.</summary>
public static class AssetHelper
{
    public static Sprite ToSprite(this Texture texture, Vector2 pivot, Border border = default) =>
        Cut(texture, pivot, border, pixelsPerUnit: 1);

    /// <summary>
    /// The smaller ratio makes the sprite cover the wanted size: 200 by 100 pixels for 50 by 50
    /// gives 2 pixels per unit, hence 100 by 50.
    /// </summary>
    public static Sprite ToSpriteWithSize(this Texture texture, Vector2 size, Vector2 pivot, Border border = default) =>
        Cut(texture, pivot, border, MathF.Min(texture.width / size.X, texture.height / size.Y));

    public static Sprite ToSpriteWithHeight(
        this Texture texture,
        float height,
        Vector2 pivot,
        Border border = default
    ) => texture.ToSpriteWithSize(new Vector2(texture.width * height / texture.height, height), pivot, border);

    private static Sprite Cut(Texture texture, Vector2 pivot, Border pixels, float pixelsPerUnit)
    {
        var whole = new Rect(0, 0, texture.width, texture.height);
        var units = new Vector4(pixels.left, pixels.bottom, pixels.right, pixels.top) / pixelsPerUnit;
        var border = new Border(units.X, units.Y, units.Z, units.W);
        return new Sprite(texture.name, texture, whole, whole.size / pixelsPerUnit, pivot, border);
    }
}
