/*
 * Makes the particle systems on its object follow the camera and answer to the run's speed.
 * Initialize records each system's values at rest and stops it; from then on OnFrame alone drives
 * it, first through FitEmitter and then by simulating the game's elapsed time. FitEmitter starts
 * from the recorded values each time, so its changes never add up.
 */
namespace Thornwhirl.Game;

/// <summary>Keeps the ambient particles on its object in the view and blows them past at the run's speed.</summary>
public class MapAirParticle : Component
{
    private const float MAX_RUN_SPEED = 4000;
    private const float MAX_SHIFT = 1000;
    private static readonly Vector2 MAX_BOX = new(5000, 2000);

    /// <summary>Draws the particles with the landscape, and lets them sink like it when the camera rises.</summary>
    public bool isBackground;
    public float perspective = 1;
    public float emissionRateOverAbsRunSpeed = 0.002f;
    public float shiftXOverRunSpeed = 1;
    public float shiftYOverAbsRunSpeed;
    public float expandHeightOverAbsRunSpeed;
    public float expandWidthOverRunSpeed;

    private readonly List<ParticleSystem> systems = [];
    private readonly Dictionary<ParticleSystem, ParticleSystemInfo> systemInfos = [];
    private float _originalCameraCenterX;
    private float _prevCameraY;
    private GameManager _gm = null!;
    private CameraManager _cm = null!;

    private Vector2 cameraPosition => _cm.mainCamera.sceneObject.position;

    public void Initialize()
    {
        // Clearing allows a repeated call, which takes the values of that moment as the new rest.
        systems.Clear();
        systemInfos.Clear();
        (_originalCameraCenterX, _prevCameraY) = (cameraPosition.X, cameraPosition.Y);
        sceneObject.SetLayerRecursively(isBackground ? Layers.Background : Layers.Default);
        // Only this object's own systems are taken, not those of its children, so each object with
        // a system needs its own component.
        systems.AddRange(sceneObject.components.OfType<ParticleSystem>());
        foreach (var system in systems)
        {
            system.worldSpace = true;
            system.prewarm = true;
            systemInfos[system] = new(system.emissionRate, system.velocityX, system.box, sceneObject.localPosition);
            system.Stop();
            system.Simulate(0, restart: true);
        }
    }

    protected override void OnCreate()
    {
        _gm = GameManager.instance;
        _cm = CameraManager.instance;
        // Comes last, because Initialize reads the camera's position through _cm.
        Initialize();
    }

    protected override void OnFrame()
    {
        // The cap applies before perspective: a run speed of 6000 at perspective 0.8 gives 4000 *
        // 0.8 = 3200.
        float speed = Math.Clamp(_gm.GetRunSpeed(false), -MAX_RUN_SPEED, MAX_RUN_SPEED) * perspective;
        foreach (var system in systems)
        {
            FitEmitter(system, systemInfos[system], speed);
            system.Simulate(_gm.deltaTime);
            if (!isBackground)
                continue;
            float sink = perspective * (cameraPosition.Y - _prevCameraY) * _cm.currentZoom;
            // Taken by reference, so the change reaches the living particles themselves. A camera
            // rise of 10 at perspective 0.8 and zoom 1 lowers them by 8.
            foreach (ref var particle in system.particles)
                particle.position.Y -= sink;
        }
        // Updated after the loop, so that all systems sink by the same difference.
        _prevCameraY = cameraPosition.Y;
    }

    private void FitEmitter(ParticleSystem system, ParticleSystemInfo info, float speed)
    {
        float pace = MathF.Abs(speed);
        // The 1 keeps the resting rate at standstill. At pace 3200 and the default 0.002 the rate
        // is multiplied by 7.4.
        float density = pace * emissionRateOverAbsRunSpeed + 1;
        var growth = new Vector2(expandWidthOverRunSpeed * speed, expandHeightOverAbsRunSpeed * pace);
        system.emissionRate = info.emissionRate * density;
        system.velocityX = info.velocityX - speed;
        // Width grows with the signed speed, so running backwards shrinks it; the lower bound
        // keeps the box at least 1 by 1. A width of 1000 with factor 0.5 becomes 2600 at speed
        // 3200, and 1 at -3200.
        system.box = Vector2.Clamp(info.box + growth, Vector2.One, MAX_BOX);

        float x = info.localPosition.X + cameraPosition.X - _originalCameraCenterX + shiftXOverRunSpeed * speed;
        // x follows the camera's travel since Initialize and leads it by the speed, but stays
        // within 1000 of the view's edges. y ignores the camera and moves only with the pace.
        sceneObject.localPosition = new Vector2(
            Maths.Clamp(x, _cm.currentRect.xMin - MAX_SHIFT, _cm.currentRect.xMax + MAX_SHIFT),
            info.localPosition.Y + Math.Clamp(shiftYOverAbsRunSpeed * pace, -MAX_SHIFT, MAX_SHIFT)
        );
    }

    /// <summary>A system's values at rest.</summary>
    private readonly record struct ParticleSystemInfo(
        FloatRange emissionRate,
        FloatRange velocityX,
        Vector2 box,
        Vector2 localPosition
    );
}
