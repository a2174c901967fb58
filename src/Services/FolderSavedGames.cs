using System.Security.Cryptography;

namespace Thornwhirl.Services;

/// <summary>
/// Saved-game slots as files in a folder that several installations may share. A slot is "Name.save"; any other
/// "Name*.save" beside it is a diverged version, left by a commit that lost a race or by a folder-syncing program.
/// </summary>
public sealed class FolderSavedGames(string folder) : ISavedGames
{
    private const string EXTENSION = ".save";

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
                    .FirstOrDefault(path => path != PathOf(name));
                rivalData = rival is null ? [] : File.ReadAllBytes(rival);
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
            AtomicFile.WriteBytes(PathOf(hasDiverged ? $"{game.name}-{written.revision}" : game.name), data);
            _ownRevision = written.revision;
        });
        Platform.Reply(() => onWritten(status, status == SavedGameStatus.Success ? written : null));
    }

    private static string RevisionOf(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data), 0, 8);

    private string PathOf(string name) => Path.Combine(folder, name + EXTENSION);

    private byte[] ReadSlot(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : [];

    // While another installation holds the lock the operation fails, and the game's next save tries again.
    private SavedGameStatus Locked(Action work) =>
        ServiceFiles.Try(
            folder,
            () =>
            {
                Directory.CreateDirectory(folder);
                using var held = new FileStream(
                    Path.Combine(folder, "slots.lock"),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                );
                work();
            }
        )
            ? SavedGameStatus.Success
            : SavedGameStatus.Failure;
}
