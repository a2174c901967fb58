/*
 * Forms the reward inside a LeagueReply; endAt is written as end_at.
 */
namespace Thornwhirl.Rankings;

internal sealed record LeagueResult(int rank, int glint, int gold, long endAt, int score);
