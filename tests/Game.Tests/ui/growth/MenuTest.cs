namespace Thornwhirl.Game.Tests;

/// <summary>A visit to one of the lobby's screens. The lobby stands still meanwhile, so that it earns no gold.</summary>
public abstract class MenuTest(string? lobbyButton) : PlayerTest
{
    protected const int GOLD = 50_000;
    protected const int GLINT = 100;

    private const int STEP_AFTER_THE_RUN = 801;

    protected static (int gold, int glint) wallet => (data.gold, data.glint);

    protected static int itemPrice => Manager.config.setting.itemPrice;

    protected static CanvasScript screen => canvas.topCanvasScript!;

    protected void Visit(Action? profile = null, int gold = GOLD, int glint = GLINT)
    {
        Install(() =>
        {
            data.AddGold(gold, AddGoldType.Purchase);
            data.AddGlint(glint, AddGlintType.Test);
            profile?.Invoke();
        });
        Enter();
    }

    /// <summary>Visits with no money but what the profile gives, and taps on from there.</summary>
    protected void VisitAs(Action? profile, params string[] controls)
    {
        Visit(profile, gold: 0, glint: 0);
        Tap(controls);
    }

    protected void Enter()
    {
        game.WaitUntilOpen<MainCanvas>();
        GameManager.instance.paused = true;
        game.Wait(2);
        if (lobbyButton is not null)
            Tap(lobbyButton);
    }

    protected void RestartAndEnter()
    {
        game.Restart();
        Enter();
    }

    protected void Tap(params string[] controls) => game.TapThrough(controls);

    protected void Back()
    {
        game.Press(Key.Escape);
        game.Wait(GameDriver.SETTLING_SECONDS);
    }

    /// <summary>Clicks a control and goes on clicking there, and pressing the back key if asked, through the fade.</summary>
    protected void Hammer(string name, bool withBackKey = false)
    {
        game.Tap(name);
        var spot = Input.pointerPosition;
        for (int i = 0; i < 3; i++)
        {
            if (withBackKey)
                game.Press(Key.Escape);
            else
                game.Tap(spot);
        }
        game.Wait(0.6);
    }

    /// <summary>Puts the game into a tutorial step that waits for an event, and returns how often that has been raised.</summary>
    protected static Func<int> TutorialWaitsFor(string resumeMessage)
    {
        var tutorial = TutorialManager.instance;
        (tutorial.isTutorial, tutorial.waitCommand) = (true, true);
        tutorial.curTutorial = new ConfigTutorial { id = STEP_AFTER_THE_RUN, resumeMessage = resumeMessage };
        int raised = 0;
        EventManager.StartListening(
            resumeMessage,
            () =>
            {
                raised++;
                tutorial.curTutorial = new ConfigTutorial
                {
                    id = STEP_AFTER_THE_RUN,
                    resumeMessage = "OnSomethingElse",
                };
            }
        );
        return () => raised;
    }

    /// <summary>Counts the clicks that the buttons sound from now on.</summary>
    protected static Func<int> CountClicks()
    {
        int clicks = 0;
        Runtime.System<Mixer>().Started += clip => clicks += clip.name == "Click" ? 1 : 0;
        return () => clicks;
    }

    /// <summary>Taps a control and says whether it clicked, and then taps whatever is to put things back.</summary>
    protected bool Clicks(Func<int> clicks, string control, params string[] afterwards)
    {
        int before = clicks();
        Tap(control);
        bool hasClicked = clicks() > before;
        Tap(afterwards);
        return hasClicked;
    }

    protected void LetPass(double minutes)
    {
        clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Wait(1.1);
    }

    /// <summary>The shown widget of the top screen whose path ends so.</summary>
    protected static SceneObject Part(string path) => Assert.Single(Parts(path));

    protected static bool IsShown(string path) => Parts(path).Any();

    protected static string TextOf(string path) => Part(path).Require<Text>().text;

    protected static List<SceneObject> ShownChildren(string path) =>
        [.. Part(path).children.Where(child => child.activeSelf)];

    protected static string? AlertText() => Scenes.Find<Alert>()?.sceneObject.GetInChildren<Text>()?.text;

    protected static IEnumerable<SceneObject> Parts(string path) =>
        screen
            .sceneObject.GetAllInChildren<UIRect>()
            .Select(rect => rect.sceneObject)
            .Where(part => part.path.EndsWith($"/{path}", StringComparison.Ordinal));
}
