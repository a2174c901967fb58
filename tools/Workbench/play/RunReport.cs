namespace Thornwhirl.Workbench;

/// <summary>How a bot's run went.</summary>
/// <param name="ending">The id of its ending, or <see cref="NO_ENDING"/>.</param>
/// <param name="lastBlow">The kind of damage that ended it.</param>
/// <param name="phases">The phases of the track, in the order in which they were built.</param>
/// <param name="counts">What the run counted toward achievements, by check key.</param>
/// <param name="missions">Its missions in order, of which the last is unfinished.</param>
public sealed record RunReport(
    int metres,
    int seconds,
    int score,
    int gold,
    int ending,
    string lastBlow,
    List<string> phases,
    SortedDictionary<string, int> counts,
    List<RunReport.Mission> missions,
    List<string> errors
)
{
    public const int NO_ENDING = -1;

    public int Count(string checkKey) => counts.GetValueOrDefault(checkKey);

    public sealed record Mission(int id, int seconds, bool isComplete);
}
