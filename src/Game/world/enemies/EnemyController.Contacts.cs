/*
 * Decides what a touch does to the enemy or to the princess, from trigger entries and body
 * collisions. OnTriggerEnter sorts a contact into stomp, hurt, kick, attack or pet charge, and the
 * chosen method passes the harm on to Kick or ApplyDamage, or to the princess's own ApplyDamage.
 * OnCollisionBegin and OnCollisionStay deal with solid contact, such as passing on a bash and
 * hiding a dead enemy once it lies on a tile. A stomp sets disableDamageToPlayerColl, which
 * HurtPrincess checks and CountDown runs down.
 */
using static Thornwhirl.Game.ConfigMissionCheckCode;

namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const float STOMP_GRACE = 0.2f;
    private const float HIT_SHAKE = 5;
    private const float CRITICAL_SHAKE = 15;
    private const float SHAKE_SECONDS = 0.1f;
    private const float EXPLOSION_DUST_SCALE = 2;

    /// <summary>Seconds during which its body does not hurt the princess.</summary>
    public float disableDamageToPlayerColl;

    /// <summary>
    /// Reused between calls, so slots past the count of the latest GetOverlaps call may hold stale
    /// colliders.
    /// </summary>
    private readonly Collider[] _overlaps = new Collider[10];

    private bool isPlayerFalling => !_player.IsGrounded && _player.GetMoveDirection().Y < 0;

    /// <summary>Near enough to the view, and not yet behind the princess.</summary>
    private bool isWithinReach =>
        position.X <= _cameraManager.currentRect.xMax + EnemyManager.REACH_BEYOND_VIEW
        && bounds.xMax >= _player.characterCollider.bounds.xMin;

    public override void OnTriggerEnter(Collider other)
    {
        if (isDead)
            return;
        bool isHerBody = other == _player.characterCollider;
        // The order matters: stomps and hurting touches come before the reach test and skip it,
        // whereas kicks, attacks and pet charges need the enemy within reach.
        if (other == _player.stepCollider && isPlayerFalling)
            TakeStomp();
        else if (isHerBody && !_player.IsPrinceTile())
            HurtPrincess();
        else if (!isWithinReach)
            return;
        else if (isHerBody)
            Kick(maxHp, isCritical: true);
        else if (Tags.IsAttack(other))
            TakeAttack(other.Require<AttackController>());
        else if (other.sceneObject.tag == Tags.Pet)
            TakeCharge(other.sceneObject.parent!.Require<PetController>());
    }

    public override void OnCollisionBegin(Collider other)
    {
        base.OnCollisionBegin(other);
        bool isSteady = !isDead && enemyState is not (EnemyState.BeStepped or EnemyState.KnockedBack);
        if (isSteady && other.sceneObject.tag == Tags.Player && other.Get<PlayerController>() is { } princess)
        {
            if (princess.isFlying)
                ForceKill(false);
            else if (princess.characterCollider.bounds.center.Y < bounds.yMin)
                Jump(true);
        }

        // A bashed enemy that flies into this one knocks it out without harm, then returns to the
        // normal layer so that it does not knock out the next one too.
        if (other.sceneObject.layer == Layers.BashedEnemy)
        {
            Kick(0, isCritical: false, forceKnockOut: true);
            other.sceneObject.layer = Layers.Enemy;
        }
    }

    public override void OnCollisionStay(Collider other)
    {
        if (other.sceneObject.tag != Tags.Tile || isRising)
            return;
        // PlayDieDustVfx disables saCharacter, so a corpse resting on the tile puffs once, not in
        // every contact frame.
        if (isDead && saCharacter.enabled)
            PlayDieDustVfx();
        else if (!isDead && _UnlockUpdateAnimationTime <= 0)
            _lockUpdateAnimation = false;
    }

    private void TakeStomp()
    {
        Manager.audio.PlaySteped();
        disableDamageToPlayerColl = STOMP_GRACE;
        if (ApplyDamage(_player.StepPower, isCritical: false, null, isCoinFestival: false))
        {
            PlayDieDustVfx();
            if (isBoss)
                EventManager.TriggerEvent("killBossByStep", 1);
        }

        // Tested before AddStepComboCount and before the cooldown is set again below, so the chain
        // is judged by the earlier stomps; with a count of 1 the event gets 2.
        if (_player.curStepComboCount > 0 && _player.stepComboCool <= 0)
        {
            MissionCheckCode.AttackEnemyStepContinue.Raise();
            EventManager.TriggerEvent("stepAttackCombo", _player.curStepComboCount + 1);
        }
        MissionCheckCode.AttackEnemyStep.Raise();
        EventManager.TriggerEvent("stepAttack", 1);
        _player.AddStepComboCount();
        _player.Jump(true);
        _player.stepComboCool = STOMP_GRACE;
        if (_player.stompGem > 0)
            _coinManager.CreateSimpleGemCoin(position, _player.stompGem);
    }

    private void HurtPrincess()
    {
        // A fall is left out because it belongs to the stomp, and an enemy that an attack is
        // touching at this moment does not hurt her.
        if (disableDamageToPlayerColl > 0 || _gameManager.waitStart || isPlayerFalling || IsUnderAttack())
            return;
        bool wasAlive = !_player.isDead;
        _player.ApplyDamage(PlayerController.DamageTypeMajor.Enemy, characterCollider, attack);
        if (wasAlive && _player.isDead)
            _gameManager.gameOverFlags.lastDamageEnemyIndex = configEnemy!.id;
    }

    private bool IsUnderAttack()
    {
        foreach (var collider in _overlaps.AsSpan(0, characterCollider.GetOverlaps(_overlaps)))
            if (Tags.IsAttack(collider))
                return true;
        return false;
    }

    private void TakeAttack(AttackController swing)
    {
        // An attack that may not kill must leave 1 health, so at 1 or below it has nothing to take
        // and ends here, before Hit is called.
        if (!swing.isEnabledKill && hp <= 1)
            return;
        if (swing.explosionCollider is { enabled: true })
            _vfxManager.PlayVfx(
                _enemyManager.vfxDieDust,
                position,
                inactiveByPosition: false,
                inactiveAtComplete: true,
                ignoreRunSpeed: true,
                bMakeCopy: true,
                EXPLOSION_DUST_SCALE
            );
        var attacker = swing.GetOwnerUnit();
        if (!swing.Hit())
            return;

        bool isCritical = swing.isEnabledKill && _player.CheckCritical(this);
        if (isCritical)
            _textManager.CreateCriticalText(bounds.center);
        // With 1000 maxHp and an attackPower of 10 a critical deals max(50, 20) = 50; with an
        // attackPower of 40 it deals 80.
        int damage = isCritical ? Math.Max(maxHp / 20, 2 * swing.attackPower) : swing.attackPower;
        Kick(damage, isCritical, attacker, attackControler: swing);
        if (isCritical)
            MissionCheckCode.AttackEnemyCritical.Raise();
        _cameraManager.Shake(isCritical ? CRITICAL_SHAKE : HIT_SHAKE, SHAKE_SECONDS);
        swing.AddIgnoreCollider(characterCollider);
    }

    private void TakeCharge(PetController pet)
    {
        // No attackUnit is passed, so the charge counts as the princess's own in the combo and
        // kill tallies.
        Kick(pet.attackPower, isCritical: false, forceKnockOut: true);
        _cameraManager.Shake(HIT_SHAKE, SHAKE_SECONDS);
    }
}
