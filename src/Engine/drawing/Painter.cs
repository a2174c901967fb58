using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Draws sprites through a camera. Shapes are given in the space set by <see cref="SetTransform"/>, y up.</summary>
public sealed partial class Painter : IDisposable
{
    internal static readonly SKSamplingOptions SAMPLING = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // Mipmaps are dear without a graphics card, and come into play only below half size.
    private const float LEAST_SCALE_WITHOUT_MIPMAPS = 0.5f;
    private const float LEAST_AREA_WORTH_TRIMMING = 256 * 256;
    private const int LONGEST_ROW_OF_RUNS = 64;

    private static readonly SKSamplingOptions PLAIN_SAMPLING = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FLIP = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _paint = new();
    private readonly Stack<Rect> _clips = [];
    private readonly SKRect[] _runsAbove = new SKRect[LONGEST_ROW_OF_RUNS];
    private readonly SKRect[] _runsBelow = new SKRect[LONGEST_ROW_OF_RUNS];
    private Matrix3x2 _worldToSurface;
    private Matrix3x2 _transform;
    private Vector2 _pixelsPerUnit;
    private GRContext? _context;
    private SKCanvas _canvas = null!;
    private SKMatrix _matrix;
    private bool _isMatrixPending;

    /// <summary>Multiplies the alpha of everything drawn; groups use it to fade their trees.</summary>
    public float alpha { get; set; } = 1;

    /// <summary>Moves everything drawn, in the world; a pressed button uses it to squash its tree.</summary>
    internal Matrix3x2 distortion { get; set; } = Matrix3x2.Identity;

    /// <summary>A screen's shade that is already on the surface, in a picture of what it covers, and is not drawn again.</summary>
    internal SceneObject? drawnAhead { get; set; }

    /// <summary>The screen being drawn; null while drawing anything else.</summary>
    internal Canvas? screen { get; set; }

    /// <summary>The part of the world that can be seen, within the current clip.</summary>
    public Rect view { get; private set; }

    /// <summary>The surface. Its y points down: the local point (x, y) is drawn at (x, -y).</summary>
    internal SKCanvas canvas
    {
        get
        {
            DrawGathered();
            // Many parts are set up and then found to lie out of sight, so the surface learns their matrix only when
            // something is drawn.
            if (_isMatrixPending)
                _canvas.SetMatrix(_matrix);
            _isMatrixPending = false;
            return _canvas;
        }
    }

    /// <summary>Starts drawing a part of the world onto an area of a surface.</summary>
    /// <param name="context">The GL context whose pages are drawn, where the surface has none of its own.</param>
    public void Begin(SKCanvas target, SKRect area, Rect worldView, GRContext? context = null)
    {
        (_canvas, view, alpha, _isTracking, isStale) = (target, worldView, 1, false, false);
        _context = context ?? target.Context as GRContext;
        _gathered.Clear();
        _leftToSkia = null;
        _alphasOutsideLayers.Clear();
        _worldToSurface =
            Matrix3x2.CreateTranslation(-worldView.x, -worldView.yMax)
            * Matrix3x2.CreateScale(area.Width / worldView.width, -area.Height / worldView.height)
            * Matrix3x2.CreateTranslation(area.Left, area.Top);
        SetTransform(Matrix3x2.Identity);
    }

    /// <summary>Hands the surface what is still gathered, before the caller draws on it or restores its clip.</summary>
    public void End() => DrawGathered();

