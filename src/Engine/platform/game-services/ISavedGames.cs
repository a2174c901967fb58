namespace Thornwhirl.Engine;

/// <summary>Named slots of bytes that follow the player from one installation to another.</summary>
public interface ISavedGames
{
    /// <summary>
    /// Opens a slot from its shared store, never from a cache. When two versions have diverged,
    /// <paramref name="onConflict"/> gets both with their data, and the slot opens once it has chosen.
    /// </summary>
    void Open(string name, SavedGameConflictHandler onConflict, Action<SavedGameStatus, SavedGame?> onOpened);

    /// <summary>Answers with the slot's bytes, which are empty for a slot never written.</summary>
    void Read(SavedGame game, Action<SavedGameStatus, byte[]> onRead);

    void Commit(
        SavedGame game,
        string description,
        TimeSpan playedTime,
        byte[] data,
        Action<SavedGameStatus, SavedGame?> onWritten
    );
}
