/*
 * Keeps the weekly scores in league_scores, where the Unix time of a week's end identifies the
 * week. Submit stores a player's improved score, and Fetch reads the current standings along with
 * the result of the last finished week they played. Submit reads before it writes, and GameServer
 * runs both steps in one transaction.
 */
namespace Thornwhirl.Rankings;

/// <summary>
/// The weekly leagues. A week's players are grouped in the order in which they first score, and ranked by their
/// best score of that week. Nothing happens when a week ends: its scores simply stop changing.
/// </summary>
internal sealed class Leagues(Database database, TimeProvider clock)
{
    public const int LEAGUE_SIZE = 50;

    private const long WEEK_SECONDS = 7 * 24 * 60 * 60;

    // 5 January 1970, 00:00 UTC.
    private const long FIRST_MONDAY = 4 * 24 * 60 * 60;

    public void Submit(int playerId, Run run)
    {
        var weekEnd = EndOfThisWeek();
        var entry = EntryOfWeek(playerId, weekEnd);
        // Without an entry the comparison with null is false, so a first score is stored. An equal
        // score changes nothing, and the row keeps the id that settles ties in ResultOf.
        if (entry?.score >= run.score)
            return;

        database.Execute(
            "REPLACE INTO league_scores (ends_at, league, player_id, score, runner) VALUES (@1, @2, @3, @4, @5)",
            weekEnd,
            entry?.league ?? LeagueWithRoom(weekEnd),
            playerId,
            run.score,
            Json.Write(run.runner)
        );
    }

    public View Fetch(int playerId)
    {
        var weekEnd = EndOfThisWeek();
        // The end of last week is the upper limit, so the result may be from several weeks back if
        // the player has paused.
        var finished = LatestEntry(playerId, weekEnd - WEEK_SECONDS);
        var result = finished == null ? null : ResultOf(finished);
        return new(EntryOfWeek(playerId, weekEnd) is { } entry ? StandingsOf(entry) : [], weekEnd, result);
    }

    private long EndOfThisWeek()
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        // Ten days after a Monday midnight the remainder is 3 days, so the end falls 4 days ahead.
        // At exactly Monday midnight it is 0, and the new week has already begun.
        return now - (now - FIRST_MONDAY) % WEEK_SECONDS + WEEK_SECONDS;
    }

    private long LeagueWithRoom(long weekEnd)
    {
        // A week without scores gives null, so its first player opens league 0. Leagues fill in
        // turn, so checking the newest is enough: the 51st player finds 50 members and opens
        // league 1.
        var newest = database.Number("SELECT max(league) FROM league_scores WHERE ends_at = @1", weekEnd) ?? 0;
        var members = database.Number(
            "SELECT count(*) FROM league_scores WHERE ends_at = @1 AND league = @2",
            weekEnd,
            newest
        );
        return members < LEAGUE_SIZE ? newest : newest + 1;
    }

    /// <summary>
    /// The latest entry may belong to an earlier week, which must not count as this one's.
    /// </summary>
    private Entry? EntryOfWeek(int playerId, long weekEnd) =>
        LatestEntry(playerId, weekEnd) is { } latest && latest.endsAt == weekEnd ? latest : null;

    private Entry? LatestEntry(int playerId, long endingBy) =>
        database
            .Query(
                """
                SELECT id, ends_at, league, score FROM league_scores
                WHERE player_id = @1 AND ends_at <= @2 ORDER BY ends_at DESC LIMIT 1
                """,
                row => new Entry(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2), row.GetInt32(3)),
                playerId,
                endingBy
            )
            .SingleOrDefault();

    private List<Standing> StandingsOf(Entry member) =>
        Standing.Ranked(
            database.Query(
                $"SELECT {Standing.COLUMNS} FROM league_scores AS entry WHERE ends_at = @1 AND league = @2 {Standing.BEST_FIRST}",
                Standing.Read,
                member.endsAt,
                member.league
            )
        );

    private LeagueResult ResultOf(Entry entry)
    {
        // The rank is one more than the number of better rows, where the lower id wins a tie: of
        // the scores 90, 80 and 80, the later 80 is third.
        var rank = (int)
            database.Number(
                """
                SELECT count(*) + 1 FROM league_scores
                WHERE ends_at = @1 AND league = @2 AND (score > @3 OR score = @3 AND id < @4)
                """,
                entry.endsAt,
                entry.league,
                entry.score,
                entry.id
            )!;
        var prize = Prize.ForRank(rank);
        return new(rank, prize.glint, prize.gold, entry.endsAt, entry.score);
    }

    /// <summary>The league as one player sees it. Times are Unix seconds.</summary>
    public sealed record View(List<Standing> standings, long endsAt, LeagueResult? lastResult);

    private sealed record Entry(long id, long endsAt, long league, int score);
}
