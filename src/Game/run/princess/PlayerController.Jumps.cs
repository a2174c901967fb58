/*
 * Takes the princess from take-off to landing: jumps in the air and from the ground, the charged
 * flight that can replace a refused jump, and the rescue leap back onto the track. Every jump that
 * goes ahead updates the game-over flags, missions and listeners, and may fill the HUD gauge that
 * attack power reads. GroundCheck feeds SetGrounded, whose change to grounded calls Land, and Land
 * clears the counters that the next jumps build on.
 */
using static Thornwhirl.Game.ConfigMissionCheckCode;

namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const float GROUND_PROBE_SECONDS = 0.05f;
    private const float HARD_LANDING_DUST_SCALE = 1.2f;
    private const float RESCUE_HEIGHT = 300;

    private bool isMovingDown => GetMoveDirection().Y < 0;

    public override void GroundCheck() => SetGrounded(ProbeGround(groundCollider, 0, GROUND_PROBE_SECONDS));

    /// <summary>
    /// Returns true only when the state changes, so Land runs once per touchdown however often
    /// GroundCheck probes.
    /// </summary>
    public override bool SetGrounded(bool isGrounded)
    {
        if (_isGrounded == isGrounded)
            return false;
        _isGrounded = isGrounded;
        if (isGrounded)
            Land();
        return true;
    }

    public override bool Jump(bool force)
    {
        // A forced jump or a dead princess never counts as out of jumps, so both go to the base
        // jump and leave the gauge alone.
        bool isOutOfJumps = !isDead && !force && curDoubleJumpCount >= doubleJumpCount && !CanJumpFromGround();
        if (!isOutOfJumps || flyCharge <= 0 || _bPrinceTime || SpecialAbilityGaugeByCount < FLY_CHARGE_BARS)
            return base.Jump(force);
        SpendGaugeOnFlight(flyCharge);
        return false;
    }

    public override void SingleJump()
    {
        if (isFlying)
            return;
        Manager.audio.PlayJump();
        base.SingleJump();
        flags.lastJumpCount = 1;
        flags.lastJumpGetCoinCount = 0;
        _usedJumpAttack = false;
        // A forced jump can also start in the air, where there is no ground to raise dust from.
        if (_isGrounded)
            PlayJumpDust();
        PlayParticleVfx(_vfxRunDust, false);

        CountJump();
        OnJump();
    }

    /// <summary>A jump in the air: the double jump, or beyond it the triple jump.</summary>
    public override void DoubleJump()
    {
        if (_gameManager.waitStart || isFlying)
            return;
        Manager.audio.PlayJump();
        PlayJumpDust();
        base.DoubleJump();
        // Read after the base call, as is the test below: with doubleJumpCount 1 and
        // curDoubleJumpCount now 2, the flag becomes 3 and the triple jump is spent.
        flags.lastJumpCount = curDoubleJumpCount + 1;
        _usedDoubleJumpAttack = false;
        _usedJumpAttack = false;
        if (isTripleJumpEnable && curDoubleJumpCount > doubleJumpCount)
            SpendTripleJump();
        if (autoMagnetTime > 0)
            remainAutoMagnetTime = autoMagnetTime;

        CountJump();
        MissionCheckCode.PrincessControlDoubleJump.Raise();
        EventManager.TriggerEvent("doubleJump", 1);
        OnDoubleJump();
    }

    /// <summary>Lets the tutorial walk her out of the picture.</summary>
    public void RunOut() => body.constraints = LEVEL;

    private void Land()
    {
        // Must be read before the counter is cleared below, or no landing would count as hard.
        bool isHard = curDoubleJumpCount != 0;
        _vfxManager.PlayVfx(
            _vfxLandingDust,
            _vfxLandingDust.position,
            inactiveByPosition: false,
            inactiveAtComplete: true,
            ignoreRunSpeed: true,
            bMakeCopy: isHard,
            copyScale: HARD_LANDING_DUST_SCALE
        );
        flags.lastJumpCount = 0;
        curDoubleJumpCount = 0;
        curStepComboCount = 0;
    }

    // The dust stays on the ground, so it cannot hang under her as its template does.
    private void PlayJumpDust() =>
        _vfxManager.PlayVfx(
            _vfxJumpDust,
            _vfxJumpDust.position,
            inactiveByPosition: false,
            inactiveAtComplete: true,
            ignoreRunSpeed: false,
            bMakeCopy: true,
            copyParent: _vfxManager.sceneObject
        );

    private void CountJump()
    {
        // The increment reads the bars from the HUD and writes them back; GetPower multiplies them
        // by attackBuffByJump.
        if (attackBuffByJump > 0)
            SpecialAbilityGaugeByCount++;
        MissionCheckCode.PrincessControlJump.Raise();
    }

    private void SpendTripleJump()
    {
        tripleJumpEnableCool = RunStat.Get(StatKind.TripleJump);
        PlayRiderAnimation(_DOUBLE_JUMP_UP_ANI, false, true);
        hud.ShowNotice(hud.iconTripleJump, Messages.Battle.tripleJump, LONG_NOTICE);
    }

    private void JumpBackOntoTrack()
    {
        float x = position.X;
        // Over a gap the next tile serves, and with no tile ahead the constant height does. A tile
        // top at 120 gives a target height of 420.
        var tile = _tileManager.GetCurTile(x) ?? _tileManager.GetNextTile(x);
        float ground = tile?.bounds.yMax ?? TileManager._TILE_POSITION_MAX_Y;
        JumpToPosition(new(x, ground + RESCUE_HEIGHT), STRAIGHT_UP);
    }
}
