using SkiaSharp;

namespace Thornwhirl.Engine;

public sealed partial class Painter
{
    private const int LARGEST_BATCH = 32;

    // A turn and scale kept by a float's rounding differs from an even one in the last few digits only.
    private const float UNEVENNESS = 1e-6f;

    // Skia takes a batch's length from its arrays, so there is a set for each length.
    private readonly Batch[] _batches = Batch.OfEveryLength();
    private readonly Batch[] _handedOver = Batch.OfEveryLength();
    private readonly Gathered _gathered = new();
    private Look? _leftToSkia;
    private readonly SKPaint _gatheredPaint = new();

    /// <summary>Draws many tinted, turned and scaled copies of a sprite in few calls.</summary>
    public void DrawStamps(Sprite sprite, ReadOnlySpan<Stamp> stamps, bool isAdditive)
    {
        if (!AdmitsChanging())
            return;
        DrawGathered();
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
    private void DrawTinted(Texture page, Look look, SKRect source, SKRect target, Color tint, bool mayGather)
    {
        var toTarget = Mapping(source, target);
        look = look with { sampling = SamplingFor(page, source, target) };
        if (mayGather && CanGather(toTarget, out var toSurface))
        {
            Gather(look, source, toSurface, tint.ToSkia());
            return;
        }

        var surface = canvas;
        var batch = _batches[1];
        (batch.sources[0], batch.placements[0], batch.colors[0]) = (
            source,
            SKRotationScaleMatrix.Identity,
            tint.ToSkia()
        );
        look.Apply(_paint);
        surface.Save();
        surface.Concat(Mapping(SKRect.Create(source.Size), target));
        Draw(look.image, batch, look.sampling);
        surface.Restore();
    }

    private void DrawImage(in Look look, SKRect source, SKRect target, bool mayGather)
    {
        var toTarget = Mapping(source, target);
        // Skia merges a page's sprites only with those of the same kind, so once one of a page's sprites in a row has
        // to go to it as it is, those that follow go with it, where they would otherwise alternate.
        if (mayGather)
        {
            if (!CanGather(toTarget, out var toSurface))
                _leftToSkia = look;
            else if (_leftToSkia is not { } left || !left.Equals(look))
            {
                Gather(look, source, toSurface, color: null);
                _leftToSkia = null;
                return;
            }
        }

        var surface = canvas;
        look.Apply(_paint);
        surface.DrawImage(look.image, source, target, look.sampling, _paint);
    }

    // On a graphics card Skia merges the sprites of a page that follow one another into one draw, but each costs it a
    // call and an operation to record, and it cannot merge tinted ones placed by different matrices at all. A whole
    // sprite or run of ink that is turned and scaled evenly is placed on the surface here instead, and handed over with
    // the others of its look that follow it, in one call. The pieces of a sliced sprite are stretched unevenly, so they
    // are left to Skia together. Drawing on the processor gains nothing by it, and there each goes as it is.
    private bool CanGather(SKMatrix toTarget, out SKMatrix toSurface)
    {
        toSurface = _matrix.PreConcat(toTarget);
        if (_context is null)
            return false;

        float tolerance = UNEVENNESS * (MathF.Abs(toSurface.ScaleX) + MathF.Abs(toSurface.SkewY));
        return MathF.Abs(toSurface.ScaleX - toSurface.ScaleY) <= tolerance
            && MathF.Abs(toSurface.SkewX + toSurface.SkewY) <= tolerance;
    }

    /// <summary>Adds a part of a picture, placed on the surface by a matrix that turns and scales it evenly.</summary>
    private void Gather(in Look look, SKRect source, SKMatrix toSurface, SKColor? color)
    {
        var gathered = _gathered;
        if (gathered.count == LARGEST_BATCH || gathered.count > 0 && !gathered.look.Equals(look))
            DrawGathered();

        var corner = toSurface.MapPoint(source.Left, source.Top);
        int i = gathered.count++;
        gathered.look = look;
        gathered.batch.sources[i] = source;
        gathered.batch.placements[i] = new SKRotationScaleMatrix(toSurface.ScaleX, toSurface.SkewY, corner.X, corner.Y);
        gathered.batch.colors[i] = color ?? SKColors.White;
        gathered.isTinted |= color is not null;
    }

    private void DrawGathered()
    {
        var gathered = _gathered;
        int count = gathered.count;
        if (count == 0)
            return;

        var batch = _handedOver[count];
        gathered.batch.sources.AsSpan(0, count).CopyTo(batch.sources);
        gathered.batch.placements.AsSpan(0, count).CopyTo(batch.placements);
        gathered.batch.colors.AsSpan(0, count).CopyTo(batch.colors);
        var (look, isTinted) = (gathered.look, gathered.isTinted);
        gathered.Clear();

        look.Apply(_gatheredPaint);
        _canvas.SetMatrix(SKMatrix.Identity);
        _isMatrixPending = true;
        _canvas.DrawAtlas(
            look.image,
            batch.sources,
            batch.placements,
            isTinted ? batch.colors : null,
            SKBlendMode.Modulate,
            look.sampling,
            _gatheredPaint
        );
    }

    /// <summary>What sprites must share to be drawn in one call.</summary>
    private readonly record struct Look(SKImage image, SKBlendMode blendMode, float opacity)
    {
        public SKSamplingOptions sampling { get; init; }

        public void Apply(SKPaint paint)
        {
            paint.BlendMode = blendMode;
            paint.Color = Color.WHITE.WithAlpha(opacity).ToSkia();
        }

        public bool Equals(Look other) =>
            image == other.image
            && blendMode == other.blendMode
            && opacity == other.opacity
            && sampling == other.sampling;

        public override int GetHashCode() => HashCode.Combine(image, blendMode, opacity);
    }

    private sealed class Gathered
    {
        public readonly Batch batch = new(LARGEST_BATCH);
        public Look look;
        public int count;
        public bool isTinted;

        public void Clear() => (count, isTinted) = (0, false);
    }

    private void Draw(SKImage image, Batch batch, SKSamplingOptions sampling) =>
        canvas.DrawAtlas(image, batch.sources, batch.placements, batch.colors, SKBlendMode.Modulate, sampling, _paint);

    private sealed class Batch(int length)
    {
        public readonly SKRect[] sources = new SKRect[length];
        public readonly SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[length];
        public readonly SKColor[] colors = new SKColor[length];

        public static Batch[] OfEveryLength() =>
            [.. Enumerable.Range(0, LARGEST_BATCH + 1).Select(length => new Batch(length))];
    }
}
