using System.Collections;

namespace Thornwhirl.Game;

/// <summary>A scene's own script: it brings up the root and hands the scene's screens to the screen stack.</summary>
public abstract class SceneScript : UIScript
{
    public Camera? uiCamera;

    /// <summary>Whether the black-out stays up until <see cref="isSceneReady"/>.</summary>
    public bool waitForSceneReady { get; protected set; }

    public bool isSceneReady { get; protected set; }

    protected override void OnCreate()
    {
        if (Manager.instance is null)
            Debug.Log("Critical Bug");
    }

    protected override void OnStart() => StartRoutine(StartAsync());

    protected virtual IEnumerator StartAsync()
    {
        var sceneName = Manager.ux.scene.GetName(GetType());
        yield return Wait.Until(() => Scenes.activeName == sceneName);

        RegisterCanvases();
        Manager.ux.scene.currentScript = this;
        yield return null;
    }

    private static void RegisterCanvases()
    {
        var canvases = Scenes
            .roots.Where(root => root.layer == Layers.UI)
            .SelectMany(root => root.GetAllInChildren<CanvasScript>(includeInactive: true))
            .Where(canvas => canvas.sceneObject.layer == Layers.UI)
            .ToList();
        foreach (var canvas in canvases)
        {
            canvas.sceneObject.SetActive(false);
            Manager.ux.canvas.AddToCache(canvas);
        }
    }
}
