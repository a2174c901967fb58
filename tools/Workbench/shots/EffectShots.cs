/*
 * Draws sheets on which each effect has a row of seven moments from its course. AddRow has Pose
 * load and play a separate copy for each moment, measures all the copies together through Corners,
 * and only then scales and places them. Hit boxes are outlined on the effects that have one.
 */
namespace Thornwhirl.Workbench;

/// <summary>Contact sheets of the effects: a row of frames for each, after the princess at the same scale.</summary>
internal static class EffectShots
{
    private const int ROWS = 5;
    private const int FRAMES = 7;
    private const float MARGIN = 150;
    private const float LONGEST_LOOP = 0.6f;
    private const float PARTICLE_REACH = 30;

    private static readonly Vector2 CELL = new((Screen.WIDTH - MARGIN) / FRAMES, (float)Screen.HEIGHT / ROWS);

    [Shot, ContactSheet]
    private static void Effects(Studio studio)
    {
        studio.Launch();
        foreach (var (index, names) in Assets.effectNames.Where(studio.Wants).Order().Chunk(ROWS).Index())
            ContactSheet.Save(
                studio,
                $"{index:00}",
                sheet =>
                {
                    // The rows are centred on the page: row 0 lies at +2 cell heights, row 2 at 0
                    // and row 4 at -2.
                    foreach (var (row, name) in names.Index())
                        AddRow(sheet, name, new(-Screen.WIDTH / 2f, ((ROWS - 1) / 2f - row) * CELL.Y));
                }
            );
    }

    private static void AddRow(SceneObject sheet, string name, Vector2 left)
    {
        // Each frame shows the middle of its seventh of the course, so the phases run from 1/14
        // over 1/2 to 13/14.
        var frames = Enumerable.Range(0, FRAMES).Select(i => Pose(sheet, name, (i + 0.5f) / FRAMES)).ToList();
        // The list has to be made before the frames are moved, since the corners are read from
        // where they stand now. The zero point gives an effect that shows nothing a box too.
        var corners = frames.SelectMany(Corners).Append(Vector2.Zero).ToList();
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // The box counts as at least 1.3 cells each way, which avoids a division by zero and keeps
        // the scale at or below 1/1.3, about 0.77. A box 2.6 cells wide gets about 0.38. The
        // smaller factor is used for both directions, so nothing is distorted.
        var fit = CELL / Vector2.Max(high - low, CELL * 1.3f);
        float scale = MathF.Min(fit.X, fit.Y);
        // Moves the middle of the common box to the middle of the cell: from -100 to 300 at scale
        // 0.5, the shift is -50. All frames share it, so movement within the effect stays visible.
        var origin = left - (low + high) / 2 * scale;
        foreach (var (i, frame) in frames.Index())
        {
            frame.localPosition = origin + new Vector2(MARGIN + (i + 0.5f) * CELL.X, 0);
            frame.localScale = new(scale);
            if (HitBox(name) is { } hitBox)
                frame.Add(new HitBoxOutline { hitBox = hitBox, sortingLayer = SortingLayers.UI });
        }

        var princess = new SkeletonAnimation
        {
            skeletonData = Assets.Skeleton("Hero/Skeleton/SnowWhite_SkeletonData"),
            initialSkinName = "apple",
        };
        sheet.Children(
            Node("Princess").At(left.X + MARGIN / 2, left.Y - CELL.Y * 0.4f).Scaled(scale).With(princess),
            ContactSheet.Caption(name).At(left.X + 110, left.Y + CELL.Y * 0.42f)
        );
    }

    private static SceneObject Pose(SceneObject sheet, string name, float phase)
    {
        var effect = Assets.Effect(name);
        sheet.Children(effect);
        var particles = effect.GetAllInChildren<ParticleSystem>(includeInactive: true);
        var animator = effect.Get<Animator>();
        // The longest particle lifetime or the animation, whichever lasts longer. With neither it
        // is 0, and the effect stays as it was loaded.
        float length = particles.Select(system => system.startLifetime.max).Append(animator?.length ?? 0).Max();
        if (animator?.clip?.loops == true)
            length = MathF.Min(length, LONGEST_LOOP);
        for (float time = 0; time < length * phase; time += Time.FIXED_STEP)
        {
            animator?.Advance(Time.FIXED_STEP);
            // The list already holds the nested systems, so simulating children as well would
            // advance them more than once a step.
            particles.ForEach(system => system.Simulate(Time.FIXED_STEP, withChildren: false));
            effect.GetAllInChildren<SkeletonAnimation>().ForEach(rig => rig.Advance(Time.FIXED_STEP));
        }
        return effect;
    }

    /// <summary>Points that enclose what the effect shows.</summary>
    private static IEnumerable<Vector2> Corners(SceneObject effect)
    {
        foreach (var renderer in effect.GetAllInChildren<SpriteRenderer>())
            if (renderer.visibleArea is { } area)
            {
                yield return new(area.xMin, area.yMin);
                yield return new(area.xMax, area.yMax);
            }
        // A particle is only a point here, so a fixed reach on each side, added after the
        // transform, stands for its size.
        foreach (var system in effect.GetAllInChildren<ParticleSystem>())
        foreach (var particle in system.particles.ToArray())
        {
            var place = Vector2.Transform(particle.position, system.sceneObject.worldMatrix);
            yield return place - new Vector2(PARTICLE_REACH);
            yield return place + new Vector2(PARTICLE_REACH);
        }
    }

    /// <summary>
    /// Attacks take their collider from the bundle and the princess's swing from its template. Null
    /// means that no outline is drawn.
    /// </summary>
    private static Collider? HitBox(string name) =>
        AttackTemplates.names.Contains(name)
            ? Assets.FromBundle<SceneObject>(AttackLoader.BUNDLE, name)?.Get<Collider>()
        : AttackTemplates.Swing() is var swing && swing.name == name ? swing.Get<Collider>()
        : null;
}
