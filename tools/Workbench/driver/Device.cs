namespace Thornwhirl.Workbench;

/// <summary>The simulated phone on which a <see cref="GameDriver"/> runs the game. It outlives restarts.</summary>
public sealed record Device
{
    public int seed { get; init; } = 1;

    /// <summary>The system's language: "en", "ko" or "ja".</summary>
    public string language { get; init; } = "en";

    public int framesPerSecond { get; init; } = 60;

    public SteppedClock clock { get; init; } = new();

    public PreferenceStore preferences { get; init; } = PreferenceStore.InMemory();

    /// <summary>Where the services keep their files; a temporary folder unless one is lent.</summary>
    public DataFolder? folder { get; init; }

    public Platform platform { get; init; } = new();

    /// <summary>When set, the desktop's real services run in place of <see cref="platform"/>.</summary>
    public Services.ServiceSettings? services { get; init; }

    /// <summary>
    /// Runs at the first launch once the managers exist, before the first scene: the place to grow a profile. By
    /// default it leaves the story and the tutorial behind; <see cref="Profiles.Fresh"/> meets them.
    /// </summary>
    public Action? profile { get; init; } = Profiles.SkipTheOpening;
}
