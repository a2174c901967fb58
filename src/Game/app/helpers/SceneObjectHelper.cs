using System.Collections;

namespace Thornwhirl.Game;

public static class SceneObjectHelper
{
    /// <summary>Where effects hide without being switched off.</summary>
    public static int invisibleLayerId => Layers.Invisible;

    /// <param name="path">Child names separated by "/".</param>
    public static SceneObject? FindSceneObject(this SceneObject sceneObject, string path) =>
        TransformHelper.FindSceneObject(sceneObject, path);

    /// <inheritdoc cref="FindSceneObject"/>
    public static T? FindComponent<T>(this SceneObject sceneObject, string path)
        where T : class => TransformHelper.FindComponent<T>(sceneObject, path);

    /// <summary>Moves an object to a layer, given by its id or else by its name in <see cref="Layers"/>.</summary>
    public static void SetLayer(
        this SceneObject sceneObject,
        string? layerName = null,
        int layerId = -1,
        bool isRecursive = false
    )
    {
        if (layerName != null && layerId < 0)
            layerId = Layers.Find(layerName);
        if (isRecursive)
            sceneObject.SetLayerRecursively(layerId);
        else
            sceneObject.layer = layerId;
    }

    /// <summary>False for no object at all.</summary>
    public static bool IsDestroyed(this SceneObject? sceneObject) => sceneObject is { isDestroyed: true };

    public static void RefreshTextOptions(this SceneObject sceneObject)
    {
        foreach (var options in sceneObject.GetAllInChildren<TextOptions>())
            Restart(options);
    }

    public static void RefreshSpriteEffects(this SceneObject sceneObject)
    {
        foreach (var effect in sceneObject.GetAllInChildren<SpriteEffect>())
        {
            Restart(effect);
            effect.Refresh();
        }
    }

    /// <summary>Has every shader under an object bound anew. Only sprite effects have shaders of their own.</summary>
    public static void RefreshShaders(this SceneObject sceneObject)
    {
        foreach (var effect in sceneObject.GetAllInChildren<SpriteEffect>(includeInactive: true))
            effect.Refresh();
    }

    /// <summary>Keeps every scroll view under an object at its top left while the layout settles.</summary>
    public static IEnumerator HoldScrollRects(this SceneObject sceneObject, float duration = 0.3f)
    {
        var views = sceneObject.GetAllInChildren<ScrollView>(includeInactive: true);
        var elapsed = 0f;
        while (elapsed <= duration)
        {
            yield return null;
            elapsed += Time.deltaTime;
            foreach (var view in views)
            {
                view.StopMovement();
                view.normalizedPosition = new Vector2(0, 1);
            }
        }
    }

    private static void Restart(Component component)
    {
        component.enabled = false;
        component.enabled = true;
    }
}
