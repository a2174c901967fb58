/*
 * Holds what the surveys share: playing and remembering runs, judging goals, and writing Markdown
 * tables. Ordinary runs and expert attempts both go through Play, which reuses earlier reports,
 * and Note counts each new run and collects its errors. Try and Tally turn reports into a table
 * cell, and Fail adds a fault for a goal that was not reached. The faults and runCount build up
 * over the life of the object.
 */
namespace Thornwhirl.Workbench;

/// <summary>
/// Finds out by play whether goals can be reached. One for a single run must be reached by an expert within some tries;
/// for a tally, the runs that it takes are worked out from what ordinary runs count.
/// </summary>
internal sealed partial class Survey(int ordinaryRuns, int mostTries, TextWriter output)
{
    /// <summary>
    /// Looked up by the value of the BotRun, so two runs set up alike are played once and share a
    /// report.
    /// </summary>
    private readonly Dictionary<BotRun, RunReport> _played = [];

    public List<string> faults { get; } = [];

    public int runCount { get; private set; }

    /// <summary>
    /// The game is closed on return, so the reader should hand back finished lists of plain values
    /// and no lazy query over the tables.
    /// </summary>
    private static T ReadTables<T>(Func<ConfigManager, T> read)
    {
        using var game = new GameDriver(Profiles.Beginner());
        return read(Manager.config);
    }

    /// <summary>
    /// Needs at least one run. Of 10, 20, 30 and 40 it takes the middle two and gives 25; with an
    /// odd number both indices meet on the same element.
    /// </summary>
    private static double Median(IEnumerable<RunReport> runs, Func<RunReport, int> figure)
    {
        int[] sorted = [.. runs.Select(figure).Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2.0;
    }

    private RunReport Play(BotRun run)
    {
        if (_played.TryGetValue(run, out var report))
            return report;
        return _played[run] = Note(run, run.Play());
    }

    /// <summary>
    /// Reports taken from the cache do not come through here, so no run or error is counted twice.
    /// </summary>
    private RunReport Note(BotRun run, RunReport report)
    {
        runCount++;
        faults.AddRange(report.errors.Select(error => $"stage {run.stage}, seed {run.seed}: {error}"));
        return report;
    }

    /// <summary>
    /// Run 2 on stage 3 gets seed 3002. Seeds are the same at every call, so asking again for a
    /// stage finds its runs in the cache.
    /// </summary>
    private List<RunReport> PlayOrdinarily(int stage) =>
        [.. Enumerable.Range(1, ordinaryRuns).Select(seed => Play(new BotRun(stage, SeedOf(stage, seed))))];

    // The same seed would draw the same first missions on every stage.
    private static int SeedOf(int stage, int number) => stage * 1000 + number;

    /// <summary>
    /// Lazy: a run is played only when the caller asks for the next report, so stopping early saves
    /// the remaining tries.
    /// </summary>
    private IEnumerable<RunReport> Attempts(Goal goal, int stage, int? level) =>
        Enumerable
            .Range(1, mostTries)
            .Select(number =>
                Play(
                    new BotRun(stage, SeedOf(stage, number))
                    {
                        level = level,
                        skill = Skill.EXPERT,
                        goal = BotRun.IsPlayedFor(goal.checkKey) ? goal.checkKey : null,
                    }
                )
            );

    /// <summary>
    /// Stops at the first run that reaches the value by itself; counts are not added up over runs.
    /// The best count is kept to show how close a failure came.
    /// </summary>
    private string Try(Goal goal, int stage, int? level = null)
    {
        int best = 0;
        foreach (var (index, run) in Attempts(goal, stage, level).Index())
            if ((best = Math.Max(best, run.Count(goal.checkKey))) >= goal.value)
                return $"try {index + 1}";
        return Fail(goal, $"best {best}");
    }

    /// <summary>
    /// Needs at least one run. A goal of 100 at 2.5 a run gives 40 runs. Only a rate of zero is a
    /// fault, however many runs the goal would take.
    /// </summary>
    private string Tally(Goal goal, IEnumerable<RunReport> runs)
    {
        double rate = runs.Average(run => run.Count(goal.checkKey));
        return rate > 0 ? $"{goal.value / rate:0.#} runs" : Fail(goal, "never counted");
    }

    private string Fail(Goal goal, string how)
    {
        faults.Add($"achievement {goal.id} was not reached: {how}");
        return $"**{how}**";
    }

    private void Head(params string[] columns)
    {
        output.WriteLine();
        Row(columns);
        output.WriteLine($"|{string.Concat(columns.Select(_ => "---|"))}");
    }

    private void Row(params IEnumerable<object> cells) =>
        output.WriteLine(
            $"| {string.Join(" | ", cells.Select(cell => cell is double figure ? $"{figure:N0}" : cell))} |"
        );

    /// <summary>An achievement's row, kept beyond the launch that read it.</summary>
    private sealed record Goal(int id, string checkKey, int value, int stage, bool isForOneRun)
    {
        public static Goal Of(ConfigAchievement row) =>
            new(
                row.id,
                row.checkKey,
                row.completeValue,
                row.checkStageCondition,
                row.achievementCountTypeId == (int)ConfigAchievementCountType.CountType.game
            );

        public override string ToString() => $"{checkKey} {value:N0}";
    }
}
