namespace Thornwhirl.Game;

public partial class UXManager
{
    /// <summary>
    /// The screen stack: the only way screens are opened, closed and replaced. Requests are served one after another,
    /// and one that no longer fits when its turn comes is dropped.
    /// </summary>
    public partial class Canvas : Component
    {
        public const int ALWAYS_ON_TOP_SORTING_ORDER = 30000;

        private readonly LinkedList<CanvasScript> _stack = [];
        private readonly HashSet<CanvasScript> _alwaysOnTopCanvasScripts = [];

        public CanvasScript? topCanvasScript => _stack.Last?.Value is { isDestroyed: false } top ? top : null;

        /// <summary>While raised, only requests that say so are taken.</summary>
        public bool isHalted { get; private set; }

        /// <summary>Whether a screen is fully there: one that is fading in or out is not open.</summary>
        public bool IsOpen(CanvasScript? canvasScript) =>
            canvasScript is { sceneObject.activeInScene: true }
            && GroupOf(canvasScript).alpha >= 1
            && (_stack.Contains(canvasScript) || _alwaysOnTopCanvasScripts.Contains(canvasScript));

        /// <summary>Loads the screen if it has not been loaded yet.</summary>
        public bool IsOpen<T>()
            where T : CanvasScript => IsOpen(Get<T>());

        /// <summary>Forgets the current scene's screens and whatever was still asked of them.</summary>
        public void Clear()
        {
            AbandonRequests();
            _alwaysOnTopCanvasScripts.Clear();
            _stack.Clear();
            _canvasScriptCacheDic.Clear();
            isHalted = false;
        }

        protected override void OnFrame()
        {
            if (Input.GetKeyUp(Key.Escape))
                (FindAlert() ?? topCanvasScript)?.OnEscapeKeyPress();
            CollectYoungScreens();
        }

        private static CanvasGroup GroupOf(CanvasScript screen) => screen.Require<CanvasGroup>();

        private static int OrderOf(CanvasScript screen) => screen.Require<Engine.Canvas>().sortingOrder;

        // A message box owns the back key from the moment it appears until it has gone, fades included: a screen
        // below that closed meanwhile would leave the box's answer to a screen that is no longer there.
        private CanvasScript? FindAlert() =>
            _alwaysOnTopCanvasScripts.FirstOrDefault(screen => screen.GetType() == typeof(Alert) && screen.IsAlive());
    }
}
