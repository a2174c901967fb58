using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Keeps the running cameras and renderers, and draws the frame that they make.</summary>
public sealed class RenderSystem : EngineSystem
{
    // A screen's first drawings that have stood still this many frames go into the picture of what it covers; after
    // each time that one of them changed there, twice as many, up to the last.
    private const int FIRST_PATIENCE = 8;
    private const int LAST_PATIENCE = 480;

    private readonly List<Renderer> _renderers = [];
    private readonly Painter _painter = new();
    private readonly CoveredView _covered = new();
    private (SceneObject? shade, Color color) _lastShade;
    private Canvas? _tracked;
    private int _standing;
    private int _leastStill = int.MaxValue;
    private int _stillFrames;
    private int _patience = FIRST_PATIENCE;
    private bool _cannotTake;
    private bool _isCopyReady;
    private (SKSize size, GRContext? context) _lastDrawn;

    internal List<Camera> cameras { get; } = [];

    /// <summary>How many fading groups have been drawn into layers of their own since the launch.</summary>
    public int layerCount => _painter.layerCount;

    /// <summary>
    /// Draws the screen onto an area of a surface. <paramref name="betweenCameras"/> is called after each camera but
    /// the last, when what it drew can be handed on to be filled while the next is drawn.
    /// </summary>
    /// <remarks>
    /// While a screen with a <see cref="Shade"/> stands at full alpha, what it covers is laid down as a picture drawn
    /// once (<see cref="CoveredView"/>): the world under a popup goes on playing, but its drawing stands still until the
    /// screen fades, another screen stands over it, one under it opens or closes, the surface changes size, or
    /// <see cref="RedrawCovered"/> is called.
    /// </remarks>
    public void DrawScreen(SKCanvas canvas, SKRect area, Action? betweenCameras = null)
    {
        var context = canvas.Context as GRContext;
        Runtime.System<PageLoader>().BeforeDrawing(context);
        _covered.PurgeLetGo(context);
        InsertionSort(cameras, static camera => camera.depth);
        SortRenderers();
        _lastDrawn = (area.Size, context);

        var cover = FindCover();
        (SceneObject? shade, Color color) seen = cover is { } standing
            ? (standing.shade, Canvas.ColorOfShade(standing.shade))
            : default;
        // A shade that is still darkening or lightening is drawn afresh until its colour stands still.
        bool isChanging = seen.shade is not null && _lastShade.shade == seen.shade && _lastShade.color != seen.color;
        _lastShade = seen;
        CoveredView.Shown shown = default;
        // Without a picture that shows what the screen covers, the frame takes one of what it draws there.
        bool takes = false;
        if (cover is { } found && !isChanging)
        {
            shown = ShownUnder(found, seen.color, area, context);
            if (!_covered.Shows(shown) && !(takes = CanTakeFrom(canvas, area)) && !DrawCovered(found, shown, context))
                cover = null;
        }
        else
            cover = null;
        if (cover is null)
        {
            _covered.Release(context);
            ForgetStanding();
        }

        Action? beforeNext = null;
        for (int i = cover?.cameraIndex ?? 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.isOffscreen)
                continue;

            beforeNext?.Invoke();
            if (cover is { } over && i == over.cameraIndex)
            {
                bool isStale = takes
                    ? !DrawAndTake(over, shown, canvas, area, betweenCameras)
                    : !DrawOverPicture(over, canvas, area);
                LearnStanding(over.screen, isStale);
                // One of the drawings that the picture held changed: it is drawn again with those that stood still.
                if (isStale && !Redraw(over, shown, canvas, area, betweenCameras))
                    DrawAgain(over, canvas, area, betweenCameras);
            }
            else
                Draw(camera, canvas, area);
            beforeNext = betweenCameras;
        }
        if (!_isCopyReady)
            ReadyTheCopy(canvas, area);
    }

    /// <summary>
    /// Draws a screen that waits, unseen, to fade in, once, at full alpha, onto no surface of the size of the last frame,
    /// as it will first be seen: a page that it shows below half size then goes up again with mipmaps while the screen
    /// still waits (<see cref="Canvas.ReadyPages"/>), and not in the frames of its fade, which are its opening's longest.
    /// </summary>
    internal void Rehearse(Canvas screen)
    {
        var (size, context) = _lastDrawn;
        if (context is null || screen.camera is not { isOffscreen: false } camera)
            return;

        var group = screen.sceneObject.GetEnabled<CanvasGroup>();
        float alpha = group?.alpha ?? 1;
        using var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height));
        try
        {
            group?.alpha = 1;
            _painter.Begin(nowhere, SKRect.Create(size), camera.view, context);
            _painter.screen = screen;
            screen.Draw(_painter);
            _painter.End();
        }
        finally
        {
            _painter.screen = null;
            group?.alpha = alpha;
        }
    }

    /// <summary>
    /// Copies a pixel of the first frame, as a picture of what a screen covers is copied. A driver without a graphics
    /// card makes its program for such a copy the first time that it is asked for one, which took some 35 ms: a popup's
    /// opening frame is no place for that.
    /// </summary>
    private void ReadyTheCopy(SKCanvas canvas, SKRect area)
    {
        _isCopyReady = true;
        if (canvas.Context is not GRContext context || !CanTakeFrom(canvas, area))
            return;
        using var pixel = canvas.Surface!.Snapshot(SKRectI.Create((int)area.Left, (int)area.Top, 1, 1));
        context.Flush();
    }

    /// <summary>
    /// Draws the frame again, after the picture of what a screen covers was found stale, with a new picture; says
    /// whether it could.
    /// </summary>
    private bool Redraw(Cover cover, in CoveredView.Shown shown, SKCanvas canvas, SKRect area, Action? betweenCameras)
    {
        if (CanTakeFrom(canvas, area))
            return DrawAndTake(cover, shown, canvas, area, betweenCameras);
        return DrawCovered(cover, shown, canvas.Context as GRContext) && DrawOverPicture(cover, canvas, area);
    }

    /// <summary>
    /// Draws the frame up to the end of the screen's camera as it would be drawn without a picture, and on the way takes
    /// from the surface, once what the screen covers, its shade and its drawings that stand still are on it, the picture
    /// that later frames lay down; says whether the screen's drawings still were what the picture holds.
    /// </summary>
    /// <remarks>
    /// The copy is made by the driver from the pixels just drawn, so the frame pays for no second drawing of the world.
    /// </remarks>
    private bool DrawAndTake(
        Cover cover,
        in CoveredView.Shown shown,
        SKCanvas canvas,
        SKRect area,
        Action? betweenCameras
    )
    {
        int standing = DrawOverOld(cover, shown, canvas, area);
        if (standing < 0)
        {
            DrawBelow(cover, canvas, area, betweenCameras);
            var camera = cameras[cover.cameraIndex];
            Draw(camera, canvas, area, 0, cover.rendererIndex, clears: true, (cover.screen, cover.shade));
            standing = DrawStanding(cover, canvas, area);
        }
        ulong fingerprint = _painter.FingerprintAfter(standing);
        var bounds = SKRectI.Round(area);
        if (!_covered.Take(canvas.Surface!, bounds, shown, standing, fingerprint, canvas.Context as GRContext))
            _cannotTake = true;
        return DrawOver(cover, canvas, area, standing, fingerprint);
    }

    /// <summary>
    /// Lays down the last picture, where what it shows still lies under the screen, and draws over it what the next one
    /// holds besides: the drawings of the same screen that have stood still since, or those from a screen that it showed
    /// up to one that now stands over it, with that one's shade. Says how many of the screen's own first drawings are then
    /// on the surface, or -1 where the last picture could not serve. The world under it stands as it stood then.
    /// </summary>
    private int DrawOverOld(Cover cover, in CoveredView.Shown shown, SKCanvas canvas, SKRect area)
    {
        if (_covered.grownFrom is not { } before || Under(cover, shown, before) is not { } old)
            return -1;

        int held = _covered.standing;
        var camera = cameras[cover.cameraIndex];
        _covered.LayDown(canvas, area.Location);
        _painter.drawnAhead = old.shade;
        int standing = held;
        if (old.screen == cover.screen)
        {
            standing = Math.Max(held, cover.screen == _tracked ? _standing : 0);
            var tracking = new Tracking(cover.screen, held, _covered.standingFingerprint, standing);
            int next = cover.rendererIndex + 1;
            Draw(camera, canvas, area, cover.rendererIndex, next, clears: false, tracking: tracking);
            standing = Math.Max(held, Math.Min(standing, _painter.trackedDrawings));
        }
        else
        {
            var tracking = new Tracking(old.screen, held, _covered.standingFingerprint, int.MaxValue);
            var shade = (cover.screen, cover.shade);
            Draw(camera, canvas, area, old.rendererIndex, cover.rendererIndex, clears: false, shade, tracking);
        }
        _painter.drawnAhead = null;
        if (_painter.isStale)
            return -1;
        return old.screen == cover.screen ? standing : DrawStanding(cover, canvas, area);
    }

    /// <summary>
    /// The screen that a picture showing something covered, on the same surface, stood for, when it still lies under a
    /// screen (or is that screen): standing on the same camera, sorted before it, with the same shade and the same
    /// screens under it; null when the picture no longer shows what lies there.
    /// </summary>
    private Cover? Under(Cover cover, in CoveredView.Shown now, in CoveredView.Shown before)
    {
        if (before.size != now.size || before.context != now.context)
            return null;
        if (before.cover == cover.screen)
            return before.shade == now.shade && before.screensBelow == now.screensBelow ? cover : null;

        var screen = before.cover;
        var camera = cameras[cover.cameraIndex];
        int rendererIndex = _renderers.IndexOf(screen);
        if (
            screen.camera != camera
            || !screen.isActiveAndEnabled
            || rendererIndex < 0
            || rendererIndex >= cover.rendererIndex
            || screen.StandingShade(camera.view) is not { } shade
            || Canvas.ColorOfShade(shade) != before.shade
        )
            return null;
        var old = new Cover(screen, shade, cover.cameraIndex, rendererIndex);
        return ScreensBelow(old) == before.screensBelow ? old : null;
    }

    /// <summary>
    /// Whether the picture can be taken from what is drawn on the canvas: it draws on a surface whose pixels the area
    /// covers whole, as the window's frame and a picture of the screen do.
    /// </summary>
    private bool CanTakeFrom(SKCanvas canvas, SKRect area) =>
        !_cannotTake
        && canvas.TotalMatrix.IsIdentity
        && SKRectI.Round(area) is var bounds
        && bounds == area
        && canvas.DeviceClipBounds.Contains(bounds)
        && canvas.Surface is not null;

    /// <summary>
    /// Lays down the picture of what a screen covers, and draws over it the screen's drawings that it does not hold and
    /// all that is sorted after the screen; says whether the picture still held what the screen drew.
    /// </summary>
    private bool DrawOverPicture(Cover cover, SKCanvas canvas, SKRect area)
    {
        _covered.LayDown(canvas, area.Location);
        return DrawOver(cover, canvas, area, _covered.standing, _covered.standingFingerprint);
    }

    /// <summary>
    /// Draws, over what the screen covers, its shade and a number of its first drawings with a fingerprint, the rest of
    /// its drawings and all that is sorted after it; says whether those first drawings were still what it draws.
    /// </summary>
    private bool DrawOver(Cover cover, SKCanvas canvas, SKRect area, int drawn, ulong fingerprint)
    {
        _painter.drawnAhead = cover.shade;
        var tracking = new Tracking(cover.screen, drawn, fingerprint, int.MaxValue);
        Draw(
            cameras[cover.cameraIndex],
            canvas,
            area,
            cover.rendererIndex,
            _renderers.Count,
            false,
            tracking: tracking
        );
        _painter.drawnAhead = null;
        return !_painter.isStale;
    }

    /// <summary>
    /// Draws a frame for which no picture could be had as it would be drawn without one: over what was laid down, which
    /// the cameras below cover.
    /// </summary>
    private void DrawAgain(Cover cover, SKCanvas canvas, SKRect area, Action? betweenCameras)
    {
        _covered.Forget();
        DrawBelow(cover, canvas, area, betweenCameras);
        Draw(cameras[cover.cameraIndex], canvas, area, 0, _renderers.Count, clears: true);
    }

    /// <summary>Draws the cameras below the screen's, on black as the picture is.</summary>
    private void DrawBelow(Cover cover, SKCanvas canvas, SKRect area, Action? betweenCameras)
    {
        int saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        canvas.RestoreToCount(saved);
        for (int i = 0; i < cover.cameraIndex; i++)
            if (!cameras[i].isOffscreen)
            {
                Draw(cameras[i], canvas, area);
                betweenCameras?.Invoke();
            }
    }

    /// <summary>
    /// Compares the screen's drawings with those of the last frame, and once its first ones have stood still long
    /// enough, has the picture drawn again with them; a picture whose drawings moved is drawn again without them.
    /// </summary>
    private void LearnStanding(Canvas screen, bool isStale)
    {
        int still = _painter.KeepFingerprints(followsLast: _tracked == screen);
        _tracked = screen;
        if (isStale)
        {
            (_standing, _patience) = (still, Math.Min(2 * _patience, LAST_PATIENCE));
            (_leastStill, _stillFrames) = (int.MaxValue, 0);
            _covered.Forget();
            return;
        }

        _leastStill = Math.Min(_leastStill, still);
        if (++_stillFrames < _patience)
            return;
        if (_leastStill > _covered.standing)
        {
            _standing = _leastStill;
            _covered.Grow();
        }
        (_leastStill, _stillFrames) = (int.MaxValue, 0);
    }

    private void ForgetStanding()
    {
        (_tracked, _standing, _patience) = (null, 0, FIRST_PATIENCE);
        (_leastStill, _stillFrames) = (int.MaxValue, 0);
    }

    /// <summary>Has what a standing screen covers drawn again on the next frame, as when it changed in a way that the
    /// renderer cannot tell.</summary>
    public void RedrawCovered() => _covered.Forget();

    /// <summary>How many times a picture of what a standing screen covers has been made since the launch.</summary>
    public int coveredDrawings => _covered.drawings;

    /// <summary>
    /// How many drawings the standing screen made in the last frame, and how many of the first of them its picture
    /// held.
    /// </summary>
    public (int made, int inPicture) standingDrawings =>
        _covered.isShown ? (_painter.trackedDrawings, _covered.standing) : default;

    /// <summary>Whether the last frame laid down a picture of what a standing screen covers.</summary>
    public bool isCovered => _covered.isShown;

    /// <summary>The screen as a picture, drawn on the processor.</summary>
    public Texture Capture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Black);
        DrawScreen(surface.Canvas, SKRect.Create(width, height));
        return Texture.Of("Screen", surface.Snapshot());
    }

    internal void Add(Renderer renderer)
    {
        if (!renderer.isListed)
            _renderers.Add(renderer);
        renderer.isListed = true;
    }

    /// <summary>The last camera to draw a layer to the screen, or null.</summary>
    internal Camera? TopCameraOf(int layer)
    {
        Camera? top = null;
        foreach (var camera in cameras)
            if (!camera.isOffscreen && camera.Sees(layer) && (top is null || camera.depth >= top.depth))
                top = camera;
        return top;
    }

    internal void Draw(Camera camera, SKCanvas canvas, SKRect area)
    {
        SortRenderers();
        Draw(camera, canvas, area, 0, _renderers.Count, clears: true);
    }

    /// <summary>Draws what a camera sees of the sorted renderers from one index up to another.</summary>
    private void Draw(
        Camera camera,
        SKCanvas canvas,
        SKRect area,
        int from,
        int to,
        bool clears,
        (Canvas screen, SceneObject shade)? shadeLast = null,
        Tracking? tracking = null
    )
    {
        int saved = canvas.Save();
        canvas.ClipRect(area);
        if (clears && camera.clearColor is { } clear)
            canvas.Clear(clear.ToSkia());

        var view = camera.view;
        _painter.Begin(canvas, area, view);
        for (int i = from; i < to; i++)
        {
            var renderer = _renderers[i];
            if (
                renderer.isActiveAndEnabled
                && renderer.IsDrawnBy(camera)
                && renderer.visibleArea?.Overlaps(view) != false
            )
            {
                _painter.screen = renderer is Canvas { worldSpace: false } screen ? screen : null;
                if (tracking is { } followed && renderer == followed.screen)
                {
                    _painter.Track(followed.skipped, followed.expected, followed.drawnUntil);
                    renderer.Draw(_painter);
                    _painter.EndTracking();
                    // The frame is drawn again in full.
                    if (_painter.isStale)
                        break;
                }
                else
                    renderer.Draw(_painter);
            }
        }
        if (shadeLast is var (shaded, shade))
        {
            _painter.screen = shaded;
            shaded.DrawShade(_painter, shade);
        }
        _painter.screen = null;
        _painter.End();
        canvas.RestoreToCount(saved);
    }

    protected internal override void OnAfterFrame() =>
        _renderers.RemoveAll(static renderer => !(renderer.isListed = renderer.isActiveAndEnabled));

    protected internal override void OnShutdown()
    {
        _lastDrawn = default;
        _covered.Dispose();
        _painter.Dispose();
    }

    private void SortRenderers() =>
        InsertionSort(_renderers, static renderer => ((long)renderer.sortingLayer << 32) + renderer.sortingOrder);

    /// <summary>
    /// The screen drawn last of those whose shade stands over their whole view, with the place where the frame reaches
    /// it; null when none does.
    /// </summary>
    private Cover? FindCover()
    {
        Cover? found = null;
        foreach (var screen in Runtime.System<UISystem>().canvases)
        {
            if (screen.worldSpace || screen.outer is not null || screen.camera is not { isOffscreen: false } camera)
                continue;
            int cameraIndex = cameras.IndexOf(camera);
            if (cameraIndex < 0 || found is { } sofar && cameraIndex < sofar.cameraIndex)
                continue;
            if (screen.StandingShade(camera.view) is not { } shade)
                continue;
            int rendererIndex = _renderers.IndexOf(screen);
            if (rendererIndex < 0)
                continue;
            if (found is not { } best || cameraIndex > best.cameraIndex || rendererIndex > best.rendererIndex)
                found = new Cover(screen, shade, cameraIndex, rendererIndex);
        }
        return found;
    }

    private CoveredView.Shown ShownUnder(Cover cover, Color shade, SKRect area, GRContext? context)
    {
        var size = new SKSizeI((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        return new CoveredView.Shown(cover.screen, shade, size, context, ScreensBelow(cover));
    }

    /// <summary>
    /// Draws the picture of what a screen covers on a surface of its own, for a frame that cannot take it from what it
    /// draws; says whether a surface could be had.
    /// </summary>
    private bool DrawCovered(Cover cover, in CoveredView.Shown shown, GRContext? context)
    {
        if (_covered.Begin(shown.size, context) is not { } surface)
            return false;
        var whole = SKRect.Create(shown.size.Width, shown.size.Height);
        for (int i = 0; i < cover.cameraIndex; i++)
            if (!cameras[i].isOffscreen)
                Draw(cameras[i], surface, whole);
        var camera = cameras[cover.cameraIndex];
        Draw(camera, surface, whole, 0, cover.rendererIndex, clears: true, (cover.screen, cover.shade));
        int standing = DrawStanding(cover, surface, whole);
        _covered.End(shown, standing, _painter.FingerprintAfter(standing));
        return true;
    }

    /// <summary>
    /// Draws over the screen's shade its own first drawings that have stood still, and says how many it drew.
    /// </summary>
    private int DrawStanding(Cover cover, SKCanvas canvas, SKRect area)
    {
        int standing = cover.screen == _tracked ? _standing : 0;
        if (standing == 0)
            return 0;
        _painter.drawnAhead = cover.shade;
        var tracking = new Tracking(cover.screen, 0, 0, standing);
        Draw(
            cameras[cover.cameraIndex],
            canvas,
            area,
            cover.rendererIndex,
            cover.rendererIndex + 1,
            clears: false,
            tracking: tracking
        );
        _painter.drawnAhead = null;
        return Math.Min(standing, _painter.trackedDrawings);
    }

    // What opens or closes under the screen changes what it covers.
    private int ScreensBelow(Cover cover)
    {
        int count = 0;
        foreach (var screen in Runtime.System<UISystem>().canvases)
            if (
                screen != cover.screen
                && screen is { worldSpace: false, isActiveAndEnabled: true }
                && IsSortedBefore(screen, cover.screen)
            )
                count++;
        return count;
    }

    private static bool IsSortedBefore(Renderer one, Renderer other) =>
        one.sortingLayer < other.sortingLayer
        || one.sortingLayer == other.sortingLayer && one.sortingOrder <= other.sortingOrder;

    private readonly record struct Cover(Canvas screen, SceneObject shade, int cameraIndex, int rendererIndex);

    /// <summary>Whose drawings the painter follows, how many of the first it skips and how many it draws.</summary>
    private readonly record struct Tracking(Canvas screen, int skipped, ulong expected, int drawnUntil);

    // Stable, and linear on a list that was in order a frame ago.
    private static void InsertionSort<T>(List<T> items, Func<T, long> keyOf)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            long key = keyOf(item);
            int place = i;
            for (; place > 0 && keyOf(items[place - 1]) > key; place--)
                items[place] = items[place - 1];
            items[place] = item;
        }
    }
}
