using SkiaSharp;

namespace Thornwhirl.Desktop;

/// <summary>The system window with its GL context, into which the phone's screen is letterboxed.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string TITLE = "Thornwhirl";

    private const int FIRST_WIDTH = 1280;
    private const int FIRST_HEIGHT = 720;
    private const int SMALLEST_WIDTH = 320;
    private const int SMALLEST_HEIGHT = 180;
    private const int CLOSE_CHECK_MS = 50;

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;
    private readonly GlSurface _surface;
    private readonly Action<SKCanvas, SKRect> _game;
    private Rect? _typingArea;
    private volatile bool _isClosing;

    /// <param name="isOffscreen">Whether to draw with GL but show nothing, which needs no display.</param>
    public Window(bool isOffscreen = false)
    {
        NativeHeap.ReturnLargeBlocks();
        if (isOffscreen)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new StartupException("Thornwhirl needs a display to open its window on, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.STENCIL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _handle = SDL_CreateWindow(
            TITLE,
            FIRST_WIDTH,
            FIRST_HEIGHT,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        _surface =
            (_context is null ? null : GlSurface.Create())
            ?? throw new StartupException(
                "Thornwhirl needs OpenGL, and this system's graphics driver does not offer it."
            );
        Action handOver = _surface.HandOver;
        _game = (canvas, area) => Runtime.System<RenderSystem>().DrawScreen(canvas, area, handOver);
        SDL_SetWindowMinimumSize(_handle, SMALLEST_WIDTH, SMALLEST_HEIGHT);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Whether the player or the system has asked for the game to end.</summary>
    public bool isClosing => _isClosing;

    /// <summary>Asks for the game to end. Any thread may ask.</summary>
    public void Close() => _isClosing = true;

    private SKSizeI pixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The pixels of the window that show the screen.</summary>
    private SKRect screenArea =>
        SKRectI.Round(SKRect.Create(pixelSize).AspectFit(new SKSize(Screen.WIDTH, Screen.HEIGHT)));

    /// <summary>Draws the game's frame and shows it.</summary>
    public void Present()
    {
        _surface.Draw(pixelSize, screenArea, _game, waits: false);
        SDL_GL_SwapWindow(_handle);
    }

    /// <summary>Draws the game's frame, or another picture, and waits for its last pixel. For timing.</summary>
    public void DrawAndWait(Action<SKCanvas, SKRect>? picture = null) =>
        _surface.Draw(pixelSize, screenArea, picture ?? _game, waits: true);

    /// <summary>What the window shows now, as a picture, or null before its first frame.</summary>
    public SKImage? Picture() => _surface.Picture();

    /// <summary>The screen position under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var area = screenArea;
        float density = SDL_GetWindowPixelDensity(_handle);
        return new Vector2((x * density - area.Left) / area.Width, (area.Bottom - y * density) / area.Height)
            * Screen.SIZE;
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(_handle, !SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Turns text input on beside an area of the screen, or off.</summary>
    public void SetTypingArea(Rect? typingArea)
    {
        if (typingArea == _typingArea)
            return;

        _typingArea = typingArea;
        if (typingArea is not { } field)
        {
            SDL_StopTextInput(_handle);
            return;
        }

        var area = screenArea;
        float density = SDL_GetWindowPixelDensity(_handle);
        float scale = area.Width / Screen.WIDTH / density;
        var place = new SDL_Rect
        {
            x = (int)(area.Left / density + field.x * scale),
            y = (int)(area.Bottom / density - field.yMax * scale),
            w = (int)(field.width * scale),
            h = (int)(field.height * scale),
        };
        SDL_SetTextInputArea(_handle, &place, 0);
        SDL_StartTextInput(_handle);
    }

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = new SKBitmap(
            (int)sprite.size.X,
            (int)sprite.size.Y,
            SKColorType.Rgba8888,
            SKAlphaType.Unpremul
        );
        using (var canvas = new SKCanvas(bitmap))
        using (var painter = new Painter())
        {
            canvas.Clear();
            painter.Begin(canvas, bitmap.Info.Rect, sprite.bounds);
            painter.DrawSprite(sprite, Color.WHITE);
        }
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// Shows the system's message box and waits until it is closed, or until the game is asked to end.
    /// Returns whether the player closed it.
    /// </summary>
    public bool ShowMessage(string title, string message)
    {
        if (_isClosing)
            return false;
        // Cocoa shows a box only on the main thread. Elsewhere it has a thread of its own, so that the window's close
        // button and a signal are heard while it is up.
        if (OperatingSystem.IsMacOS())
            return Show(title, message, _handle);

        // Given the window as its parent, the box would wait for its clicks on the window's own connection to the
        // display, and the events pumped here would wait for the box.
        var shown = Task.Factory.StartNew(() => Show(title, message, null), TaskCreationOptions.LongRunning);
        while (!shown.Wait(CLOSE_CHECK_MS) && !_isClosing)
        {
            SDL_PumpEvents();
            if (SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT))
                Close();
        }
        return shown.IsCompleted && shown.Result;
    }

    /// <summary>
    /// Shows the system's message box on its own, as when the game gives up before or after its window is open, and waits
    /// until it is closed. Returns whether the system could show one.
    /// </summary>
    public static bool ShowAlone(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static bool Show(string title, string message, SDL_Window* parent)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, parent))
            Console.Error.WriteLine(message);
        return true;
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    // With no display SDL quietly picks a driver that shows nothing, which is right only when it was asked for.
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
