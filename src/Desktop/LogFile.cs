namespace Thornwhirl.Desktop;

/// <summary>The launch's log in the data folder. The one before it is kept too.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the disk.
    private const long MOST_CHARACTERS = 4_000_000;

    private readonly Lock _lock = new();
    private readonly TextWriter _writer = TextWriter.Null;
    private long _written;

    public LogFile(DataFolder folder)
    {
        path = folder.PathOf("log.txt");
        Tolerate(() => File.Move(path, folder.PathOf("log.previous.txt"), overwrite: true));
        TextWriter? writer = null;
        Tolerate(() => writer = new StreamWriter(path) { AutoFlush = true });
        _writer = writer ?? _writer;
    }

    public string path { get; }

    public void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            if (_written > MOST_CHARACTERS)
                return;

            _written += message.Length;
            Tolerate(() =>
                _writer.WriteLine(
                    FormattableString.Invariant($"{TimeProvider.System.GetUtcNow():u} {level}: {message}")
                )
            );
        }
    }

    public void Dispose() => Tolerate(_writer.Dispose);

    // A log that cannot be written is no reason to stop playing.
    private static void Tolerate(Action write)
    {
        try
        {
            write();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ObjectDisposedException)
        { }
    }
}
