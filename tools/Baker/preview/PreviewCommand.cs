/*
 * Defines the preview command and carries it out. Create declares the options and an action that
 * runs when the command is invoked: it gathers the options, lets Add put the cells of each path on
 * one shared contact sheet, and saves the sheet. Add tells rigs from sheets by the path, leaving
 * rigs to RigPreview and cutting sheets into sprites itself.
 */
using System.CommandLine;
using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>Draws sheets and rigs straight from their sources, for looking at while working on them.</summary>
public static class PreviewCommand
{
    public static Command Create()
    {
        var paths = new Argument<string[]>("sources")
        {
            Description = "Sheets and rig folders",
            Arity = ArgumentArity.OneOrMore,
        };
        var output = new Option<string>("--out") { Description = "The PNG to write", Required = true };
        var back = new Option<string>("--back") { Description = "Background", DefaultValueFactory = _ => "#B9D3DC" };
        var only = new Option<string>("--only") { Description = "Sprites, animations or skins to show: a,b*" };
        // Nullable, so that a zoom left out can be told from a given one; sprites of sheets then
        // use 1.
        var zoom = new Option<float?>("--zoom") { Description = "Picture pixels per world pixel" };
        var skin = new Option<string>("--skin") { Description = "The skin to wear" };
        var skins = new Option<bool>("--skins") { Description = "One pose in every skin" };
        var pose = new Option<string>("--pose") { Description = "One pose: ANIMATION:TIME, or rest" };
        var frames = new Option<int>("--frames") { Description = "Frames in a row", DefaultValueFactory = _ => 8 };
        var bones = new Option<bool>("--bones") { Description = "Show the bones" };
        var rider = new Option<string>("--rider") { Description = "Seat a rider: RIG[:ANIMATION[:SKIN]]" };
        Command command = new("preview", "Draw sheets and rigs to a PNG")
        {
            paths,
            output,
            back,
            only,
            zoom,
            skin,
            skins,
            pose,
            frames,
            bones,
            rider,
        };
        command.SetAction(given =>
        {
            // The arguments go by position and several share a type, so a swapped pair would still
            // compile. A frame count below 1 is raised to 1.
            var options = new PreviewOptions(
                given.GetValue(only),
                given.GetValue(zoom),
                given.GetValue(skin),
                given.GetValue(skins),
                given.GetValue(pose),
                Math.Max(1, given.GetValue(frames)),
                given.GetValue(bones),
                given.GetValue(rider)
            );
            var sheet = new ContactSheet(Parse.Color(given.GetRequiredValue(back)));
            var sources = given.GetRequiredValue(paths);
            foreach (var path in sources)
                Add(sheet, Path.GetFullPath(path), options, isAlone: sources.Length == 1);
            // Checked before saving, so a filter that matches nothing ends in an error and writes
            // no PNG.
            if (sheet.isEmpty)
                throw new FormatException("Nothing to show.");
            sheet.Save(given.GetRequiredValue(output));
        });
        return command;
    }

    private static void Add(ContactSheet sheet, string path, PreviewOptions options, bool isAlone)
    {
        // Each path finds its own content folder, so one call can mix sources from several.
        var sources = new Sources(ContentFolder.Find(path));
        // A rig can be given as its folder or as either of these two files in it; any other file
        // is taken for a sheet.
        if (Directory.Exists(path) || Path.GetFileName(path) is "rig.json" or "parts.svg")
        {
            var folder = Directory.Exists(path)
                ? Path.TrimEndingDirectorySeparator(path)
                : Path.GetDirectoryName(path)!;
            // The name is the path below the rigs folder, so a nested rig keeps its parent folders
            // in it.
            var name = Path.GetRelativePath(Path.Combine(sources.root, "rigs"), folder);
            new RigPreview(sheet, options, sources, name).Add(isAlone);
            return;
        }
        foreach (var sprite in Sheet.Cut(sources, path, options.Wants, options.zoom ?? 1))
        {
            var box = sprite.raster.box;
            // Shrinks a sprite too wide for the sheet: a box 3840 wide is shown at no more than
            // 0.5.
            var zoom = Math.Min(options.zoom ?? 1, (ContactSheet.WIDTH + 20) / box.Width);
            // The image is drawn only when the sheet is saved, so it must not be disposed in this
            // loop.
            var image = SKImage.FromBitmap(sprite.raster.bitmap);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            sheet.Add(
                $"{sprite.name} {box.Width:0}×{box.Height:0}",
                box,
                zoom,
                canvas => canvas.DrawImage(image, box, sampling)
            );
        }
    }
}
