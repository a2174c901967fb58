using System.Security.Cryptography;

namespace Thornwhirl.Services;

/// <summary>
/// Saved-game slots as files in a folder that several installations may share. A slot is "Name.save"; any other
/// "Name*.save" beside it is a diverged version, left by a commit that lost a race or by a folder-syncing program.
/// Only plain files are read or written: a link could lead anywhere, and a pipe would never end.
/// </summary>
public sealed class FolderSavedGames(string folder) : ISavedGames
{
    private const string EXTENSION = ".save";
    private const string LOCK_FILE = "slots.lock";

    // The entries that are left alone, each named in the log once.
    private readonly HashSet<string> _shunned = [];

    // A commit that follows this installation's own is no divergence, whichever version it was opened at.
    private string? _ownRevision;

    public void Open(string name, SavedGameConflictHandler onConflict, Action<SavedGameStatus, SavedGame?> onOpened) =>
        Platform.Reply(() =>
        {
            byte[] data = [];
            byte[] rivalData = [];
            string? rival = null;
            var status = Locked(() =>
            {
                data = ReadSlot(name);
                rival = Directory
                    .EnumerateFiles(folder, $"{name}*{EXTENSION}")
                    .Order()
                    .FirstOrDefault(path => path != PathOf(name) && IsPlain(path));
                rivalData = rival is null ? [] : ReadPlain(rival);
            });
            var game = new SavedGame(name, RevisionOf(data));
            if (status != SavedGameStatus.Success || rival is null)
                onOpened(status, status == SavedGameStatus.Success ? game : null);
            else
                onConflict(Settle, game, data, new SavedGame(name, RevisionOf(rivalData)), rivalData);

            void Settle(SavedGame kept)
            {
                var settled = Locked(() =>
                {
                    if (kept.revision == game.revision)
                        File.Delete(rival!);
                    else if (RevisionOf(ReadSlot(name)) == game.revision)
                        File.Move(rival!, PathOf(name), overwrite: true);
                });
                if (settled == SavedGameStatus.Success)
                    Open(name, onConflict, onOpened);
                else
                    Platform.Reply(() => onOpened(settled, null));
            }
        });

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> onRead)
    {
        byte[] data = [];
        var status = Locked(() => data = ReadSlot(game.name));
        Platform.Reply(() => onRead(status, data));
    }

    public void Commit(
        SavedGame game,
        string description,
        TimeSpan playedTime,
        byte[] data,
        Action<SavedGameStatus, SavedGame?> onWritten
    )
    {
        var written = new SavedGame(game.name, RevisionOf(data), description, playedTime);
        var status = Locked(() =>
        {
            string found = RevisionOf(ReadSlot(game.name));
            bool hasDiverged = found != game.revision && found != _ownRevision;
            string path = PathOf(hasDiverged ? $"{game.name}-{written.revision}" : game.name);
            // A draft is only ever this installation's: a link or a pipe in its place would be written through.
            File.Delete(path + AtomicFile.DRAFT_SUFFIX);
            AtomicFile.WriteBytes(path, data);
            _ownRevision = written.revision;
        });
        Platform.Reply(() => onWritten(status, status == SavedGameStatus.Success ? written : null));
    }

    private static string RevisionOf(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data), 0, 8);

    private string PathOf(string name) => Path.Combine(folder, name + EXTENSION);

    private byte[] ReadSlot(string name) => ReadPlain(PathOf(name));

    /// <summary>A plain file's content; none when there is no file.</summary>
    /// <exception cref="ShunnedException">The entry is no plain file.</exception>
    private byte[] ReadPlain(string path)
    {
        if (!IsPlain(path))
            throw new ShunnedException();
        if (!File.Exists(path))
            return [];
        // A pipe has no length, and is not opened, as opening one waits for a writer.
        if (new FileInfo(path).Length == 0)
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (!stream.CanSeek)
            throw new ShunnedException();
        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    /// <summary>Whether an entry is absent or a plain file. Anything else is named in the log once.</summary>
    private bool IsPlain(string path)
    {
        FileAttributes attributes;
        try
        {
            attributes = File.GetAttributes(path);
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        if ((attributes & (FileAttributes.ReparsePoint | FileAttributes.Directory | FileAttributes.Device)) == 0)
            return true;
        if (_shunned.Add(path))
            Log.Warning($"{Path.GetFileName(path)} in the cloud folder is a link or no plain file, and is left alone");
        return false;
    }

    // While another installation holds the lock the operation fails, and the game's next save tries again.
    private SavedGameStatus Locked(Action work)
    {
        try
        {
            return ServiceFiles.Try(folder, () => WhileLocked(work))
                ? SavedGameStatus.Success
                : SavedGameStatus.Failure;
        }
        catch (ShunnedException)
        {
            return SavedGameStatus.Failure;
        }
    }

    private void WhileLocked(Action work)
    {
        Directory.CreateDirectory(folder);
        string lockPath = Path.Combine(folder, LOCK_FILE);
        if (!IsPlain(lockPath))
            throw new ShunnedException();
        using var held = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        work();
    }

    /// <summary>An entry that is left alone, and that has been named in the log already.</summary>
    private sealed class ShunnedException() : Exception("The entry is left alone.");
}
