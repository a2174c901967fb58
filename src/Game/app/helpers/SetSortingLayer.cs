namespace Thornwhirl.Game;

/// <summary>Pins a renderer's sorting: whatever changes it is undone on the next frame.</summary>
public class SetSortingLayer : Component
{
    public Renderer? MyRenderer;
    public int MySortingLayer = SortingLayers.UI;
    public int MySortingOrderInLayer;

    public void SetLayer()
    {
        MyRenderer ??= Get<Renderer>();
        MyRenderer?.sortingLayer = MySortingLayer;
        MyRenderer?.sortingOrder = MySortingOrderInLayer;
    }

    protected override void OnStart() => SetLayer();

    protected override void OnFrame()
    {
        if (MyRenderer != null)
            SetLayer();
    }
}
