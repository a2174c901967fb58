/*
 * Packs groups of cutouts onto atlas pages and records where each one landed. Each Add arranges
 * its group on new pages, paints and saves them as PNGs, and appends entries and page sizes to the
 * shared lists. Write comes after the last Add, since it stores the lists as they stand.
 */
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>Collects cutouts on pages and writes them out.</summary>
/// <param name="path">Within the baked folder, without an extension.</param>
/// <param name="scale">World units per unit of the drawing.</param>
public sealed class Atlas(Outputs outputs, string path, float scale = 1)
{
    private readonly string _path = path + AtlasFile.EXTENSION;
    private readonly List<(int width, int height)> _pages = [];
    private readonly List<AtlasEntry> _entries = [];

    /// <summary>
    /// Also the index that the next cutout will get, which RigBake relies on to number sprites
    /// ahead of Add.
    /// </summary>
    public int count => _entries.Count;

    /// <summary>Puts cutouts, in order, on pages that they share with no others, and frees their pixels.</summary>
    public void Add(IReadOnlyList<Cutout> cutouts)
    {
        var (sizes, places) = AtlasPacker.Arrange([.. cutouts.Select(cutout => cutout.raster.bitmap.Info.Size)]);
        var placed = cutouts.Zip(places, (cutout, place) => (cutout, place.page, place.pixels)).ToList();
        // Page numbers within the group start at 0, so they are offset by the pages already there.
        // _pages must therefore not grow until the entries and file names are made.
        _entries.AddRange(placed.Select(each => Entry(each.cutout, _pages.Count + each.page, each.pixels)));
        var files = sizes.Select((_, page) => outputs.Claim(AtlasFile.PagePath(_path, _pages.Count + page))).ToList();
        Work.Each(
            sizes.Count,
            page =>
            {
                using var bitmap = new SKBitmap(sizes[page].Width, sizes[page].Height);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                foreach (var (cutout, _, pixels) in placed.Where(each => each.page == page))
                {
                    AtlasPacker.Paint(canvas, cutout.raster, pixels);
                    // Each cutout is on one page, so its raster is finished with once painted. The
                    // caller must not use it after Add.
                    cutout.raster.Dispose();
                }
                Png.Save(bitmap, files[page]);
            }
        );
        _pages.AddRange(sizes.Select(size => (size.Width, size.Height)));
    }

    public void Write() => AtlasFile.Write(outputs.Claim(_path), _pages, _entries);

    private AtlasEntry Entry(Cutout cutout, int page, SKRectI pixels)
    {
        var (box, border) = (cutout.raster.box, cutout.border);
        var size = new Vector2(box.Width, box.Height);
        return new(
            cutout.name,
            page,
            new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height),
            size * scale,
            new Vector2(cutout.pivot.X - box.Left, box.Bottom - cutout.pivot.Y) / size,
            new Border(left: border.X, top: border.Y, right: border.Z, bottom: border.W)
        );
    }
}
