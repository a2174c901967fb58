namespace Thornwhirl.Workbench;

/// <summary>
/// Runs the real game without a window, on a stepped clock and private storage. A logged error that nobody takes with
/// <see cref="TakeErrors"/> is thrown from the step that logged it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    // The driver whose game is open; a process runs one launch at a time.
    private static GameDriver? _open;

    private readonly List<string> _errors = [];
    private readonly DataFolder _folder;
    private Runtime _runtime = null!;
    private int _launches;
    private bool _isClosed;

    public GameDriver(Device? device = null)
    {
        this.device = device ?? new Device();
        _folder = this.device.folder ?? DataFolder.Open(Directory.CreateTempSubdirectory("thornwhirl-").FullName);
        _open = this;
        try
        {
            Launch();
        }
        catch
        {
            _errors.Clear();
            Dispose();
            throw;
        }
    }

    public Device device { get; }

    public SteppedClock clock => device.clock;

    /// <summary>What the real services asked of the desktop.</summary>
    public RecordingShell shell { get; } = new();

    /// <summary>Every line that was logged, of any level.</summary>
    public List<string> log { get; } = [];

    /// <summary>While set, logged errors are kept for <see cref="TakeErrors"/> instead of being thrown.</summary>
    public bool keepsErrors { get; set; }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    private double frameSeconds => 1.0 / device.framesPerSecond;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            _runtime.Frame(frameSeconds);
            Stepped?.Invoke();
            if (_errors.Count > 0 && !keepsErrors)
                ThrowErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / frameSeconds));

    /// <summary>Steps until a condition holds, and throws when it still does not after the given game seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (double waited = 0; !condition(); waited += frameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Still waiting after {seconds} s for {description}");
            Step();
        }
    }

    /// <summary>Closes the game as a player would, and launches it again on the same device.</summary>
    public void Restart()
    {
        _runtime.Dispose();
        Launch();
    }

    /// <summary>Sends the game to the background and brings it back after a while.</summary>
    public void Suspend(TimeSpan away)
    {
        _runtime.SetSuspended(true);
        clock.Advance(away);
        _runtime.SetSuspended(false);
    }

    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>
    /// Closes the game that a test left open, as one does whose assertion fails before it closes the game, and drops what
    /// that game logged. Returns whether there was one.
    /// </summary>
    public static bool CloseLeftOpen()
    {
        if (_open is not { } left)
            return false;
        left._errors.Clear();
        left.Dispose();
        return true;
    }

    public void Dispose()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        if (_open == this)
            _open = null;
        _runtime?.Dispose();
        if (device.folder is null)
        {
            _folder.Dispose();
            Directory.Delete(_folder.path, recursive: true);
        }
        if (_errors.Count > 0)
            ThrowErrors();
    }

    private void Launch()
    {
        var services = device.services is { } settings
            ? new Services.DesktopServices(settings, _folder, clock, new ServiceScreens(), shell)
            : null;
        _runtime = new Runtime(
            new RuntimeOptions
            {
                clock = clock,
                seed = device.seed + _launches * 7919,
                language = device.language,
                platform = services is null ? device.platform : AwaitedPoster.Into(services.platform),
                preferences = device.preferences,
                dataFolder = _folder,
                log = Record,
            }
        );
        if (services is not null)
            Runtime.Install(services);
        ThornwhirlGame.Boot(_launches++ == 0 ? device.profile : null);
    }

    private void Record(LogLevel level, string message)
    {
        log.Add(message);
        if (level == LogLevel.Error)
            _errors.Add(message);
    }

    private void ThrowErrors() =>
        throw new InvalidOperationException(
            $"The game logged errors:\n{string.Join('\n', TakeErrors().Distinct().Take(5))}"
        );
}
