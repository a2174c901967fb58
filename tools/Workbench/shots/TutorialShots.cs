namespace Thornwhirl.Workbench;

internal static class TutorialShots
{
    private const int SETTLING_FRAMES = 24;

    /// <summary>A picture of every step that stays on the screen for a moment; <c>--only</c> takes step ids.</summary>
    [Shot]
    private static void TutorialGuideCanvas(Studio studio) => Follow(studio, Profiles.Fresh(), untilStep: int.MaxValue);

    [Shot]
    private static void TutorialLeftHanded(Studio studio) =>
        Follow(studio, Profiles.Fresh(() => Manager.userData.rightHanded = false), untilStep: 121);

    private static void Follow(Studio studio, Device device, int untilStep)
    {
        var game = studio.Launch(device);
        int fired = 0;
        int current = 0;
        int frames = 0;
        game.Stepping += () =>
        {
            if (TutorialManager.existing is not { curTutorial: { } step } tutorial)
                return;
            int latest = tutorial.waitCommand ? step.id : step.id != current ? current : fired;
            frames = latest == fired ? frames + 1 : 0;
            (fired, current) = (latest, step.id);
            if (frames == 0) Console.WriteLine($"TRACE {game.clock.GetUtcNow():mm:ss.f} {fired} hp {GameManager.instance.player.GetHp()} m {GameManager.instance.GetStageMeter()} {GameManager.instance.player.position} gold {GameManager.instance.GetStageGoldWithBonus()}");
            if (frames == SETTLING_FRAMES && fired > 700) foreach (var c in Scenes.FindAll<Control>().Where(c => c.isUsable)) if (GameDriver.PressPoint(c) is not null) Console.WriteLine($"  CTRL {fired} {c.sceneObject.path[^Math.Min(40, c.sceneObject.path.Length)..]} {c.sceneObject.rect.screenBounds.center} {c.sceneObject.rect.screenBounds.size}");
            if (frames == SETTLING_FRAMES && fired > 0 && studio.Wants($"{fired}"))
                studio.Save($"{fired}");
        };
        new Pupil(game).FollowUntil(() => Pupil.hasGraduated || fired >= untilStep);
    }
}
