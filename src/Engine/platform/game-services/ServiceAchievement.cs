namespace Thornwhirl.Engine;

/// <summary>An achievement as the game services know it.</summary>
public sealed record ServiceAchievement(string id, bool completed);
