/*
 * Builds the "shots" command and runs the methods marked with ShotAttribute. Create declares the
 * options and hands their parsed values to Run, which picks shots by name and gives each a Studio
 * of its own. Take runs a single shot and turns an exception into a false result, from which Run
 * forms the exit code.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Thornwhirl.Workbench;

/// <summary>The verb that renders screens, regions, rigs and effects to PNG files.</summary>
internal static class ShotsCommand
{
    public static List<(string name, Action<Studio> call)> all { get; } =
    [.. Marked.Methods<ShotAttribute, Action<Studio>>()];

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var locale = new Option<string>("--locale") { DefaultValueFactory = _ => "en" };
        locale.AcceptOnlyFromAmong("en", "ko", "ja");
        var names = new Argument<string[]>("NAME")
        {
            Description = "The shots to take (* and ? match); all when none is named.",
        };
        var only = new Option<string>("--only")
        {
            Description = "What contact sheets show: names between commas (* and ? match).",
            DefaultValueFactory = _ => "*",
        };
        var command = new Command("shots", "Takes pictures of the game.") { folder, locale, only, names };
        command.SetAction(parsed =>
            Run(
                parsed.GetRequiredValue(folder),
                parsed.GetRequiredValue(locale),
                parsed.GetRequiredValue(only),
                parsed.GetValue(names) ?? []
            )
        );
        return command;
    }

    private static int Run(string folder, string language, string only, string[] patterns)
    {
        // Matching ignores case and covers the whole name: "toast" picks Toast alone, "toast*"
        // also ToastInRun. A shot that fits two patterns is still taken once.
        var chosen = all.FindAll(shot =>
            patterns.Length == 0 || patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, shot.name))
        );
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such shot. There are: {string.Join(' ', all.Select(shot => shot.name))}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        // Count goes through the whole list, so one failed shot does not stop those after it; a
        // single failure makes the exit code 1.
        return chosen.Count(shot => !Take(shot.name, shot.call, new Studio(shot.name, folder, language, only))) == 0
            ? 0
            : 1;
    }

    public static bool Take(string name, Action<Studio> shot, Studio studio)
    {
        try
        {
            // The using closes the shot's game even when the shot throws. It stands inside the
            // try, so a fault in closing is reported as a failure too.
            using (studio)
                shot(studio);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{name}: {fault}");
            return false;
        }
    }
}
