/*
 * Fixes the texts by which a row's checkKey names what it counts. The constants share a partial
 * class with the row's fields, so code can read both through ConfigAchievement. Each value is
 * distinct and repeats its constant's name in camel case. The compiler can't compare them with the
 * text in a table, so a value changed only here no longer equals the checkKey of existing rows.
 * String equality also minds case: "killenemy" is not "killEnemy".
 */
namespace Thornwhirl.Game;

// The events that achievements can count.
public partial class ConfigAchievement
{
    /// <summary>
    /// Six longer keys start with this text, from "runWithoutVehicle" to "runOnlyKillBaby", so keys
    /// have to be compared whole and not by their beginning.
    /// </summary>
    public const string CHECK_KEY_RUN = "run";
    public const string CHECK_KEY_POINT = "point";
    public const string CHECK_KEY_GOLD = "gold";
    public const string CHECK_KEY_THORNWHIRL = "thornwhirl";
    public const string CHECK_KEY_KILL_THE_BOSS = "killTheBoss";
    public const string CHECK_KEY_AVOID_MISSILE = "avoidMissile";
    public const string CHECK_KEY_KICK_AWAY = "kickAway";
    public const string CHECK_KEY_PLAY_GAME = "playGame";
    /// <summary>
    /// A separate string from "run". Nothing in this class derives a total key from its shorter
    /// partner, so a row holds exactly the one it means.
    /// </summary>
    public const string CHECK_KEY_TOTAL_RUN = "totalRun";
    public const string CHECK_KEY_TOTAL_GOLD = "totalGold";
    public const string CHECK_KEY_QUEST_CLEAR = "questClear";
    public const string CHECK_KEY_KILL_ENEMY = "killEnemy";
    public const string CHECK_KEY_TOTAL_AVOID_MISSILE = "totalAvoidMissile";
    public const string CHECK_KEY_TOTAL_ITEM = "totalItem";
    public const string CHECK_KEY_STEP_ATTACK = "stepAttack";
    public const string CHECK_KEY_FLY = "fly";
    public const string CHECK_KEY_ONE_STONE = "oneStone";
    public const string CHECK_KEY_RUN_WITHOUT_VEHICLE = "runWithoutVehicle";
    public const string CHECK_KEY_RUN_WITHOUT_FAIL = "runWithoutFail";
    public const string CHECK_KEY_RUN_WITHOUT_KILL = "runWithoutKill";
    public const string CHECK_KEY_STEP_ATTACK_COMBO = "stepAttackCombo";
    public const string CHECK_KEY_KICK_ONLY_PRINCE = "kickOnlyPrince";
    public const string CHECK_KEY_KICK_ONLY_PRINCESS = "kickOnlyPrincess";
    public const string CHECK_KEY_PASS_BOSS = "passBoss";
    public const string CHECK_KEY_KILL_BOSS_BY_STEP = "killBossByStep";
    public const string CHECK_KEY_DOUBLE_JUMP = "doubleJump";
    public const string CHECK_KEY_MISSILE_DEFENSE = "missileDefense";
    public const string CHECK_KEY_JUMP_TRAP_WITH_ENEMY = "jumpTrapWithEnemy";
    public const string CHECK_KEY_PERFECT_KILL_COMBO = "perfectKillCombo";
    public const string CHECK_KEY_RUN_WITHOUT_PRINCE = "runWithoutPrince";
    public const string CHECK_KEY_ACHIEVEMENT_COMPLETE = "achievementComplete";
    public const string CHECK_KEY_FIRST_SKIN = "firstSkin";
    public const string CHECK_KEY_NEW_SKIN = "newSkin";
    public const string CHECK_KEY_SAME_SKIN = "sameSkin";
    public const string CHECK_KEY_FIRST_VEHICLE = "firstVehicle";
    public const string CHECK_KEY_NEW_VEHICLE = "newVehicle";
    public const string CHECK_KEY_SAME_VEHICLE = "sameVehicle";
    public const string CHECK_KEY_SHARE = "share";
    public const string CHECK_KEY_EMERGENCY_ESCAPE = "emergencyEscape";
    public const string CHECK_KEY_RUN_WITHOUT_KILL_BABY = "runWithoutKillBaby";
    public const string CHECK_KEY_RUN_ONLY_KILL_BABY = "runOnlyKillBaby";
    public const string CHECK_KEY_SAME_ENEMY = "sameEnemy";
    public const string CHECK_KEY_FLY_WITHOUT_PRINCE_TIME = "flyWithoutPrinceTime";
    public const string CHECK_KEY_PASS_JUMP_TRAP = "passJumpTrap";
    public const string CHECK_KEY_PASS_MISSILE_TRAP = "passMissileTrap";
    /// <summary>
    /// "gameOverCollectionTotal" begins with this whole key, so a prefix test would take one for
    /// the other.
    /// </summary>
    public const string CHECK_KEY_GAME_OVER_COLLECTION = "gameOverCollection";
    public const string CHECK_KEY_GAME_OVER_COLLECTION_TOTAL = "gameOverCollectionTotal";
    public const string CHECK_KEY_WATCH_AD_GOLD = "watchAdGold";
    public const string CHECK_KEY_DAILY_QUEST_COMPLETE = "dailyQuestComplete";
    public const string CHECK_KEY_SUMMON = "summon";
}
