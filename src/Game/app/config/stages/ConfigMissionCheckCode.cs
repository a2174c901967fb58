/*
 * Ties the codes to event names through the table: a code's number is the row id, and that row's
 * name is the event. GetEventName gives an empty string when the row is missing.
 */
namespace Thornwhirl.Game;

/// <summary>Names the event that the run raises when something that missions count happens.</summary>
[ConfigModel("MissionCheckCode")]
public class ConfigMissionCheckCode : ModelBase
{
    /// <summary>
    /// Numbers follow from the order, so GainCoinGold reads row 1; a member inserted in the middle
    /// would shift the later ones to other rows.
    /// </summary>
    public enum MissionCheckCode
    {
        None,
        GainCoinGold,
        GainCoinGem,
        GainItemFly,
        GainItemMagnet,
        GainItemPower,
        GainItemShield,
        TileRun,
        PrincessControlJump,
        PrincessControlDoubleJump,
        PassTrapFall,
        PassTrapPhoenix,
        AttackEnemyCritical,
        AttackEnemyStep,
        AttackEnemyStepContinue,
        AttackEnemyBash,
        AttackEnemyKill,
        AttackEnemyKillBoss,
        GainCoin,
        GainItem,
        End,
    }

    public string name = "";

    public static string GetEventName(MissionCheckCode code) => Manager.config.missionCheckCode[(int)code]?.name ?? "";
}
