namespace Thornwhirl.Engine;

/// <summary>What a host tells the engine about the world outside.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider clock { get; init; } = TimeProvider.System;

    public int seed { get; init; }

    /// <summary>The system's language as a two-letter code.</summary>
    public string language { get; init; } = "en";

    public int memoryMb { get; init; } = 4096;

    public Platform platform { get; init; } = new();

    /// <summary>The player's saved state. The launch flushes it when it ends; the host disposes it.</summary>
    public PreferenceStore preferences { get; init; } = PreferenceStore.InMemory();

    /// <summary>Where files are kept. Without one the launch gets a temporary folder.</summary>
    public DataFolder? dataFolder { get; init; }

    public Action<LogLevel, string> log { get; init; } = (_, _) => { };
}
