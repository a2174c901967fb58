/*
 * Plays one seeded session and reports it as a record. Play builds the device from the seed, gives
 * the same seed to the monkey's dice, and turns an exception from the monkey into the fault text.
 * Frames, homecomings and screens are read after the catch, so a session that broke off still
 * reports how far it came.
 */
namespace Thornwhirl.Workbench;

/// <summary>What came of letting a <see cref="Monkey"/> loose on the device that a seed stands for.</summary>
/// <param name="fault">What went wrong, and what led up to it; null when nothing did.</param>
public sealed record MonkeySession(int seed, TimeSpan played, int homecomings, ISet<string> screens, string? fault)
{
    private const int RICH_GOLD = 50_000_000;
    private const int RICH_GLINT = 200_000;

    private static readonly string[] LANGUAGES = ["en", "ko", "ja"];
    private static readonly int[] ZONE_MINUTES = [0, 14 * 60, -12 * 60, 5 * 60 + 45, -(3 * 60 + 30)];

    /// <summary>
    /// The lengths 7, 3 and 5 share no factor, so 105 consecutive seeds meet each combination once.
    /// Seed 8 gives entry 1, "ja" and the zone at +5:45. The remainder is used as an index, so a
    /// seed must not be negative.
    /// </summary>
    private static readonly Func<Device>[] PROFILES =
    [
        () => Profiles.Fresh(),
        () => Profiles.Advanced(),
        () => Profiles.Advanced(() => Enrich(RICH_GOLD, RICH_GLINT)),
        () => Profiles.Beginner(),
        () => Profiles.Fresh(),
        () => Profiles.Advanced(() => Enrich(int.MaxValue, int.MaxValue)),
        () => Profiles.Beginner(() => Enrich(RICH_GOLD, RICH_GLINT)),
    ];

    /// <summary>Consecutive seeds go through every profile, language and time zone, with the desktop's real services.</summary>
    public static Device DeviceOf(int seed) =>
        PROFILES[seed % PROFILES.Length]() with
        {
            seed = seed,
            language = LANGUAGES[seed % LANGUAGES.Length],
            clock = new()
            {
                zone = SteppedClock.ZoneAt(TimeSpan.FromMinutes(ZONE_MINUTES[seed % ZONE_MINUTES.Length])),
            },
            services = new(),
        };

    public static MonkeySession Play(int seed, TimeSpan time)
    {
        using var game = new GameDriver(DeviceOf(seed));
        var monkey = new Monkey(game, seed);
        string? fault = null;
        try
        {
            monkey.Play(time);
        }
        catch (Exception exception)
        {
            // The trail goes first, oldest deed on top, so that the text reads in order up to the
            // exception.
            fault = $"{string.Join('\n', monkey.trail)}\n{exception}";
            game.TakeErrors();
        }
        return new(
            seed,
            TimeSpan.FromSeconds(monkey.vigil.frames / 60.0),
            monkey.homecomings,
            monkey.vigil.screens,
            fault
        );
    }

    /// <summary>
    /// Handed to a profile as a callback because it works on Manager.userData. With int.MaxValue, a
    /// balance that wrapped round would be negative, which Vigil reports.
    /// </summary>
    private static void Enrich(int gold, int glint)
    {
        var data = Manager.userData;
        data.AddGold(gold, AddGoldType.Purchase);
        data.AddGlint(glint, AddGlintType.Test);
        // A profile that has not played yet gets the money but keeps its level and stage.
        if (data.playCount == 0)
            return;

        data.level = Rng.Range(data.level, Manager.config.level.Count + 1);
        data.lastStage = Rng.Range(1, Manager.config.stage.Count + 1);
    }
}
