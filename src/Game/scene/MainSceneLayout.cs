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

    /// <summary>What any scene needs to show screens.</summary>
    public static IEnumerable<SceneObject> Framework(SceneScript script) =>
        [
            Node("Scene").With(script),
            Node("UICamera")
                .At(Screen.WIDTH / 2f, Screen.HEIGHT / 2f)
                .With(new Camera { layerMask = 1 << Layers.UI, depth = UI_CAMERA_DEPTH }, out script.uiCamera),
            Node(UXManager.Canvas.ROOT_NAME).OnLayer(Layers.UI),
            BlackOut.Layout(),
            Node("FpsChecker").With(new Text()).With(new FpsChecker()),
            Node("ResourceManager").With(new ResourceManager()),
        ];

    [SceneRoots(0)]
    private static IEnumerable<SceneObject> App() => Framework(new Main.Scene());

    // After the run's director, whose time scale the texts follow.
    [SceneRoots(30)]
    private static IEnumerable<SceneObject> FloatingTexts() => [TextManager.Layout()];
}
