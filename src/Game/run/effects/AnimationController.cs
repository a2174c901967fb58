namespace Thornwhirl.Game;

/// <summary>
/// The root of one visual effect. It steps the effect's skeletons, particles and animators itself, on game time, and
/// shows and hides them as one. A hidden effect is switched off, or parked on the invisible layer.
/// </summary>
public partial class AnimationController : Component
{
    /// <summary>The template that this is a copy of; a template points to itself.</summary>
    [Transient]
    public AnimationController? original;
    public float localTimeScale = 1;
    public bool ignoreGameTimeScale;
    public int originalLayer = -1;
    public bool useAutoInitialize;
    public bool setLoop;
    public bool playImmediately;
    public bool setDisableAtPause;

    private GameManager? _gameManager;

    /// <summary>The length of the longest part; known from the first activation on.</summary>
    public float estimatedDuration { get; set; }

    [field: Templated]
    public bool loop { get; private set; }
    public float elapsedTime { get; private set; }
    public float remainedDelay { get; private set; }

    public bool isActive => sceneObject.activeSelf && !isParked;

    public Vector2 position => sceneObject.position;

    private bool isParked => sceneObject.layer == Layers.Invisible;

    private bool playsByItself => useAutoInitialize && playImmediately;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        if (useAutoInitialize)
            Initialize(setLoop);
        else
            TakeOverParts();
    }

    protected override void OnFrame()
    {
        if (_gameManager is not { isReady: true } || (isParked && remainedDelay <= 0))
            return;
        float step = Time.deltaTime * localTimeScale * GetTimeScale(_gameManager);
        if (step <= 0)
        {
            if (setDisableAtPause)
                TakeOverSkeletons();
            return;
        }

        if (remainedDelay > step)
            remainedDelay -= step;
        else if (remainedDelay > 0)
            Activate();
        if (!isActive)
            return;
        elapsedTime += step;
        AdvanceParts(step);
    }

    /// <summary>Collects the parts and takes over their stepping.</summary>
    public void Initialize(bool loop = false)
    {
        original ??= this;
        this.loop = loop;
        CheckOriginalLayer();
        CollectParts();
        if (!playsByItself)
            TakeOverParts();
    }

    public void Activate(float delay = 0)
    {
        remainedDelay = MathF.Max(0, delay);
        if (delay > 0)
            Park();
        else
            _ActivateInternal();
    }

    public void _ActivateInternal()
    {
        CheckOriginalLayer();
        if (isActive)
            return;
        elapsedTime = 0;
        sceneObject.SetActive(true);
        if (isParked)
            sceneObject.SetLayerRecursively(Math.Max(Layers.Default, originalLayer));
        estimatedDuration = MathF.Max(estimatedDuration, RewindParts() / localTimeScale);
    }

    public void Deactivate()
    {
        CheckOriginalLayer();
        if (!isActive)
            return;
        remainedDelay = 0;
        if (_animators.Count == 0)
            sceneObject.SetActive(false);
        else
            Park();
    }

    /// <summary>Hides the effect but keeps its object running.</summary>
    public void Park()
    {
        CheckOriginalLayer();
        sceneObject.SetLayerRecursively(Layers.Invisible);
        sceneObject.SetActive(true);
    }

    public void CheckOriginalLayer()
    {
        if (originalLayer >= 0)
            return;
        if (!isParked)
            originalLayer = sceneObject.layer;
        else if (original is { originalLayer: >= 0 })
            originalLayer = original.originalLayer;
        else if (original is { isParked: false })
            originalLayer = original.sceneObject.layer;
    }

    private float GetTimeScale(GameManager game) =>
        !ignoreGameTimeScale ? game.realTimeScale
        : TutorialManager.instance.isTutorial ? game.tutorialTimeScale
        : 1;
}
