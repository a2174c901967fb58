/*
 * Turns the short drawing elements into plain SVG paths. The ink, limb and blob elements end in
 * Ink, which stacks an outline, a shade, the fill and the children, while sliver and pen give a
 * single path. Attributes that describe the shape are read from the element and left out of the
 * copy.
 */
using System.Xml.Linq;

namespace Thornwhirl.Baker;

public sealed partial class Composer
{
    /// <summary>How far the outline sinks down and left for weight, per unit of its width.</summary>
    private static readonly Vector2 OUTLINE_NUDGE = new(-0.15f, 0.25f);

    private static readonly HashSet<string> SHAPE_ATTRIBUTES =
    [
        .. Parse.Words("d ellipse rect points fill bump puff seed w taper"),
    ];

    private XElement Ink(XElement element, InkStyle style, string outline)
    {
        var group = Copy(element, "g", style, SHAPE_ATTRIBUTES.Contains);
        var fill = Resolve("fill", element.Text("fill") ?? "$base", style);
        // Without an offset the fill would hide the shade completely, so shade is null and the
        // shape gets one flat colour.
        var shade = style.shadeOffset == Vector2.Zero ? null : style.material?.shade;
        if (style.line > 0)
        {
            var stroke = Filled(outline, style.ink, OUTLINE_NUDGE * style.line);
            stroke.SetAttributeValue("stroke", style.ink);
            // A stroke is centred on its path and the fill covers the inner half, so a line of 3
            // needs a width of 6.
            stroke.SetAttributeValue("stroke-width", style.line * 2);
            group.Add(stroke);
        }
        group.Add(Filled(outline, shade ?? fill, Vector2.Zero));

        var inside = Children(element, style);
        // The fill goes over the shade but under the children. Shifted by (-2, -3), it leaves the
        // shade bare along the right and lower edges, and the clip cuts it off at the others.
        if (shade != null)
            inside.Insert(0, Filled(outline, fill, style.shadeOffset));
        if (inside.Count > 0)
        {
            var clip = Define(Tag("clipPath", [], Tag("path", [("d", outline)])));
            group.Add(Tag("g", [("clip-path", $"url(#{clip})")], inside));
        }
        return group;
    }

    private XElement Blob(XElement element, InkStyle style)
    {
        var (bump, puff, seed) = (element.Number("bump", 30), element.Number("puff", 0.35f), element.Number("seed", 1));
        return Ink(element, style, Outlines.Blob(Outlines.Shape(element), bump, puff, (int)seed));
    }

    private XElement Sliver(XElement element, InkStyle style)
    {
        var path = Copy(element, "path", style, SHAPE_ATTRIBUTES.Contains);
        var outline = Outlines.Sliver(Outlines.Shape(element), element.Number("w", 6), element.Text("taper"));
        path.SetAttributeValue("d", outline);
        path.SetAttributeValue("fill", Resolve("fill", element.Text("fill") ?? style.material?.light ?? "#FFF", style));
        return path;
    }

    private XElement Pen(XElement element, InkStyle style)
    {
        var path = Copy(element, "path", style, SHAPE_ATTRIBUTES.Contains);
        path.SetAttributeValue("d", Outlines.Shape(element));
        path.SetAttributeValue("fill", Resolve("fill", element.Text("fill") ?? "none", style));
        // Copy has already resolved a stroke of the element's own, so only the default is added.
        // The fill was left out of the copy and has to be read from the element.
        path.SetAttributeValue("stroke", path.Text("stroke") ?? style.ink);
        path.SetAttributeValue("stroke-width", element.Number("w", 3));
        return path;
    }

    private static XElement Filled(string outline, string fill, Vector2 offset)
    {
        // Without "none", the path would inherit a stroke from the groups around it.
        var path = Tag("path", [("d", outline), ("fill", fill), ("stroke", "none")]);
        if (offset != Vector2.Zero)
            path.SetAttributeValue("transform", $"translate({offset.X} {offset.Y})");
        return path;
    }
}
