namespace Thornwhirl.Game;

/// <summary>Draws from the engine's shared generator.</summary>
public static partial class Random
{
    // Lowers a whole-number bound just enough that rounding down never reaches it.
    private const float BOUND_MARGIN = 0.01f;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => Rng.Range(min, max);

    /// <summary><paramref name="max"/> is excluded.</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    /// <summary>A value between the bounds whose expected value is <paramref name="avg"/>.</summary>
    public static float RangeWithAvg(float min, float avg, float max)
    {
        avg = MathF.Min(max, MathF.Max(min, avg));
        return LeavesNoRoom(min, avg, max) ? avg : Skew(Range(0f, 1f), min, avg, max);
    }

    /// <summary><paramref name="max"/> is excluded.</summary>
    public static int RangeWithAvg(int min, int avg, int max) =>
        (int)MathF.Floor(RangeWithAvg(min, avg, max - BOUND_MARGIN));

    /// <summary>Up to <paramref name="count"/> different keys, drawn with the values as weights.</summary>
    public static List<int> Choice(IReadOnlyDictionary<int, int> ratioDic, int count)
    {
        var chosen = new List<int>();
        var remaining = ratioDic.Where(entry => !chosen.Contains(entry.Key));
        for (var pass = 0; pass < count; pass++)
        {
            var drawn = Range(0, remaining.Sum(entry => entry.Value));
            var total = 0;
            foreach (var (key, weight) in remaining)
            {
                total += weight;
                if (drawn < total)
                {
                    chosen.Add(key);
                    break;
                }
            }
        }
        return chosen;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static bool ToBool(int permille) => Range(0, 1000) < permille;

    private static bool LeavesNoRoom(float min, float avg, float max) => avg >= max || min >= max || avg <= min;

    // The mean of u^k over a uniform u is 1 / (k + 1), which this exponent puts exactly on the average.
    private static float Skew(float uniform, float min, float avg, float max)
    {
        var share = (avg - min) / (max - min);
        return min + (max - min) * MathF.Pow(uniform, 1 / share - 1);
    }
}
