using static System.Environment;

namespace Thornwhirl.Engine;

/// <summary>The one folder in which the game keeps its files, held against a second game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string FOLDER_NAME = "Thornwhirl";
    private const string LOCK_FILE = "running.lock";

    // The system drops the lock when the process dies, so a crash never leaves the folder barred.
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        this.path = path;
        _lock = heldLock;
    }

    public string path { get; }

    /// <summary>Under %LOCALAPPDATA%, ~/Library/Application Support or $XDG_DATA_HOME (~/.local/share).</summary>
    public static string defaultPath =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), FOLDER_NAME);

    /// <summary>Creates the folder if need be and locks it. Without a path it is the user's own.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another game is using it.</exception>
    public static DataFolder Open(string? path = null)
    {
        path = Path.GetFullPath(string.IsNullOrEmpty(path) ? defaultPath : path);
        var lockPath = Path.Combine(path, LOCK_FILE);
        try
        {
            Directory.CreateDirectory(path);
            return new(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException fault) when (IsSharingViolation(fault))
        {
            throw new DataFolderException($"The game is already running with the data folder {path}.", fault)
            {
                folder = path,
                isInUse = true,
            };
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            throw new DataFolderException($"The data folder {path} cannot be used: {fault.Message}", fault)
            {
                folder = path,
            };
        }
    }

    public string PathOf(string name) => Path.Combine(path, name);

    public void Dispose() => _lock.Dispose();

    private static bool IsSharingViolation(IOException fault)
    {
        const int WINDOWS = unchecked((int)0x80070020);
        const int LINUX = 11;
        const int MACOS = 35;
        return fault.HResult
            == (
                OperatingSystem.IsWindows() ? WINDOWS
                : OperatingSystem.IsLinux() ? LINUX
                : MACOS
            );
    }
}
