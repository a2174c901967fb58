/*
 * Plots skeleton animations as sheets of up to 6 rows and 8 frames. Rigs launches the game, keeps
 * the rigs the studio wants, lists their rows and splits them into numbered sheets; AddRow fills
 * one row with instances of the rig, stopped at different moments. ShortName gives the name used
 * both for choosing rigs and for naming sheets.
 */
namespace Thornwhirl.Workbench;

/// <summary>Contact sheets of the rigs: a row of frames for each animation, then one for each further skin.</summary>
internal static class RigShots
{
    private const int ROWS = 6;
    private const int FRAMES = 8;

    private static readonly Vector2 CELL = Screen.SIZE / new Vector2(FRAMES, ROWS);

    /// <summary>"Hero/Prince" for that rig's resource path.</summary>
    public static string ShortName(string path) => path.Replace("/Skeleton/", "/").Replace("_SkeletonData", "");

    [Shot, ContactSheet]
    private static void Rigs(Studio studio)
    {
        studio.Launch();
        foreach (string path in Assets.skeletonPaths.Where(path => studio.Wants(ShortName(path))))
        {
            var rig = Assets.Skeleton(path);
            // With 10 animations and 2 further skins there are 12 rows, so two sheets. The further
            // skins borrow the first animation, so a rig that has them needs at least one.
            var rows = rig
                .animations.Select(animation => (skin: SkeletonData.DEFAULT_SKIN, animation))
                .Concat(
                    rig.skins.Keys.Except([SkeletonData.DEFAULT_SKIN])
                        .Select(skin => (skin, animation: rig.animations[0]))
                );
            foreach (var (index, chunk) in rows.Chunk(ROWS).Index())
                ContactSheet.Save(
                    studio,
                    $"{ShortName(path).Replace('/', '-')}-{index}",
                    page =>
                    {
                        foreach (var (row, (skin, animation)) in chunk.Index())
                            AddRow(
                                page,
                                rig,
                                skin,
                                animation,
                                new Vector2(-Screen.WIDTH / 2f, Screen.HEIGHT / 2f - (row + 1) * CELL.Y)
                            );
                    }
                );
        }
    }

    /// <summary>
    /// The corner is the row's lower left. Frame 7, the last, is advanced to 7 / 7.3 of the
    /// duration, about 0.96.
    /// </summary>
    private static void AddRow(SceneObject page, SkeletonData rig, string skin, SkeletonClip animation, Vector2 corner)
    {
        var frames = new List<SkeletonAnimation>();
        for (int i = 0; i < FRAMES; i++)
        {
            page.Children(
                Node("Frame")
                    .With(
                        new SkeletonAnimation
                        {
                            skeletonData = rig,
                            initialSkinName = skin,
                            startingAnimation = animation.name,
                        },
                        out var frame
                    )
            );

            // Not quite evenly spaced, or an animation that repeats itself would show one pose throughout.
            frame.Advance(animation.duration * i / (FRAMES - 0.7f));
            frames.Add(frame);
        }

        // One extent covers all the row's frames, so they share a scale and a centre and movement
        // between them stays visible. It is read after Advance, when the poses are set.
        var extent = frames.Select(frame => frame.bounds).Aggregate((all, next) => all.Union(next));
        // Taking the larger of extent and cell caps the scale at 0.92, so small rigs are not
        // enlarged; an extent twice the cell's height gives 0.46.
        var fit = CELL * 0.92f / Vector2.Max(extent.size, CELL);
        float scale = MathF.Min(fit.X, fit.Y);
        foreach (var (i, frame) in frames.Index())
            frame.sceneObject.Scaled(scale).localPosition =
                corner + CELL * new Vector2(i + 0.5f, 0.5f) - extent.center * scale;
        page.Children(ContactSheet.Caption($"{animation.name} ({skin})").At(corner.X + 150, corner.Y + CELL.Y - 14));
    }
}
