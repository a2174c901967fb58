/*
 * Picks the hardest goal for each thing that achievements count, gives it a stage to be played on,
 * and prints a table row with the outcome. A goal for one run goes to Try; a tally goes to Tally,
 * fed with ordinary runs or, for rare events, with an expert's attempts.
 */
using static Thornwhirl.Game.ConfigAchievement;
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Workbench;

internal sealed partial class Survey
{
    private const int GROWN_LEVEL = 50;
    private const int EASY_STAGE = 1;
    private const int CROWDED_STAGE = 3;
    private const int RICH_STAGE = 15;
    private const int MIDDLE_STAGE = 8;

    /// <summary>Counted in the menus, where no run can measure them; a career earns them.</summary>
    private static readonly string[] MENU_KEYS =
    [
        "share",
        "playGame",
        CHECK_KEY_WATCH_AD_GOLD,
        CHECK_KEY_ACHIEVEMENT_COMPLETE,
        CHECK_KEY_DAILY_QUEST_COMPLETE,
        CHECK_KEY_GAME_OVER_COLLECTION,
        CHECK_KEY_GAME_OVER_COLLECTION_TOTAL,
    ];

    /// <summary>Measures the hardest achievement or quest of each check key.</summary>
    public void MeasureFeats()
    {
        // Goals for one run and tallies of the same key are grouped apart, so a key can give two
        // rows. Of the values 10, 50 and 100 in a group only 100 is measured.
        var goals = ReadTables(config =>
            config
                .achievement.FindAll(row =>
                    (AchievementType)row.achievementTypeId is not (AchievementType.Stage or AchievementType.Collect)
                    && !MENU_KEYS.Contains(row.checkKey)
                )
                .Select(Goal.Of)
                .GroupBy(goal => (goal.checkKey, goal.isForOneRun))
                .Select(same => same.MaxBy(goal => goal.value)!)
                .ToList()
        );

        Head("achievement", "goal", "stage", "reached");
        foreach (var goal in goals)
        {
            int stage = StageFor(goal);
            // Attempts is lazy, so Take limits what is really played: with 8 ordinary runs a rare
            // tally plays 16, or fewer if the most tries are fewer.
            string result =
                goal.isForOneRun ? Try(goal, stage, stage == RICH_STAGE ? null : GROWN_LEVEL)
                : IsRare(goal) ? Tally(goal, Attempts(goal, stage, GROWN_LEVEL).Take(2 * ordinaryRuns))
                : Tally(goal, PlayOrdinarily(stage));
            Row(goal.id, goal, stage, result);
        }
    }

    private static bool IsRare(Goal goal) =>
        goal.checkKey is "passBoss" or "killBossByStep" or "missileDefense" or "jumpTrapWithEnemy";

    /// <summary>
    /// The first match wins. A stage that the goal itself demands goes before everything, and the
    /// boss key has to stand above the arm for tallies, which would send it to the middle stage.
    /// </summary>
    private static int StageFor(Goal goal) =>
        goal switch
        {
            { stage: > 0 } => goal.stage,
            { checkKey: "killBossByStep" } => EASY_STAGE,
            { isForOneRun: false } => MIDDLE_STAGE,
            { checkKey: "point" } => RICH_STAGE,
            { checkKey: "gold" or "oneStone" or "stepAttackCombo" or "sameEnemy" } => CROWDED_STAGE,
            _ => EASY_STAGE,
        };
}
