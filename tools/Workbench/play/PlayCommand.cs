using System.CommandLine;
using System.Text.Json;

namespace Thornwhirl.Workbench;

/// <summary>The verb that lets the bot play, and prints a line of JSON for each run.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var stage = new Option<int>("--stage") { DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var level = new Option<int?>("--level")
        {
            Description = "The player's level; by default the stage's standard.",
        };
        var runs = new Option<int>("--runs")
        {
            Description = "How many runs to play, with consecutive seeds.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("play", "Lets a bot play from the lobby to the result.") { stage, seed, level, runs };
        command.SetAction(parsed =>
            Run(parsed.GetValue(stage), parsed.GetValue(seed), parsed.GetValue(level), parsed.GetValue(runs))
        );
        return command;
    }

    private static int Run(int stage, int firstSeed, int? level, int runs)
    {
        int errors = 0;
        foreach (int seed in Enumerable.Range(firstSeed, runs))
        {
            var report = BotRun.Play(stage, seed, level);
            errors += report.errors.Count;
            Console.WriteLine(JsonSerializer.Serialize(report));
        }
        return errors == 0 ? 0 : 1;
    }
}
