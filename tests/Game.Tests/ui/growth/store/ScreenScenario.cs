namespace Thornwhirl.Game.Tests;

/// <summary>A player who opens a screen from the lobby and taps through it.</summary>
public abstract class ScreenScenario : PlayerTest
{
    protected static int itemPrice => Manager.config.setting.itemPrice;

    protected void Enter(Action? profile, params string[] taps)
    {
        Install(profile);
        game.WaitForLobby();
        Tap(taps);
    }

    /// <summary>Taps each control in turn, giving the screens and their lists time to come to rest.</summary>
    protected void Tap(params string[] names)
    {
        foreach (string name in names)
        {
            game.Tap(name);
            game.Wait(0.6);
        }
    }

    protected void Back()
    {
        game.Press(Key.Escape);
        game.Wait(0.6);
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

    /// <summary>The one shown object whose path ends like this.</summary>
    protected static SceneObject Shown(string path) => Assert.Single(AllShown(path));

    protected static bool IsShown(string path) => AllShown(path).Any();

    protected static string TextAt(string path) => Shown(path).Require<Text>().text;

    protected static List<SceneObject> ShownChildren(string path) =>
        [.. Shown(path).children.Where(child => child.activeSelf)];

    /// <summary>Puts the game into a tutorial step that waits for an event, and returns how often that has been raised.</summary>
    protected static Func<int> TutorialWaitsFor(string resumeMessage)
    {
        var tutorial = TutorialManager.instance;
        (tutorial.isTutorial, tutorial.waitCommand) = (true, true);
        tutorial.curTutorial = new ConfigTutorial { resumeMessage = resumeMessage };
        int raised = 0;
        EventManager.StartListening(
            resumeMessage,
            () =>
            {
                raised++;
                tutorial.curTutorial = new ConfigTutorial { resumeMessage = "OnSomethingElse" };
            }
        );
        return () => raised;
    }

    private static IEnumerable<SceneObject> AllShown(string path) =>
        Scenes
            .FindAll<UIRect>()
            .Select(rect => rect.sceneObject)
            .Where(node => node.path.EndsWith("/" + path, StringComparison.Ordinal));
}
