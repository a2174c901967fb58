namespace Thornwhirl.Game;

public static class ExceptionHelper
{
    /// <summary>Marks an exception as dropped on purpose.</summary>
    public static void Ignore(this Exception exception) { }
}
