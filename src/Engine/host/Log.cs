/*
 * Routes messages of every level through one private method to the log delegate in the running
 * launch's options.
 */
namespace Thornwhirl.Engine;

/// <summary>The door to the host's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string place) => Error($"{place}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        // Runtime.current throws when no launch is running, so a message logged then is dropped
        // instead.
        if (Runtime.isRunning)
            Runtime.current.options.log(level, message);
    }
}
