/*
 * Handles her dropping below the track: CheckFall notices it, Fall applies the damage and records
 * where and why she died, and Escape lifts a survivor back.
 */
namespace Thornwhirl.Game;

public partial class PlayerController
{
    // A fall is handled at most every other step, which gives the rescue jump time to lift her.
    private void CheckFall()
    {
        // While she stays below the limit the flag goes true, false, true, and Fall runs on the
        // true steps.
        _isFalling = !_isFalling && position.Y < _DEAD_Y;
        if (_isFalling)
            Fall();
    }

    private void Fall()
    {
        float x = position.X;
        if (_vfxFallDie is not null)
            _vfxManager.PlayCopy(_vfxFallDie, new(x, 0));
        float runSpeed = _gameManager.GetRunSpeed(false);
        // Speeds are read before the damage, which may alter her motion. The minimum of 1 keeps
        // the division below from dividing by zero.
        float fallSpeed = MathF.Max(1, MathF.Abs(body.velocity.Y));

        ApplyDamage(DamageTypeMajor.Fall, null, 0);

        if (isDead && _tileManager.GetCurTile(x) is { } tile)
        {
            // Works back to where she left the tile: with its top at 100, a fall speed of 800 and
            // a run speed of 600, she ran (100 + 300) / 800 * 600 = 300 during the fall.
            float runWhileFalling = (tile.bounds.yMax - _DEAD_Y) / fallSpeed * runSpeed;
            flags.distanceFromLastFallLocation = MathF.Abs(x - tile.bounds.xMin - runWhileFalling);
        }
        BlameFallTrap(x);
        if (!isDead)
            Escape();
    }

    private void BlameFallTrap(float x)
    {
        var trap = _tileManager
            .GetNextTile(x)
            ?.ownerTraps.Find(trap => trap.trapSettingType == TrapController.TrapSettingType.Fall);
        if (trap is null)
            return;
        trap.isDamagedByTrap = true;
        if (isDead)
            flags.lastDamageTrapIndex = trap.trapSettingType;
    }

    private void Escape()
    {
        JumpBackOntoTrack();
        EventManager.TriggerEvent("emergencyEscape", 1);
        curDoubleJumpCount = 0;
        flags.lastJumpCount = 1;
    }
}
