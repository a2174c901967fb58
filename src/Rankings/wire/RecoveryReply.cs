/*
 * Adds gold and glint to the user id and version from Reply.
 */
namespace Thornwhirl.Rankings;

internal sealed record RecoveryReply(int userId, int gold, int glint) : Reply(userId);
