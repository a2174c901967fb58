namespace Thornwhirl.Engine;

/// <summary>An entry of a leaderboard.</summary>
public sealed record ServiceScore(long score, DateTime utcTime);
