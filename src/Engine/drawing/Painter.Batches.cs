using SkiaSharp;

namespace Thornwhirl.Engine;

public sealed partial class Painter
{
    private const int LARGEST_BATCH = 32;

    // Skia takes a batch's length from its arrays, so there is a set for each length.
    private readonly Batch[] _batches = [.. Enumerable.Range(0, LARGEST_BATCH + 1).Select(length => new Batch(length))];

    /// <summary>Draws many tinted, turned and scaled copies of a sprite in few calls.</summary>
    public void DrawStamps(Sprite sprite, ReadOnlySpan<Stamp> stamps, bool isAdditive)
    {
        var source = SourceOf(sprite, new Rect(Vector2.Zero, sprite.size));
        var anchor = new Vector2(sprite.pivot.X * source.Width, (1 - sprite.pivot.Y) * source.Height);
        _paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.Color = Color.WHITE.WithAlpha(alpha).ToSkia();
        while (!stamps.IsEmpty)
        {
            var batch = _batches[Math.Min(stamps.Length, LARGEST_BATCH)];
            for (int i = 0; i < batch.sources.Length; i++)
            {
                var (position, width, rotation, color) = stamps[i];
                batch.sources[i] = source;
                batch.colors[i] = color.ToSkia();
                batch.placements[i] = SKRotationScaleMatrix.CreateDegrees(
                    width / source.Width,
                    -rotation,
                    position.X,
                    -position.Y,
                    anchor.X,
                    anchor.Y
                );
            }
            var image = sprite.texture.ImageFor(_context, screen);
            Draw(image, batch, ShrinkingSampling(sprite.texture));
            stamps = stamps[batch.sources.Length..];
        }
    }

    // Vertex colours tint several times faster than a colour filter does.
    private void DrawTinted(Texture page, SKImage image, SKRect source, SKRect target, Color tint)
    {
        var batch = _batches[1];
        (batch.sources[0], batch.placements[0], batch.colors[0]) = (
            source,
            SKRotationScaleMatrix.Identity,
            tint.ToSkia()
        );
        canvas.Save();
        canvas.Concat(Mapping(SKRect.Create(source.Size), target));
        Draw(image, batch, SamplingFor(page, source, target));
        canvas.Restore();
    }

    private void Draw(SKImage image, Batch batch, SKSamplingOptions sampling) =>
        canvas.DrawAtlas(image, batch.sources, batch.placements, batch.colors, SKBlendMode.Modulate, sampling, _paint);

    private sealed class Batch(int length)
    {
        public readonly SKRect[] sources = new SKRect[length];
        public readonly SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[length];
        public readonly SKColor[] colors = new SKColor[length];
    }
}
