/*
 * Moves the cameras a step per frame toward targets that other code sets. OnFrame clamps the
 * target zoom, eases point, pivot and zoom separately, and PlaceCameras turns the three into the
 * visible rectangle and the camera positions. The velocity fields carry the easing from one frame
 * to the next, so they belong to the current values and should not be changed alone.
 */
namespace Thornwhirl.Game;

/// <summary>Eases the view toward a focus point, the place of that point in the view (the pivot) and a zoom.</summary>
public partial class CameraManager : SingletonWithinScene<CameraManager>
{
    private const float WIDE_SCREEN = 9f / 16;
    private const float SMOOTH_TIME_SHARE = 0.25f;

    public Camera mainCamera = null!;
    public Camera? backgroundCamera;
    public Vector2 backgroundCameraOriginalPosition;
    public float gameWidth = 1920;
    public float gameHeight = 1080;
    public float zoomLimitMin;
    public float zoomLimitMax;
    public Vector2 targetPoint;
    /// <summary>
    /// A share of the view, from its left and bottom edges: the target point is shown a fifth of
    /// the way in and 0.4 of the way up.
    /// </summary>
    public Vector2 targetPivot = new(0.2f, 0.4f);
    public float targetZoom = 1;
    public Vector2 currentPoint;
    public Vector2 currentPointVelocity;
    public Vector2 currentPivot;
    public Vector2 currentPivotVelocity;
    public float currentZoom = 1;
    public float currentZoomVelocity;
    public Rect currentRect;
    public float positionChangeDuration = 1;
    public float pivotChangeDuration = 1;
    public float zoomChangeDuration = 1;

    private GameManager _gameManager = null!;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        if (backgroundCamera is not null)
            backgroundCameraOriginalPosition = backgroundCamera.sceneObject.position;
        PlaceCameras(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        float dt = _gameManager.deltaTime;
        if (dt <= 0)
            return;
        var shake = GetShakeOffset();
        AdvanceShake(dt);

        // Math.Clamp throws when the lower limit exceeds the upper one. The limits must also be
        // above 0, because PlaceCameras divides by the zoom.
        targetZoom = Math.Clamp(targetZoom, zoomLimitMin, zoomLimitMax);
        // The width stays fixed and the height follows the screen: a width of 1920 on a 4:3 screen
        // gives 1440.
        gameHeight = gameWidth * Screen.HEIGHT / Screen.WIDTH;
        currentPoint = Ease(currentPoint, targetPoint, ref currentPointVelocity, positionChangeDuration, dt);
        currentPivot = Ease(currentPivot, targetPivot, ref currentPivotVelocity, pivotChangeDuration, dt);
        EaseZoom(dt);
        PlaceCameras(shake);
    }

    private static Vector2 Ease(Vector2 current, Vector2 target, ref Vector2 velocity, float duration, float dt)
    {
        // Twice the average speed that the remaining way needs: 600 units in 1.5 seconds allow 800
        // a second. The duration must be above 0.
        float maxSpeed = Vector2.Distance(current, target) / duration * 2;
        return Maths.SmoothDamp(current, target, ref velocity, duration * SMOOTH_TIME_SHARE, maxSpeed, dt);
    }

    /// <summary>The view widens quickly, the more so the further it has to go, and narrows slowly.</summary>
    private void EaseZoom(float dt)
    {
        // Positive when the view has to widen, since a smaller zoom shows more. With a
        // zoomChangeDuration of 2, widening by 0.25 takes the factor 0.625, so 1.25 seconds, while
        // narrowing takes 4.
        float excess = currentZoom - targetZoom;
        float duration = zoomChangeDuration * (excess < 0 ? 2 : Math.Clamp(1 - 1.5f * excess, 0.33f, 1));
        float maxSpeed = MathF.Abs(excess) / duration * 2;
        currentZoom = Maths.SmoothDamp(
            currentZoom,
            targetZoom,
            ref currentZoomVelocity,
            duration * SMOOTH_TIME_SHARE,
            maxSpeed,
            dt
        );
    }

    private void PlaceCameras(Vector2 shake)
    {
        // Lowers the pivot on screens taller than 16:9: at 4:3 the factor is 0.75, so a pivot of
        // 0.4 becomes 0.3. Wider screens keep it as it is.
        var pivot = currentPivot with { Y = currentPivot.Y * MathF.Min(1, gameWidth / gameHeight * WIDE_SCREEN) };
        var size = new Vector2(gameWidth, gameHeight) / currentZoom;
        var corner = currentPoint - pivot * size;
        currentRect = new Rect(corner.X, corner.Y, size.X, size.Y);

        // The shake is added to the camera alone; currentRect stays steady for whoever reads it.
        mainCamera.sceneObject.position = currentRect.center + shake;
        // The orthographic size is half the height of the view.
        mainCamera.orthographicSize = size.Y / 2;
        if (backgroundCamera is not null)
            backgroundCamera.sceneObject.position = backgroundCameraOriginalPosition + shake / 2;
    }
}
