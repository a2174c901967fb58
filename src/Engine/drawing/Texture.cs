using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>A picture in memory. Its pixels are loaded when it is first drawn, so headless runs never decode them.</summary>
public sealed partial class Texture(string name, int width, int height, Func<SKImage> load) : Asset(name)
{
    public int width { get; } = width;
    public int height { get; } = height;

    /// <summary>Reads a PNG file's bytes; null when they are no picture.</summary>
    public static Texture? Decode(string name, byte[] bytes) =>
        SKImage.FromEncodedData(bytes) is { } decoded ? Of(name, decoded) : null;

    public byte[] EncodePng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The pixels of an area, whose origin is the picture's bottom left, as a texture of their own.</summary>
    public Texture Crop(Rect area)
    {
        var pixels = SKRectI.Round(SKRect.Create(area.x, height - area.yMax, area.width, area.height));
        return Of(name, image.Subset(SKRectI.Intersect(pixels, SKRectI.Create(width, height))) ?? image);
    }

    internal static Texture Of(string name, SKImage image) => new(name, image.Width, image.Height, () => image);
}
