using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Thornwhirl.Engine;

public sealed partial class PreferenceStore : IDisposable
{
    private static readonly TimeSpan RETRY_DELAY = TimeSpan.FromSeconds(2);

    private readonly PreferenceFile? _file;
    private readonly BackgroundWriter<Dictionary<string, object>>? _writer;
    private readonly ConcurrentQueue<StorageNotice> _notices = new();
    private StorageNotice? _loadNotice;

    // Only a state that grew from a file found sound, or from a folder with nothing left in harm's way, reaches the disk.
    // A load cut short by a file that could be neither used nor set aside leaves the store unwritten to the end.
    private bool _isGrounded = true;
    private bool _isReadFromFile;

    private PreferenceStore() { }

    private PreferenceStore(PreferenceFile file)
    {
        _file = file;
        Load(file, _ => true);
        _writer = new(
            file.Write,
            fault => _notices.Enqueue(new(StorageNotice.Kind.WriteFailed, fault.Message)),
            RETRY_DELAY
        );
    }

    /// <summary>How often <see cref="Save"/> has been called.</summary>
    public int saveCount { get; private set; }

    /// <summary>A store without files. It may be handed from one launch of the game to the next.</summary>
    public static PreferenceStore InMemory() => new();

    /// <summary>Loads the folder's preferences, falling back on their previous copy.</summary>
    /// <exception cref="DataFolderException">An unreadable file could not be moved out of harm's way.</exception>
    public static PreferenceStore Open(DataFolder folder) => new(new PreferenceFile(folder));

    /// <summary>
    /// Lets the game judge the loaded state before it uses it. A state that it rejects is treated like an unreadable
    /// file: it is set aside, the previous copy is judged in its place, and a notice is left.
    /// </summary>
    /// <exception cref="DataFolderException">A rejected file could not be set aside; nothing is written from now on.</exception>
    public void EnsureReadable(Func<PreferenceStore, bool> isReadable)
    {
        // Nothing at all is a new installation's state; a file that holds nothing is judged like any other.
        if (_values.Count == 0 && !_isReadFromFile || isReadable(this))
            return;

        if (_file is null)
        {
            DeleteAll();
            _loadNotice = new(StorageNotice.Kind.StartedAfresh, "");
            return;
        }
        _writer?.Flush();
        Load(_file, isReadable);
    }

    /// <summary>Hands the state as it is now to the writing thread and returns at once.</summary>
    public void Save()
    {
        saveCount++;
        if (!_hasUnsavedChanges || !_isGrounded)
            return;
        _writer?.Submit(new(_values));
        _hasUnsavedChanges = false;
    }

    /// <summary>Saves and waits for the disk. False when the write failed; it is then still tried again.</summary>
    public bool Flush()
    {
        Save();
        return (_writer?.Flush() ?? true) && _isGrounded;
    }

    /// <summary>Writes the state as it is now, saved or not, to a file of the saved game's own form.</summary>
    public void WriteCopy(string path) => AtomicFile.WriteText(path, PreferenceFile.Format(_values));

    /// <summary>Takes the next thing that the player has not been told yet.</summary>
    public bool TryTakeNotice([NotNullWhen(true)] out StorageNotice? notice)
    {
        (notice, _loadNotice) = (_loadNotice, null);
        return notice is not null || _notices.TryDequeue(out notice);
    }

    /// <summary>Writes whatever has been set, saved or not.</summary>
    public void Dispose()
    {
        Flush();
        _writer?.Dispose();
    }

    private void Load(PreferenceFile file, Func<PreferenceStore, bool> isReadable)
    {
        var setAsideAs = _loadNotice?.detail;
        _isGrounded = false;
        var isLoaded = TryLoad(file.currentPath) || TryLoad(file.previousPath);
        // Each write moves the file that it replaces to the previous copy's place, which a folder there would refuse.
        if (Directory.Exists(file.previousPath))
            file.SetAside(file.previousPath);
        if (!isLoaded)
            _values = [];
        (_isGrounded, _isReadFromFile) = (true, isLoaded);
        if (setAsideAs is not null)
            _loadNotice = new(
                isLoaded ? StorageNotice.Kind.RestoredPrevious : StorageNotice.Kind.StartedAfresh,
                setAsideAs
            );
        _hasUnsavedChanges = isLoaded && !File.Exists(file.currentPath);

        bool TryLoad(string path)
        {
            // Whatever stands in the file's place, a folder or a pipe too, is judged and set aside if it is no state.
            if (!Path.Exists(path))
                return false;
            if (PreferenceFile.Read(path) is { } values)
            {
                _values = values;
                if (isReadable(this))
                    return true;
                _values = [];
            }
            var aside = file.SetAside(path);
            setAsideAs ??= aside;
            return false;
        }
    }
}
