/*
 * Runs each method marked with CheckAttribute on a GameDriver of its own, adds the faults of
 * AssetTour, and prints them all. The exit code is 0 without faults and 1 otherwise, so a script
 * can act on it.
 */
using System.CommandLine;

namespace Thornwhirl.Workbench;

/// <summary>The verb that lints the content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Lints the content; prints the file and reason of each fault.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var faults = new List<Fault>();
        foreach (var (_, check) in Marked.Methods<CheckAttribute, Func<GameDriver, IEnumerable<Fault>>>())
        {
            using var game = new GameDriver(Profiles.Beginner());
            faults.AddRange(check(game));
        }
        // Fault is a record and compares by value, so the same file and reason found twice is
        // printed and counted once.
        faults = [.. faults.Concat(AssetTour.Run()).Distinct()];

        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"The content has {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