    /// <summary>Sets the matrix that takes the following shapes to the world.</summary>
    public void SetTransform(in Matrix3x2 localToWorld)
    {
        _transform = localToWorld * distortion;
        var m = FLIP * _transform * _worldToSurface;
        _pixelsPerUnit = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        (_matrix, _isMatrixPending) = (new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), true);
    }

    /// <summary>Keeps what follows inside a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        if (_isTracking)
            Admits(Placed(Bits(area)));
        _clips.Push(view);
        var world = area.Transform(_transform);
        var min = Vector2.Max(view.min, world.min);
        view = new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(view.max, world.max) - min));
        canvas.Save();
        canvas.ClipRect(ToSkia(area));
    }

    public void PopClip()
    {
        if (_isTracking)
            Admits(HASH_FACTOR);
        view = _clips.Pop();
        canvas.Restore();
    }

    public void FillRect(Rect area, Color color)
    {
        var paint = color.WithAlpha(color.a * alpha).ToSkia();
        if (_isTracking && !Admits(Placed(Mix(Bits(area), (uint)paint))))
            return;
        _paint.BlendMode = SKBlendMode.SrcOver;
        _paint.Color = paint;
        canvas.DrawRect(ToSkia(area), _paint);
    }

    /// <summary>
    /// Draws a text's letters, laid out in a blob, at a point of the present transform's space (y down), with a paint
    /// and the shader that it is to take.
    /// </summary>
    public void DrawText(SKTextBlob blob, float x, float y, SKPaint paint, SKShader? shader = null)
    {
        if (_isTracking && !Admits(Placed(TextFingerprint(blob, x, y, paint, shader))))
            return;
        paint.Shader = shader;
        canvas.DrawText(blob, x, y, paint);
    }

    /// <summary>Draws a sprite at its own size with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, in Brush brush) => DrawSprite(sprite, sprite.bounds, brush);

    /// <summary>Stretches a sprite over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, in Brush brush) =>
        DrawPart(sprite, new Rect(Vector2.Zero, sprite.size), area, area, brush, mayGather: true);

    /// <summary>
    /// Stretches a part of a sprite (in its units, from its bottom left) over an area. <paramref name="whole"/> is the
    /// area of the entire picture that the part belongs to.
    /// </summary>
    public void DrawPart(Sprite sprite, Rect part, Rect area, Rect whole, in Brush brush) =>
        DrawPart(sprite, part, area, whole, brush, mayGather: false);

    private void DrawPart(Sprite sprite, Rect part, Rect area, Rect whole, in Brush brush, bool mayGather)
    {
        float opacity = brush.color.a * alpha;
        if (opacity <= 0 || area.width <= 0 || area.height <= 0 || part.width <= 0 || part.height <= 0)
            return;
        if (!area.Transform(_transform).Overlaps(view))
        {
            // Kept, as if drawn: what is out of sight now is likely to come into it.
            sprite.texture.NoteDrawn(screen);
            return;
        }

        var image = sprite.texture.ImageFor(_context, screen);
        var (source, target) = (SourceOf(sprite, part), ToSkia(area));
        if (
            _isTracking
            && !(
                brush.effect is null
                    ? Admits(
                        Placed(SpriteFingerprint(image, source, area, whole, brush.color, brush.isAdditive, opacity))
                    )
                    : AdmitsChanging()
            )
        )
            return;
        var look = new Look(image, brush.isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver, opacity);
        var page = sprite.texture;
        if (brush.effect is { } effect)
        {
            var surface = canvas;
            look.Apply(_paint);
            effect.Draw(surface, image, source, target, ToSkia(whole), ShrinkingSampling(page), _paint);
        }
        else if (brush.color is not { r: >= 1, g: >= 1, b: >= 1 })
            DrawTinted(page, look, source, target, brush.color.WithAlpha(1), mayGather);
        else if (page.coverage is { } coverage && area.width * area.height >= LEAST_AREA_WORTH_TRIMMING)
            DrawInked(page, look, coverage, source, target);
        else
            DrawImage(look with { sampling = SamplingFor(page, source, target) }, source, target, mayGather);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _gatheredPaint.Dispose();
        _layerPaint.Dispose();
    }

    internal static SKRect ToSkia(Rect area) => new(area.x, -area.yMax, area.xMax, -area.y);

    internal static SKMatrix Mapping(SKRect from, SKRect to)
    {
        float scaleX = to.Width / from.Width;
        float scaleY = to.Height / from.Height;
        return SKMatrix.CreateScaleTranslation(
            scaleX,
            scaleY,
            to.Left - from.Left * scaleX,
            to.Top - from.Top * scaleY
        );
    }

    // Each run costs a call and a quad, which are dearer than the pixels that they spare when there are hundreds a
    // frame, so a run that the row below repeats grows down into it. The runs are apart, so their order is free.
    private void DrawInked(Texture page, Look look, Coverage coverage, SKRect source, SKRect target)
    {
        var toTarget = Mapping(source, target);
        look = look with { sampling = SamplingFor(page, source, target) };
        bool isGathered = CanGather(toTarget, out var toSurface);
        var (above, below) = (_runsAbove, _runsBelow);
        int aboveCount = 0;
        for (int row = (int)source.Top / Coverage.CELL; row * Coverage.CELL < source.Bottom; row++)
        {
            int belowCount = 0,
                next = 0;
            for (
                int column = (int)source.Left / Coverage.CELL;
                coverage.NextRun(source, row, ref column, out var run);

            )
            {
                while (next < aboveCount && above[next].Left < run.Left)
                    DrawRun(above[next++]);
                if (next < aboveCount && above[next].Left == run.Left && above[next].Right == run.Right)
                    run.Top = above[next++].Top;
                if (belowCount < below.Length)
                    below[belowCount++] = run;
                else
                    DrawRun(run);
            }
            while (next < aboveCount)
                DrawRun(above[next++]);
            (above, below, aboveCount) = (below, above, belowCount);
        }
        for (int i = 0; i < aboveCount; i++)
            DrawRun(above[i]);

        void DrawRun(SKRect run)
        {
            if (isGathered)
                Gather(look, run, toSurface, color: null);
            else
                DrawImage(look, run, toTarget.MapRect(run), mayGather: false);
        }
    }

    private SKSamplingOptions SamplingFor(Texture page, SKRect source, SKRect target)
    {
        var scale = _pixelsPerUnit * new Vector2(target.Width / source.Width, target.Height / source.Height);
        return MathF.Min(scale.X, scale.Y) >= LEAST_SCALE_WITHOUT_MIPMAPS ? PLAIN_SAMPLING : ShrinkingSampling(page);
    }

    // Skia would otherwise make a mipmapped copy of its own, and keep both.
    private SKSamplingOptions ShrinkingSampling(Texture page) =>
        page.CanShrinkSmoothly(_context) ? SAMPLING : PLAIN_SAMPLING;

    private static SKRect SourceOf(Sprite sprite, Rect part)
    {
        var source = sprite.source;
        var density = source.size / sprite.size;
        return SKRect.Create(
            source.x + part.x * density.X,
            source.yMax - part.yMax * density.Y,
            part.width * density.X,
            part.height * density.Y
        );
    }
}
