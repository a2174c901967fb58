namespace Thornwhirl.Workbench;

/// <summary>Steps for a profile that has collected things and come some way along the stages.</summary>
public static class SampleProgress
{
    /// <summary>Grants an item so many times.</summary>
    public static void Collect(ConfigCollectible? item, int times = 1)
    {
        for (int i = 0; i < times; i++)
            item!.Grant(ItemStatus.EarnByGold);
    }

    /// <summary>Counts one of a stage's missions up to a share of its goal.</summary>
    public static void Advance(int stageId, int missionIndex, float share = 1)
    {
        var mission = Manager.config.achievement[Manager.config.stage[stageId]!.achievementId[missionIndex]]!;
        var record = Manager.achievement.dicAchievementProgress[mission];
        record.Progress = (int)(mission.completeValue * share);
        if (share >= 1)
            record.completeState = (int)AchievementProgressResultModel.AchievementCompleteState.waitRewardConfirm;
        Manager.achievement.CheckProgressComplete(record);
        Manager.achievement.SaveProgressDataToString();
    }

    /// <summary>Earns one to three stars and a best score on every stage before the given one.</summary>
    public static void Reach(int stageId)
    {
        for (int stage = 1; stage < stageId; stage++)
        {
            for (int mission = 0; mission <= (stage + 1) % 3; mission++)
                Advance(stage, mission);
            Manager.ranking.RankingRegister_Local(stage, 23_470 * stage);
        }
    }

    /// <summary>A stage ranking with the players of <see cref="SampleLeague"/>.</summary>
    public static List<RankingManager.RankByStageId.Ranking> Ranking(int players, int myRank) =>
        SampleLeague
            .Running(players, myRank)
            .ranking!.ConvertAll(row => new RankingManager.RankByStageId.Ranking
            {
                info = row.info,
                me = row.me,
                rank = row.rank,
                score = row.score,
            });
}
