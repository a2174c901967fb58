/*
 * Paints blended corner colours through a picture's alpha, so the picture's own colours do not
 * show. Draw compares the four corner fields with the values behind its cached two by two image,
 * and calls Refresh and rebuilds the image when they differ. Setting a field is therefore enough
 * to change the next drawing.
 */
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Fills a picture's shape with a gradient between four corner colours.</summary>
public sealed class GradientEffect : SpriteEffect
{
    public Color topLeft = Color.WHITE;
    public Color topRight = Color.WHITE;
    public Color bottomLeft = Color.WHITE;
    public Color bottomRight = Color.WHITE;

    private SKImage? _corners;
    private (Color, Color, Color, Color) _cornerValues;

    public override void Refresh()
    {
        _corners?.Dispose();
        _corners = null;
    }

    internal override void Draw(
        SKCanvas canvas,
        SKImage image,
        SKRect source,
        SKRect target,
        SKRect whole,
        SKSamplingOptions shrinking,
        SKPaint paint
    )
    {
        var values = (topLeft, topRight, bottomLeft, bottomRight);
        if (_corners is null || values != _cornerValues)
        {
            Refresh();
            using var bitmap = new SKBitmap(2, 2);
            // Pixels run row by row from the top, so this order decides which corner gets which
            // colour.
            bitmap.Pixels = [topLeft.ToSkia(), topRight.ToSkia(), bottomLeft.ToSkia(), bottomRight.ToSkia()];
            (_corners, _cornerValues) = (SKImage.FromBitmap(bitmap), values);
        }

        // Smooth sampling between the centres of the four pixels is the gradient.
        using var gradient = Stretched(_corners, new SKRect(0.5f, 0.5f, 1.5f, 1.5f), whole);
        // The shape maps to this target but the gradient to the whole, so a sliced sprite's pieces
        // continue one gradient.
        using var shape = Stretched(image, source, target);
        using var filled = SKShader.CreateCompose(shape, gradient, SKBlendMode.SrcIn);
        paint.Shader = filled;
        canvas.DrawRect(target, paint);
        // The shader is disposed on return, so the caller's paint must let go of it.
        paint.Shader = null;
    }

    private static SKShader Stretched(SKImage image, SKRect source, SKRect target) =>
        image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            Painter.Mapping(source, target)
        );
}
