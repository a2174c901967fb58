using System.Xml.Linq;

namespace Thornwhirl.Baker;

/// <summary>The parts of a rig in one skin, with the ids and materials they are drawn with.</summary>
public sealed record Look(Library library, Dictionary<string, XElement> parts)
{
    /// <summary>This look with a file's parts, ids and materials laid over it.</summary>
    public Look Overlaid(string path)
    {
        var overlaid = new Look(new Library(library), new(parts));
        foreach (var (name, part) in Sheet.Marked(overlaid.library.Add(path), "part"))
            overlaid.parts[name] = part;
        return overlaid;
    }
}
