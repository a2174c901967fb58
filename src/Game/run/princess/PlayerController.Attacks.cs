/*
 * Turns a press of the attack button into a ground, jump or double-jump attack and keeps the combo
 * count. Hit chooses the attack; each attack sets the cool-down and the animation, then Launch
 * takes a pooled copy of a template and arms it. _hitCool holds back the next press, while the
 * _used flags limit attacks within a jump. Combos grow through AddComboCount and are cut by
 * FailCombo.
 */
using static Thornwhirl.Game.ConfigPlayerCharacter;

namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const float MAX_COMBO_PROTECTION = 0.9f;
    private const float PRINCE_TILE_GRACE = 0.5f;
    private const float MISS_TEXT_DISTANCE = 200;

    public int curComboCount;
    public int curStepComboCount;
    public float stepComboCool;

    /// <summary>The attack button.</summary>
    public bool Hit()
    {
        if (isDead)
            return false;
        // The ground check comes first because the choice below depends on _isGrounded.
        GroundCheck();
        var special = _configPlayerCharacter.specialAttackTypeId;
        // This case is tested before the cool-down, so a double-jump attack can follow another
        // attack at once, but just one time until _usedDoubleJumpAttack is cleared.
        if (special == SpecialAttackType.DoubleJump && curDoubleJumpCount > 0 && !_usedDoubleJumpAttack)
            DoubleJumpAttack();
        else if (_hitCool > 0)
            return false;
        else if (special == SpecialAttackType.Jump && !_isGrounded)
            JumpAttack();
        else
            NormalAttack();
        return true;
    }

    public virtual void NormalAttack()
    {
        if (isFlying)
            return;
        Swing(_configPlayerCharacter.attackDelay);
        var swing = Launch(normalAttack, normalAttackPower);
        // The second attack is left out while the game waits to start; otherwise it is paired with
        // the first and aimed at her own height.
        if (!_gameManager.waitStart && additionalAttack is not null)
            swing.PairWith(Launch(additionalAttack, normalAttackPower, position.Y));
        if (attackCommand > 0)
            _petManager.AttackAll(true);
    }

    public virtual void JumpAttack()
    {
        if (isFlying)
            return;
        // With no jump template loaded, the current cool-down is passed back in, so the swing is
        // only for show.
        Swing(jumpAttack is null ? _hitCool : _configPlayerCharacter.specialAttackDelay);
        if (jumpAttack is not null)
            Launch(jumpAttack, JumpAttackPower);
        // The order matters: the first jump attack sets just _usedJumpAttack, and a second one
        // then finds it set and marks the double-jump attack as used too.
        _usedDoubleJumpAttack |= _usedJumpAttack;
        _usedJumpAttack = true;
    }

    public virtual void DoubleJumpAttack()
    {
        if (isFlying)
            return;
        Manager.audio.PlaySpecial(1);
        _vfxManager.PlayCopy(_vfxSpecialAttack, _vfxSpecialAttack.position);
        _usedDoubleJumpAttack = true;
        _hitCool = _configPlayerCharacter.specialAttackDelay;
        PlayAirAttackAnimation();
        if ((_isRide ? specialAttackVehicle : specialAttack) is { } template)
            Launch(template, JumpAttackPower);
        _waitReturnAnimation = true;
    }

    /// <summary>
    /// During prince time each hit is critical and no roll is made.
    /// </summary>
    public bool CheckCritical(UnitController target) => _bPrinceTime || CriticalHit.Roll(this, target);

    /// <summary>An attack ended without having struck anything.</summary>
    public void FailCombo()
    {
        if (playerState != PlayerState.Normal || IsNearPrince())
            return;
        // The cap leaves a chance of failure however high the stat is: a stat of 1.2 counts as
        // 0.9, so about one miss in ten still breaks the combo.
        float protection = MathF.Min(MAX_COMBO_PROTECTION, RunStat.Get(StatKind.ComboProtection));
        if (protection > 0 && protection > Random.Range(0f, 1f))
            return;

        // MinCombo is a floor for the loss, not a gift: with a minimum of 10, a combo of 50 drops
        // to 10 but a combo of 5 stays 5.
        curComboCount = Math.Min(curComboCount, RunStat.Rounded(StatKind.MinCombo));
        var bounds = characterCollider.bounds;
        _textManager.CreateMissText(new(bounds.xMax + MISS_TEXT_DISTANCE, bounds.yMax));
        _gameManager.isAttackFailAfterStart = true;
        OnComboFail();
    }

    public void AddComboCount()
    {
        curComboCount = Math.Min(curComboCount + 1, MaxComboCount);
        OnCombo();
    }

    public void AddStepComboCount()
    {
        if (stepComboCool <= 0)
            curStepComboCount++;
    }

    /// <summary>
    /// Also looks at the tile she was over half a second ago: at a run speed of 1000 that is 500
    /// behind her.
    /// </summary>
    private bool IsNearPrince() =>
        _bPrinceTime
        || IsPrinceTile()
        || IsPrinceTile(position.X - PRINCE_TILE_GRACE * _gameManager.GetRunSpeed(false));

    /// <summary>The sound, the animation and the cool-down, which on the ground lasts out the animation.</summary>
    private void Swing(float coolDown)
    {
        Manager.audio.PlaySwing();
        _hitCool = coolDown;
        // A delay of 0.3 with an animation of 0.5 gives 0.5. If the animation is already playing
        // the call returns 0 and the delay stands.
        if (_isGrounded)
            _hitCool = MathF.Max(_hitCool, PlayRiderAnimation(_isRide ? _RIDE_ATTACK_ANI : _ATTACK_ANI, false, false));
        else
            PlayAirAttackAnimation();
        _waitReturnAnimation = true;
    }

    private void PlayAirAttackAnimation()
    {
        PlayRiderAnimation(_JUMP_ATTACK_ANI, false, false);
        if (_isRide)
            vehicle.PlayVehicleAnimation(VehicleController.JUMP_ATTACK, false, true);
    }

    private AttackController Launch(AttackController template, int power, float targetY = 0)
    {
        var copy = template.TakeCopy();
        copy.ResetParameters(power, 0, 0, targetY, 0, true);
        if (attackBuffByJump > 0)
            SpecialAbilityGaugeByCount = 0;
        return copy;
    }
}
