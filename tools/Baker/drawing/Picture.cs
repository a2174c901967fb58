using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Thornwhirl.Baker;

/// <summary>An element of a source, ready to be drawn at any size.</summary>
public sealed class Picture
{
    private const float PROBE_DENSITY = 1 / 8f;
    private const float PROBE_MARGIN = 32;

    private static readonly SKRect EVERYWHERE = new(-20000, -20000, 20000, 20000);
    private static readonly SKRect PROBED_AREA = new(-4096, -4096, 4096, 4096);

    private readonly SKPicture _recording;
    private readonly bool _isMeasured;

    public Picture(XElement element, Library library)
        : this(element, Composer.Compose(element, library)) { }

    public Picture(XElement element, string document)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(document);
        }
        catch (Exception fault)
        {
            throw ContentFault.At(element, $"cannot be drawn: {fault.Message}");
        }
        // A bounding-box tree makes Skia work out the extent of what is drawn, but it misplaces whatever is filtered.
        _isMeasured = !document.Contains("<filter");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(EVERYWHERE, useRTree: _isMeasured);
        if (svg.Model != null)
            svg.SkiaModel.Draw(svg.Model, canvas);
        _recording = recorder.EndRecording();
    }

    public void Draw(SKCanvas canvas, SKPaint? paint = null) => canvas.DrawPicture(_recording, paint);

    /// <summary>Draws a box of the picture, to the pixel, adding what its neighbours in a repeating row reach in with.</summary>
    public Raster Rasterise(SKRect box, float density, bool repeatX = false, bool repeatY = false)
    {
        var width = Math.Max(1, (int)MathF.Round(box.Width * density));
        var height = Math.Max(1, (int)MathF.Round(box.Height * density));
        if (Math.Max(width, height) > AtlasPacker.MAX_SPRITE_SIZE)
            throw new FormatException($"{width}×{height} pixels is too large: give a smaller box or density");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / box.Width, height / box.Height);
        foreach (var row in Neighbours(repeatY))
        foreach (var column in Neighbours(repeatX))
            canvas.DrawPicture(_recording, column * box.Width - box.Left, row * box.Height - box.Top);
        return new(bitmap, box, repeatX, repeatY);
    }

    /// <summary>Draws the picture in the smallest box that leaves a clear pixel around it; null when it is blank.</summary>
    public Raster? RasteriseTrimmed(float density)
    {
        var roughBounds = _isMeasured ? _recording.CullRect : Probe();
        if (roughBounds.IsEmpty)
            return null;
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(roughBounds), outwards: true);
        pixels.Inflate(2, 2);
        using var rough = Rasterise(SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels), density);
        return rough.Trim();
    }

    /// <summary>Finds what is drawn by drawing it very small.</summary>
    private SKRect Probe()
    {
        using var overview = Rasterise(PROBED_AREA, PROBE_DENSITY);
        using var drawn = overview.Trim();
        return drawn == null ? SKRect.Empty : SKRect.Inflate(drawn.box, PROBE_MARGIN, PROBE_MARGIN);
    }

    private static int[] Neighbours(bool repeats) => repeats ? [-1, 0, 1] : [0];
}
