namespace Thornwhirl.Baker;

/// <summary>Finds the repository's content folder.</summary>
public static class ContentFolder
{
    /// <summary>The one above or beside a path; failing that, the one of the repository that built this tool.</summary>
    public static string Find(string near) =>
        Above(near) ?? Above(AppContext.BaseDirectory) ?? throw new FormatException($"No content folder near {near}.");

    private static string? Above(string? path) =>
        path == null ? null
        : Directory.Exists(Path.Combine(path, "content", "art")) ? Path.Combine(path, "content")
        : Above(Path.GetDirectoryName(path));
}
