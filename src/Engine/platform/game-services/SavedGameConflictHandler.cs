namespace Thornwhirl.Engine;

/// <summary>Settles two diverged versions of a slot by telling <paramref name="resolver"/> which one to keep.</summary>
public delegate void SavedGameConflictHandler(
    Action<SavedGame> resolver,
    SavedGame? original,
    byte[] originalData,
    SavedGame unmerged,
    byte[] unmergedData
);
