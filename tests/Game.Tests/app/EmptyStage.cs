/*
 * Launches the game on a beginner's profile, empties its screen stack and shows a bare Floor, so
 * that screen tests begin from a known state. Derived tests open FirstProbe and SecondProbe above
 * the floor, and each probe passes its canvas hooks to onHook, where a test logs them or throws.
 * Screen changes take frames to finish, so tests call Settle before they look at the result.
 */
namespace Thornwhirl.Game.Tests;

/// <summary>The running game with the lobby taken off the screen stack, and probe screens to put there.</summary>
public abstract class EmptyStage : GameTest
{
    /// <summary>
    /// A static constructor runs before the instance one, so the probe templates are registered
    /// before Show asks for Floor.
    /// </summary>
    static EmptyStage() => ThornwhirlGame.RegisterTemplates(typeof(EmptyStage).Assembly);

    protected EmptyStage()
    {
        LaunchOn(Profiles.Beginner());
        game.WaitUntil(() => BlackOut.instance.Require<CanvasGroup>().alpha == 0);
        canvas.Clear();
        foreach (var screen in Scenes.FindAll<CanvasScript>(includeInactive: true))
            screen.sceneObject.SetActive(false);
        canvas.Show<Floor>();
        Settle();
    }

    protected static Floor floor => canvas.Get<Floor>()!;

    protected void Settle() => game.WaitUntil(() => !canvas.isBusy);

    public abstract class Probe : CanvasScript
    {
        public Action<string>? onHook;

        public int order => Require<Canvas>().sortingOrder;
        public bool isUsable => Require<CanvasGroup>().interactable;

        /// <summary>
        /// Nothing in this class lifts the flag again; call it before the screen is shown.
        /// </summary>
        public void HoldBack() => waitForCanvasReady = true;

        public override void OnCanvasEnabled()
        {
            base.OnCanvasEnabled();
            onHook?.Invoke("enabled");
        }

        public override void OnCanvasReady() => onHook?.Invoke("ready");

        public override void OnCanvasHide() => onHook?.Invoke("hide");

        public override void OnCanvasStackChanged() => onHook?.Invoke("stack");

        public override void OnEscapeKeyPress() => onHook?.Invoke("back");

        protected static SceneObject Blank(Probe probe) =>
            Node(probe.GetType().Name).With(new Canvas()).With(new CanvasGroup()).With(probe).OnLayer(Layers.UI);
    }

    public class Floor : Probe
    {
        [ScreenTemplate]
        private static SceneObject Layout() => Blank(new Floor());
    }

    public class FirstProbe : Probe
    {
        [ScreenTemplate]
        private static SceneObject Layout() => Blank(new FirstProbe());
    }

    public class SecondProbe : Probe
    {
        [ScreenTemplate]
        private static SceneObject Layout() => Blank(new SecondProbe());
    }
}
