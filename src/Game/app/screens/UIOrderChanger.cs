namespace Thornwhirl.Game;

/// <summary>Keeps the renderers under it above their own screen and below the next one on the stack.</summary>
public class UIOrderChanger : Component
{
    public void ChangeUISortingOrder(int canvasSortingOrder)
    {
        foreach (var renderer in sceneObject.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.sortingLayer = Manager.ux.sortingLayer.UI;
            renderer.sortingOrder = renderer.sortingOrder % Manager.ux.sortingOrder.incremental + canvasSortingOrder;
        }
    }
}
