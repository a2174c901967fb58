using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Keeps the running cameras and renderers, and draws the frame that they make.</summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly List<Renderer> _renderers = [];
    private readonly Painter _painter = new();

    internal List<Camera> cameras { get; } = [];

    /// <summary>How many fading groups have been drawn into layers of their own since the launch.</summary>
    public int layerCount => _painter.layerCount;

    /// <summary>
    /// Draws the screen onto an area of a surface. <paramref name="betweenCameras"/> is called after each camera but
    /// the last, when what it drew can be handed on to be filled while the next is drawn.
    /// </summary>
    public void DrawScreen(SKCanvas canvas, SKRect area, Action? betweenCameras = null)
    {
        Runtime.System<PageLoader>().BeforeDrawing(canvas.Context as GRContext);
        InsertionSort(cameras, static camera => camera.depth);
        Action? beforeNext = null;
        foreach (var camera in cameras)
            if (!camera.isOffscreen)
            {
                beforeNext?.Invoke();
                Draw(camera, canvas, area);
                beforeNext = betweenCameras;
            }
    }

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
        InsertionSort(_renderers, static renderer => ((long)renderer.sortingLayer << 32) + renderer.sortingOrder);
        int saved = canvas.Save();
        canvas.ClipRect(area);
        if (camera.clearColor is { } clear)
            canvas.Clear(clear.ToSkia());

        var view = camera.view;
        _painter.Begin(canvas, area, view);
        for (int i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (
                renderer.isActiveAndEnabled
                && renderer.IsDrawnBy(camera)
                && renderer.visibleArea?.Overlaps(view) != false
            )
            {
                _painter.screen = renderer is Canvas { worldSpace: false } screen ? screen : null;
                renderer.Draw(_painter);
            }
        }
        _painter.screen = null;
        _painter.End();
        canvas.RestoreToCount(saved);
    }

    protected internal override void OnAfterFrame() =>
        _renderers.RemoveAll(static renderer => !(renderer.isListed = renderer.isActiveAndEnabled));

    protected internal override void OnShutdown() => _painter.Dispose();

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
