/*
 * Runs one attack from launch to return. ResetParameters copies the settings from the template,
 * arms the colliders, places the copy and starts it, at once or after a delay. OnFrame then counts
 * down the delay, the life time and the striking window, and OnAfterFrame moves a travelling
 * attack. A struck unit calls Hit, which counts the strike and may end the attack or set off its
 * explosion. End reports a missed combo if nothing was struck and gives the copy back to the pool,
 * so whatever one use changes must be reset by the next ResetParameters.
 */
namespace Thornwhirl.Game;

/// <summary>
/// A swing or a shot: a pooled copy of an effect with a trigger collider. Once armed it runs by itself and returns
/// to its pool. What it does to a unit is decided by the unit that it strikes.
/// </summary>
public partial class AttackController : Component
{
    /// <summary>
    /// Above 0 the attack travels this far within duration; at 0 it stands, and its effect's length
    /// sets its life time.
    /// </summary>
    public float distance;
    public float duration;
    public bool checkComboFail = true;
    public int curHitCount;
    /// <summary>
    /// Seconds left to live, counting down; PlayVfx sets it when the effect starts, so a delay does
    /// not use it up.
    /// </summary>
    public float curLifeTime;
    public bool comboCheckComplete;
    public float attackDelay;

    /// <summary>How long the collider strikes, counted from the launch; 0 for as long as the attack lives.</summary>
    public float collisionCheckDuration;

    /// <summary>A label for whoever inspects the scene.</summary>
    public string? vfxName;
    public float degree;
    public bool isPenetrate = true;
    public bool isExplosion;
    public Collider? mainCollider;
    public CircleCollider? explosionCollider;
    public int attackPower;
    public int bashChainCount;
    public bool isEnabledKill = true;
    public AttackController? sameTimeOtherAttack;

    /// <summary>
    /// Colliders that this use must not touch. The copy is pooled, so ArmColliders lifts these
    /// exemptions before the next use.
    /// </summary>
    private readonly List<Collider> IgnoreColliders = [];
    private int _explosionPower;
    private float _explosionRange;
    private AnimationController _vfx = null!;
    private GameManager _gameManager = null!;
    private AttackController? _defaultAttack;

