/*
 * Holds a bitmap with the box of the drawing that it covers, and owns that bitmap until disposed.
 * Trim scans for pixels that are not fully clear and returns a separate raster whose box is
 * narrowed to match, without the repeat flags.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>The pixels of a box of a drawing.</summary>
public sealed record Raster(SKBitmap bitmap, SKRect box, bool repeatX = false, bool repeatY = false) : IDisposable
{
    public void Dispose() => bitmap.Dispose();

    /// <summary>A copy cut down to one clear pixel around what is drawn; null when nothing is.</summary>
    public Raster? Trim()
    {
        // Reading each pixel as one uint needs four bytes per pixel and rows without padding.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, top) = (Math.Min(left, first), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }
        if (right < 0)
            return null;

        // Right and bottom are exclusive, hence the 2: drawn columns 3 to 7 keep 2 to 8. The
        // margin is cut off at the bitmap's edge.
        var kept = SKRectI.Intersect(new(left - 1, top - 1, right + 2, bottom + 2), bitmap.Info.Rect);
        using var subset = new SKBitmap();
        bitmap.ExtractSubset(subset, kept);
        var toDrawing = SKMatrix.CreateScaleTranslation(
            box.Width / bitmap.Width,
            box.Height / bitmap.Height,
            box.Left,
            box.Top
        );
        // The subset shares the source's pixels, so it is copied to outlive this raster.
        return new(subset.Copy(), toDrawing.MapRect(kept));
    }
}
