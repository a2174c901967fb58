using System.Text;

namespace Thornwhirl.Engine;

/// <summary>Replaces files in one step, so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Added to a file's name while its next content is being written beside it.</summary>
    public const string DRAFT_SUFFIX = ".draft";

    /// <param name="keepOldAs">Where the replaced content goes, if it is to be kept.</param>
    public static void WriteText(string path, string text, string? keepOldAs = null) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), keepOldAs);

    /// <inheritdoc cref="WriteText"/>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var draft = path + DRAFT_SUFFIX;
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
