namespace Thornwhirl.Services;

/// <summary>Where the services keep what is shared with other installations.</summary>
/// <param name="cloudFolder">Holds the saved-game slot; null keeps it inside the data folder.</param>
/// <param name="serverUrl">A shared game server; null or empty runs one inside the game.</param>
public sealed record ServiceSettings(string? cloudFolder = null, string? serverUrl = null);
