using System.Xml.Linq;

namespace Thornwhirl.Baker;

/// <summary>The settings of the shorthand that pass from an element to those inside it.</summary>
public sealed record InkStyle(Library library)
{
    public Material? material { get; init; }
    public float line { get; init; } = 4;
    public string ink { get; init; } = "#42270E";
    public Vector2 shadeOffset { get; init; } = new(5, -7);

    /// <summary>The style inside an element.</summary>
    public InkStyle Enter(XElement element)
    {
        var style = this;
        if (element.Text("m") is { } name)
            style = style with { material = library.FindMaterial(name) };
        if (element.Numbers("line", 1) is [var width])
            style = style with { line = width };
        if (element.Text("ink") is { } color)
            style = style with { ink = color.StartsWith('$') ? style.Color(color[1..]) : color };
        if (element.Numbers("shade", 1, 2) is { } offset)
            style = style with { shadeOffset = new(offset[0], offset.Length > 1 ? offset[1] : -offset[0]) };
        return style;
    }

    /// <summary>The colour that a name stands for after a dollar sign.</summary>
    public string Color(string name) =>
        name.Split('.') switch
        {
            ["ink"] => ink,
            ["base" or "shade" or "light"] => material?.Tone(name)
                ?? throw new FormatException($"${name} needs a material (m) on or around the element"),
            [var other, var tone] => library.FindMaterial(other).Tone(tone),
            _ => library.FindMaterial(name).baseColor,
        };
}
