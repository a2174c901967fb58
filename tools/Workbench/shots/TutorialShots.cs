/*
 * Plays the tutorial with a Pupil and photographs its steps. Follow watches the game through its
 * Stepping event while the Pupil plays on, and saves a step once it has stayed for
 * SETTLING_FRAMES.
 */
namespace Thornwhirl.Workbench;

internal static class TutorialShots
{
    private const int SETTLING_FRAMES = 24;
    private const float HELD_SECONDS = 1.5f;

    /// <summary>A picture of every step that stays on the screen for a moment; <c>--only</c> takes step ids.</summary>
    [Shot]
    private static void TutorialGuideCanvas(Studio studio) => Follow(studio, Profiles.Fresh(), untilStep: int.MaxValue);

    [Shot]
    private static void TutorialLeftHanded(Studio studio) =>
        Follow(studio, Profiles.Fresh(() => Manager.userData.rightHanded = false), untilStep: 121);

    /// <summary>A squirrel's line, and the same moment after the mouse button has been held down for a while.</summary>
    [Shot]
    private static void TutorialHeldButton(Studio studio)
    {
        var game = studio.Launch(Profiles.Fresh());
        // The line must last over 2.5 seconds, because the pictures use 0.2 + 1.5 = 1.7 of them
        // and the line has to be there still.
        new Pupil(game).FollowUntil(() =>
            TutorialManager.existing is { waitCommand: false, nextDelay: > HELD_SECONDS + 1, delayElapsedTime: > 0 }
            && Scenes.Find<Game.TutorialGuideCanvas>() is { } guide
            && guide.GetTutorialGuide().Child(Game.TutorialGuideCanvas.MESSAGE).activeInScene
        );
        game.Wait(0.2);
        studio.Save("line");
        game.input.SetPointer(Screen.SIZE * new Vector2(0.25f, 0.3f), isDown: true);
        game.Wait(HELD_SECONDS);
        studio.Save("held");
        game.input.SetPointer(Screen.SIZE * new Vector2(0.25f, 0.3f), isDown: false);
    }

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
            // A step that waits for a command counts at once, any other only when the next has
            // replaced it. When 5 gives way to a 6 that does not wait, latest becomes 5 and stays
            // so.
            int latest =
                tutorial.waitCommand ? step.id
                : step.id != current ? current
                : fired;
            frames = latest == fired ? frames + 1 : 0;
            (fired, current) = (latest, step.id);
            // The equality saves once per stay; a step replaced before 24 frames gets no picture.
            if (frames == SETTLING_FRAMES && fired > 0 && studio.Wants($"{fired}"))
                studio.Save($"{fired}");
        };
        new Pupil(game) { thinkingFrames = 2 * SETTLING_FRAMES }.FollowUntil(() =>
            Pupil.hasGraduated || fired >= untilStep
        );
    }
}
