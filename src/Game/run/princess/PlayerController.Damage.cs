/*
 * Decides what a hit from an enemy, trap, missile or fall costs her and keeps her health and her
 * spell of invulnerability. ApplyDamage first tries the abilities that swallow a hit, then
 * invulnerability and flight, then Withstand, and at last the loss of the mount, a resurrection or
 * death. TouchTrap feeds it trap contacts, each trap once. _unbeatable and playerState are changed
 * together by ApplyUnbeatable and UndoUnbeatable, which also switch collisions with enemies and
 * traps.
 */
namespace Thornwhirl.Game;

public partial class PlayerController
{
    public enum DamageTypeMajor
    {
        None,
        Enemy,
        Trap,
        Trap_Missle,
        Fall,
    }

    public const float _DEAD_Y = -300;

    private const float UNBEATABLE_TIME = 1;
    private const float SHORT_NOTICE = 1;
    private const float LONG_NOTICE = 1.8f;
    private const int PLAIN_DEFENSE = 100;
    private const int MISSILES_PER_HEALTH_BAR = 3;

    /// <summary>
    /// Reused for each overlap query; contacts beyond ten do not fit.
    /// </summary>
    private readonly Collider[] _overlaps = new Collider[10];
    private int _hp = 100;
    private int _maxHp = 100;
    private int _defense = PLAIN_DEFENSE;
    private bool _unbeatable;
    private float _unbeatableTime;
    private bool _isFalling;

    private Vector2 waist => new(_saRider.sceneObject.position.X, characterCollider.bounds.center.Y);

    public int GetHp() => _hp;

    public int GetMaxHp() => _maxHp;

    /// <summary>
    /// Health is held between 0 and _maxHp by this method and RestoreHp together.
    /// </summary>
    public void ReduceHp(int value, bool display) => _hp = Math.Max(0, _hp - value);

    public void RestoreHp(int value) => _hp = Math.Min(_maxHp, _hp + value);

    public void DrainHp()
    {
        // The drain is a share of full health, not of damage dealt: 0.05 of 100 gives back 5. At
        // zero health nothing is restored.
        if (_hp > 0)
            RestoreHp(Maths.RoundToInt(drainHp * _maxHp));
    }

    /// <summary>A hit goes down a chain of protections; the first that applies takes it.</summary>
    public void ApplyDamage(DamageTypeMajor damageType, Collider? attacker, int damageValue)
    {
        if (isDead || SleepThrough(damageType) || RoastPhoenix(damageType, attacker))
            return;
        // She takes no harm here, but if she is on the ground the contact still throws her into a
        // jump.
        if (_unbeatable || isFlying)
        {
            if (_isGrounded)
                Jump(true);
            return;
        }

        ShakeCamera();
        // The grace period starts before the outcome is known, so a hit that is withstood also
        // protects her from the next one for a second.
        ApplyUnbeatable(UNBEATABLE_TIME);
        _vfxManager.PlayOnce(_vfxPrincessBeAttacked, waist);
        // A fall skips shield, dodge and health, so it costs the mount or the resurrection, or
        // kills her.
        if (damageType != DamageTypeMajor.Fall && Withstand(damageType == DamageTypeMajor.Trap_Missle, damageValue))
            return;

        if (_isRide)
            Alight();
        else if (resurrection > 0)
            Resurrect();
        else
            Die(damageType);
    }

    public override void Dead()
    {
        base.Dead();
        body.constraints = RUNNING;
        characterCollider.isTrigger = false;
        Manager.audio.PlayDie();
        vehicle.characterCollider.isTrigger = true;
        _petManager.DeadAll();
        RemoveItemEffects();
        // Comes last, after the body, pets and item effects have been put into their final state.
        _gameManager.GameOver();
    }

    public void ApplyUnbeatable(float time)
    {
        // A flight keeps its own state here; overwriting Fly would make isFlying false and end it
        // halfway.
        if (playerState == PlayerState.Normal)
            playerState = PlayerState.Unbeatable;
        // The new time replaces what is left; it is not added to it.
        _unbeatableTime = time;
        SetUnbeatable(true);
    }

    public void UndoUnbeatable()
    {
        if (playerState == PlayerState.Unbeatable)
            playerState = PlayerState.Normal;
        SetUnbeatable(false);
    }

    private void SetUnbeatable(bool isUnbeatable)
    {
        _unbeatable = isUnbeatable;
        Physics.IgnoreLayers(Layers.Player, Layers.Enemy, isUnbeatable);
        Physics.IgnoreLayers(Layers.Player, Layers.Trap, isUnbeatable);
    }

    private void UpdateUnbeatable(float dt)
    {
        // The timer runs down only while she is unbeatable, thanks to the short-circuit.
        if (_unbeatable && (_unbeatableTime -= dt) < 0)
            UndoUnbeatable();
    }

    private void ShakeCamera() => _gameManager.cameraManager.Shake(40, 0.05f);

    private bool SleepThrough(DamageTypeMajor damageType)
    {
        // The gauge must stand exactly at sleepyhead. The hit is then turned into a flight, and
        // the gauge is emptied to pay for it.
        if (sleepyhead <= 0 || damageType == DamageTypeMajor.Fall || SpecialAbilityGaugeByCount != sleepyhead)
            return false;
        SpendGaugeOnFlight(sleepyheadFlightTime);
        return true;
    }

