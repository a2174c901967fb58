/*
 * Cuts the elements of an SVG file that carry a "sprite" attribute into cutouts and bakes them
 * into an atlas. Bake takes the bundle and the atlas's name from the path, loads the file through
 * a Library, cuts it, adds the cutouts to the atlas and writes that last. The public Cut runs the
 * same steps up to the cutouts, for callers that need no atlas. A FormatException from the work on
 * one sprite is given that sprite's place in the file.
 */
using System.Xml.Linq;
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>An SVG file whose marked groups are sprites.</summary>
public static class Sheet
{
    public static void Bake(string path, Sources sources, Outputs outputs)
    {
        if (path.Split('/') is not [_, var bundle, _, ..])
            throw new FormatException("a sheet belongs in the folder of a bundle: art/<bundle>/");
        // Folders below the bundle stay in the name: art/ui/icons/small.svg gives the bundle "ui"
        // and the name "icons/small".
        var name = Path.ChangeExtension(path, null)[$"art/{bundle}/".Length..];
        var atlas = new Atlas(outputs, $"{AssetStore.BUNDLES}/{bundle}/{name}");
        var library = new Library(sources);
        var root = library.Add(path);
        var cutouts = Cut(root, library);
        switch (root.Text("pages"))
        {
            case null:
                atlas.Add(cutouts);
                break;
            // Pictures that are shown a few at a time out of many, such as thumbnails, so that those shown load no others.
            case "each":
                foreach (var cutout in cutouts)
                    atlas.Add([cutout]);
                break;
            default:
                throw ContentFault.At(root, "pages is \"each\" or left out");
        }
        atlas.Write();
    }

    /// <summary>Draws the wanted sprites, <paramref name="zoom"/> times as finely as they ask.</summary>
    public static Cutout[] Cut(Sources sources, string path, Predicate<string>? wanted = null, float zoom = 1)
    {
        var library = new Library(sources);
        return Cut(library.Add(path), library, wanted, zoom);
    }

    /// <summary>
    /// Marked walks the whole tree before the filter runs, so a name drawn twice is a fault even
    /// when it is not wanted. Without a filter all sprites are cut.
    /// </summary>
    private static Cutout[] Cut(XElement root, Library library, Predicate<string>? wanted = null, float zoom = 1) =>
        Marked(root, "sprite")
            .Where(sprite => wanted?.Invoke(sprite.Key) ?? true)
            .Map(sprite => ContentFault.Guard(sprite.Value, () => Cut(sprite.Key, sprite.Value, library, zoom)));

    /// <summary>The elements that are named by an attribute, in the file's order.</summary>
    public static OrderedDictionary<string, XElement> Marked(XElement root, string attribute)
    {
        OrderedDictionary<string, XElement> marked = [];
        // Descendants leaves out the root, so an attribute on the root itself names nothing.
        foreach (var element in root.Descendants())
        {
            if (element.Text(attribute) is { } name && !marked.TryAdd(name, element))
                throw ContentFault.At(element, $"the {attribute} \"{name}\" is drawn twice");
        }
        return marked;
    }

    private static Cutout Cut(string name, XElement sprite, Library library, float zoom)
    {
        // The search runs from the sprite outwards and the nearest density wins: 2 on a group
        // overrides 1 on the root. With none at all the result is null, which passes the check
        // below and counts as 1.
        var density = sprite
            .AncestorsAndSelf()
            .Select(each => each.Numbers("density", 1)?[0])
            .FirstOrDefault(d => d != null);
        if (density <= 0)
            throw new FormatException("density should be above 0");
        var raster = Rasterise(sprite, new Picture(sprite, library), (density ?? 1) * zoom);
        // Without a pivot, the middle of the raster's box serves.
        var pivot = sprite.Numbers("pivot", 2) ?? [raster.box.MidX, raster.box.MidY];
        // "4" sets all four sides, "4 6" sets left and right to 4 and top and bottom to 6, and
        // four numbers are left, top, right and bottom.
        var border = sprite.Numbers("slice", 1, 2, 4) switch
        {
            [var all] => new Vector4(all),
            [var sides, var ends] => new Vector4(sides, ends, sides, ends),
            { } each => new Vector4(each),
            null => Vector4.Zero,
        };
        if (border.X + border.Z > raster.box.Width || border.Y + border.W > raster.box.Height)
            throw new FormatException("the slice border is larger than the sprite");
        return new(name, raster, new(pivot[0], pivot[1]), border);
    }

    private static Raster Rasterise(XElement sprite, Picture picture, float density)
    {
        var repeat = sprite.Text("repeat") ?? "";
        if (repeat is not ("" or "x" or "y" or "xy"))
            throw new FormatException("repeat is \"x\", \"y\" or \"xy\"");
        // Numbers has already insisted on four values, so the second arm is left with sizes that
        // are not above 0. A repeat needs a box of its own; without either, the drawing is
        // trimmed, and a null from that means blank.
        return sprite.Numbers("box", 4) switch
        {
            [var x, var y, > 0 and var width, > 0 and var height] => picture.Rasterise(
                SKRect.Create(x, y, width, height),
                density,
                repeat.Contains('x'),
                repeat.Contains('y')
            ),
            not null => throw new FormatException("a box is x, y, width and height, the last two above 0"),
            null when repeat != "" => throw new FormatException("a sprite that repeats needs a box"),
            null => picture.RasteriseTrimmed(density)
                ?? throw new FormatException("the sprite is blank and has no box"),
        };
    }
}
