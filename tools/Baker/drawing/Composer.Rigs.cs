using System.Xml.Linq;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

public sealed partial class Composer
{
    private static readonly HashSet<string> RIG_ATTRIBUTES = [.. Parse.Words("name skin animation time")];

    private readonly Dictionary<string, Rig> _rigs = [];

    private XElement PosedRig(XElement element, InkStyle style)
    {
        var name = element.Required("name");
        if (!_rigs.TryGetValue(name, out var rig))
            _rigs[name] = rig = Rig.Load(style.library.sources, name);
        var look = rig.Look(element.Text("skin") ?? SkeletonData.DEFAULT_SKIN);
        var changes = element
            .Attributes()
            .Where(attribute => IsTrack(attribute.Name.LocalName))
            .Select(attribute => (attribute.Name.LocalName, attribute.Value));
        var skeleton = rig.Pose(element.Text("animation"), element.Number("time", 0), changes);

        var group = Copy(element, "g", style, key => RIG_ATTRIBUTES.Contains(key) || IsTrack(key));
        foreach (var slot in skeleton.slots)
        {
            if (slot.partName != null && look.parts.TryGetValue(slot.partName, out var part))
                group.Add(Placed(ExpandInPlace(part, look.library), rig.Placement(slot), slot.drawnColor));
        }
        return group;
    }

    private XElement Placed(XElement part, Matrix3x2 m, Color color)
    {
        var placed = Tag("g", [("transform", $"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})")], part);
        if (color.a < 1)
            part.SetAttributeValue("opacity", color.a);
        if (color.WithAlpha(1) == Color.WHITE)
            return placed;
        var tint = Tag(
            "feColorMatrix",
            [("values", $"{color.r} 0 0 0 0 0 {color.g} 0 0 0 0 0 {color.b} 0 0 0 0 0 1 0")]
        );
        (string, object)[] roomForOutlines = [("x", -1), ("y", -1), ("width", 3), ("height", 3)];
        var filter = Tag("filter", [("color-interpolation-filters", "sRGB"), .. roomForOutlines], tint);
        part.SetAttributeValue("filter", $"url(#{Define(filter)})");
        return placed;
    }

    private static bool IsTrack(string attribute) => attribute.Contains('.');
}
