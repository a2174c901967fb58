using System.Globalization;
using EngineLog = Thornwhirl.Engine.Log;

namespace Thornwhirl.Game;

/// <summary>The game's only way to the log.</summary>
public static class Debug
{
    public static void Log(object? message) => EngineLog.Info(Format("{0}", [message]));

    public static void LogError(object? message) => EngineLog.Error(Format("{0}", [message]));

    public static void LogErrorFormat(string format, params object?[] args) => EngineLog.Error(Format(format, args));

    public static void LogWarningFormat(string format, params object?[] args) =>
        EngineLog.Warning(Format(format, args));

    /// <summary>States an expectation for the reader. It neither stops nor logs.</summary>
    public static void Assert(bool condition) { }

    /// <inheritdoc cref="Assert"/>
    public static void AssertFormat(bool condition, string format, params object?[] args) { }

    private static string Format(string format, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
