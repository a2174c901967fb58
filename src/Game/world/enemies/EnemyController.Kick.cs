/*
 * Turns a blow into harm and a throw. Kick applies the damage first, then works out force and
 * angle from the damage's share of maxHp, the earlier kicks and whether the enemy died, and Throw
 * gives the body the impulse. _lastKickedForce keeps that impulse so that Land can call Bounce for
 * a weaker second hop.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const int MOST_COUNTED_KICKS = 5;
    private const float FULL_THROW_SPEED = 3000;
    private static readonly Vector2 BOUNCE_SHARE = new(0.1f, 0.75f);

    private int _kickedCount;
    private Vector2 _lastKickedForce;

    /// <summary>Hurts the enemy and throws it ahead. An attack that may not kill only hurts.</summary>
    public void Kick(
        int damage,
        bool isCritical,
        UnitController? attackUnit = null,
        bool forceKnockOut = false,
        AttackController? attackControler = null
    )
    {
        bool mayKill = attackControler?.isEnabledKill ?? true;
        if (damage >= 1)
        {
            // With 30 health a blow of 50 that may not kill deals 29, and with 1 health it deals
            // 0.
            int dealt = mayKill ? damage : Math.Clamp(hp - 1, 0, damage);
            if (ApplyDamage(dealt, isCritical, attackUnit, isCoinFestival: false) && IsPrincess(attackUnit))
                _gameManager.isKillAfterStartByKick = true;
        }
        if (!mayKill)
            return;

        int kicks = Math.Min(++_kickedCount, MOST_COUNTED_KICKS);
        // Read after ApplyDamage, so a blow that has just killed counts as strong, however small
        // it was.
        bool isStrong = damage >= maxHp * (isBoss ? 0.3f : 0.2f) || isCritical || isDead;
        bool isBash = attackControler is { bashChainCount: >= 1 };
        if (isBash && !_gameManager.waitStart)
        {
            // On this layer it knocks out the next enemy it runs into, until that hit or
            // SetGrounded puts it back.
            sceneObject.layer = Layers.BashedEnemy;
            kicks = 1;
        }

        float force = GetLaunchFactor(damage, kicks, isCritical, isStrong, isBash);
        Throw(force * FULL_THROW_SPEED, GetLaunchAngle(force, isStrong), isStrong || forceKnockOut);
    }

    /// <summary>Each further kick throws less far; a blow in the back throws a little farther.</summary>
    private float GetLaunchFactor(int damage, int kicks, bool isCritical, bool isStrong, bool isBash)
    {
        float harm = damage * MathF.Pow(0.8f, kicks - 1) / Math.Max(1, maxHp);
        // A first kick for 10 of 100 health on a common enemy facing left gives 0.65 + 0.30 =
        // 0.95; being weak, it is held to 0.75, a speed of 2250.
        float factor = (isBoss ? 0.6f : 0.7f) - 0.05f * kicks + (facing > 0 ? 0.1f : 0) + 0.6f * MathF.Pow(harm, 0.3f);
        if (isDead)
            return MathF.Max(1, isCritical ? factor + 0.4f : factor);

        float bonus = isBoss ? 0.15f : 0.2f;
        return (isBash, isStrong) switch
        {
            (true, true) => Math.Clamp(factor + 2 * bonus, 0.9f, 1.1f),
            (true, false) => Math.Clamp(factor + bonus, 0.7f, 1.1f),
            (false, true) => Math.Clamp(factor + bonus, 0.7f, 0.9f),
            (false, false) => Math.Clamp(factor, 0.5f, 0.75f),
        };
    }

    private float GetLaunchAngle(float force, bool isStrong) =>
        isStrong
            ? Math.Clamp(20 * force + Random.Range(10f, 30f), 15, isBoss ? 30 : 40)
            : Math.Clamp(force * (isBoss ? 25 : 30), 10, 25);

    private void Throw(float speed, float angle, bool knocksOut)
    {
        // Keeps a boss from being juggled out of the view.
        if (isBoss && !isDead && !IsGrounded)
            (speed, angle) = (speed * 0.7f, MathF.Min(10, angle));

        int metres = Maths.RoundToInt(GameHelper.PixelToMeter(GameHelper.RangeOfProjectile(speed, angle)));
        ConfigMissionCheckCode.MissionCheckCode.AttackEnemyBash.Raise(metres);
        if (!_gameManager.waitStart)
            EventManager.TriggerEvent("kickAway", metres);

        PlayAction(knocksOut ? EnemyAction.KnockedOut : EnemyAction.KnockedBack);
        // Speed times mass, so the impulse adds this speed to the body whatever its mass.
        _lastKickedForce = Maths.Rotate(new Vector2(speed, 0), angle) * body.mass;
        body.AddImpulse(_lastKickedForce);
    }

    private void Bounce()
    {
        actionDelayDelta = _ACTION_ENEMY_DELAY;
        // Land bounces while the lock is on, so opening it here lets the next landing pass as a
        // normal one.
        _lockUpdateAnimation = false;
        _lastKickedForce *= BOUNCE_SHARE;
        body.velocity = Vector2.Zero;
        body.AddImpulse(_lastKickedForce);
    }
}
