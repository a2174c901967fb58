/*
 * Turns the command line into a series of BotRun records and plays them one by one. The query in
 * Create is lazy, so a run is put together only when the loop in Run reaches it. The exit code is
 * 1 as soon as the reports hold any error.
 */
using System.CommandLine;
using System.Text.Json;

namespace Thornwhirl.Workbench;

/// <summary>The verb that lets the bot play, and prints a line of JSON for each run.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var stages = Options.Stages(() => [1]);
        var (seed, level, skill) = (Options.Seed(), Options.Level(), Options.Skill());
        var runs = Options.Count("--runs", "How many runs to play on each stage, with consecutive seeds.", 1);
        var goal = new Option<string>("--goal") { Description = "The check key of an achievement to play for." };
        var cast = new Option<bool>("--whole-cast") { Description = "Each seed has another skin, mount and pets." };
        var command = new Command("play", "Lets a bot play from the lobby to the result.")
        {
            stages,
            seed,
            level,
            runs,
            skill,
            goal,
            cast,
        };
        // Stages form the outer loop and seeds the inner one: stages 1 and 2 with seed 5 and three
        // runs give six runs, seeds 5, 6 and 7 on each stage.
        command.SetAction(parsed =>
            Run(
                from stage in parsed.GetValue(stages)
                from number in Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(runs))
                select new BotRun(stage, number)
                {
                    // BotRun.Grow calls profile last, after level and goal have been applied, so
                    // Dress has the final word on the outfit.
                    level = parsed.GetValue(level),
                    skill = parsed.GetValue(skill)!,
                    goal = parsed.GetValue(goal),
                    profile = parsed.GetValue(cast) ? () => TypicalPlayer.Dress(number) : null,
                }
            )
        );
        return command;
    }

    private static int Run(IEnumerable<BotRun> runs)
    {
        int errors = 0;
        foreach (var run in runs)
        {
            var report = run.Play();
            errors += report.errors.Count;
            // Written straight after its run, so finished reports are already out if a later run
            // throws.
            Console.WriteLine(JsonSerializer.Serialize(report));
        }
        return errors == 0 ? 0 : 1;
    }
}
