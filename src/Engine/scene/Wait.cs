namespace Thornwhirl.Engine;

/// <summary>Something that a routine can wait for. One that is already done costs no frame.</summary>
public abstract class Wait
{
    /// <summary>Resumes after the frame has been drawn.</summary>
    public static readonly Wait END_OF_FRAME = new Condition(() => false, true);

    public abstract bool isDone { get; }

    /// <summary>Waits at least one frame, and until the time has passed.</summary>
    public static Wait Seconds(float seconds) => new Delay(Runtime.current.time.elapsed + seconds, Time.frameCount);

    public static Wait Until(Func<bool> condition) => new Condition(condition, true);

    public static Wait While(Func<bool> condition) => new Condition(condition, false);

    private sealed class Condition(Func<bool> test, bool awaited) : Wait
    {
        public override bool isDone => test() == awaited;
    }

    private sealed class Delay(double end, int firstFrame) : Wait
    {
        private const double ROUNDING = 1e-5;

        public override bool isDone => Time.frameCount != firstFrame && Runtime.current.time.elapsed + ROUNDING >= end;
    }
}
