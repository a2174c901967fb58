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
            int latest =
                tutorial.waitCommand ? step.id
                : step.id != current ? current
                : fired;
            frames = latest == fired ? frames + 1 : 0;
            (fired, current) = (latest, step.id);
            if (frames == SETTLING_FRAMES && fired > 0 && studio.Wants($"{fired}"))
                studio.Save($"{fired}");
        };
        new Pupil(game) { thinkingFrames = 2 * SETTLING_FRAMES }.FollowUntil(() =>
            Pupil.hasGraduated || fired >= untilStep
        );
    }
}
