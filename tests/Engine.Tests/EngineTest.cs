using SkiaSharp;

namespace Thornwhirl.Engine.Tests;

/// <summary>A launch of the bare engine. Whatever it logs fails the test, unless the test takes it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FRAME = 1.0 / 60;

    private readonly List<string> _log = [];

    protected EngineTest() => runtime = new Runtime(new RuntimeOptions { log = (_, line) => _log.Add(line) });

    protected Runtime runtime { get; }

    public void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_log);
    }

    /// <summary>The colour that a camera shows so many pixels right of and above its middle.</summary>
    protected static SKColor PixelAt(Camera camera, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(camera.RenderToTexture(Screen.WIDTH, Screen.HEIGHT).image);
        return bitmap.GetPixel(Screen.WIDTH / 2 + x, Screen.HEIGHT / 2 - y);
    }

    protected void Step(int frames = 1, Action? afterEach = null)
    {
        for (int i = 0; i < frames; i++)
        {
            runtime.Frame(FRAME);
            afterEach?.Invoke();
        }
    }

    protected string[] TakeLog()
    {
        string[] taken = [.. _log];
        _log.Clear();
        return taken;
    }
}