    private bool isTravelling => distance > 0;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _vfx = sceneObject.Get<AnimationController>()!;
    }

    protected override void OnFrame()
    {
        float dt = _gameManager.deltaTime;
        // Nothing moves on while game time stands still, or before the first ResetParameters has
        // set _defaultAttack.
        if (dt <= 0 || _defaultAttack is null)
            return;
        if (attackDelay > 0)
        {
            attackDelay -= dt;
            if (attackDelay <= 0)
                PlayVfx();
        }
        else if ((curLifeTime -= dt) < 0)
        {
            End();
            return;
        }
        // Runs during the delay too, so the window includes it: a window of 0.45 with a delay of
        // 0.05 leaves about 0.4 seconds once the effect shows.
        UpdateWindow(dt);
    }

    protected override void OnAfterFrame()
    {
        // A distance of 900 in 0.25 seconds makes 3600 units a second. The check on duration also
        // keeps standing attacks, which have 0, from dividing by zero.
        if (attackDelay <= 0 && duration > 0 && _defaultAttack is not null)
            sceneObject.Translate(new(distance / duration * _gameManager.deltaTime, 0));
    }

    /// <summary>Arms a copy for one use and starts it.</summary>
    public void ResetParameters(
        int attackPower,
        int explosionPower,
        float explosionRange,
        float targetPositionY,
        float targetDistance,
        bool isEnabledKill
    )
    {
        // Needs the original that TakeCopy sets. Delay, window and other settings are read from
        // the template again because the last use counted them down or may have changed them.
        var template = _defaultAttack = _vfx.original!.sceneObject.Get<AttackController>()!;
        sameTimeOtherAttack = null;
        comboCheckComplete = false;
        curHitCount = 0;
        curLifeTime = degree = 0;
        this.attackPower = attackPower;
        this.isEnabledKill = isEnabledKill;
        _explosionPower = explosionPower;
        _explosionRange = explosionRange;
        isPenetrate = template.isPenetrate;
        isExplosion = template.isExplosion;
        bashChainCount = template.bashChainCount;
        attackDelay = template.attackDelay;
        collisionCheckDuration = template.collisionCheckDuration;
        enabled = true;

        // Comes after isExplosion is copied, which decides whether the explosion collider is
        // armed.
        ArmColliders();
        Place(template.sceneObject, targetPositionY, targetDistance > 0 ? targetDistance : distance);
        _vfx.Deactivate();
        if (attackDelay > 0)
            _vfx.Park();
        else
            PlayVfx();
    }

    /// <summary>A struck unit reports the contact; false when it does not count.</summary>
    public bool Hit()
    {
        // A disabled collider means that the window has closed or that a non-penetrating attack
        // has already struck, so further contacts are refused.
        if (mainCollider is not { enabled: true })
            return false;
        curHitCount++;
        sameTimeOtherAttack?.curHitCount += 1;
        if (!isPenetrate)
        {
            // Does not end the attack here, inside the struck unit's call: once no delay is left,
            // the next frame takes the life time below 0 and OnFrame calls End.
            curLifeTime = 0;
            mainCollider.enabled = false;
        }
        if (isExplosion && explosionCollider is { enabled: true })
        {
            EnemyManager.instance.AllDemageWithRange(
                explosionCollider,
                _explosionRange,
                _explosionPower,
                GetOwnerUnit()
            );
            // Limits the explosion to one per use; ArmColliders enables the collider again.
            explosionCollider.enabled = false;
        }
        return true;
    }

    /// <summary>
    /// Call it after ResetParameters, which clears the list and, on the first use, finds the main
    /// collider; without that collider the call does nothing.
    /// </summary>
    public void AddIgnoreCollider(Collider coll)
    {
        if (mainCollider is null)
            return;
        Physics.IgnoreColliders(mainCollider, coll);
        IgnoreColliders.Add(coll);
    }

    /// <summary>Makes two copies of one swing count each other's strikes.</summary>
    public void PairWith(AttackController twin) => (sameTimeOtherAttack, twin.sameTimeOtherAttack) = (twin, this);

    /// <summary>
    /// Goes through the template, which hangs under the attack root of its unit, because a
    /// travelling copy has no parent. Null when a link is missing.
    /// </summary>
    public UnitController? GetOwnerUnit() => _vfx.original?.sceneObject.parent?.parent?.Get<UnitController>();

    /// <summary>
    /// Judges the attack once it can strike no more. Of two paired attacks, the first to finish
    /// unlinks both and returns true; the second then decides by its own count, which includes the
    /// strikes of the first because Hit raised both.
    /// </summary>
    public bool CheckComboSuceed()
    {
        comboCheckComplete = true;
        if (curHitCount > 0)
            EventManager.TriggerEvent("oneStone", curHitCount);
        if (sameTimeOtherAttack is null)
            return curHitCount > 0;

        // The twin may still strike, so the verdict is left to it.
        sameTimeOtherAttack.sameTimeOtherAttack = null;
        sameTimeOtherAttack = null;
        return true;
    }

    public void PlayVfx()
    {
        _gameManager.vfxManager.PlayUntilRemoved(_vfx, _defaultAttack!.sceneObject.position);
        curLifeTime = isTravelling ? duration : _vfx.estimatedDuration;
    }

    /// <summary>The angle in degrees that takes a shot about <paramref name="drop"/> down over a distance.</summary>
    public static float Aim(float drop, float distance) => -float.RadiansToDegrees(MathF.Sin(drop / distance));

    private void ArmColliders()
    {
        if (isExplosion)
            explosionCollider?.enabled = true;
        // Searched for once and then kept. The explosion collider is passed over, since it sits on
        // the same object.
        mainCollider ??= sceneObject
            .components.OfType<Collider>()
            .FirstOrDefault(collider => collider != explosionCollider);
        if (mainCollider is null)
            return;
        foreach (var ignored in IgnoreColliders)
        {
            if (ignored.IsAlive())
                Physics.IgnoreColliders(mainCollider, ignored, false);
        }
        IgnoreColliders.Clear();
        mainCollider.enabled = true;
    }

    private void Place(SceneObject template, float targetY, float targetDistance)
    {
        if (!isTravelling)
        {
            sceneObject.localPosition = template.localPosition;
            return;
        }
        // Detached so that the shot no longer follows its unit. The position must be set before
        // the rotation, which is worked out from the height of the shot over its target.
        sceneObject.parent = null;
        sceneObject.position = template.position;
        _vfx.SetRotation(Aim(sceneObject.position.Y - targetY, targetDistance));
    }

    private void UpdateWindow(float dt)
    {
        if (collisionCheckDuration > dt)
        {
            collisionCheckDuration -= dt;
        }
        else if (collisionCheckDuration > 0 && mainCollider is not null)
        {
            // A window of 0 never gets here, so such an attack can strike until it ends. This
            // branch may run again in later frames; comboCheckComplete keeps the miss from being
            // reported twice.
            mainCollider.enabled = false;
            ReportMiss();
        }
    }

    private void ReportMiss()
    {
        // CheckComboSuceed comes last because it fires an event and unlinks the twin, so it must
        // run only when a verdict is still due.
        if (checkComboFail && !comboCheckComplete && !CheckComboSuceed())
            _gameManager.player.FailCombo();
    }

    private void End()
    {
        ReportMiss();
        enabled = false;
        _gameManager.vfxManager.RemoveVfx(_vfx);
        ResourceManager.instance.GetAnimationPool(_vfx.original!)!.ReturnObject(sceneObject);
    }
}
