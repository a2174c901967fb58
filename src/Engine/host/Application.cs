namespace Thornwhirl.Engine;

/// <summary>The door to the application's life and to the facts of its device.</summary>
public static class Application
{
    private static ApplicationState state => Runtime.current.state;

    /// <inheritdoc cref="RuntimeOptions.language"/>
    public static string systemLanguage => Runtime.current.options.language;

    public static int systemMemoryMb => Runtime.current.options.memoryMb;

    public static DataFolder dataFolder => Runtime.current.options.dataFolder ?? Runtime.System<ScratchFolder>().folder;

    public static bool isSuspended => state.isSuspended;

    /// <summary>Whether the game has asked the host to end it after this frame.</summary>
    public static bool wantsToQuit => state.wantsToQuit;

    /// <summary>Why the game cannot go on, in words for the player; null while it can.</summary>
    public static string? failure => state.failure;

    public static int targetFrameRate
    {
        get => state.targetFrameRate;
        set => state.targetFrameRate = value;
    }

    public static void Quit() => state.wantsToQuit = true;

    /// <summary>Logs the reason and quits; the host shows it to the player and exits with an error.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        state.failure ??= reason;
        Quit();
    }
}
