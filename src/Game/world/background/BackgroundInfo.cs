namespace Thornwhirl.Game;

/// <summary>A built layer of the background; <paramref name="offset"/> is its home position.</summary>
public record BackgroundInfo(
    Vector2 offset,
    SpriteRenderer spriteRenderer,
    string spriteName,
    float perspective,
    int groupIndex,
    bool isLastOfGroup
)
{
    public SceneObject sceneObject => spriteRenderer.sceneObject;

    /// <summary>The width of the layer's sprite as it is shown, after which a tiled layer repeats.</summary>
    public float period => spriteRenderer.sprite!.size.X * sceneObject.localScale.X;
}
