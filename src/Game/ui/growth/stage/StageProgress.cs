/*
 * Works out what is open and complete from the achievement, visit and stage data in Manager. It
 * stores nothing, so each call reflects the current data.
 */
namespace Thornwhirl.Game;

/// <summary>How far the player has come along the stages and their missions.</summary>
public static class StageProgress
{
    public const int FIRST_STAGE = 1;
    public const int FIRST_REGION = 1;

    /// <summary>The highest stage that completed missions have opened; 0 before any.</summary>
    public static int reached =>
        Maths.RoundToInt(Manager.achievement.GetAchievementRewardBonus(AchievementRewardType.stage));

    public static IEnumerable<ConfigStage> seenStages =>
        Manager.config.stage.FindAll(stage => Manager.visit.GetForStage(stage.id));

    /// <summary>
    /// The first stage needs its own test because reached is 0 until a mission opens something.
    /// </summary>
    public static bool IsUnlocked(int stageId) => stageId == FIRST_STAGE || stageId <= reached;

    public static int RegionOf(int stageId) => Manager.config.stage[stageId]?.regionId ?? FIRST_REGION;

    /// <summary>
    /// Caps reached at the number of stages, which takes ids to run from 1 without gaps: with 12
    /// stages, 13 is read as stage 12.
    /// </summary>
    public static bool IsRegionOpen(int regionId) =>
        regionId <= RegionOf(Math.Min(reached, Manager.config.stage.Count));

    public static List<ConfigStage> StagesOf(int regionId) =>
        Manager.config.stage.FindAll(stage => stage.regionId == regionId);

    public static bool IsComplete(int missionId) => Manager.achievement.dicAchievementComplete.ContainsKey(missionId);

    /// <summary>
    /// A completed entry wins over one in progress; with neither, the result is 0.
    /// </summary>
    public static int ProgressOf(ConfigAchievement mission) =>
        (
            Manager.achievement.dicAchievementComplete.GetValueOrDefault(mission.id)
            ?? Manager.achievement.dicAchievementProgress.GetValueOrDefault(mission)
        )?.Progress
        ?? 0;
}
