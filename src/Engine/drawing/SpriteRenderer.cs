namespace Thornwhirl.Engine;

/// <summary>Draws a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? sprite;
    public DrawMode drawMode;
    public bool isAdditive;

    [Templated]
    private Vector2? _size;

    [field: Templated]
    public Color color { get; set; } = Color.WHITE;

    /// <summary>The area that a sliced or tiled sprite fills; the sprite's own size until it is set.</summary>
    public Vector2 size
    {
        get => _size ?? sprite?.size ?? Vector2.Zero;
        set => _size = value;
    }

    /// <summary>What is drawn, in the object's own space.</summary>
    public Rect localBounds => sprite?.BoundsAt(drawMode == DrawMode.Simple ? sprite.size : size) ?? default;

    /// <summary>What is drawn, in the world.</summary>
    public Rect bounds => localBounds.Transform(sceneObject.worldMatrix);

    public override Rect? visibleArea => bounds;

    public override void Draw(Painter painter)
    {
        if (sprite is null)
            return;

        var brush = new Brush(color, isAdditive, SpriteEffect.ActiveOn(sceneObject));
        painter.SetTransform(sceneObject.worldMatrix);
        if (drawMode == DrawMode.Sliced)
            painter.DrawSliced(sprite, localBounds, brush);
        else if (drawMode == DrawMode.Tiled)
            painter.DrawTiled(sprite, localBounds, brush);
        else
            painter.DrawSprite(sprite, brush);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PageLoader.Expect(sprite);
    }
}
