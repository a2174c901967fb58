using SkiaSharp;

namespace Thornwhirl.Engine;

public sealed partial class Text
{
    private const float CARET_WIDTH = 3;

    // An outline keeps its width at the size of an ordinary label and above. Below it the gaps between strokes close
    // sooner than the letters shrink, soonest in Korean, so the outline thins faster than the size; down to half, which
    // still parts small letters from a pale ground.
    private const float OUTLINE_REFERENCE_SIZE = 36;
    private const int OUTLINE_THINNING = 4;
    private const float THINNEST_OUTLINE = 0.5f;

    private static readonly SKPaint PAINT = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private TextBlock? _block;
    private (Rect, TextAnchor, bool, bool)? _placement;

    /// <summary>The letter before which an input field's caret is showing, if any.</summary>
    internal int? caret { get; set; }

    internal override void Draw(Painter painter, Color tint)
    {
        var fill = color * tint;
        float opacity = fill.a * painter.alpha;
        if (opacity <= 0)
            return;

        var block = PrepareBlock();
        float outline = OutlineAt(block.scale);
        if (shadowOffset != Vector2.Zero)
            DrawSilhouette(painter, block, shadowOffset * block.scale, outline, Faded(shadowColor, opacity));
        if (outline > 0)
            DrawSilhouette(painter, block, Vector2.Zero, outline, Faded(outlineColor, opacity));

        PAINT.Style = SKPaintStyle.Fill;
        foreach (var (tagged, blob) in block.runs)
        {
            PAINT.Color = Faded(tagged * tint.WithAlpha(1) ?? fill.WithAlpha(1), opacity);
            painter.DrawText(
                blob,
                0,
                0,
                PAINT,
                tagged is null && gradient is not null ? block.GradientOf(gradient) : null
            );
        }
        PAINT.Shader = null;

        if (caret is { } index)
            DrawCaret(painter, block.GapBefore(index));
    }

    protected override void OnDestroy() => _block?.Dispose();

    /// <summary>How far the outline reaches when the text is shrunk by a scale; <see cref="outlineWidth"/> is its reach at full size.</summary>
    internal float OutlineAt(float shrinkage)
    {
        float share = MathF.Min(1, fontSize * shrinkage / OUTLINE_REFERENCE_SIZE);
        return outlineWidth * shrinkage * MathF.Max(THINNEST_OUTLINE, MathF.Pow(share, OUTLINE_THINNING));
    }

    private static SKColor Faded(Color color, float opacity) => color.WithAlpha(color.a * opacity).ToSkia();

    private static void DrawSilhouette(Painter painter, TextBlock block, Vector2 offset, float outline, SKColor color)
    {
        PAINT.Style = outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        PAINT.StrokeWidth = 2 * outline;
        PAINT.Color = color;
        foreach (var (_, blob) in block.runs)
            painter.DrawText(blob, offset.X, -offset.Y, PAINT);
    }

    private void DrawCaret(Painter painter, float? gap)
    {
        var box = rect.bounds;
        var middle = new Vector2(gap ?? box.x + box.width * alignment.ToFraction().X, box.center.Y);
        painter.FillRect(Rect.FromCenter(middle, new Vector2(CARET_WIDTH, fontSize)), color);
    }

    private TextBlock PrepareBlock()
    {
        ReadWording();
        var box = rect.bounds;
        var placement = (box, alignment, wraps, shrinksToFit);
        _block ??= new TextBlock();
        if (placement != _placement)
            _block.Set(_layout, WrapInto(box.size), box, alignment);
        _placement = placement;
        return _block;
    }
}
