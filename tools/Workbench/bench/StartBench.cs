/*
 * Times how long the real executable needs to reach its lobby, and reports the median as startMs.
 * A temporary folder ties the steps together: SaveProfile fills it by driving the game in this
 * process, then each Launch hands it to a child process through --data and polls the log.txt
 * inside it for the lobby's note. The folder is deleted at the end, even when a launch throws.
 */
using System.Diagnostics;

namespace Thornwhirl.Workbench;

/// <summary>How long the real executable takes from its launch until its log says that the lobby has faded in.</summary>
internal static class StartBench
{
    private const int LAUNCHES = 5;
    private const int POLL_MS = 5;
    private const int PATIENCE_MS = 60_000;

    public static void Measure(int stage, BenchReport report)
    {
        string folder = Directory.CreateTempSubdirectory("thornwhirl-").FullName;
        try
        {
            SaveProfile(stage, folder);
            report.Add("startMs", BenchReport.Median(Enumerable.Range(0, LAUNCHES).Select(_ => Launch(folder))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void SaveProfile(int stage, string path)
    {
        // Disposal runs in reverse order, so the game goes before the store and the folder that it
        // writes to, and all of them before the first launch opens the same path.
        using var folder = DataFolder.Open(path);
        using var preferences = PreferenceStore.Open(folder);
        var today = new SteppedClock { utcNow = TimeProvider.System.GetUtcNow() };
        using var game = new GameDriver(BenchPlayer.Profile(stage) with { preferences = preferences, clock = today });
        game.WaitForLobby();
    }

    private static double Launch(string folder)
    {
        string log = Path.Join(folder, "log.txt");
        // The log of the launch before already holds the note and would end the wait at once.
        File.Delete(log);
        var command = new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, "Thornwhirl"), ["--data", folder])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        long start = Stopwatch.GetTimestamp();
        using var game = Process.Start(command)!;
        try
        {
            // WaitForExit also serves as the pause between two looks at the log, and returns early
            // if the game dies.
            while (!Says(log, MainCanvas.OPENED_NOTE))
                if (game.WaitForExit(POLL_MS) || FrameMeter.MillisecondsSince(start) > PATIENCE_MS)
                    throw new InvalidOperationException("The game did not reach the lobby");
            return FrameMeter.MillisecondsSince(start);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool Says(string log, string words)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(words, StringComparison.Ordinal);
    }
}
