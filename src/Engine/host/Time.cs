namespace Thornwhirl.Engine;

/// <summary>The door to frame time.</summary>
public static class Time
{
    public const float FIXED_STEP = (float)FrameTime.FIXED_STEP;

    /// <summary>The length of this frame in seconds; inside a fixed step, the length of the step.</summary>
    public static float deltaTime => Runtime.current.time.delta;

    /// <summary>The sum of all frame times since the launch.</summary>
    public static float time => (float)Runtime.current.time.elapsed;

    public static int frameCount => Runtime.current.time.frameCount;
}
