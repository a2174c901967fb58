namespace Thornwhirl.Game;

/// <summary>A window of the services. It takes all input while it is open, and the back key closes it.</summary>
public class ServiceOverlay : Component
{
    // Above the black-out, as another application's window would be.
    public const int SORTING_ORDER = 33000;

    public void Open(string name, params IEnumerable<SceneObject> content)
    {
        var root = ScreenRoot(name).With(this).Children(content);
        root.Require<Canvas>().sortingOrder = SORTING_ORDER;
        Scenes.Add(root).KeepAcrossScenes();
    }

    public virtual void Close() => sceneObject.Destroy();

    protected override void OnEnable() => Runtime.System<KeyTrap>().overlays.Add(this);

    protected override void OnDisable() => Runtime.System<KeyTrap>().overlays.Remove(this);

    // The backdrop stops the pointer; keys and touches have to be taken before any frame hook reads them.
    private sealed class KeyTrap : EngineSystem
    {
        public List<ServiceOverlay> overlays { get; } = [];

        protected override void OnInput()
        {
            if (overlays.Count == 0)
                return;

            if (Input.GetKeyDown(Key.Escape))
                overlays[^1].Close();
            Input.SwallowKeysAndTouches();
        }
    }
}
