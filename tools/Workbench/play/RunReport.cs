namespace Thornwhirl.Workbench;

/// <summary>How a bot's run went.</summary>
/// <param name="ending">What ended it, or "TimeUp".</param>
/// <param name="phases">The phases of the track, in the order in which they were built.</param>
public sealed record RunReport(
    int metres,
    int seconds,
    int score,
    int gold,
    int kicks,
    string ending,
    List<string> phases,
    List<string> errors
);
