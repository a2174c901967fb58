namespace Thornwhirl.Engine;

/// <summary>Turns the host's frame times into the game's, and counts the fixed steps that they hold.</summary>
internal sealed class FrameTime
{
    public const double FIXED_STEP = 1.0 / 60;

    // Frames this close to the fixed step count as exactly one, so that the ground does not jitter.
    private const double SNAP = 0.002;

    // A stall is cut short, so that it never carries the princess through a missile.
    private const double LONGEST_FRAME = 3 * FIXED_STEP;
    private const double ROUNDING = 1e-9;

    private double _unsimulated;
    private double _frameDelta;

    public double elapsed { get; private set; }
    public float delta { get; private set; }
    public int frameCount { get; private set; }

    public void Begin(double seconds)
    {
        double whole = Math.Max(1, Math.Round(seconds / FIXED_STEP)) * FIXED_STEP;
        _frameDelta = Math.Clamp(Math.Abs(seconds - whole) < SNAP ? whole : seconds, 0, LONGEST_FRAME);
        delta = (float)_frameDelta;
        elapsed += _frameDelta;
        _unsimulated += _frameDelta;
        frameCount++;
    }

    public bool TakeFixedStep()
    {
        bool isDue = _unsimulated + ROUNDING >= FIXED_STEP;
        if (isDue)
            _unsimulated -= FIXED_STEP;
        delta = (float)(isDue ? FIXED_STEP : _frameDelta);
        return isDue;
    }
}
