/*
 * Lists the jobs for an Oven by looking for source files, and holds the simpler bakes itself. Find
 * calls Each for all kinds but the colliders, which share one job, and Each turns a file into a
 * job that passes its own path to the bake. Nothing is baked until a job's delegate runs. The
 * bakes read through Sources and write through Outputs, from which the Oven makes the job's ledger
 * entry.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Thornwhirl.Engine;
using Thornwhirl.Protocol;

namespace Thornwhirl.Baker;

/// <summary>What there is to bake in a content folder, the slowest kinds first.</summary>
public static class Jobs
{
    private const string ALL_COLLIDERS = "colliders/_all.json";

    public static List<Job> Find(string content) =>
        [
            .. Each(content, "", Fonts.MANIFEST, (_, sources, outputs) => Fonts.Bake(sources, outputs)),
            .. Each(content, "art/", "*.svg", Sheet.Bake),
            .. Each(content, "rigs/", "rig.json", RigBake.Bake),
            .. Each(content, "sound/", "*.json", Synthesiser.Bake),
            .. Each(content, "tables/", "*.json", BakeTable),
            .. Each(content, "maps/", "*.json", BakeMap),
            .. Each(content, "effects/", "*.json", BakeEffect),
            new("colliders", BakeColliders),
        ];

    /// <summary>A job for each matching file under a folder, but for those with a "_" before a name in their path.</summary>
    private static IEnumerable<Job> Each(
        string content,
        string folder,
        string pattern,
        Action<string, Sources, Outputs> bake
    )
    {
        var root = Path.Combine(content, folder);
        // With no folder given, the root is content/ itself, where a deep search would also pick
        // up files of that name further down.
        var depth = folder == "" ? SearchOption.TopDirectoryOnly : SearchOption.AllDirectories;
        // A missing folder gives no jobs. Paths such as "maps/_old/a.json" and "maps/_a.json" are
        // left out, and the ordinal sort does not depend on the machine's language or file system.
        return (Directory.Exists(root) ? Directory.GetFiles(root, pattern, depth) : [])
            .Select(file => Path.GetRelativePath(content, file).Replace('\\', '/'))
            .Where(path => !path.Contains("/_"))
            .Order(StringComparer.Ordinal)
            .Select(path => new Job(path, (sources, outputs) => bake(path, sources, outputs)));
    }

    private static void BakeTable(string path, Sources sources, Outputs outputs) =>
        outputs.WriteText(
            $"{AssetStore.RESOURCES}/Config/{Name(path)}",
            Encipher(Table.Expand(sources.JsonObject(path)))
        );

    /// <summary>
    /// Only the file's name is kept, so maps/a/x.json and maps/b/x.json claim the same output,
    /// which the Oven reports as a fault.
    /// </summary>
    private static void BakeMap(string path, Sources sources, Outputs outputs) =>
        outputs.WriteText($"{AssetStore.BUNDLES}/map/{Name(path)}", Encipher(sources.Json(path)));

    private static void BakeEffect(string path, Sources sources, Outputs outputs)
    {
        var effect = sources.JsonObject(path);
        try
        {
            // Only the form is tried here: the Workbench's check finds the sprites and rigs that are missing.
            new EffectReader(Placeholders.Sprite, Placeholders.Skeleton).Read(Name(path), effect);
        }
        catch (EffectFormatException fault)
        {
            throw ContentFault.At(fault.place, fault.Message);
        }
        // The JSON itself is written, not what the reader made of it, and unlike tables and maps
        // it is not enciphered.
        outputs.WriteText($"{AssetStore.EFFECTS}/{Name(path)}", effect.ToString(Formatting.None));
    }

    private static void BakeColliders(Sources sources, Outputs outputs)
    {
        foreach (var file in sources.Files("colliders", "*.json"))
        {
            var json = sources.JsonObject(file);
            // The file of all colliders holds many records under their names, while any other file
            // is one record named after itself: {"a":{},"b":{}} gives a and b, and c.json gives c.
            var records = file == sources.Touch(ALL_COLLIDERS) ? json : new JObject { [Name(file)] = json };
            foreach (var record in records.Properties())
                outputs.WriteText(
                    $"{AssetStore.RESOURCES}/ColliderInfo/{record.Name}",
                    Encipher(record.Value.AsObject())
                );
        }
    }

    private static string Name(string path) => Path.GetFileNameWithoutExtension(path);

    private static string Encipher(JToken json) => TextCipher.shared.Encrypt(json.ToString(Formatting.None));
}