    private bool RoastPhoenix(DamageTypeMajor damageType, Collider? missile)
    {
        // Applies to missiles alone; the missile becomes a helping and she gets no grace period
        // from it.
        if (damageType != DamageTypeMajor.Trap_Missle || rosteredPhoenix <= 0)
            return false;
        ShakeCamera();
        AddPhoenixHelpings(1);
        missile?.sceneObject.Get<TrapController>()?.PlayCharacterAnimation("chicken", true);
        return true;
    }

    /// <summary>
    /// The order decides what is used up: the shield goes first, and health is touched when nothing
    /// before it took the hit.
    /// </summary>
    private bool Withstand(bool isMissile, int damage) =>
        UseShield(isMissile)
        || (isMissile && UseMissileDefense())
        || Dodge()
        || Brace()
        || LoseHealth(isMissile, damage);

    private bool UseShield(bool isMissile)
    {
        var shield = _dictAppliedItems[ItemController.ItemType.shield];
        if (!shield.isActive)
            return false;
        shield.itemBonusValue--;
        if (isMissile)
            EventManager.TriggerEvent("missileDefense", 1);
        // The bonus value counts hits left: a shield of 2 survives the first hit at 1 and is
        // removed by the second.
        if (shield.itemBonusValue <= 0)
            RemoveAppliedItem(shield);
        return true;
    }

    private bool UseMissileDefense()
    {
        // The defence works once and then waits; the stat sets the length of the wait.
        if (!isMissileDefenseEnable || missileDefenseEnableCool > 0)
            return false;
        missileDefenseEnableCool = RunStat.Get(StatKind.MissileDefense);
        hud.ShowNotice(hud.iconMissileDefense, Messages.Battle.missileDefense, LONG_NOTICE);
        return true;
    }

    private bool Dodge()
    {
        // collisionAvoidance is a chance from 0 to 1, so 0.2 lets about one hit in five pass by.
        if (collisionAvoidance <= 0 || Random.Range(0f, 1f) >= collisionAvoidance)
            return false;
        hud.ShowNotice(hud.iconShield, Messages.Battle.CollisionAvoidance, SHORT_NOTICE);
        return true;
    }

    private bool Brace()
    {
        if (collisionDefense < 1)
            return false;
        collisionDefense--;
        hud.ShowNotice(hud.iconShield, Messages.Battle.defenseCollision, SHORT_NOTICE);
        return true;
    }

    private bool LoseHealth(bool isMissile, int damage)
    {
        // True means there was health to lose, even if this hit takes the last of it. With 100
        // health and missiles of 33 it goes 67, 34, 1, 0, and the hit after that is no longer
        // withstood.
        if (_hp < 1)
            return false;
        // Missiles are lessened by a share, other hits by dividing: 30 damage against a defence of
        // 150 costs 30 * 100 / 150 = 20. The division is in whole numbers, so _defense must not be
        // zero.
        int loss = isMissile
            ? damage - Maths.RoundToInt(damage * RunStat.Get(StatKind.PhoenixDefense))
            : damage * PLAIN_DEFENSE / _defense;
        ReduceHp(loss, false);
        return true;
    }

    private void Die(DamageTypeMajor damageType)
    {
        // Recorded before Dead, because Dead ends the game and the cause should be known by then.
        flags.lastDamageType = damageType;
        Dead();
        bool trips = damageType == DamageTypeMajor.Enemy && _isGrounded;
        PlayRiderAnimation(trips ? _DEAD_FRONT_ANI : _DEAD_BACK_ANI, false, false);
        _vfxManager.PlayCopy(_vfxDieGhost, position + new Vector2(trips ? 150 : -100, 200));
    }

    private void TouchTrap(TrapController trap, Collider trapCollider)
    {
        // Her feet and her attacks report their contacts too, so one trap may be heard of several times.
        if (!trap.isDamageInCollision || trap.isDamagedByTrap || !IsTouchingHer(trapCollider))
            return;
        // Marked before the damage is applied, so later reports of the same trap are dropped.
        trap.isDamagedByTrap = true;
        if (trap.trapSettingType != TrapController.TrapSettingType.Missle)
        {
            ApplyDamage(DamageTypeMajor.Trap, trapCollider, 0);
            return;
        }
        bool wasDead = isDead;
        ApplyDamage(DamageTypeMajor.Trap_Missle, trapCollider, _maxHp / MISSILES_PER_HEALTH_BAR);
        // Comparing with the state before the hit blames this missile only for a death it caused.
        if (isDead && !wasDead)
            flags.lastDamageTrapIndex = trap.trapSettingType;
    }

    private bool IsTouchingHer(Collider collider)
    {
        // The span ends at the count just returned, so leftovers of an earlier query in the shared
        // buffer are not read.
        foreach (var other in _overlaps.AsSpan(0, collider.GetOverlaps(_overlaps)))
        {
            if (other.sceneObject.tag == Tags.Player)
                return true;
        }
        return false;
    }
}
