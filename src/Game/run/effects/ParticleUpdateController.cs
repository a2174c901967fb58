/*
 * Drives a group of particle systems by hand, from a hidden and stopped state through one run and
 * back. InitReferences collects the systems and records their scales; Run restores the scales,
 * rewinds the systems and pauses them; OnAfterFrame then feeds game time to ProgressAnimation. The
 * first system in the list is the one stepped there, and its duration decides when the run
 * restarts or ends.
 */
namespace Thornwhirl.Game;

/// <summary>Plays the particle system on its object, with those below it, on game time and on demand.</summary>
public class ParticleUpdateController : Component
{
    public float localTimeScale = 1;

    private readonly Dictionary<SceneObject, Vector2> transformToOriginalScaleMap = [];

    /// <summary>The sorting layer that each system had at first.</summary>
    private readonly Dictionary<ParticleSystem, int> rds = [];
    private List<ParticleSystem> pss = [];
    private float _totalDeltaTime;
    private bool _bRunning;
    private bool _bInit;

    protected override void OnCreate()
    {
        if (!_bInit)
            InitReferences(true);
    }

    protected override void OnAfterFrame()
    {
        if (_bRunning && sceneObject.layer != Layers.Invisible)
            ProgressAnimation(GameManager.instance.deltaTime * localTimeScale);
    }

    /// <summary>Collects the systems and leaves them stopped and hidden.</summary>
    public void InitReferences(bool bForce = false)
    {
        // Without force this only ends a run in progress; on an idle controller it does nothing.
        if (!bForce && !_bRunning)
            return;
        _totalDeltaTime = 0;
        _bRunning = false;
        _bInit = true;
        sceneObject.SetActive(false);

        pss = sceneObject.GetAllInChildren<ParticleSystem>();
        // TryAdd keeps the layer seen first, so a later collection does not overwrite it with a
        // changed one.
        foreach (var system in pss)
            rds.TryAdd(system, system.sortingLayer);
        // Scales are recorded anew each time, so Run restores those of the latest collection.
        transformToOriginalScaleMap.Clear();
        foreach (var node in sceneObject.children.Prepend(sceneObject))
            transformToOriginalScaleMap[node] = node.localScale;
        StopSystems();
    }

    public void Run(float addStartRotation = 0)
    {
        if (!_bInit)
            InitReferences(true);
        if (_bRunning)
            return;
        _bRunning = true;
        sceneObject.SetActive(true);

        float worldTurn = QuaternionZ(sceneObject.rotation);
        foreach (var system in pss)
        {
            if (addStartRotation != 0 || worldTurn != 0)
                system.startRotation =
                    (worldTurn - QuaternionZ(sceneObject.localRotation) + addStartRotation) * Maths.DEG_TO_RAD;
            system.Simulate(0, restart: true);
        }
        foreach (var (node, scale) in transformToOriginalScaleMap)
            node.localScale = scale;
        // Paused so that the systems move only through the Simulate calls in ProgressAnimation.
        PauseSystems();
    }

    public void ProgressAnimation(float dt)
    {
        dt = MathF.Max(0, dt);
        _totalDeltaTime += dt;
        if (pss is not [var first, ..])
            return;
        // A system that does not loop gets its longest particle lifetime on top: with duration 2
        // and lifetime 1.5 it is stepped while the total is below 3.5. A looping one restarts at
        // 2, and any time beyond that is dropped.
        if (_totalDeltaTime < first.duration + (first.loop ? 0 : first.startLifetime.max))
        {
            first.Simulate(dt);
        }
        else if (first.loop)
        {
            _totalDeltaTime = 0;
            first.Simulate(0, restart: true);
        }
        else
        {
            InitReferences();
        }
    }

    public void StopSystems() => pss.ForEach(system => system.Stop());

    public void ClearSystems() => pss.ForEach(system => system.Clear());

    public void PauseSystems() => pss.ForEach(system => system.Pause());

    public void Clear()
    {
        ClearSystems();
        foreach (var (system, layer) in rds)
            system.sortingLayer = layer;
    }

    /// <summary>
    /// The sine of half the angle: 0 gives 0, 90 gives about 0.71 and 180 gives 1.
    /// </summary>
    private static float QuaternionZ(float degrees) => MathF.Sin(degrees * Maths.DEG_TO_RAD / 2);
}
