/*
 * Extends Row with the prize that Prize.ForRank gives for its rank.
 */
namespace Thornwhirl.Rankings;

internal sealed class LeagueRow(Standing standing, int askerId) : Row(standing, askerId)
{
    public int glint => Prize.ForRank(rank).glint;
    public int gold => Prize.ForRank(rank).gold;
}
