/*
 * Chooses what the camera should show, while CameraManager does the moving. UpdateCamera picks the
 * horizontal pivot from the player's state and then sets the targets for the lobby or for the run.
 * In the run the zoom comes from ChooseRunZoom, and the change durations are set along with the
 * targets.
 */
namespace Thornwhirl.Game;

public partial class GameManager
{
    private const float LOBBY_ZOOM = 0.8f;
    private const float RUN_ZOOM = 0.95f;
    private const float PRINCE_ZOOM = 0.85f;
    private const float TUTORIAL_ZOOM = 0.7f;
    private const float FALL_TRAP_ZOOM_OUT = 0.1f;
    private const float HEIGHT_PER_ZOOM = 5000;
    private const float METERS_PER_ZOOM = 20000;
    /// <summary>
    /// Keeps the focus at least 300 above the highest track, so the view does not sink with her on
    /// the lower ones.
    /// </summary>
    private const float LOWEST_FOCUS = TileManager._TILE_POSITION_MAX_Y + 300;

    public Vector2 GetMainCameraSize() => cameraManager.mainCamera.view.size;

    public float GetPrincessStartPosX() => GetMainCameraSize().X - princessPosFromRight;

    public void UpdateCamera()
    {
        // Flying takes precedence over the prince's background; a larger value moves her further
        // right in the view.
        float pivotX =
            player.isFlying ? 0.4f
            : _princeBg.isOn ? 0.33f
            : 0.2f;
        if (waitStart)
            FrameLobby(pivotX);
        else
            FrameRun(pivotX);
    }

    private void FrameLobby(float pivotX)
    {
        // The tutorial waits on the lowest track, which the usual view would leave below its bottom edge.
        float ground = TutorialManager.instance.isTeachingTheRun
            ? TileManager._TILE_POSITION_MIN_Y
            : TileManager._TILE_POSITION_MAX_Y;
        cameraManager.targetPoint = new(player.position.X, ground);
        cameraManager.targetPivot = new(pivotX, 0.18f);
        cameraManager.targetZoom = LOBBY_ZOOM;
    }

    private void FrameRun(float pivotX)
    {
        var camera = cameraManager;
        // Chosen before the new target point is set, so the height in ChooseRunZoom is that of the
        // previous call.
        camera.targetZoom = ChooseRunZoom();
        camera.targetPoint = new(player.position.X, MathF.Max(player.position.Y, LOWEST_FOCUS));
        camera.targetPivot = new(pivotX, 0.6f);
        // Lazy while the view leaves the lobby, then tight.
        camera.positionChangeDuration = MathF.Max(2 - playTime, 0.01f);
        camera.pivotChangeDuration = 1.5f;
        camera.zoomChangeDuration = 2;
    }

    /// <summary>The view widens the higher she is and the further she has run.</summary>
    private float ChooseRunZoom()
    {
        if (isTutorial)
            return TUTORIAL_ZOOM;
        // This and the tutorial zoom skip the clamp below; CameraManager applies the same limits
        // each time it moves.
        if (_princeBg.isOn)
            return PRINCE_ZOOM;

        float height = cameraManager.targetPoint.Y - TileManager._TILE_POSITION_MAX_Y;
        // 500 above the highest track lowers the zoom by 0.1, to 0.85. Below that track the height
        // is negative and the zoom rises, to 1 at most.
        float byHeight = MathF.Min(1, RUN_ZOOM - height / HEIGHT_PER_ZOOM);
        float byDistance = RUN_ZOOM - GameHelper.PixelToMeter(_tileManager.totalRun) / METERS_PER_ZOOM;
        // The wider view wins and the two effects do not add up: 2000 metres take off 0.1, just as
        // a height of 500 does.
        float zoom = MathF.Min(byHeight, byDistance);
        if (_stageManager.curPhaseType == StageManager.PhaseType.Jump)
            zoom -= FALL_TRAP_ZOOM_OUT;
        return Math.Clamp(zoom, cameraManager.zoomLimitMin, cameraManager.zoomLimitMax);
    }
}
