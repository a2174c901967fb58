namespace Thornwhirl.Engine;

/// <summary>One version of a saved-game slot. Only the service gives <paramref name="revision"/> a meaning.</summary>
public sealed record SavedGame(
    string name,
    string revision = "",
    string description = "",
    TimeSpan playedTime = default
);
