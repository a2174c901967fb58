/*
 * Scrolls the loaded layers against the run, each by its perspective, and shifts them down as the
 * camera rises. OnFrame moves every layer, then hands tiled ones to WrapTiled and the others, once
 * out on the left, to BringRound.
 */
namespace Thornwhirl.Game;

/// <summary>The landscape behind the track, whose layers scroll by parallax.</summary>
public partial class BackgroundManager : Component
{
    public const float SCREEN_MARGIN_X = 1000;
    public const float BG_SHIFT_X = -1000;

    private bool _waitLoad = true;
    private GameManager _gameManager = null!;

    public List<BackgroundInfo> backgrounds { get; } = [];

    protected override void OnCreate() => _gameManager = GameManager.instance;

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        if (_waitLoad)
            return;

        var camera = CameraManager.instance;
        float step = _gameManager.deltaTime * _gameManager.GetRunSpeed(false) * camera.currentZoom;
        float rise = camera.currentZoom * (camera.mainCamera.sceneObject.y - _gameManager.cameraMinY);
        foreach (var layer in backgrounds)
        {
            var node = layer.sceneObject;
            // x builds up from frame to frame, while y is derived from home and cannot drift. With
            // step 10, rise 40 and perspective 0.5, a layer moves 5 left and stands 20 below home.
            node.position = new Vector2(node.x - step * layer.perspective, layer.offset.Y - rise * layer.perspective);
            if (layer.spriteRenderer.drawMode == DrawMode.Tiled)
                WrapTiled(layer);
            else if (node.x <= -layer.period)
                BringRound(layer, camera.currentRect.xMax);
        }
    }

    // It goes back by whole periods, not to its home, or the landscape would jerk at every wrap.
    private static void WrapTiled(BackgroundInfo layer)
    {
        // With home -1000, period 800 and x -1850, 850 is scrolled and x becomes -1050.
        float scrolled = layer.offset.X - layer.sceneObject.x;
        if (scrolled >= layer.period)
            layer.sceneObject.x = layer.offset.X - scrolled % layer.period;
    }

    private void BringRound(BackgroundInfo layer, float rightEdge)
    {
        if (layer.groupIndex < 1)
        {
            layer.sceneObject.x = rightEdge;
            return;
        }
        // Earlier members wait outside the view until the last has left.
        if (!layer.isLastOfGroup)
            return;

        float y = layer.sceneObject.y;
        // Spacing survives: home -1000 lands on the right edge, home -700 lands 300 beyond it.
        foreach (var member in backgrounds)
            if (member.groupIndex == layer.groupIndex)
                member.sceneObject.position = new Vector2(rightEdge + member.offset.X - BG_SHIFT_X, y);
    }
}
