using SkiaSharp;

namespace Thornwhirl.Baker.Tests;

/// <summary>A private content folder that a test fills, bakes and reads back through the engine.</summary>
public abstract class Kitchen : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose()
    {
        _root.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes a source, in which single quotes stand for double ones.</summary>
    protected void Write(string path, string text)
    {
        path = SourcePath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.Replace('\'', '"'));
    }

    protected string SourcePath(string path) => Path.GetFullPath(path, _root.PathOf("content"));

    protected (List<string> bakedSources, List<string> faults) TryBake()
    {
        var baked = _root.PathOf("baked");
        Assets.store = new AssetStore(baked);
        return new Oven(SourcePath(""), baked).Bake();
    }

    protected List<string> Bake()
    {
        var (sources, faults) = TryBake();
        Assert.Empty(faults);
        return sources;
    }

    /// <summary>Paints the world from (-100, -100) to (100, 100); the result gives the colour at a world point.</summary>
    protected static Func<int, int, SKColor> Paint(Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        canvas.Clear();
        painter.Begin(canvas, SKRect.Create(200, 200), new Rect(-100, -100, 200, 200));
        draw(painter);
        var pixels = bitmap.Pixels;
        return (x, y) => pixels[(99 - y) * 200 + x + 100];
    }
}
