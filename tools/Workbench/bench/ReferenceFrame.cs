using SkiaSharp;

namespace Thornwhirl.Workbench;

/// <summary>
/// The yardstick for drawing, made with Skia alone: four full-screen layers, 1,500 turned sprites and some text. Without
/// a graphics card it just fits into a sixtieth of a second. The bench has it drawn by a process of its own
/// (<see cref="ReferenceProcess"/>).
/// </summary>
internal sealed class ReferenceFrame : IDisposable
{
    private const int LAYERS = 4;
    private const int SPRITES = 1500;
    private const int SPRITE_SIZE = 32;
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;
    private const int TEXT_LINES = 4;
    private const int TEXT_SIZE = 32;

    private static readonly SKSamplingOptions SMOOTH = new(SKFilterMode.Linear);

    private readonly SKImage _sprite = Oval(SPRITE_SIZE, SPRITE_SIZE, context: null);
    private SKImage? _layer;
    private readonly SKRect[] _sources = [.. Enumerable.Repeat(SKRect.Create(SPRITE_SIZE, SPRITE_SIZE), SPRITES)];
    private readonly SKRotationScaleMatrix[] _placements = Scatter();
    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private readonly SKTextBlob _text = Line("Score 1,234,567   Gold 8,900");

    /// <summary>Draws the frame; the first one makes the full-screen layer where the canvas draws, in GL's memory.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var layer = _layer ??= Oval(WIDTH, HEIGHT, canvas.Context as GRContext);
        // A scrolling layer stands between pixels.
        area.Offset(0.25f, 0);
        for (int i = 0; i < LAYERS; i++)
            canvas.DrawImage(layer, area, SMOOTH);
        canvas.DrawAtlas(_sprite, _sources, _placements, SMOOTH, _paint);
        for (int line = 1; line <= TEXT_LINES; line++)
            canvas.DrawText(_text, TEXT_SIZE, line * TEXT_SIZE, _paint);
    }

    public void Dispose()
    {
        _layer?.Dispose();
        foreach (var part in new IDisposable[] { _sprite, _paint, _text })
            part.Dispose();
    }

    private static SKImage Oval(int width, int height, GRContext? context)
    {
        var info = new SKImageInfo(width, height);
        using var surface =
            (context is null ? null : SKSurface.Create(context, budgeted: false, info)) ?? SKSurface.Create(info);
        using var paint = new SKPaint { Color = SKColors.SeaGreen, IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        return surface.Snapshot();
    }

    private static SKTextBlob Line(string words)
    {
        using var font = new SKFont(SKTypeface.Default, TEXT_SIZE);
        return SKTextBlob.Create(words, font)!;
    }

    private static SKRotationScaleMatrix[] Scatter()
    {
        var random = new System.Random(1);
        return
        [
            .. Enumerable
                .Range(0, SPRITES)
                .Select(_ =>
                    SKRotationScaleMatrix.CreateDegrees(
                        1,
                        random.Next(360),
                        random.Next(WIDTH),
                        random.Next(HEIGHT),
                        0,
                        0
                    )
                ),
        ];
    }
}
