using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>
/// Packs the trained table of weights by which the game finds where Japanese phrases begin, from the npm package that
/// ships it as a script module, with a notice of its licence.
/// </summary>
public static class PhraseTable
{
    public const string PACKAGE = "budoux";

    private const string MODULE = "dist/data/models/ja.js";
    private const string FILE = "ja-phrases";
    private const string LICENCE = "licences/Apache-2.0.txt";

    /// <summary>Packs the table from the installed package; fails on one whose form is not a table of weights.</summary>
    public static void Pack(Sources sources, Outputs outputs, string package)
    {
        var table = Read(File.ReadAllText(Path.Combine(package, MODULE)));
        File.WriteAllText(outputs.Claim($"{AssetStore.LANGUAGE}/{FILE}.json"), table.ToString(Formatting.None));

        var about = JObject.Parse(File.ReadAllText(Path.Combine(package, "package.json")));
        File.WriteAllText(
            outputs.Claim($"{AssetStore.LANGUAGE}/{FILE}.LICENSE.txt"),
            $"The table in {FILE}.json comes from the npm package {about["name"]} {about["version"]}, "
                + $"by {about["author"]}, under the {about["license"]} licence:\n\n{sources.Text(LICENCE)}"
        );
    }

    /// <summary>The object that the module exports: features by name, each a table of weights by characters.</summary>
    public static JObject Read(string module)
    {
        int start = module.IndexOf('{', module.IndexOf("model", StringComparison.Ordinal) + 1);
        int end = module.LastIndexOf('}');
        if (start < 0 || end < start)
            throw new InvalidDataException("The phrase table's module exports no object.");
        var table = JObject.Parse(module[start..(end + 1)]);
        foreach (var feature in table.Properties())
            if (
                feature.Value is not JObject weights
                || weights.Properties().Any(weight => weight.Value.Type != JTokenType.Integer)
            )
                throw new InvalidDataException(
                    $"The phrase table's feature {feature.Name} is not a table of whole weights."
                );
        return table;
    }
}
