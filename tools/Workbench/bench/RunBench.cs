/*
 * Plays runs with the bot and reports what their frames cost. Drawn times steps and drawing in a
 * window, with a reference frame from a second process every few frames; Undrawn plays a longer
 * run for the steps alone. Both let a FrameMeter collect the frames while they call PlayFrame,
 * then reduce its list to figures, and both add to one shared count of full collections.
 */
using Thornwhirl.Desktop;
using static Thornwhirl.Workbench.BenchReport;

namespace Thornwhirl.Workbench;

/// <summary>What the frames of a run cost.</summary>
internal static class RunBench
{
    /// <summary>
    /// Counted in frames, at 60 a second.
    /// </summary>
    private const int MINUTE = 3600;
    private const int LONG_RUN = 10 * MINUTE;
    private const int FRAMES_PER_REFERENCE = 10;

    /// <summary>A run with every frame drawn, and the reference frame in between so that any load slows both.</summary>
    public static void Drawn(BenchPlayer player, Window window, int seconds, BenchReport report)
    {
        using var reference = ReferenceProcess.Start();
        // The reference frames are drawn between the game's steps, so this meter does not count
        // them.
        using var meter = new FrameMeter(player.game, window);
        player.game.StartRun();
        // Drops the frames recorded while the run was starting, so the figures cover only the
        // played ones.
        meter.frames.Clear();

        List<double> referenceMs = [];
        int collections = GC.CollectionCount(GC.MaxGeneration);
        int layers = Runtime.System<RenderSystem>().layerCount;
        // 60 seconds give 3600 frames, and with them 360 reference frames, the first after frame
        // 0.
        for (int frame = 0; frame < seconds * MINUTE / 60; frame++)
        {
            player.PlayFrame();
            if (frame % FRAMES_PER_REFERENCE != 0)
                continue;
            referenceMs.Add(reference.Draw());
        }

        report.Add("drawMs", Median(meter.frames.Select(frame => frame.drawMs)));
        report.Add("drawP99Ms", Percentile(meter.frames.Select(frame => frame.drawMs), 99));
        report.Add("referenceDrawMs", Median(referenceMs));
        report.Add("longestFrameMs", meter.frames.Max(frame => frame.wholeMs));
        report.Add("bytesPerFrame", meter.frames.Average(frame => frame.bytes));
        // A rig is drawn into a layer only while it fades, so a run's steady frames draw none.
        report.Add("layersPerFrame", (Runtime.System<RenderSystem>().layerCount - layers) / (double)meter.frames.Count);
        CountFullCollections(report, since: collections);
        // Four bytes a pixel, for loaded pages only; the cast to long comes first so that the
        // product cannot overflow an int.
        report.AddMegabytes(
            "textureMb",
            Assets
                .store.textures.Where(page => page.isLoaded)
                .Sum(page => (long)page.width * page.height * sizeof(uint))
        );
    }

    /// <summary>Ten minutes without drawing.</summary>
    public static void Undrawn(BenchPlayer player, BenchReport report)
    {
        player.game.StartRun();
        using var meter = new FrameMeter(player.game);
        // Reserved up front, so that the list does not grow during the run and leave old arrays to
        // the collector whose runs are counted.
        meter.frames.Capacity = LONG_RUN;
        int collections = GC.CollectionCount(GC.MaxGeneration);
        for (int frame = 0; frame < LONG_RUN; frame++)
            player.PlayFrame();
        CountFullCollections(report, since: collections);

        var steps = meter.frames.ConvertAll(frame => frame.stepMs);
        report.Add("stepMedianMs", Median(steps));
        report.Add("stepP99Ms", Percentile(steps, 99));
        // The first and last 3600 of the 36,000 steps; a gap between the two medians shows a run
        // that slows as it goes on.
        report.Add("firstMinuteStepMs", Median(steps[..MINUTE]));
        report.Add("tenthMinuteStepMs", Median(steps[^MINUTE..]));
        report.Add("bytesPerStep", meter.frames.Average(frame => frame.bytes));
    }

    /// <summary>
    /// Adds to the figure already there, or to zero, since report.Add alone would overwrite what an
    /// earlier run counted.
    /// </summary>
    private static void CountFullCollections(BenchReport report, int since) =>
        report.Add(
            "fullCollections",
            report.figures.GetValueOrDefault("fullCollections") + GC.CollectionCount(GC.MaxGeneration) - since
        );
}
