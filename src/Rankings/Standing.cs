using Microsoft.Data.Sqlite;

namespace Thornwhirl.Rankings;

/// <summary>A player's place in a ranking. The runner stays JSON until the database has been let go.</summary>
internal sealed record Standing(int playerId, string name, int score, string runnerJson, int rank = 0)
{
    /// <summary>Selects from a table of scores, called "entry", what <see cref="Read"/> reads.</summary>
    public const string COLUMNS = "player_id, (SELECT name FROM players WHERE id = entry.player_id), score, runner";

    /// <summary>A score gets a new, higher id when it is improved, so ties go to the earlier one.</summary>
    public const string BEST_FIRST = "ORDER BY score DESC, id";

    public static Standing Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetString(3));

    public static List<Standing> Ranked(List<Standing> bestFirst) =>
        [.. bestFirst.Select((standing, index) => standing with { rank = index + 1 })];
}
