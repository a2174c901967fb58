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

    public static Ledger Empty() => new(VERSION, []);

    /// <summary>The stored ledger, or an empty one when there is none that can be trusted.</summary>
    public static Ledger Read(string path)
    {
        try
        {
            return
                JsonSerializer.Deserialize<Ledger>(File.ReadAllBytes(path)) is { } ledger && ledger.version == VERSION
                ? ledger
                : Empty();
        }
        catch (Exception fault) when (fault is FileNotFoundException or JsonException)
        {
            return Empty();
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
