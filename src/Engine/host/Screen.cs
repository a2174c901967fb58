namespace Thornwhirl.Engine;

/// <summary>The device's screen. Positions on it, whatever the window's size, run from (0, 0) at the bottom left to <see cref="SIZE"/>.</summary>
public static class Screen
{
    public const int WIDTH = 1920;
    public const int HEIGHT = 1080;

    public static readonly Vector2 SIZE = new(WIDTH, HEIGHT);

    /// <summary>The most pixels at which a frame is rendered.</summary>
    public static (int width, int height) resolution => Runtime.current.state.resolution;

    public static void SetResolution(int width, int height) => Runtime.current.state.resolution = (width, height);
}
