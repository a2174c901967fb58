namespace Thornwhirl.Rankings;

/// <summary>A submitted score, and the princess who made it.</summary>
internal sealed record Run(int score, Runner runner);

internal sealed record Runner(int level, int characterId, int skinId, Companion mount, Companion[] pets);

/// <summary>A mount or a pet. An empty slot has neither id nor level.</summary>
internal sealed record Companion(int? id, int? level);
