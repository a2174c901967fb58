namespace Thornwhirl.Rankings;

/// <summary>A submitted score, and the princess who made it.</summary>
internal sealed record Run(int score, Runner runner);
