/*
 * Measures the game's screens and scene reloads through one driver. Screens visits the lobby's
 * screens, then those of a run up to its game over, and for each takes the longest frame of the
 * opening and the median drawing once it stands. Reloads replaces the scene over and over, and
 * compares memory before and after. Both clear the meter's frames ahead of each measurement, so a
 * figure holds only its own frames.
 */
using Thornwhirl.Desktop;

namespace Thornwhirl.Workbench;

/// <summary>What opening screens and reloading the scene cost.</summary>
internal static class SceneBench
{
    /// <summary>
    /// Reloads whose times are thrown away, so that what only the first ones allocate is not taken
    /// for growth.
    /// </summary>
    private const int SETTLING_RELOADS = 3;
    private const int RELOADS = 50;
    /// <summary>
    /// The wait after an opening must record at least this many frames, or taking the last of them
    /// throws.
    /// </summary>
    private const int STEADY_FRAMES = 20;
    private const int REFERENCE_FRAMES = 5;

    private static readonly string[] LOBBY_BUTTONS =
    [
        "Character",
        "Growth",
        "Training",
        "Achievement",
        "Shop",
        "StoryBook",
        "Settings",
        "Ranking",
    ];

    /// <summary>
    /// The longest frame, step and drawing, of each screen's first opening, and what the dearest of them costs to draw
    /// once it stands, beside the reference frame drawn in the same run.
    /// </summary>
    public static void Screens(BenchPlayer player, Window window, BenchReport report, string? picturesFolder = null)
    {
        var game = player.game;
        using var meter = new FrameMeter(game, window);
        using var reference = ReferenceProcess.Start();
        List<double> openings = [];
        List<double> steady = [];
        List<double> referenceMs = [];
        // Read before any screen opens, because the renderer's count runs on and only the
        // difference is reported.
        int pictures = Runtime.System<RenderSystem>().coveredDrawings;
        foreach (string button in LOBBY_BUTTONS)
        {
            // Each button is tapped from the lobby, so the wait comes first; its frames are
            // cleared when Open begins.
            game.WaitForLobby();
            Open(button, () => game.Tap(button));
        }
        game.WaitForLobby();
        Open("HUD", () => game.StartRun());
        Open("Pause", () => game.Press(Key.Escape));
        // Leaves the pause, so that the run can go on to its end. No bot plays here; the wait is
        // for the game to be over.
        game.Press(Key.Escape);
        game.WaitUntil(() => StagedRun.director.isGameOver, seconds: 300);
        Open("Result", () => game.WaitForResult());
        Open("Game over", () => game.WaitForGameOver());
        // The worst screen decides both figures, which need not come from the same screen.
        report.Add("screenOpenMs", openings.Max());
        report.Add("screenDrawMs", steady.Max());
        report.Add("referenceDrawMs", BenchReport.Median(referenceMs));
        report.Add("coveredPictures", Runtime.System<RenderSystem>().coveredDrawings - pictures);

        void Open(string name, Action open)
        {
            meter.frames.Clear();
            open();
            game.Wait(1);
            // Step and drawing are judged together, so this is the dearest whole frame and not the
            // worst of each.
            var longest = meter.frames.MaxBy(frame => frame.wholeMs);
            openings.Add(longest.wholeMs);
            // Saved between frames, so encoding and writing the file enter no frame's time.
            if (picturesFolder is not null)
                Keep(window, Path.Combine(picturesFolder, name.Replace(' ', '-') + ".png"));
            // The median of the last 20 frames leaves out the opening itself and a stray slow
            // frame.
            double standing = BenchReport.Median(meter.frames[^STEADY_FRAMES..].Select(frame => frame.drawMs));
            steady.Add(standing);
            // The yardstick, drawn in between, so that any load on the machine slows both alike.
            for (int i = 0; i < REFERENCE_FRAMES; i++)
                referenceMs.Add(reference.Draw());
            var renderer = Runtime.System<RenderSystem>();
            var (made, inPicture) = renderer.standingDrawings;
            Console.WriteLine(
                FormattableString.Invariant(
                    $"{name, -12} longest frame {longest.stepMs, 5:F1} + {longest.drawMs, 5:F1} ms, then drawn in {standing:F1} ms, peak {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB{(renderer.isCovered ? $", over a picture of what it covers and {inPicture} of its {made} drawings" : "")}"
                )
            );
        }
    }

    /// <summary>All the steps from asking for a reload until the lobby takes a start again, and the memory left behind.</summary>
    public static void Reloads(BenchPlayer player, Window window, BenchReport report)
    {
        var game = player.game;
        game.WaitForLobby();
        // Without a window the meter draws nothing, so the reload figure is made of steps alone.
        using var meter = new FrameMeter(game);
        for (int i = 0; i < SETTLING_RELOADS; i++)
            Reload();

        var before = MeasureMemory();
        double[] reloads = [.. Enumerable.Range(0, RELOADS).Select(_ => Reload())];
        var after = MeasureMemory();
        report.Add("reloadMs", BenchReport.Median(reloads));
        // Growth over all 50 reloads together, not for each.
        report.AddMegabytes("reloadGrowthMb", after.resident - before.resident);
        report.AddMegabytes("reloadHeapGrowthMb", after.heap - before.heap);

        double Reload()
        {
            meter.frames.Clear();
            Manager.ux.scene.Replace<Game.Main.Scene>();
            // Replace only asks for the change. Without this wait, the lobby still standing could
            // satisfy the next one at once, and the reload would go unmeasured.
            game.WaitUntil(() => Manager.ux.scene.isReplacing);
            game.WaitForLobby();
            // Drawn outside the meter, so the new scene is rendered once before the next reload
            // without adding to the time.
            window.DrawAndWait();
            return meter.frames.Sum(frame => frame.stepMs);
        }
    }

    private static void Keep(Window window, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var picture = window.Picture();
        // With no picture there is no data, and no file is written.
        using var data = picture?.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        if (data is not null)
            File.WriteAllBytes(file, data.ToArray());
    }

    private static (long resident, long heap) MeasureMemory()
    {
        // The first collection finds objects with finalizers, the wait lets these run, and the
        // second frees what they held. It also compacts the heap, so that both figures leave out
        // garbage as far as possible.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
    }
}
