/*
 * Gives a pet its attacks: shots at the nearest enemy ahead, or a dash at it. SetAttacks reads
 * delay and power from the config and loads a shot template if the attack type needs one.
 * AwaitItsTurn runs the pet's cooldown down and, once the cooldown shared through PetManager has
 * also passed, starts Attack or Charge. Charge only sets _targetPosition; ChargeToward does the
 * moving, one step per call, until the pet arrives.
 */
using System.Collections;
using static Thornwhirl.Game.ConfigAttackType;

namespace Thornwhirl.Game;

public partial class PetController
{
    public const float EXPLOSION_RANGE = 500;

    private const int SHOT_POOL_SIZE = 3;
    private const float GROUP_COOL_DOWN = 1;
    private const float RETRY_DELAY = 1;
    private const float BLIND_SHOT_DISTANCE = 3000;
    private const float CHARGE_SPEED = 3000;
    private const float CHARGE_ARRIVAL = 50;

    /// <summary>The shot's template, once it has been loaded.</summary>
    public AttackController? attackController;
    /// <summary>
    /// Starts so high that no attack comes due before SetAttacks has put in the configured delay.
    /// </summary>
    public float attackCool = float.MaxValue;
    public int attackPower;

    private SceneObject _attackRoot = null!;
    private bool _isReadyToAttack;
    private float _attackDelay = float.MaxValue;
    private Vector2? _targetPosition;

    private AttackType attackType => _configMount?.petAttackType?.GetAttackType() ?? AttackType.None;

    private bool shoots => attackType is AttackType.Projectile or AttackType.Penetrating or AttackType.Explosion;

    public IEnumerator SetAttacks()
    {
        attackCool = _attackDelay = GetAttackDelay();
        attackPower = GetAttackPower();
        if (shoots && _configMount!.skeleton.IsGiven())
            yield return AttackLoader.LoadSpecial(_configMount.specialAttackName, _attackRoot, SetShot);
        // Set only after the load has finished, and also for pets that do not shoot.
        _isReadyToAttack = true;
    }

    public int GetAttackPower() =>
        _configMount?.petAttackType is null
            ? 0
            : Manager.config.mountLevel[Manager.stat.GetMountLevel(_configMount)]?.GetPetAttackValue() ?? 0;

    public float GetAttackDelay() => _configMount?.petAttackDelay ?? float.MaxValue;

    public bool CheckCritical(UnitController target) => CriticalHit.Roll(this, target);

    public void ForceAttack(bool isEnabledKill) => Attack(isEnabledKill, false);

    /// <summary>
    /// Fires one shot. With forceAttack it fires even without a target, level with the centre of
    /// the player's collider and at BLIND_SHOT_DISTANCE.
    /// </summary>
    public virtual void Attack(bool isEnabledKill, bool forceAttack)
    {
        if (attackController is null)
            return;
        var target = FindTarget();
        if (target is null && !forceAttack)
        {
            // Tries again soon without a target: a delay of 5 becomes 1, while a delay of 0.5
            // stays 0.5.
            attackCool = MathF.Min(RETRY_DELAY, _attackDelay);
            return;
        }

        attackCool = _attackDelay;
        Manager.audio.PlaySpecial(0.5f);
        float targetY = target?.position.Y ?? _gameManager.player.characterCollider.bounds.center.Y;
        // The subtraction yields null when there is no target, and only then does the fallback
        // apply.
        float distance = target?.position.X - position.X ?? BLIND_SHOT_DISTANCE;
        var (blastPower, blastRange) = attackType == AttackType.Explosion ? (attackPower, EXPLOSION_RANGE) : (0, 0);
        attackController
            .TakeCopy()
            .ResetParameters(attackPower, blastPower, blastRange, targetY, distance, isEnabledKill);

        PlaySkeletonAnimation(GetAnimationName(ATTACK_ANI), false, true);
        if (_waitReturnAnimation)
            petState = PetState.Attack;
        _vfxShoot.SetRotation(AttackController.Aim(position.Y - targetY, distance));
        _vfxManager.PlayOnce(_vfxShoot, _attackRoot.position);
    }

    /// <summary>Dashes at where the nearest enemy is now, bowling over whatever it meets.</summary>
    public virtual void Charge()
    {
        // Without a target the pet's turn is spent; unlike Attack, this sets no shorter retry.
        if (FindTarget() is not { } target)
            return;
        characterCollider.enabled = true;
        // A dash under way is only given a new target. Playing the effect again would add a second
        // record, and RemoveVfx stops just one.
        if (_targetPosition is null)
            _vfxManager.PlayUntilRemoved(_vfxCharge, characterCollider.bounds.center);
        _targetPosition = target.position;
    }

    private void SetShot(AttackController template)
    {
        template.checkComboFail = false;
        template.Miniaturise(attackType);
        if (attackType == AttackType.Explosion)
            template.MakeExplosive();
        attackController = template.Stock(SHOT_POOL_SIZE);
    }

    private void AwaitItsTurn(float dt)
    {
        var group = PetManager.instance;
        attackCool -= dt;
        // The pet's own cooldown keeps falling while the group's blocks it, so it attacks on the
        // first call after the group's has run out.
        if (attackCool >= 0 || group.groupAttackCool >= 0)
            return;
        // Set before the attack, so that Attack can still shorten it to the retry delay.
        attackCool = _attackDelay;
        group.groupAttackCool = GROUP_COOL_DOWN;
        if (attackType == AttackType.Charge)
            Charge();
        else if (shoots)
            Attack(false, false);
    }

    /// <summary>The nearest enemy ahead. One at its last hit point is left to the princess.</summary>
    private EnemyController? FindTarget()
    {
        EnemyController? nearest = null;
        foreach (var enemy in EnemyManager.instance.enemys)
        {
            var at = enemy.position;
            bool isFairGame = !enemy.isDead && enemy.hp >= 2 && at.Y > 0 && at.X > position.X;
            // The strict comparison keeps the enemy listed first when two are equally near.
            if (isFairGame && (nearest is null || at.X < nearest.position.X))
                nearest = enemy;
        }
        return nearest;
    }

    private void ChargeToward(Vector2 target, float dt)
    {
        var next = Maths.MoveTowards(position, target, CHARGE_SPEED * dt);
        // With a dt of 0.02 a step is 60 long: from 100 away the next point would be 40 from the
        // target, within CHARGE_ARRIVAL, so the dash ends without taking that step.
        if (Vector2.Distance(next, target) >= CHARGE_ARRIVAL)
        {
            position = next;
            return;
        }
        _targetPosition = null;
        // The collider is on only for the dash, from Charge until here.
        characterCollider.enabled = false;
        _vfxManager.RemoveVfx(_vfxCharge);
    }
}
