/*
 * Records the time and allocations of each game step by listening to the driver's events around
 * it. Begin notes the starting values, and End closes the step, draws to the window if there is
 * one, and adds a Frame to the list. Callers clear or slice that list to choose which frames
 * count.
 */
using System.Diagnostics;
using Thornwhirl.Desktop;

namespace Thornwhirl.Workbench;

/// <summary>Times the game's frames, and none of what the driver and the bot do between them.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameDriver _game;
    private readonly Window? _window;
    private long _startedAt;
    private long _bytesBefore;

    /// <param name="window">Where each frame is drawn; null to draw none.</param>
    public FrameMeter(GameDriver game, Window? window = null)
    {
        (_game, _window) = (game, window);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public List<Frame> frames { get; } = [];

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public void Dispose()
    {
        _game.Stepping -= Begin;
        _game.Stepped -= End;
    }

    /// <summary>
    /// The clock is read last, so that reading the allocation counter is not timed.
    /// </summary>
    private void Begin() =>
        (_bytesBefore, _startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        // Taken before the drawing, whose time is then the total less this.
        double stepMs = MillisecondsSince(_startedAt);
        _window?.DrawAndWait();
        double drawMs = MillisecondsSince(_startedAt) - stepMs;
        // The bytes cover step and drawing, but only what this thread allocates.
        frames.Add(new Frame(stepMs, drawMs, GC.GetAllocatedBytesForCurrentThread() - _bytesBefore));
    }

    public readonly record struct Frame(double stepMs, double drawMs, long bytes)
    {
        public double wholeMs => stepMs + drawMs;
    }
}
