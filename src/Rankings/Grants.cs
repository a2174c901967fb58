namespace Thornwhirl.Rankings;

/// <summary>What the server's keeper owes to players, for example after lost progress.</summary>
internal sealed class Grants(Database database)
{
    public bool Add(int playerId, Prize prize) =>
        database.Execute(
            """
            INSERT INTO grants (player_id, gold, glint) SELECT id, @2, @3 FROM players WHERE id = @1
            ON CONFLICT DO UPDATE SET gold = min(gold + @2, @4), glint = min(glint + @3, @4)
            """,
            playerId,
            prize.gold,
            prize.glint,
            int.MaxValue
        ) > 0;

    /// <summary>Hands the player's grant out, once; nothing when there is none.</summary>
    public Prize Take(int playerId) =>
        database
            .Query(
                "DELETE FROM grants WHERE player_id = @1 RETURNING gold, glint",
                row => new Prize(row.GetInt32(0), row.GetInt32(1)),
                playerId
            )
            .SingleOrDefault();
}
