/*
 * The arms are tried from the top, so rank 4 is paid by the bracket up to 10, and 26 or worse by
 * the last.
 */
namespace Thornwhirl.Rankings;

internal readonly record struct Prize(int gold, int glint)
{
    /// <summary>What a rank pays when its league ends.</summary>
    public static Prize ForRank(int rank) =>
        rank switch
        {
            1 => new(60_000, 30),
            2 => new(45_000, 22),
            3 => new(35_000, 16),
            <= 10 => new(25_000, 10),
            <= 25 => new(15_000, 6),
            _ => new(8_000, 3),
        };
}
