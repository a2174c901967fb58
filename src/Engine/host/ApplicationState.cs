namespace Thornwhirl.Engine;

/// <summary>What stands behind <see cref="Application"/> and <see cref="Screen"/> for one launch.</summary>
internal sealed class ApplicationState
{
    public bool isSuspended;
    public bool wantsToQuit;
    public string? failure;
    public int targetFrameRate = 60;
    public (int width, int height) resolution = (Screen.WIDTH, Screen.HEIGHT);
}
