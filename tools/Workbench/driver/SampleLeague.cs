using static Thornwhirl.Game.RankingManager;

namespace Thornwhirl.Workbench;

/// <summary>League replies as a well-attended server would send them.</summary>
public static class SampleLeague
{
    private static readonly string[] NAMES =
    [
        "Rapunzel",
        "Cinders",
        "장화홍련",
        "かぐや姫",
        "Thumbelina",
        "Gretel",
        "Goldilocks",
    ];

    /// <summary>A league with three days to go; <paramref name="myRank"/> is 0 when the player is not in it.</summary>
    public static RankByLeague Running(int players, int myRank) =>
        new()
        {
            end_at = InHours(77),
            ranking = [.. Enumerable.Range(1, players).Select(rank => Row(rank, rank == myRank))],
        };

    /// <summary>A running league, and the player's prize from the one before it.</summary>
    public static RankByLeague WithPrize(int rank)
    {
        var league = Running(1, 1);
        league.reward = new()
        {
            rank = rank,
            score = 128450,
            gold = 30000,
            glint = 40,
            end_at = InHours(-91),
        };
        return league;
    }

    private static int InHours(int hours) => (int)Clock.utcNow.AddHours(hours).ToUTCTimestamp();

    private static RankByLeague.Ranking Row(int rank, bool isMine) =>
        new()
        {
            rank = rank,
            me = isMine,
            score = 342900 / rank,
            gold = 30000 / rank,
            glint = 40 / rank,
            info = new()
            {
                name = NAMES[(rank - 1) % NAMES.Length],
                level = Figures.Plain(Math.Max(1, 40 - 2 * rank)),
                character_id = rank % 2,
                skin_id = rank % 5,
                mount = new() { id = rank % 4 * 1000 },
                pets =
                [
                    .. Enumerable
                        .Range(1, rank % 3)
                        .Select(pet => new RankingRow.RankingInfo.RankingInfoMount { id = pet }),
                ],
            },
        };
}
