/*
 * Draws a posed rig into an SVG group. PosedRig loads the rig, takes the parts of a skin, poses
 * the skeleton and goes through its slots in order, since what is added later covers what came
 * before. Placed draws a slot's own part, and Carried draws a child of the rig element that is
 * fixed to a slot. The colour of the part at work is kept in _tint, which Define also reads, so
 * that shared definitions are tinted as well.
 */
using System.Xml.Linq;
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

public sealed partial class Composer
{
    private static readonly HashSet<string> RIG_ATTRIBUTES = [.. Parse.Words("name skin animation time tint")];
    private static readonly string[] PROP_PLACES = ["before", "instead", "after"];

    private readonly Dictionary<string, Rig> _rigs = [];
    private Color _tint = Color.WHITE;

    private XElement PosedRig(XElement element, InkStyle style)
    {
        var name = element.Required("name");
        if (!_rigs.TryGetValue(name, out var rig))
            _rigs[name] = rig = Rig.Load(style.library.sources, name);
        var look = rig.Look(element.Text("skin") ?? SkeletonData.DEFAULT_SKIN);
        // An attribute with a dot in its name changes a track of the pose. The same test keeps it
        // out of the SVG group below.
        var changes = element
            .Attributes()
            .Where(attribute => IsTrack(attribute.Name.LocalName))
            .Select(attribute => (attribute.Name.LocalName, attribute.Value));
        var skeleton = rig.Pose(element.Text("animation"), element.Number("time", 0), changes);

        var tint = element.Text("tint") is { } hex ? Color.Parse(hex) : Color.WHITE;
        // ToLookup runs at once, so a child with a wrong slot is reported even if nothing is drawn
        // there. A key without children gives an empty sequence.
        var props = element.Elements().ToLookup(prop => ContentFault.Guard(prop, () => PlaceOf(prop, skeleton)));

        var group = Copy(element, "g", style, key => RIG_ATTRIBUTES.Contains(key) || IsTrack(key));
        // A zero determinant means that the bone is flattened to a line or a point, so its part
        // and its props are left out.
        foreach (var slot in skeleton.slots.Where(slot => slot.bone.matrix.GetDeterminant() != 0))
        {
            group.Add(props[("before", slot.name)].Select(prop => Carried(prop, style, rig, slot.bone)));
            group.Add(props[("instead", slot.name)].Select(prop => Carried(prop, style, rig, slot.bone)));
            bool isReplaced = props.Contains(("instead", slot.name));
            if (!isReplaced && slot.partName != null && look.parts.TryGetValue(slot.partName, out var part))
                group.Add(Placed(part, look.library, rig.Placement(slot), slot.drawnColor * tint));
            group.Add(props[("after", slot.name)].Select(prop => Carried(prop, style, rig, slot.bone)));
        }
        return group;
    }

    private static (string place, string slot) PlaceOf(XElement prop, Skeleton skeleton)
    {
        // With more than one of these attributes, the first in PROP_PLACES counts.
        var place =
            PROP_PLACES.FirstOrDefault(place => prop.Text(place) != null)
            ?? throw new FormatException("a rig's child goes before, instead of or after a slot");
        var slot = prop.Required(place);
        return skeleton.slots.Any(other => other.name == slot)
            ? (place, slot)
            : throw new FormatException($"there is no slot \"{slot}\"");
    }

    /// <summary>Draws a child of a rig in the rig's drawing units, about the pivot of the bone that carries it.</summary>
    private XElement Carried(XElement prop, InkStyle style, Rig rig, Bone bone)
    {
        // An upright prop keeps the bone's position but drops its turn and scale.
        var turn = prop.Text("upright") == "true" ? Matrix3x2.Identity : bone.matrix;
        turn.Translation = bone.position;
        return Transformed(rig.Placement(turn), Expand(prop, style));
    }

    private static XElement Transformed(Matrix3x2 m, XElement drawing) =>
        Tag("g", [("transform", $"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})")], drawing);

    private XElement Placed(XElement part, Library library, Matrix3x2 m, Color color)
    {
        // _tint has to be set while the part expands, as Define tints its copies by it, and put
        // back for what follows. Alpha goes to the group's opacity instead: half-clear red gives a
        // red tint and an opacity of 0.5.
        var outerTint = _tint;
        _tint = color.WithAlpha(1);
        var drawing = Tinted(ExpandInPlace(part, library));
        _tint = outerTint;
        if (color.a < 1)
            drawing.SetAttributeValue("opacity", color.a);
        return Transformed(m, drawing);
    }

    /// <summary>Multiplies every colour by the slot's. Under a colour filter, used shapes lose their strokes and clips.</summary>
    private XElement Tinted(XElement drawing)
    {
        if (_tint == Color.WHITE)
            return drawing;
        foreach (var paint in drawing.DescendantsAndSelf().Attributes())
        {
            // Only hex colours parse. "none" stays, and so does a url(#...), whose target Define
            // has already tinted. A channel of 128 under a share of 0.5 becomes 64, written as 40.
            if (
                paint.Name.LocalName is "fill" or "stroke" or "stop-color"
                && SKColor.TryParse(paint.Value, out var own)
            )
                paint.Value = $"#{Dim(own.Red, _tint.r)}{Dim(own.Green, _tint.g)}{Dim(own.Blue, _tint.b)}";
        }
        return drawing;

        static string Dim(byte channel, float share) => $"{(int)MathF.Round(channel * share):X2}";
    }

    private static bool IsTrack(string attribute) => attribute.Contains('.');
}
