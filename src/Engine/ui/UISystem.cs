namespace Thornwhirl.Engine;

/// <summary>Keeps the running canvases: routes the pointer to them as a frame begins and lays them out as it ends.</summary>
internal sealed class UISystem : EngineSystem
{
    private readonly PointerRouter _pointer = new();

    /// <summary>In the order of switching on.</summary>
    public List<Canvas> canvases { get; } = [];

    protected internal override void OnInput() => _pointer.Route();

    protected internal override void OnAfterFrame()
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            canvas.CoverScreen();
            if (canvas.outer is null)
                LayoutGroup.Rebuild(canvas.sceneObject);
        }
    }
}
