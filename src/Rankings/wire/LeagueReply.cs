/*
 * Adds a league's ranking and end to Reply; without a reward, null is written.
 */
namespace Thornwhirl.Rankings;

internal sealed record LeagueReply(int userId, List<LeagueRow> ranking, long endAt, LeagueResult? reward)
    : Reply(userId);
