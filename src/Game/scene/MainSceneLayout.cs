namespace Thornwhirl.Game;

/// <summary>The objects of the scene "Main". Each area of the game adds its own in a <see cref="SceneRootsAttribute"/> method.</summary>
public static partial class MainSceneLayout
{
    public const string NAME = "Main";

    private const int UI_CAMERA_DEPTH = 100;

    public static IEnumerable<SceneObject> Build() =>
        MarkedMethods
            .In<SceneRootsAttribute>(typeof(MainSceneLayout))
            .OrderBy(part => part.mark.order)
            .SelectMany(part => part.method.CreateDelegate<Func<IEnumerable<SceneObject>>>()());

    [SceneRoots(0)]
    private static IEnumerable<SceneObject> Framework()
    {
        var script = new Main.Scene();
        return
        [
            Node("Scene").With(script),
            Node("UICamera")
                .At(Screen.WIDTH / 2f, Screen.HEIGHT / 2f)
                .With(new Camera { layerMask = 1 << Layers.UI, depth = UI_CAMERA_DEPTH }, out script.uiCamera),
            Node(UXManager.Canvas.ROOT_NAME).OnLayer(Layers.UI),
            BlackOut.Layout(),
            Node("FpsChecker").With(new Text()).With(new FpsChecker()),
            // Pooled copies come and go from the front of their queues, and nothing reads their order.
            Node("ResourceManager").Unordered().With(new ResourceManager()),
        ];
    }

    // After the run's director, whose time scale the texts follow.
    [SceneRoots(30)]
    private static IEnumerable<SceneObject> FloatingTexts() => [TextManager.Layout()];
}
