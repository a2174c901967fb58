namespace Thornwhirl.Engine;

/// <summary>Anything that cameras draw: by sorting layer, then sorting order, then in the order of switching on.</summary>
public abstract class Renderer : Component
{
    public int sortingLayer;
    public int sortingOrder;

    /// <summary>Whether the renderer is in the <see cref="RenderSystem"/>'s list, which forgets lazily.</summary>
    internal bool isListed;

    /// <summary>The world area that the renderer covers, or null when that is unknown and it is always drawn.</summary>
    public virtual Rect? visibleArea => null;

    /// <summary>Draws the renderer. It sets the painter's transform itself.</summary>
    public abstract void Draw(Painter painter);

    /// <summary>Whether a camera draws the renderer in its own right. One below a canvas is drawn by that canvas.</summary>
    internal virtual bool IsDrawnBy(Camera viewer) =>
        viewer.Sees(sceneObject.layer) && sceneObject.GetInParents<Canvas>() is null;

    protected override void OnEnable() => Runtime.System<RenderSystem>().Add(this);
}
