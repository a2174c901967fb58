/*
 * Keeps a moving unit's physics in step with the run's time scale. On creation, and at any fixed
 * step where the manager's scale differs, the unit takes that scale through the timeScale setter,
 * which freezes, thaws or rescales the body; only then is gravity added and the ground checked.
 * Frames in which time runs record the position and count down the hit cooldown. Freeze saves the
 * mass and velocities that Thaw puts back, and ResetParameters clears them with the rest of the
 * state when a unit is reused.
 */
namespace Thornwhirl.Game;

/// <summary>
/// The base of everything that moves in the run. A unit's body lives in game time: its velocity and mass are rescaled
/// whenever the game's time scale changes, and the unit applies gravity itself.
/// </summary>
public partial class UnitController : Component, IContactListener
{
    public const float _HIT_COOL = 0.27f;

    /// <summary>
    /// Stands in for the body's own mass while the scale is 0, where Rescale would have to divide
    /// by 0.
    /// </summary>
    private const float FROZEN_MASS = 100;

    public Collider characterCollider = null!;
    public Body? characterBody;
    public bool isDead;

    /// <summary>
    /// Counts down in OnFrame without stopping at 0, so a finished cooldown is 0 or less.
    /// </summary>
    protected float _hitCool;
    protected GameManager _gameManager = null!;
    protected TileManager _tileManager = null!;
    protected VfxManager _vfxManager = null!;

    /// <summary>
    /// At most two differing positions, older first; until there are two, GetMoveDirection gives
    /// zero.
    /// </summary>
    [Transient]
    private readonly List<Vector2> _oldPositions = [];
    private float _oldTimeScale = 1;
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
            _oldTimeScale = _timeScale;
            _timeScale = MathF.Abs(value);
            if (characterBody is null || _timeScale == _oldTimeScale)
                return;
            // Zero needs its own cases because no ratio can express it: going to 0 would make the
            // mass infinite and lose the velocity, and coming from 0 would divide by 0.
            if (_timeScale == 0)
                Freeze(characterBody);
            else if (_oldTimeScale == 0)
                Thaw(characterBody);
            else
                Rescale(characterBody, _timeScale / _oldTimeScale);
        }
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _tileManager = TileManager.instance;
        _vfxManager = VfxManager.instance;
        FindParts();
        // Needs the body from FindParts: without one the setter only notes the scale and rescales
        // nothing.
        timeScale = _gameManager.realTimeScale;
        characterCollider ??= sceneObject.Get<Collider>()!;
    }

    protected override void OnFixedStep()
    {
        if (characterBody is not null)
        {
            if (_timeScale != _gameManager.realTimeScale)
                timeScale = _gameManager.realTimeScale;
            // Squared because velocity already carries one factor of the scale and the slower
            // clock adds another. At scale 0.5 speeds are halved and gravity is a quarter, so a
            // jump keeps its height and takes twice as long.
            characterBody.velocity += Physics.gravity * (Time.FIXED_STEP * _timeScale * _timeScale);
        }
        GroundCheck();
    }

    protected override void OnFrame()
    {
        float dt = _gameManager.deltaTime;
        if (dt <= 0)
            return;
        RememberPosition();
        _hitCool -= dt;
    }

    public virtual void OnCollisionBegin(Collider other) { }

    public virtual void OnCollisionStay(Collider other) { }

    public virtual void OnCollisionEnd(Collider other) { }

    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The unit's last move between two frames.</summary>
    public Vector2 GetMoveDirection() => _oldPositions is [var before, var latest] ? latest - before : Vector2.Zero;

    /// <summary>Makes a unit that comes back from its pool as good as new.</summary>
    public virtual void ResetParameters()
    {
        FindParts();
        isDead = false;
        _oldPositions.Clear();
        _isGrounded = false;
        cachedGrounded = default;
        ResetAirtime();
        _hitCool = 0;
        _restoreMass = 0;
        _restoreVelocity = Vector2.Zero;
        _restoreAngularVelocity = 0;
        // Written past the setter, so that the body is neither rescaled nor frozen on reuse.
        _timeScale = _oldTimeScale = _gameManager.realTimeScale;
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
        // As a trigger the collider no longer blocks anything, while OnFixedStep goes on adding
        // gravity to the body.
        characterCollider.isTrigger = true;
        isDead = true;
    }

    private void FindParts()
    {
        _groundCheck = sceneObject.Find("GroundCheck");
        characterBody = sceneObject.Get<Body>();
        // OnFixedStep adds gravity itself; the engine's own pull would come on top of it.
        if (characterBody is not null)
            characterBody.gravityScale = 0;
    }

    private void RememberPosition()
    {
        // Standing still adds nothing, so the last real move is kept: after x = 0, 10, 10, 25 the
        // list holds 10 and 25, a move of 15.
        if (_oldPositions is [.., var latest] && latest == position)
            return;
        if (_oldPositions.Count == 2)
            _oldPositions.RemoveAt(0);
        _oldPositions.Add(position);
    }

    private void Freeze(Body body)
    {
        _restoreMass = body.mass;
        _restoreVelocity = body.velocity;
        _restoreAngularVelocity = body.angularVelocity;
        body.mass = FROZEN_MASS;
        body.velocity = Vector2.Zero;
        body.angularVelocity = 0;
    }

    private void Thaw(Body body)
    {
        // A unit that left its pool while the world stood still has saved nothing.
        if (_restoreMass <= 0)
            return;
        body.mass = _restoreMass;
        body.velocity = _restoreVelocity;
        body.angularVelocity = _restoreAngularVelocity;
    }

    private static void Rescale(Body body, float ratio)
    {
        // Mass changes inversely to velocity, which preserves momentum: from scale 1 to 0.5 the
        // ratio is 0.5, so mass doubles as velocity halves.
        body.mass /= ratio;
        body.velocity *= ratio;
        body.angularVelocity *= ratio;
    }
}
