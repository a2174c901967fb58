/*
 * Shapes the objects that Json turns into reply text. Its naming policy derives the members' names
 * from the properties, so renaming one here changes what the game receives. Rows wrap a Standing
 * and work out their values when they are serialised.
 */
using System.Globalization;

namespace Thornwhirl.Rankings;

// The replies as the game reads them. Nothing here may ever hold a UUID: it is all that proves who a player is.

internal record Reply(int userId)
{
    public string version => GameServer.PROTOCOL_VERSION;
}

internal sealed record StageReply(int userId, List<Row> ranking) : Reply(userId);

internal sealed record LeagueReply(int userId, List<LeagueRow> ranking, long endAt, LeagueResult? reward)
    : Reply(userId);

internal sealed record LeagueResult(int rank, int glint, int gold, long endAt, int score);

internal sealed record RecoveryReply(int userId, int gold, int glint) : Reply(userId);

internal class Row(Standing standing, int askerId)
{
    /// <summary>
    /// The runner's JSON is parsed anew at each reading of this property, so read it once where
    /// that matters.
    /// </summary>
    public RowInfo info => new(standing.name, Json.Read<Runner>(standing.runnerJson));
    public bool me => standing.playerId == askerId;
    public int score => standing.score;
    public int rank => standing.rank;
}

internal sealed class LeagueRow(Standing standing, int askerId) : Row(standing, askerId)
{
    /// <summary>
    /// Follows the row's present rank: rank 2 shows 22 glint and 45,000 gold.
    /// </summary>
    public int glint => Prize.ForRank(rank).glint;
    public int gold => Prize.ForRank(rank).gold;
}

internal sealed class RowInfo(string playerName, Runner runner)
{
    public int characterId => runner.characterId;
    public string name => playerName;
    /// <summary>
    /// Sent as text, not as a number: 20 becomes "20".
    /// </summary>
    public string level => runner.level.ToString(CultureInfo.InvariantCulture);
    public Companion mount => runner.mount;
    public int skinId => runner.skinId;
    public Companion[] pets => runner.pets;
}
