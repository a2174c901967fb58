using System.CommandLine;
using System.Text.Json;
using Thornwhirl.Desktop;

namespace Thornwhirl.Workbench;

/// <summary>The verb that times the game, and prints the figures as a line of JSON.</summary>
internal static class BenchCommand
{
    private static readonly string[] PARTS = ["start", "draw", "screens", "steps", "reloads", "text", "soak"];

    public static Command Create()
    {
        var stage = new Option<int>("--stage") { DefaultValueFactory = _ => BenchPlayer.BUSIEST_STAGE };
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long the drawn run lasts.",
            DefaultValueFactory = _ => 60,
        };
        var pictures = new Option<string?>("--pictures")
        {
            Description = "A folder for a picture of each screen of 'screens' once it stands, as the window shows it.",
        };
        var parts = new Argument<string[]>("PART") { Description = "What to measure; everything when none is named." };
        parts.AcceptOnlyFromAmong(PARTS);
        var command = new Command("bench", "Measures the game's speed and memory.") { stage, seconds, pictures, parts };
        command.SetAction(parsed =>
            Run(
                parsed.GetValue(stage),
                parsed.GetValue(seconds),
                parsed.GetValue(pictures),
                parsed.GetValue(parts) is [_, ..] some ? some : PARTS
            )
        );
        return command;
    }

    private static void Run(int stage, int seconds, string? pictures, string[] parts)
    {
        var report = new BenchReport();
        using var window = new Window(isOffscreen: true);

        // The drawn run is the first that this process plays, so it meets every hitch that a player's first run does.
        Measure("draw", player => RunBench.Drawn(player, window, seconds, report));
        Measure("screens", player => SceneBench.Screens(player, window, report, pictures));
        Measure("steps", player => RunBench.Undrawn(player, report));
        Measure("reloads", player => SceneBench.Reloads(player, window, report));
        report.AddMegabytes("residentMb", System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64);
        // After the peak is read, so that the thirty runs leave the other parts' figure as it was.
        Measure("soak", player => SoakBench.Soak(player, window, report));
        if (parts.Contains("start"))
            StartBench.Measure(stage, report);
        if (parts.Contains("text"))
            TextBench.Measure(report);
        Console.WriteLine(JsonSerializer.Serialize(report.figures));

        void Measure(string part, Action<BenchPlayer> measure)
        {
            if (!parts.Contains(part))
                return;
            using var player = new BenchPlayer(stage);
            measure(player);
        }
    }
}
