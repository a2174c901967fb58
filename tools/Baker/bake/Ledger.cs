using System.Reflection;
using System.Text.Json;
using Thornwhirl.Protocol;

namespace Thornwhirl.Baker;

/// <summary>What each job read and wrote the last time it ran.</summary>
public sealed record Ledger(string version, Dictionary<string, Ledger.Entry> jobs)
{
    /// <summary>Changes with the code that shapes baked files, and with the cipher's key.</summary>
    private static readonly string VERSION =
        typeof(Ledger)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "CodeHash")
            .Value + TextCipher.shared.Encrypt("");

    /// <summary>The stamps are of full paths, so a ledger that was copied with its repository says nothing of the copy.</summary>
    public static Ledger Empty(string content) => new(VERSION + Path.GetFullPath(content), []);

    /// <summary>The stored ledger, or an empty one when there is none that can be trusted.</summary>
    public static Ledger Read(string path, string content)
    {
        var empty = Empty(content);
        try
        {
            return
                JsonSerializer.Deserialize<Ledger>(File.ReadAllBytes(path)) is { } ledger
                && ledger.version == empty.version
                ? ledger
                : empty;
        }
        catch (Exception fault) when (fault is FileNotFoundException or JsonException)
        {
            return empty;
        }
    }

    public void Write(string path) => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this));

    public sealed record Entry(IReadOnlyDictionary<string, string> stamps, List<string> files, bool isProvisional)
    {
        public bool IsFresh(string bakedFolder) =>
            !isProvisional
            && stamps.All(stamp => Sources.Stamp(stamp.Key) == stamp.Value)
            && files.All(file => File.Exists(Path.Combine(bakedFolder, file)));
    }
}
