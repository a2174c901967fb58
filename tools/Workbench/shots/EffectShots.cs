namespace Thornwhirl.Workbench;

/// <summary>Contact sheets of the effects: a row of frames for each.</summary>
internal static class EffectShots
{
    private const int ROWS = 6;
    private const int FRAMES = 8;
    private const int SHEET_LAYER = 31;
    private const float CELL = 560;

    [Shot]
    private static void Effects(Studio studio)
    {
        studio.Launch();
        foreach (var (index, names) in Assets.effectNames.Chunk(ROWS).Index())
        {
            var sheet = Node("Sheet").OnLayer(SHEET_LAYER);
            Scenes.Add(sheet);
            foreach (var (row, name) in names.Index())
                for (int frame = 0; frame < FRAMES; frame++)
                    Pose(
                        sheet,
                        name,
                        new Vector2(frame - FRAMES / 2 + 0.35f, (ROWS - 1) / 2f - row) * CELL * new Vector2(1.3f, 1),
                        (frame + 0.5f) / FRAMES
                    );

            var camera = sheet.Add(
                new Camera
                {
                    layerMask = 1 << SHEET_LAYER,
                    orthographicSize = ROWS * CELL / 2,
                    clearColor = Color.Parse("#7FB6D9"),
                    isOffscreen = true,
                }
            );
            studio.Save(camera.RenderToTexture(Screen.WIDTH, Screen.HEIGHT), $"{index:00}");
            Console.WriteLine($"  {string.Join(", ", names)}");
            sheet.Destroy();
        }
    }

    private static void Pose(SceneObject sheet, string name, Vector2 place, float phase)
    {
        var effect = Assets.Effect(name).At(place.X, place.Y);
        sheet.Children(effect);
        var particles = effect.GetAllInChildren<ParticleSystem>(includeInactive: true);
        var animator = effect.Get<Animator>();
        float length = particles.Select(system => system.startLifetime.max).Append(animator?.length ?? 0).Max();
        for (float time = 0; time < length * phase; time += Time.FIXED_STEP)
        {
            animator?.Advance(Time.FIXED_STEP);
            particles.ForEach(system => system.Simulate(Time.FIXED_STEP, withChildren: false));
            effect.GetAllInChildren<SkeletonAnimation>().ForEach(rig => rig.Advance(Time.FIXED_STEP));
        }
    }
}
