/*
 * Fills the lobby's league panel from the league data held in the user data. UpdateRanking picks
 * between a default view and the table, and has FillLeagueRow write the rows that Excerpt lets
 * through. The slow update calls it on each pass while the menu shows, so rows are rebuilt only
 * when the raw data differs from the cached copy.
 */
using Ranking = Thornwhirl.Game.RankingManager.RankByLeague.Ranking;

namespace Thornwhirl.Game;

public partial class MainCanvas
{
    /// <summary>
    /// A table of 14 rows still gets the default view; 15 is enough.
    /// </summary>
    private const int SMALLEST_SHOWN_LEAGUE = 15;
    private const int EXCERPT_ROWS = 4;

    private SceneObject _tPersonalInfoTemplate = null!;
    private string? _cachedRankByLeague;

    public void UpdateRanking()
    {
        var defaultView = _tRanking.Child("Default");
        if (
            userData.rankByLeague is not { ranking.Count: >= SMALLEST_SHOWN_LEAGUE } league
            || League.IsPast(league.end_at)
        )
        {
            defaultView.SetActive(true);
            return;
        }

        defaultView.SetActive(false);
        if (_cachedRankByLeague != userData.rankByLeagueRaw)
        {
            _cachedRankByLeague = userData.rankByLeagueRaw;
            _tRanking.SetActive(true);
            _tPersonalInfoTemplate.Rebuild(Excerpt(league.ranking), FillLeagueRow);
        }
        // Stands outside the cache check because the time left changes even when the table does
        // not.
        _tRanking.Write("Bottom/Counter/Text", League.TimeLeft(league));
    }

    /// <summary>The leader and the player's neighbours, filled up from whichever end of the table she is near.</summary>
    private static IEnumerable<Ranking> Excerpt(List<Ranking> rows)
    {
        // With 20 rows ranked 1 to 20, rank 10 gives 1, 9, 10, 11, rank 2 gives 1 to 4, and rank
        // 20 gives 1, 18, 19, 20. A player missing from the table counts as rank 0 and gets the
        // top four.
        int count = rows.Count;
        int myRank = rows.Find(row => row.me)?.rank ?? 0;
        return rows.Where(row =>
            count <= EXCERPT_ROWS
            || row.rank == 1
            || (myRank < EXCERPT_ROWS && row.rank <= EXCERPT_ROWS)
            || (myRank == count && count - row.rank < EXCERPT_ROWS - 1)
            || Math.Abs(row.rank - myRank) <= 1
        );
    }

    private static void FillLeagueRow(SceneObject row, Ranking entry)
    {
        row.Write("Score/Text", entry.score);
        row.Write("UserName/Text", entry.info?.name);
        row.Write("UserLevel/Text", entry.info?.level);
        row.Write("Rank/Text", entry.rank);
        row.Show("Rank/1st", entry.rank == 1);
        row.Show("Self", entry.me);
    }
}
