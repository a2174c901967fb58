namespace Thornwhirl.Engine;

/// <summary>A sprite that fills its object's rectangle; without a sprite, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    /// <summary>A sprite without slice borders is simply stretched, so the default suits both kinds.</summary>
    public DrawMode drawMode = DrawMode.Sliced;

    /// <summary>Whether the sprite keeps its shape, centred, at the largest size that fits. It is then blank without one.</summary>
    public bool preserveAspect;

    [Templated]
    private float _fillAmount = 1;

    public Image() => blocksPointer = true;

    /// <summary>The share that is shown, from the left. A sprite with borders is drawn shorter, keeping its ends; any other is cut.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    public override float preferredWidth => sprite?.size.X ?? 0;
    public override float preferredHeight => sprite?.size.Y ?? 0;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null)
            rect.size = sprite.size;
    }

    internal override void Draw(Painter painter, Color tint)
    {
        var shown = Get<Button>()?.replacementSprite ?? sprite;
        if (_fillAmount <= 0 || color.a <= 0 || shown is null && preserveAspect)
            return;

        var area = preserveAspect ? Fitted(shown!.size) : rect.bounds;
        var brush = new Brush(color * tint, effect: SpriteEffect.ActiveOn(sceneObject));
        if (_fillAmount >= 1)
        {
            DrawWhole(painter, shown, area, brush);
            return;
        }

        var filled = area with { width = area.width * _fillAmount };
        painter.PushClip(filled);
        DrawWhole(painter, shown, shown is null || shown.border == default ? area : filled, brush);
        painter.PopClip();
    }

    private void DrawWhole(Painter painter, Sprite? shown, Rect area, in Brush brush)
    {
        if (shown is null)
            painter.FillRect(area, brush.color);
        else if (drawMode == DrawMode.Tiled)
            painter.DrawTiled(shown, area, brush);
        else if (drawMode == DrawMode.Sliced && !preserveAspect && shown.border != default)
            painter.DrawSliced(shown, area, brush, BorderScaleFor(shown, area));
        else
            painter.DrawSprite(shown, area, brush);
    }

    // A sprite sliced along one axis only is scaled as a whole along the other, and its ends with it.
    private static float BorderScaleFor(Sprite shown, Rect area) =>
        shown.border switch
        {
            { top: 0, bottom: 0 } => area.height / shown.size.Y,
            { left: 0, right: 0 } => area.width / shown.size.X,
            _ => 1,
        };

    private Rect Fitted(Vector2 shape)
    {
        var room = rect.size / shape;
        return Rect.FromCenter(rect.bounds.center, shape * MathF.Min(room.X, room.Y));
    }
}
