using SkiaSharp;

namespace Thornwhirl.Desktop;

/// <summary>Skia on the current GL context's back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    public const int STENCIL_BITS = 8;

    private const uint GL_RGBA8 = 0x8058;

    // What Skia keeps for reuse, glyph atlases, masks and spare render targets, comes to some 15 MB. Without a graphics
    // card all of it is in our memory, so what is let go beyond that, such as the surface of a resized window, goes.
    private const long TEXTURE_BUDGET = 64 << 20;

    private readonly GRContext _context;
    private readonly delegate* unmanaged<void> _glFlush;
    private SKSurface? _window;
    private SKSizeI _windowSize;
    private SKSurface? _reduced;
    private SKSizeI _reducedSize;

    private GlSurface(GRContext context, delegate* unmanaged<void> glFlush)
    {
        _context = context;
        _glFlush = glFlush;
        _context.SetResourceCacheLimit(TEXTURE_BUDGET);
    }

    /// <summary>Null when the context cannot serve Skia.</summary>
    public static GlSurface? Create()
    {
        // SDL's loader answers every name, and Skia crashes calling the EGL functions that it thinks it has found.
        var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        var glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        return functions is not null && glFlush is not null && GRContext.CreateGl(functions) is { } context
            ? new GlSurface(context, glFlush)
            : null;
    }

    /// <summary>
    /// Hands what has been drawn so far on to the driver, which gets on with it while the caller draws more. Skia's own
    /// flush makes the GL calls but sends them on with glFlush only when it has set a fence, and a driver without a
    /// graphics card fills pixels, on threads of its own, only once they are sent: else none before the frame ends.
    /// </summary>
    public void HandOver()
    {
        _context.Flush();
        _glFlush();
    }

    /// <summary>Draws a picture over an area of the window, at no more than the resolution that the game set.</summary>
    public void Draw(SKSizeI windowSize, SKRect area, Action<SKCanvas, SKRect> picture, bool waits)
    {
        var canvas = WindowSurface(windowSize).Canvas;
        // Drawn with no game running, as the bench's yardstick is, a picture takes the window's own resolution.
        var (width, height) = Runtime.isRunning ? Screen.resolution : (windowSize.Width, windowSize.Height);
        canvas.Clear(SKColors.Black);
        if (area.Height <= height)
            picture(canvas, area);
        else
        {
            var reduced = ReducedSurface(new SKSizeI(width, height));
            reduced.Canvas.Clear(SKColors.Black);
            picture(reduced.Canvas, SKRect.Create(width, height));
            using var frame = reduced.Snapshot();
            canvas.DrawImage(frame, area, new SKSamplingOptions(SKFilterMode.Linear));
        }
        _context.Flush(submit: true, synchronous: waits);
    }

    /// <summary>The window's last frame, copied to the processor.</summary>
    public SKImage? Picture()
    {
        // The snapshot lives in the driver's memory and goes here, on the drawing thread, rather than with a finalizer.
        var frame = _window?.Snapshot();
        if (frame is not { IsTextureBacked: true })
            return frame;
        using (frame)
            return frame.ToRasterImage(ensurePixelData: true);
    }

    public void Dispose()
    {
        _reduced?.Dispose();
        _window?.Dispose();
        _context.Dispose();
    }

    private SKSurface WindowSurface(SKSizeI size)
    {
        if (_window is not null && size == _windowSize)
            return _window;

        _window?.Dispose();
        _windowSize = size;
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            0,
            STENCIL_BITS,
            new GRGlFramebufferInfo(0, GL_RGBA8)
        );
        return _window = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private SKSurface ReducedSurface(SKSizeI size)
    {
        if (_reduced is not null && size == _reducedSize)
            return _reduced;

        _reduced?.Dispose();
        _reducedSize = size;
        return _reduced = SKSurface.Create(
            _context,
            budgeted: false,
            new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888)
        );
    }
}
