/*
 * Gives each id its own repeatable sequence from a linear congruential generator. FixedRandom
 * advances the id's stored state, and the range methods scale its result.
 */
namespace Thornwhirl.Game;

// A reproducible sequence for each id, apart from the shared generator.
public static partial class Random
{
    private const uint MULTIPLIER = 214013;
    private const uint INCREMENT = 2531011;
    private const int FIXED_MAX = 0x7FFF;

    private static readonly Dictionary<int, uint> randomSeeds = [];

    static Random() => Runtime.OnReset(randomSeeds.Clear);

    public static int FixedRandom(int id)
    {
        // The first draw starts from the id itself: id 1 gives state 2745024, whose upper bits
        // yield 41.
        var state = randomSeeds.GetValueOrDefault(id, (uint)id) * MULTIPLIER + INCREMENT;
        randomSeeds[id] = state;
        return (int)(state >> 16) & FIXED_MAX;
    }

    /// <summary>
    /// The upper bound is excluded and must exceed min, since equal bounds divide by zero. A draw
    /// of 41 over 10 to 20 gives 11.
    /// </summary>
    public static int FixedRange(int id, int min, int max) => min + FixedRandom(id) % (max - min);

    /// <summary>
    /// Both bounds can occur; a max below min counts as min.
    /// </summary>
    public static float FixedRange(int id, float min, float max) =>
        min + (MathF.Max(min, max) - min) * FixedRandom(id) / FIXED_MAX;

    public static float FixedRangeWithAvg(int id, float min, float avg, float max) =>
        LeavesNoRoom(min, avg, max) ? avg : Skew(FixedRange(id, 0f, 1f), min, avg, max);

    public static int FixedRangeWithAvg(int id, int min, int avg, int max) =>
        (int)MathF.Floor(FixedRangeWithAvg(id, min, avg, max - BOUND_MARGIN));

    /// <summary>
    /// The next draw starts the id's sequence over.
    /// </summary>
    public static void ResetFixedRandomSeed(int id) => randomSeeds.Remove(id);
}
