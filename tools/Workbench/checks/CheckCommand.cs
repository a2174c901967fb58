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
        var checks = Marked.Methods<CheckAttribute, Func<GameDriver, IEnumerable<Fault>>>().ToList();
        int faults = 0;
        foreach (var (_, check) in checks)
        {
            using var game = new GameDriver();
            foreach (var fault in check(game).Distinct())
            {
                Console.WriteLine(fault);
                faults++;
            }
        }
        Console.WriteLine($"{checks.Count} checks found {faults} faults.");
        return faults == 0 ? 0 : 1;
    }
}
