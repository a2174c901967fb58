using System.Xml.Linq;
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

public sealed partial class Composer
{
    private static readonly HashSet<string> RIG_ATTRIBUTES = [.. Parse.Words("name skin animation time")];

    private readonly Dictionary<string, Rig> _rigs = [];
    private Color _tint = Color.WHITE;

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
                group.Add(Placed(part, look.library, rig.Placement(slot), slot.drawnColor));
        }
        return group;
    }

    private XElement Placed(XElement part, Library library, Matrix3x2 m, Color color)
    {
        var outerTint = _tint;
        _tint = color.WithAlpha(1);
        var drawing = Tinted(ExpandInPlace(part, library));
        _tint = outerTint;
        if (color.a < 1)
            drawing.SetAttributeValue("opacity", color.a);
        return Tag("g", [("transform", $"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})")], drawing);
    }

    /// <summary>Multiplies every colour by the slot's. Under a colour filter, used shapes lose their strokes and clips.</summary>
    private XElement Tinted(XElement drawing)
    {
        if (_tint == Color.WHITE)
            return drawing;
        foreach (var paint in drawing.DescendantsAndSelf().Attributes())
        {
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
