namespace Thornwhirl.Baker;

/// <summary>The baking of one source. It runs again only when something that it read has changed.</summary>
/// <param name="source">A path within the content folder, which names the job.</param>
public sealed record Job(string source, Action<Sources, Outputs> bake);
