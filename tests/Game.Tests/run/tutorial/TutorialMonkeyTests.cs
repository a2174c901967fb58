/*
 * Plays the tutorial while random keys, taps, holds and suspensions are mixed in, once from a
 * fresh profile and once as a replay on an advanced one. Each test launches a device and hands
 * over to Misbehave, which seeds the dice, forbids mishaps and calls PlayUp until the pupil has
 * graduated or the antics run out. PlayUp chooses between following the prompt and an antic by the
 * shared dice, so a seed repeats its rolls. A normal run at the end shows that the tutorial has
 * let go of the game.
 */
namespace Thornwhirl.Game.Tests;

/// <summary>Whatever is pressed in between, the prompts must still lead to the end, and she must come to no harm.</summary>
public class TutorialMonkeyTests : TutorialScenario
{
    private const int MOST_ANTICS = 20_000;

    private static readonly Key[] KEYS = [Key.Z, Key.X, Key.Space, Key.Left, Key.Right, Key.Return];

    private System.Random _dice = null!;

    public static TheoryData<int> seeds => [.. Enumerable.Range(1, 3)];

    [Theory]
    [MemberData(nameof(seeds))]
    public void ANewcomer(int seed)
    {
        Launch(Profiles.Fresh() with { seed = seed, framesPerSecond = FrameRateOf(seed) }, thinkingFrames: 3);
        Misbehave(seed);
    }

    [Theory]
    [MemberData(nameof(seeds))]
    public void AVeteranWhoReplays(int seed)
    {
        Launch(
            Profiles.Advanced(() => DressAtRandom(seed)) with
            {
                seed = seed,
                framesPerSecond = FrameRateOf(seed),
            },
            thinkingFrames: 3
        );
        ReplayFromTheSettings();
        Misbehave(seed);
    }

    /// <summary>
    /// Seeds 1, 2 and 3 give 40, 60 and 20 frames per second, so each case runs at a rate of its
    /// own.
    /// </summary>
    private static int FrameRateOf(int seed) => 20 * (1 + seed % 3);

    /// <summary>
    /// Runs while the profile is being set up, before _dice exists, so it draws from the game's own
    /// Random. The seed picks the princess: 1 and 3 give character 1, and 2 gives character 0.
    /// </summary>
    private static void DressAtRandom(int seed)
    {
        var skins = ConfigSkin.GetSkins().Where(skin => skin.characterId == seed % 2).ToList();
        var mounts = ConfigMount.GetMounts();
        var skin = skins[Random.Range(0, skins.Count)];
        StagedRun.Wear(skin.characterId, skin.skinIndex);
        StagedRun.Mount(mounts[Random.Range(0, mounts.Count)]);
        Manager.userData.lastStage = Random.Range(1, Manager.config.stage.Count + 1);
    }

    private void Misbehave(int seed)
    {
        _dice = new(seed);
        ForbidMishaps();
        game.WaitUntil(() => step > 0);
        for (int antics = 0; antics < MOST_ANTICS && !Pupil.hasGraduated; antics++)
            PlayUp();

        // If the antics ran out first, the pupil finishes from here by following the prompts
        // alone.
        pupil.Graduate();
        StartANormalRun();
        game.Wait(1);
        Assert.True(director.GetStageMeter() > 0 && !tutorial.isTutorial);
    }

    private void PlayUp()
    {
        // Anything pressed here could close the game, or change the settings that the tutorial began with.
        if (Scenes.Find<Alert>() is not null || Manager.ux.canvas.topCanvasScript is SettingsCanvas)
        {
            pupil.Follow();
            return;
        }
        // Of 1000 equally likely rolls, 6 press Escape, 2 suspend, 4 hold a key, 138 press one, 80
        // tap anywhere and 30 tap a control. The other 740 follow the prompt, which keeps the
        // tutorial moving.
        switch (_dice.Next(1000))
        {
            case < 6:
                game.Press(Key.Escape);
                break;
            case < 8:
                game.Suspend(TimeSpan.FromSeconds(30));
                break;
            case < 12:
                Hold(KEYS[_dice.Next(KEYS.Length)]);
                break;
            case < 150:
                game.Press(KEYS[_dice.Next(KEYS.Length)]);
                break;
            case < 230:
                TapUnlessQuitting(new(_dice.Next(Screen.WIDTH), _dice.Next(Screen.HEIGHT)));
                break;
            case < 260:
                // OfType drops the controls for which there is no point to press, so the list can
                // be empty.
                var controls = Scenes.FindAll<Control>().Select(GameDriver.PressPoint).OfType<Vector2>().ToList();
                if (controls.Count > 0)
                    TapUnlessQuitting(controls[_dice.Next(controls.Count)]);
                break;
            default:
                pupil.Follow();
                break;
        }
    }

    private void Hold(Key key)
    {
        game.input.SetKey(key, isDown: true);
        game.Step(_dice.Next(90));
        game.input.SetKey(key, isDown: false);
    }

    /// <summary>Quitting ends the tutorial, so it is mostly thought better of.</summary>
    private void TapUnlessQuitting(Vector2 point)
    {
        // The dice are rolled only when the point lies on Quit, and one roll in twenty goes
        // through. A point on no control gives null, which is not "Quit", and is tapped.
        if (UIPointer.ControlAt(point)?.sceneObject.name != "Quit" || _dice.Next(20) == 0)
            game.Tap(point);
    }
}
