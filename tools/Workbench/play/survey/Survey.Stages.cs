/*
 * Prints a row for each chosen stage, with medians over its ordinary runs and the outcome of each
 * star, and then a table of the missions met in all those runs. Stars that are tallies are worked
 * out from the same ordinary runs, while stars for one run are tried by an expert in runs of their
 * own.
 */
namespace Thornwhirl.Workbench;

internal sealed partial class Survey
{
    /// <param name="ids">Every stage when empty.</param>
    public void MeasureStages(int[] ids)
    {
        var stages = ReadTables(config =>
            config
                .stage.FindAll(stage => ids.Length == 0 || ids.Contains(stage.id))
                .ConvertAll(stage =>
                    (
                        stage.id,
                        stage.standardLevel,
                        stars: stage.achievementId.Select(id => Goal.Of(config.achievement[id]!)).ToList()
                    )
                )
        );

        List<RunReport> ordinary = [];
        Head(
            "stage",
            "level",
            "seconds",
            "metres",
            "score",
            "gold",
            "princes",
            "first star",
            "second star",
            "third star"
        );
        foreach (var (id, level, stars) in stages)
        {
            var runs = PlayOrdinarily(id);
            ordinary.AddRange(runs);
            Row([
                id,
                level,
                Median(runs, run => run.seconds),
                Median(runs, run => run.metres),
                Median(runs, run => run.score),
                Median(runs, run => run.gold),
                Median(runs, run => run.Count("questClear")),
                .. stars.Select(star => $"{star}: {(star.isForOneRun ? Try(star, id) : Tally(star, runs))}"),
            ]);
        }
        // Missions are measured over all the stages together, so this has to wait until the last
        // stage has been played.
        MeasureMissions(ordinary);
    }

    private void MeasureMissions(List<RunReport> runs)
    {
        var missions = runs.SelectMany(run => run.missions)
            .GroupBy(mission => mission.id)
            .OrderBy(same => same.Key)
            .ToList();
        Head(["mission", .. missions.Select(same => $"{same.Key}")]);
        // Time spent on failed attempts counts too: 20, 30 and 40 seconds with two completions
        // give 45. A mission that was never completed is divided by 1 and shows its total time.
        Row([
            "seconds",
            .. missions.Select(same =>
                same.Sum(mission => mission.seconds) / Math.Max(1, same.Count(mission => mission.isComplete))
            ),
        ]);
    }
}
