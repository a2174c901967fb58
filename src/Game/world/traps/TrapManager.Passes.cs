/*
 * Settles which traps the player has got past and raises the mission checks and events for them.
 * CheckPassTrap runs after the traps have moved, and sends a missile to PassMissile and a fall
 * trap to PassFall. Flags on the trap stop a second count until ResetParameters clears them.
 */
using static Thornwhirl.Game.ConfigMissionCheckCode;
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game;

public partial class TrapManager
{
    private void CheckPassTrap(TrapController trap, TileController? playerTile)
    {
        if (trap.isCheckedMission || trap.isDamagedByTrap || playerTile is null)
            return;
        if (trap.trapSettingType == TrapSettingType.Missle)
        {
            if (_player.sceneObject.x > trap.sceneObject.x && IsOver(trap, playerTile))
                PassMissile(trap);
        }
        else if (trap.trapSettingType == TrapSettingType.Fall && playerTile.ownerTraps.Contains(trap))
        {
            PassFall(trap);
        }
    }

    private void PassMissile(TrapController missile)
    {
        if (_player.rosteredPhoenix > 0)
            _player.AddPhoenixHelpings(-1);

        MissionCheckCode.PassTrapPhoenix.Raise();
        EventManager.TriggerEvent("avoidMissile", 1);
        EventManager.TriggerEvent("totalAvoidMissile", 1);
        if (missile.isLastOfTraps)
            EventManager.TriggerEvent("passMissileTrap", 1);
        missile.isCheckedMission = true;
    }

    private void PassFall(TrapController trap)
    {
        // PassFall runs again on later frames until she lands. The flag lets the leap events out
        // once, at the first frame on the trap's tile, while the mission check waits for a
        // grounded frame.
        if (!trap.isCheckedLeap)
        {
            trap.isCheckedLeap = true;
            if (_player.curStepComboCount > 0)
                EventManager.TriggerEvent("jumpTrapWithEnemy", 1);
            EventManager.TriggerEvent("passJumpTrap", 1);
        }
        if (_player.IsGrounded)
        {
            MissionCheckCode.PassTrapFall.Raise();
            trap.isCheckedMission = true;
        }
    }
}
