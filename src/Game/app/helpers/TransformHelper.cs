namespace Thornwhirl.Game;

/// <summary>A scene object is its own transform, so the lookups here and in <see cref="SceneObjectHelper"/> agree.</summary>
public static class TransformHelper
{
    public static SceneObject? FindTransform(SceneObject transform, string path) => transform.Find(path);

    public static SceneObject? FindSceneObject(SceneObject transform, string path) => transform.Find(path);

    public static T? FindComponent<T>(SceneObject transform, string path)
        where T : class => transform.Find(path)?.Get<T>();

    public static Vector2 ToPivot(this TextAnchor ta) => ta.ToFraction();

    /// <param name="tao">The name of a rich text's alignment, such as "TopLeft".</param>
    public static Vector2 ToPivot(string tao)
    {
        return new(Side("left", 0, "right"), Side("top", 1, "bottom"));

        float Side(string word, float value, string opposite) =>
            tao.Contains(word, StringComparison.OrdinalIgnoreCase) ? value
            : tao.Contains(opposite, StringComparison.OrdinalIgnoreCase) ? 1 - value
            : 0.5f;
    }

    /// <summary>Changes the pivot without moving the rectangle.</summary>
    public static void SetPivot(this UIRect? rectTransform, Vector2 pivot)
    {
        if (rectTransform is null)
            return;
        var offset = rectTransform.size * (rectTransform.pivot - pivot);
        var position = rectTransform.sceneObject.localPosition;
        rectTransform.pivot = pivot;
        rectTransform.sceneObject.localPosition = position - offset;
    }
}
