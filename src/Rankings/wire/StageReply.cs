/*
 * Adds a stage's ranking to the user id and version from Reply.
 */
namespace Thornwhirl.Rankings;

internal sealed record StageReply(int userId, List<Row> ranking) : Reply(userId);
