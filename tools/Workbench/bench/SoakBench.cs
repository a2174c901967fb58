using Thornwhirl.Desktop;
using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>Whether memory stays flat over an evening of short runs, each drawn frame by frame.</summary>
internal static class SoakBench
{
    private const int RUNS = 30;

    // The first runs fill what is kept for the rest of the launch: caches, pools and the pages that every run shows.
    private const int SETTLING_RUNS = 5;

    // Longer than a new scene takes to let go of the pages that it has not asked for, so that none is read in flight.
    private const double LOBBY_SECONDS = 3;

    private const double RUN_PATIENCE = 120;

    /// <summary>
    /// Runs that end at the first hit, each back to the lobby through the result and the game over screens, so that the
    /// scene reloads as it does for a player; then the resident set after the last less that after the settling runs.
    /// </summary>
    public static void Soak(BenchPlayer player, Window window, BenchReport report)
    {
        var game = player.game;
        using var meter = new FrameMeter(game, window);
        (long resident, long heap) settled = default;
        for (int run = 1; run <= RUNS; run++)
        {
            game.StartRun();
            // Left with a single point of health, she falls to whatever first reaches her.
            princess.ReduceHp(princess.GetHp() - 1, display: false);
            game.WaitUntil(() => director.isGameOver, RUN_PATIENCE);
            game.FinishRun();
            meter.frames.Clear();
            if (run != SETTLING_RUNS && run != RUNS)
                continue;

            game.Wait(LOBBY_SECONDS);
            var now = MeasureMemory();
            if (run == SETTLING_RUNS)
                settled = now;
            else
            {
                report.AddMegabytes("soakGrowthMb", now.resident - settled.resident);
                report.AddMegabytes("soakHeapGrowthMb", now.heap - settled.heap);
            }
        }
    }

    /// <summary>What is left once the managed heap has been swept, so that only native memory that is held stays.</summary>
    private static (long resident, long heap) MeasureMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
    }
}
