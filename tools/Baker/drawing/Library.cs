/*
 * Collects what drawings may refer to by name: elements by id, and materials by name. The
 * constructor loads the shared materials first, then each public Add reads one XML file and, by
 * recursion, the files it includes. Included files are registered before the including file's own
 * entries, so the nearer definition wins. Look-ups see only what has been registered so far and
 * throw a FormatException for an unknown name.
 */
using System.Xml.Linq;

namespace Thornwhirl.Baker;

/// <summary>The ids and materials that a drawing can refer to. What is added later replaces what came before.</summary>
public sealed class Library
{
    private const string SHARED_MATERIALS = "art/materials.json";

    private readonly Dictionary<string, XElement> _ids = [];
    private readonly Dictionary<string, Material> _materials = [];

    public Library(Sources sources)
    {
        this.sources = sources;
        if (!sources.Exists(SHARED_MATERIALS))
            return;
        // A value may be colours or the name of a material listed earlier, since FindMaterial
        // looks in the table that this loop is still filling.
        foreach (var material in sources.Json(SHARED_MATERIALS).Members())
            _materials[material.Name] = ContentFault.Guard(material, () => FindMaterial(material.Value.AsText()));
    }

    /// <summary>A copy that can be added to without changing the original.</summary>
    public Library(Library original)
    {
        sources = original.sources;
        _ids = new(original._ids);
        _materials = new(original._materials);
    }

    public Sources sources { get; }

    /// <summary>Takes in a file's includes, materials and ids, and returns its root.</summary>
    public XElement Add(string path) => Add(sources.Touch(path), []);

    public XElement FindElement(string id) =>
        _ids.GetValueOrDefault(id) ?? throw new FormatException($"nothing has the id \"{id}\"");

    public Material FindMaterial(string text) =>
        text.StartsWith('#')
            ? Material.FromColors(text)
            : _materials.GetValueOrDefault(text) ?? throw new FormatException($"unknown material \"{text}\"");

    private XElement Add(string path, string[] includers)
    {
        var root = sources.Xml(path);
        foreach (var include in root.Descendants("include"))
        {
            var other = Path.GetFullPath(include.Required("href"), Path.GetDirectoryName(path)!);
            if (!sources.Exists(other))
                throw ContentFault.At(include, $"no such file: {other}");
            // The list holds the files above this one but not this one, so a direct self-include
            // is caught only in the nested call. Two branches may include the same file.
            if (includers.Contains(other))
                throw ContentFault.At(include, "the file includes itself");
            Add(other, [.. includers, path]);
        }
        foreach (var material in root.Descendants("material"))
        {
            var colors = material.Required("m");
            _materials[material.Required("name")] = ContentFault.Guard(material, () => FindMaterial(colors));
        }
        // Repeating an id is an error only within one file; across files the later one replaces
        // the earlier.
        HashSet<string> ownIds = [];
        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is not { } id)
                continue;
            if (!ownIds.Add(id))
                throw ContentFault.At(element, $"the id \"{id}\" is used twice");
            _ids[id] = element;
        }
        return root;
    }
}
