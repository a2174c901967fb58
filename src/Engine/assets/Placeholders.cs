/*
 * Builds a sprite, or a skeleton of one part, around a single magenta picture that all
 * placeholders share and Paint draws. The name tells which asset is missing, while size and pivot
 * suit the use: square and centred for a sprite, standing on its bottom edge for a skeleton.
 */
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Loud stand-ins for assets that do not exist, so that a missing picture shows instead of stopping the game.</summary>
public static class Placeholders
{
    private const int SIZE = 96;
    private const int BORDER = 12;

    private static readonly Texture TEXTURE = new("Placeholder", SIZE, SIZE, Paint);

    public static Sprite Sprite(string name) => Sprite(name, new Vector2(SIZE), new Vector2(0.5f));

    public static SkeletonData Skeleton(string name)
    {
        var size = new Vector2(110, 150);
        // A parent is an index into this array, so the root must stay first. The other two pivots
        // lie at half and full height, (0, 75) and (0, 150).
        BoneData[] bones =
        [
            new("root", BoneData.NO_PARENT, Vector2.Zero),
            new("base", 0, new Vector2(0, size.Y / 2)),
            new("head", 0, new Vector2(0, size.Y)),
        ];
        // The one slot sits on bone 0 and shows part 0, which is the index of the sprite in the
        // default skin's array.
        return new SkeletonData(name, bones, [new SlotData("body", 0, 0, Color.WHITE, false)], ["body"], [])
        {
            skins = new Dictionary<string, Sprite?[]>
            {
                [SkeletonData.DEFAULT_SKIN] = [Sprite(name, size, new Vector2(0.5f, 0))],
            },
            isPlaceholder = true,
        };
    }

    private static Sprite Sprite(string name, Vector2 size, Vector2 pivot) =>
        new(name, TEXTURE, new Rect(0, 0, SIZE, SIZE), size, pivot, new Border(BORDER, BORDER, BORDER, BORDER));

    private static SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SIZE, SIZE));
        using var frame = new SKPaint
        {
            Color = SKColors.Magenta,
            IsStroke = true,
            StrokeWidth = BORDER,
        };
        surface.Canvas.Clear(SKColors.Magenta.WithAlpha(70));
        surface.Canvas.DrawRect(0, 0, SIZE, SIZE, frame);
        return surface.Snapshot();
    }
}
