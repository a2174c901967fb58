namespace Thornwhirl.Rankings;

/// <summary>A player is known by a secret UUID, and to others by a name and a number.</summary>
internal sealed class Players(Database database)
{
    /// <summary>The player's number; a newcomer gets the next one. The name is brought up to date.</summary>
    public int Identify(string uuid, string name)
    {
        var known = database.Query(
            "SELECT id, name FROM players WHERE uuid = @1",
            row => (id: row.GetInt32(0), name: row.GetString(1)),
            uuid
        );
        if (known is not [var player])
            return (int)database.Number("INSERT INTO players (uuid, name) VALUES (@1, @2) RETURNING id", uuid, name)!;

        if (player.name != name)
            database.Execute("UPDATE players SET name = @2 WHERE id = @1", player.id, name);
        return player.id;
    }
}
