namespace Thornwhirl.Engine;

/// <summary>Sizes its rectangle to the layout on the same object, or else to its text or image.</summary>
public sealed class ContentFitter : UIComponent
{
    public bool fitsWidth;
    public bool fitsHeight;

    public Vector2 minSize;

    /// <summary>A text that wants more is wrapped or shrunk.</summary>
    public float maxWidth = float.PositiveInfinity;

    internal void Fit()
    {
        var laidOut = sceneObject.GetEnabled<LayoutGroup>()?.preferredSize;
        var graphic = Get<Graphic>();
        if (fitsWidth)
            rect.width = Maths.Clamp(laidOut?.X ?? graphic?.preferredWidth ?? 0, minSize.X, maxWidth);
        if (fitsHeight)
            rect.height = MathF.Max(laidOut?.Y ?? graphic?.preferredHeight ?? 0, minSize.Y);
    }
}
