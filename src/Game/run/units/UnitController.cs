namespace Thornwhirl.Game;

/// <summary>
/// The base of everything that moves in the run. A unit's body lives in game time: its velocity and mass are rescaled
/// whenever the game's time scale changes, and the unit applies gravity itself.
/// </summary>
public partial class UnitController : Component, IContactListener
{
    public const float _HIT_COOL = 0.27f;

    private const float FROZEN_MASS = 100;

    public Collider characterCollider = null!;
    public Body? characterBody;
    public bool isDead;

    protected float _hitCool;
    protected GameManager _gameManager = null!;
    protected TileManager _tileManager = null!;
    protected VfxManager _vfxManager = null!;

    private Vector2? _newestPosition;
    private Vector2 _lastMove;
    private float _timeScale = 1;
    private float _restoreMass;
    private Vector2 _restoreVelocity;
    private float _restoreAngularVelocity;

    public Vector2 position
    {
        get => sceneObject.position;
        set => sceneObject.position = value;
    }

    public float timeScale
    {
        get => _timeScale;
        set
        {
            float old = _timeScale;
            _timeScale = MathF.Abs(value);
            if (characterBody is not null)
                RescaleBody(characterBody, old);
        }
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _tileManager = TileManager.instance;
        _vfxManager = VfxManager.instance;
        FindParts();
        timeScale = _gameManager.realTimeScale;
        characterCollider ??= sceneObject.Get<Collider>()!;
    }

    protected override void OnFixedStep()
    {
        if (characterBody is not null)
        {
            if (_timeScale != _gameManager.realTimeScale)
                timeScale = _gameManager.realTimeScale;
            characterBody.velocity += Physics.gravity * (Time.FIXED_STEP * _timeScale * _timeScale);
        }
        GroundCheck();
    }

    protected override void OnFrame()
    {
        float dt = _gameManager.deltaTime;
        if (dt <= 0)
            return;
        var now = position;
        if (_newestPosition is { } before && before != now)
            _lastMove = now - before;
        _newestPosition = now;
        _hitCool -= dt;
    }

    public virtual void OnCollisionBegin(Collider other) { }

    public virtual void OnCollisionStay(Collider other) { }

    public virtual void OnCollisionEnd(Collider other) { }

    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The unit's last move between two frames.</summary>
    public Vector2 GetMoveDirection() => _lastMove;

    /// <summary>Makes a unit that comes back from its pool as good as new.</summary>
    public virtual void ResetParameters()
    {
        FindParts();
        isDead = false;
        _newestPosition = null;
        _lastMove = Vector2.Zero;
        _isGrounded = false;
        _cachedGrounded = default;
        ResetAirtime();
        _hitCool = 0;
        _restoreMass = 0;
        _restoreVelocity = Vector2.Zero;
        _restoreAngularVelocity = 0;
        _timeScale = _gameManager.realTimeScale;
        initObjectPosition();
    }

    public virtual void Dead()
    {
        if (characterBody is not null)
        {
            characterBody.velocity = Vector2.Zero;
            characterBody.constraints = BodyConstraints.FreezeRotation;
            characterBody.angularVelocity = 0;
        }
        characterCollider.isTrigger = true;
        isDead = true;
    }

    private void FindParts()
    {
        _groundCheck = sceneObject.Find("GroundCheck");
        characterBody = sceneObject.Get<Body>();
        if (characterBody is not null)
            characterBody.gravityScale = 0;
    }

    private void RescaleBody(Body body, float oldScale)
    {
        if (_timeScale == oldScale)
            return;
        if (_timeScale == 0)
        {
            (_restoreMass, _restoreVelocity, _restoreAngularVelocity) = (
                body.mass,
                body.velocity,
                body.angularVelocity
            );
            (body.mass, body.velocity, body.angularVelocity) = (FROZEN_MASS, Vector2.Zero, 0);
        }
        else if (oldScale == 0)
        {
            // A unit that left its pool while the world stood still has saved nothing.
            if (_restoreMass > 0)
                (body.mass, body.velocity, body.angularVelocity) = (
                    _restoreMass,
                    _restoreVelocity,
                    _restoreAngularVelocity
                );
        }
        else
        {
            float ratio = _timeScale / oldScale;
            body.mass /= ratio;
            body.velocity *= ratio;
            body.angularVelocity *= ratio;
        }
    }
}
