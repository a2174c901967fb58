/*
 * Expands a source element by element into plain SVG. Compose starts ExpandInPlace, which rebuilds
 * the surrounding groups and hands the element to Expand; from there ExpandByName, the method for
 * the element's kind and Children call one another down the tree. Copy passes attributes through
 * Resolve, which has Define copy whatever a reference names into _definitions. A Composer serves
 * one document, as its definitions, copies and ids belong to that document.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>Writes one element of a source as a plain SVG document that holds just the definitions it needs.</summary>
public sealed partial class Composer
{
    /// <summary>
    /// Define records a copy only once it is expanded, so an element that refers to itself would go
    /// round for ever. The count of nested Expand calls is what stops it.
    /// </summary>
    private const int MAX_DEPTH = 200;

    private static readonly XNamespace SVG = "http://www.w3.org/2000/svg";

    private static readonly HashSet<string> PLAIN_ELEMENTS =
    [
        .. Parse.Words("g use path rect circle ellipse line polyline polygon symbol marker"),
        .. Parse.Words("clipPath mask pattern filter linearGradient radialGradient stop"),
    ];

    /// <summary>Elements that draw nothing where they stand; those that are referred to are copied on demand.</summary>
    private static readonly HashSet<string> UNDRAWN_ELEMENTS =
    [
        .. Parse.Words("defs include material title desc symbol marker"),
        .. Parse.Words("clipPath mask pattern filter linearGradient radialGradient"),
    ];

    /// <summary>
    /// These are left out of the SVG. An id is among them because Define gives its copies ids of
    /// their own.
    /// </summary>
    private static readonly HashSet<string> OWN_ATTRIBUTES =
    [
        .. Parse.Words("id m line ink shade sprite part box pivot slice density repeat"),
        .. Parse.Words("before instead after upright"),
    ];

    /// <summary>
    /// The source's root becomes an ordinary group, where a size or a view box has no place.
    /// </summary>
    private static readonly HashSet<string> ROOT_ATTRIBUTES = [.. Parse.Words("width height viewBox version")];

    private readonly XElement _definitions = new(SVG + "defs");
    /// <summary>
    /// One source can look different in another style or tint, so all three make up the key.
    /// </summary>
    private readonly Dictionary<(XElement, InkStyle, Color), string> _copies = [];
    private int _idCount;
    private int _depth;

    private Composer() { }

    public static string Compose(XElement element, Library library)
    {
        var composer = new Composer();
        var body = composer.ExpandInPlace(element, library);
        return Tag(
                "svg",
                [("width", 1), ("height", 1), ("stroke-linejoin", "round"), ("stroke-linecap", "round")],
                composer._definitions,
                body
            )
            .ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Expands an element with everything that it inherits from the groups around it.</summary>
    private XElement ExpandInPlace(XElement element, Library library)
    {
        var style = new InkStyle(library);
        var outermost = new XElement(SVG + "g");
        var innermost = outermost;
        // Ancestors come nearest first, so they are reversed: an outer style must be entered
        // before the inner one that builds on it. An ancestor that leaves no attributes gets no
        // group.
        foreach (var ancestor in element.Ancestors().Reverse())
        {
            style = ContentFault.Guard(ancestor, () => style.Enter(ancestor));
            var group = ContentFault.Guard(ancestor, () => Copy(ancestor, "g", style, ROOT_ATTRIBUTES.Contains));
            if (!group.HasAttributes)
                continue;
            innermost.Add(group);
            innermost = group;
        }
        innermost.Add(Expand(element, style));
        return outermost;
    }

    private XElement Expand(XElement element, InkStyle outer)
    {
        if (++_depth > MAX_DEPTH)
            throw ContentFault.At(element, "the drawing refers to itself");
        var expanded = ContentFault.Guard(element, () => ExpandByName(element, outer.Enter(element)));
        _depth--;
        return expanded;
    }

    private XElement ExpandByName(XElement element, InkStyle style) =>
        element.Name.LocalName switch
        {
            "ink" => Ink(element, style, Outlines.Shape(element)),
            "limb" => Ink(element, style, Outlines.Limb(Parse.Numbers(element.Required("points")))),
            "blob" => Blob(element, style),
            "sliver" => Sliver(element, style),
            "pen" => Pen(element, style),
            "rig" => PosedRig(element, style),
            var name when PLAIN_ELEMENTS.Contains(name) || name.StartsWith("fe") => Plain(element, style),
            var name => throw new FormatException($"<{name}> cannot be drawn"),
        };

    private XElement Plain(XElement element, InkStyle style)
    {
        // The path data is read only so that a mistake in it is reported here; the result is
        // thrown away.
        if (element.Text("d") is { } data)
            Outlines.Read(data).Dispose();
        var copy = Copy(element, element.Name.LocalName, style, _ => false);
        copy.Add(Children(element, style));
        return copy;
    }

    private List<XElement> Children(XElement element, InkStyle style) =>
        [
            .. element
                .Elements()
                .Where(child => !UNDRAWN_ELEMENTS.Contains(child.Name.LocalName))
                .Select(child => Expand(child, style)),
        ];

    /// <summary>A childless element with the source's SVG attributes, their colours and references resolved.</summary>
    private XElement Copy(XElement element, string name, InkStyle style, Predicate<string> leaveOut)
    {
        var copy = new XElement(SVG + name);
        foreach (var attribute in element.Attributes())
        {
            // The local name drops a prefix, so xlink:href is resolved and written as href.
            var key = attribute.Name.LocalName;
            if (!attribute.IsNamespaceDeclaration && !OWN_ATTRIBUTES.Contains(key) && !leaveOut(key))
                copy.SetAttributeValue(key, Resolve(key, attribute.Value, style));
        }
        return copy;
    }

    private string Resolve(string attribute, string value, InkStyle style)
    {
        if (attribute == "href")
            return "#" + Define(value.TrimStart('#'), style);
        // The parsed colour is not used: the call is there to reject a malformed one. Values of
        // nine characters, which carry an alpha, do not go through it.
        if (value.StartsWith('#') && value.Length != "#RRGGBBAA".Length)
            Parse.Color(value);
        // Names come before references, so a named colour that is itself a url(#...) still gets
        // its definition.
        if (value.Contains('$'))
            value = NamedColor().Replace(value, match => style.Color(match.Groups[1].Value));
        if (value.Contains("url("))
            value = Reference().Replace(value, match => $"url(#{Define(match.Groups[1].Value, style)})");
        return value;
    }

    /// <summary>Copies a referenced element into the definitions, in the style of the place that uses it.</summary>
    private string Define(string sourceId, InkStyle style)
    {
        var source = style.library.FindElement(sourceId);
        // Two uses in one style and tint share a copy, and a use in another style gets its own.
        // What the source refers to is defined while it expands, and so has the lower number.
        if (!_copies.TryGetValue((source, style, _tint), out var id))
            _copies[(source, style, _tint)] = id = Define(Tinted(Expand(source, style)));
        return id;
    }

    private string Define(XElement definition)
    {
        var id = $"d{_idCount++}";
        definition.SetAttributeValue("id", id);
        _definitions.Add(definition);
        return id;
    }

    private static XElement Tag(string name, (string name, object value)[] attributes, params object?[] children) =>
        new(SVG + name, attributes.Select(attribute => new XAttribute(attribute.name, attribute.value)), children);

    /// <summary>
    /// Dots and hyphens belong to the name, so "$skin.dark" is one colour.
    /// </summary>
    [GeneratedRegex(@"\$([\w.-]+)")]
    private static partial Regex NamedColor();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
