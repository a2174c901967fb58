/*
 * Runs one KillTrial for the asked number of kills in a row, prints a verdict for each and then a
 * JSON summary, and returns an exit code that tells whether a kill ended in a fault.
 */
using System.CommandLine;
using System.Text.Json;

namespace Thornwhirl.Workbench;

/// <summary>The verb that kills the real game over and over, and looks at the save that it leaves each time.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var game = new Option<FileInfo>("--game") { Description = "The game's executable.", Required = true };
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kills the game at random moments and loads its save.")
        {
            game,
            count,
            seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(game)!, parsed.GetValue(count), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(FileInfo game, int count, int seed)
    {
        using var trial = new KillTrial(game.FullName, seed);
        int faults = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            string? fault = trial.KillOnce();
            faults += fault is null ? 0 : 1;
            Console.WriteLine($"kill {kill}: {fault ?? "sound"}");
        }
        // The anonymous type's member names become the JSON keys, so renaming killsInMidWrite or
        // goldEarned in KillTrial changes this output.
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    kills = count,
                    faults,
                    trial.killsInMidWrite,
                    trial.goldEarned,
                }
            )
        );
        // No faults give exit code 0, also when count is 0 and nothing was killed; one or more
        // give 1.
        return faults == 0 ? 0 : 1;
    }
}
