/*
 * Turns the distance run into mission and event counts. OnAfterFrame calls RunCheck, which
 * compares totalRun with _runCheckValue and, for each metre gained, raises the general events and
 * then those whose condition holds at that moment.
 */
namespace Thornwhirl.Game;

public partial class TileManager
{
    /// <summary>
    /// Pixels already counted, moved on by whole metres so that the remainder carries over.
    /// </summary>
    private float _runCheckValue;

    /// <summary>Raises the events of one more metre, when one has been run.</summary>
    public void RunCheck()
    {
        // One call counts one metre at most; a frame that covers three is caught up over the next
        // calls.
        if (totalRun - _runCheckValue <= GameHelper.PIXEL_PER_METER)
            return;

        ConfigMissionCheckCode.MissionCheckCode.TileRun.Raise();
        _runCheckValue += GameHelper.PIXEL_PER_METER;
        EventManager.TriggerEvent("totalRun", 1);
        // Carries the whole distance in metres, where the event above carries an increase of 1.
        EventManager.TriggerEvent("run", (int)GameHelper.PixelToMeter(totalRun));

        var game = _gameManager;
        CountIf(_player.isFlying, "fly");
        CountIf(
            _player.isFlying && _stageManager.curPhaseType != StageManager.PhaseType.Prince,
            "flyWithoutPrinceTime"
        );
        CountIf(game.isNoMountStart, "runWithoutVehicle");
        CountIf(!game.isAttackFailAfterStart, "runWithoutFail");
        CountIf(!game.isKillAfterStartByKick, "runWithoutKill");
        CountIf(!game.contactPrinceAfterStart, "runWithoutPrince");
        CountIf(!game.isKillBabyAfterStart, "runWithoutKillBaby");
        CountIf(!game.isPassEnemyAfterStart && !game.killEnemyNotBabyAfterStart, "runOnlyKillBaby");
    }

    private static void CountIf(bool condition, string eventName)
    {
        if (condition)
            EventManager.TriggerEvent(eventName, 1);
    }
}
