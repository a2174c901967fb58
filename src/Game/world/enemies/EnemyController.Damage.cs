/*
 * Takes health from the enemy and settles what its death brings in score, coins, counters and
 * missions. ApplyDamage scores the hit, shows it, lowers hp and, when hp reaches 0, goes through
 * Perish to Dead. Dead also copes with being called while health is left, and then scores the rest
 * of a wounded enemy. PlayDieDustVfx is a separate step that hides the body, so an enemy can be
 * dead and still in sight.
 */
using static Thornwhirl.Game.CoinManager;
using static Thornwhirl.Game.ConfigMissionCheckCode;

namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const int BABY_ENEMY_ID = 1;
    private const float BOSS_SCORE_FACTOR = 10;

    /// <summary>Returns whether the enemy is dead afterwards.</summary>
    /// <param name="attackUnit">Null stands for the princess.</param>
    public bool ApplyDamage(int damage, bool isCritical, UnitController? attackUnit, bool isCoinFestival)
    {
        bool byPrincess = IsPrincess(attackUnit);
        if (byPrincess)
            _player.AddComboCount();
        // Capped at the health left, so a blow of 50 on 30 health scores 30; this has to come
        // before hp is lowered.
        if (!isCoinFestival)
            Score(Math.Min(damage, hp));
        // A hit on a corpse still adds to the combo, but must not run Perish a second time.
        if (hp <= 0)
            return true;

        ShowHit(isCritical);
        if (byPrincess)
            CountSameEnemy();
        // In the lobby a blow empties hp whatever its damage.
        hp = _gameManager.waitStart ? 0 : Math.Max(0, hp - damage);
        if (hp == 0)
            Perish(byPrincess, isCoinFestival);
        FillGauge((float)hp / Math.Max(1, maxHp));
        return isDead;
    }

    public void ForceKill(bool isCoinFestival)
    {
        if (ApplyDamage(hp, isCritical: false, null, isCoinFestival))
            PlayDieDustVfx();
    }

    public override void Dead()
    {
        body.velocity = Vector2.Zero;
        body.constraints = BodyConstraints.FreezeRotation;
        body.angularVelocity = 0;
        isDead = true;
        ChangeActionAlert(EnemyActionAlert.None);
        ChangeIgnorePlayerCollider(true);
        if (_vfxBoss is not null)
            _vfxManager.RemoveVfx(_vfxBoss);
        _vfxBoss = null;

        // After Perish hp is 0 and this is skipped; it serves a wounded enemy that dies another
        // way, whose remaining share has not been scored.
        if (isWounded)
            Score(hp);
        if (isBoss)
        {
            MissionCheckCode.AttackEnemyKillBoss.Raise();
            EventManager.TriggerEvent("killTheBoss", 1);
        }
        // An enemy that goes at full health was not beaten, so it is not counted as a kill.
        if (hp == 0 || hp < maxHp)
            CountKill();
    }

    /// <summary>Hides the dead enemy in a puff, after which the manager removes it.</summary>
    public void PlayDieDustVfx()
    {
        sceneObject.rotation = 0;
        body.constraints = BodyConstraints.FreezeRotation;
        body.velocity = new Vector2(body.velocity.X * 0.7f, 0);
        saCharacter.enabled = false;
        _vfxManager.PlayCopy(_enemyManager.vfxDieDust, position);
    }

    private bool IsPrincess(UnitController? attackUnit) => attackUnit is null || attackUnit == _player;

    /// <summary>Every point of health is worth its share of the enemy's score.</summary>
    private void Score(int health)
    {
        int score = _gameManager.AddKillScore(
            baseScore,
            isBoss ? BOSS_SCORE_FACTOR : 1,
            (float)health / Math.Max(1, maxHp)
        );
        _textManager.CreateComboText(new Vector2(bounds.center.X, bounds.yMax), score);
    }

    private void ShowHit(bool isCritical)
    {
        Manager.audio.PlayDamage();
        var flash = _vfxManager.PlayCopy(_enemyManager.vfxDamageA, bounds.center, sceneObject);
        _vfxManager.PlayCopy(isCritical ? _enemyManager.vfxDamageCritical : _enemyManager.vfxDamageB, bounds.center);
        // The delay before the next action lasts as long as the flash; with no flash it is 0.
        actionDelayDelta = flash?.estimatedDuration ?? 0;
    }

    /// <summary>
    /// Counts hits in a row on one kind, not kills: after a hit on another kind, ids 3, 3, 5 give
    /// 1, 2, 1.
    /// </summary>
    private void CountSameEnemy()
    {
        if (configEnemy!.id == _gameManager.lastDamageEnemyId)
        {
            _gameManager.kickedSameEnemyIdCount++;
            EventManager.TriggerEvent("sameEnemy", 1);
        }
        else
        {
            _gameManager.lastDamageEnemyId = configEnemy.id;
            _gameManager.kickedSameEnemyIdCount = 1;
        }
    }

    private void Perish(bool byPrincess, bool isCoinFestival)
    {
        if (byPrincess && !_player.isFlying)
        {
            bool isBaby = configEnemy!.id == BABY_ENEMY_ID;
            _gameManager.isKillBabyAfterStart |= isBaby;
            _gameManager.killEnemyNotBabyAfterStart |= !isBaby;
        }
        Dead();

        var occasion =
            isCoinFestival ? CoinCreateType.CoinFestival
            : isBoss ? CoinCreateType.Boss
            : CoinCreateType.Normal;
        if (_gameManager.waitStart)
            _coinManager.CreateIdlePlayCoin(bounds.max);
        else
            _coinManager.CreateKillCoin(bounds.max, occasion, "", ignoreOverlap: true);
    }

    private void CountKill()
    {
        _player.DrainHp();
        _player.AddReRideCount();
        if (_gameManager.waitStart)
            return;
        EventManager.TriggerEvent("killEnemy", 1);
        MissionCheckCode.AttackEnemyKill.Raise();
        if (!_gameManager.isAttackFailAfterStart && !_gameManager.isPassEnemyAfterStart)
            EventManager.TriggerEvent("perfectKillCombo", 1);
    }
}
