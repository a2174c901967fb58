/*
 * Bakes one rig into atlas pages and a skeleton file. Bake loads the rig, passes each skin to
 * AddSkin, then writes the atlas and the skeleton with each skin's sprite numbers. The sprite
 * table lasts across skins, so a later skin rasterises just the parts whose SVG has not been seen.
 */
using System.Xml.Linq;
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>Bakes a rig. Each skin's own parts get their own page, so that a costume costs memory only when worn.</summary>
public sealed class RigBake
{
    private const int NO_SPRITE = -1;

    private readonly Rig _rig;
    private readonly Atlas _atlas;

    /// <summary>By its plain SVG, the sprite of every part so far: skins share the parts that come out the same.</summary>
    private readonly Dictionary<string, int> _sprites = new() { [""] = NO_SPRITE };

    private RigBake(Rig rig, Atlas atlas) => (_rig, _atlas) = (rig, atlas);

    public static void Bake(string path, Sources sources, Outputs outputs)
    {
        // "rigs/Hero/SnowWhite/rig.json" gives the folder "Hero" and the name "SnowWhite"; deeper
        // folders are joined again below.
        if (path.Split('/') is not [_, .. var folders, var name, _] || folders.Length == 0)
            throw new FormatException("a rig belongs in rigs/<Folder>/<Name>/");
        var folder = string.Join('/', folders);
        var rig = Rig.Load(sources, $"{folder}/{name}");
        var resource = $"{AssetStore.RESOURCES}/{folder}/Skeleton/{name}_SkeletonData";
        var bake = new RigBake(rig, new Atlas(outputs, resource, rig.source.scale));
        // The list forces each AddSkin to run now, before the atlas is written.
        var skins = rig.source.looks.Select(look => (look.Key, bake.AddSkin(look.Value))).ToList();
        bake._atlas.Write();
        SkeletonFile.Write(outputs.Claim(resource + SkeletonFile.EXTENSION), rig.data, skins);
    }

    private int[] AddSkin(Look look)
    {
        var parts = _rig.data.partNames.Map(name =>
            (name, svg: look.parts.TryGetValue(name, out var part) ? Composer.Compose(part, look.library) : "")
        );
        // A part that the skin lacks has empty SVG, which is already in the table, so each fresh
        // part is sure to be in the look.
        var fresh = parts.Where(part => !_sprites.ContainsKey(part.svg)).DistinctBy(part => part.svg).ToList();
        List<Cutout> cutouts = [];
        foreach (var (part, raster) in fresh.Zip(fresh.Map(part => Rasterise(look.parts[part.name], part.svg))))
        {
            // Predicts the index the atlas will give, so cutouts must be added in this order. With
            // 10 entries there already, the first raster gets 10 and the next 11; an empty part
            // between them uses no number.
            _sprites[part.svg] = raster == null ? NO_SPRITE : _atlas.count + cutouts.Count;
            if (raster != null)
                cutouts.Add(new(part.name, raster, SKPoint.Empty));
        }
        _atlas.Add(cutouts);
        return [.. parts.Select(part => _sprites[part.svg])];
    }

    private Raster? Rasterise(XElement part, string svg) =>
        ContentFault.Guard(
            part,
            () => new Picture(part, svg).RasteriseTrimmed(_rig.source.scale * _rig.source.density)
        );
}
