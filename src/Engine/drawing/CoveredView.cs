using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>
/// The picture of what a standing screen covers: every camera below it, the screens under it and its own shade, and
/// the screen's own first drawings while they stand still, taken once from the frame that draws them (or drawn apart,
/// where the frame's pixels cannot be copied) and laid down in their place each frame until the screen or the surface
/// changes.
/// </summary>
internal sealed class CoveredView : IDisposable
{
    // The picture is opaque, so it needs none of what lies under it.
    private readonly SKPaint _paint = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _picture;
    private SKSurface? _surface;
    private Key _key;
    private int _generation;
    private bool _canGrow;
    private bool _isPurgeDue;

    /// <summary>How many pictures have been made, drawn or taken, since the launch.</summary>
    public int drawings { get; private set; }

    /// <summary>How many of the screen's own first drawings the picture holds, over its shade.</summary>
    public int standing { get; private set; }

    /// <summary>The fingerprint of the screen's drawings that the picture holds (<see cref="Painter.Track"/>).</summary>
    public ulong standingFingerprint { get; private set; }

    /// <summary>Whether a picture is being laid down.</summary>
    public bool isShown => _picture is not null;

    /// <summary>Has the picture drawn again before it is next laid down.</summary>
    public void Forget() => (_generation, _canGrow) = (_generation + 1, false);

    /// <summary>
    /// Has the picture taken again before it is next laid down, with more over it: what it shows still lies under what
    /// the new one holds.
    /// </summary>
    public void Grow() => _generation++;

    /// <summary>
    /// What the picture shows, while it may be laid down as the start of the next one (<see cref="Grow"/>); null once
    /// it shows what no longer lies under the screen.
    /// </summary>
    public Shown? grownFrom => _picture is not null && _canGrow ? _key.shown : null;

    /// <summary>Whether the picture shows what a screen covers now.</summary>
    public bool Shows(in Shown shown) => _picture is not null && _key == new Key(shown, _generation);

    /// <summary>
    /// Starts a new picture on a surface of the same kind as the one that it will be laid on, and gives its canvas, or
    /// null when none could be made. Without a graphics card it lies in the driver's memory, so the old one goes first,
    /// and so do the spare textures that Skia kept from the frames before, such as the layers in which the screen's rigs
    /// faded in: standing at full alpha, it needs none.
    /// </summary>
    public SKCanvas? Begin(SKSizeI size, GRContext? context)
    {
        // The last picture may have been laid down earlier in this frame, and is only free once the frame is flushed.
        _isPurgeDue |= _picture is not null;
        Release(null);
        context?.PurgeUnlockedResources(scratchResourcesOnly: true);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        _surface?.Canvas.Clear(SKColors.Black);
        return _surface?.Canvas;
    }

    /// <summary>
    /// Ends the picture that <see cref="Begin"/> started, for what a screen covers, and for a number of the screen's
    /// own first drawings with their fingerprint.
    /// </summary>
    public void End(in Shown shown, int screenDrawings = 0, ulong fingerprint = 0)
    {
        Keep(_surface!.Snapshot(), shown, screenDrawings, fingerprint);
        _surface.Dispose();
        _surface = null;
    }

    /// <summary>
    /// Takes the picture from the pixels that a frame has drawn on an area of its surface, a copy that the driver makes
    /// where they lie; says whether it could. As <see cref="Begin"/>, it first lets the old picture and Skia's spare
    /// textures go.
    /// </summary>
    public bool Take(
        SKSurface surface,
        SKRectI area,
        in Shown shown,
        int screenDrawings,
        ulong fingerprint,
        GRContext? context
    )
    {
        // A picture taken over the last one has mostly laid it down earlier in this frame: the driver finishes what is
        // drawn so far first, so that the last one is freed before the copy is made and the two are never held at once.
        // A screen whose counts run up takes one after another, and each pair of them set the resident peak.
        bool replaces = _picture is not null;
        Release(null);
        if (replaces)
            context?.Flush(submit: true, synchronous: true);
        context?.PurgeUnlockedResources(scratchResourcesOnly: true);
        var picture = surface.Snapshot(area);
        if (picture is null || picture.Width != area.Width || picture.Height != area.Height)
        {
            picture?.Dispose();
            return false;
        }
        Keep(picture, shown, screenDrawings, fingerprint);
        return true;
    }

    private void Keep(SKImage picture, in Shown shown, int screenDrawings, ulong fingerprint)
    {
        (standing, standingFingerprint) = (screenDrawings, fingerprint);
        _picture = picture;
        _key = new Key(shown, _generation);
        _canGrow = true;
        drawings++;
    }

    /// <summary>Lays the picture down with its top left at a point of the surface.</summary>
    public void LayDown(SKCanvas canvas, SKPoint at)
    {
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, at, default(SKSamplingOptions), _paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Lets the picture go. Skia would keep its texture for reuse, and a spare texture as large as the screen is
    /// memory that the game no longer needs when no graphics card holds it.
    /// </summary>
    public void Release(GRContext? context)
    {
        if (_picture is null)
            return;

        _picture.Dispose();
        _picture = null;
        _key = default;
        standing = 0;
        context?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>
    /// Purges, as a frame begins, a picture let go while the frame before still laid it down, as one is when a new
    /// picture is drawn apart over the last: Skia could not free it then, and once that frame was flushed it kept the
    /// texture among its spare ones, a second screenful of the driver's memory for as long as the popup stood.
    /// </summary>
    public void PurgeLetGo(GRContext? context)
    {
        if (!_isPurgeDue)
            return;
        _isPurgeDue = false;
        context?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose()
    {
        Release(null);
        _surface?.Dispose();
        _paint.Dispose();
    }

    /// <summary>What a picture shows: what a screen covers, under a shade of a colour, on a surface of a size.</summary>
    public readonly record struct Shown(Canvas cover, Color shade, SKSizeI size, GRContext? context, int screensBelow);

    private readonly record struct Key(Shown? shown, int generation);
}
