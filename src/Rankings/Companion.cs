namespace Thornwhirl.Rankings;

/// <summary>A mount or a pet. An empty slot has neither id nor level.</summary>
internal sealed record Companion(int? id, int? level);
