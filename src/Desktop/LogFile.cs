namespace Thornwhirl.Desktop;

/// <summary>The launch's log in the data folder. The one before it is kept too.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the disk, and one huge message must not silence the rest.
    private const long MOST_CHARACTERS = 4_000_000;
    private const int MOST_LINE_CHARACTERS = 4_000;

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

            var line = Clipped(message);
            _written += line.Length;
            Tolerate(() =>
                _writer.WriteLine(FormattableString.Invariant($"{TimeProvider.System.GetUtcNow():u} {level}: {line}"))
            );
        }
    }

    public void Dispose() => Tolerate(_writer.Dispose);

    private static string Clipped(string message) =>
        message.Length <= MOST_LINE_CHARACTERS
            ? message
            : FormattableString.Invariant(
                $"{message[..MOST_LINE_CHARACTERS]}… ({message.Length - MOST_LINE_CHARACTERS} more characters)"
            );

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
