/*
 * Holds the part of a run that is stored as JSON beside its score.
 */
namespace Thornwhirl.Rankings;

internal sealed record Runner(int level, int characterId, int skinId, Companion mount, Companion[] pets);
