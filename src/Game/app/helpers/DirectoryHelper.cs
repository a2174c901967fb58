/*
 * Takes paths apart at both kinds of slash to name a parent folder or to express one path relative
 * to another.
 */
namespace Thornwhirl.Game;

public static class DirectoryHelper
{
    public static string CombinePath(params string[] paths) => Path.Combine(paths);

    /// <summary>The name of the folder that holds the path's last part.</summary>
    public static string? GetLastDirectoryNameOfPath(string path) => Split(path) is [.., var folder, _] ? folder : null;

    /// <summary>
    /// From base C:\a\b, the path C:\a\c\d.txt shares two parts, so one ".." climbs out of b and
    /// the result is ..\c\d.txt. With no shared part, as on different drives, the absolute path is
    /// returned.
    /// </summary>
    public static string MakeRelative(string baseDir, string fromPath)
    {
        var absolute = Path.GetFullPath(fromPath);
        var baseParts = Split(Path.GetFullPath(baseDir));
        var parts = Split(absolute);
        var common = baseParts.AsSpan().CommonPrefixLength(parts, StringComparer.OrdinalIgnoreCase);
        return common == 0
            ? absolute
            : string.Join('\\', Enumerable.Repeat("..", baseParts.Length - common).Concat(parts[common..]));
    }

    private static string[] Split(string path) => path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
}
