/*
 * Tests how quests and achievements gain progress, are dealt again, open their successors and pay
 * their bonuses. Progress comes in through AddCount or through events named after a row's
 * checkKey, and is read back from the achievement manager, the stats and the marks for new things.
 * InitAchievementProgress deals the open achievements from the stored records and the current time
 * and stage, so tests that change one of these call it before they look again.
 */
using Newtonsoft.Json.Linq;
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game.Tests;

public class AchievementTests : PlayerTest
{
    private static AchievementManager achievements => Manager.achievement;

    /// <summary>
    /// Days turn at 06:00 local time and weeks on Monday at 06:00: 2026-03-08 is a Sunday, so 05:59
    /// the next morning still belongs to its week. The other rows rule out shortcuts: the same day
    /// number a month later, a week that spans New Year, and the same weekday exactly 52 weeks
    /// later. A clock set back a day neither counts nor resets a daily quest, while a general one
    /// ignores the date.
    /// </summary>
    [Theory]
    [InlineData(AchievementType.Daily, "2026-03-03 05:30", "2026-03-03 05:59", true, false)]
    [InlineData(AchievementType.Daily, "2026-03-03 05:30", "2026-03-03 06:00", false, true)]
    [InlineData(AchievementType.Daily, "2026-03-03 12:00", "2026-04-03 12:00", false, true)]
    [InlineData(AchievementType.Daily, "2026-03-03 12:00", "2026-03-02 12:00", false, false)]
    [InlineData(AchievementType.Weekly, "2026-03-08 12:00", "2026-03-09 05:59", true, false)]
    [InlineData(AchievementType.Weekly, "2026-03-08 12:00", "2026-03-09 06:00", false, true)]
    [InlineData(AchievementType.Weekly, "2025-12-29 07:00", "2026-01-04 23:00", true, false)]
    [InlineData(AchievementType.Weekly, "2026-03-11 12:00", "2027-03-10 12:00", false, true)]
    [InlineData(AchievementType.General, "2026-03-11 12:00", "2025-01-01 12:00", true, false)]
    public void AQuestCountsThroughItsDayOrWeekAndIsThenDealtAgain(
        AchievementType type,
        string dealt,
        string later,
        bool counts,
        bool resets
    )
    {
        // Looks the quest up afresh on each call, since dealing again may replace its progress
        // object. A completeValue above 2 keeps the two counts below from completing it, which
        // would take it off the open list.
        AchievementProgressResultModel Quest() =>
            achievements
                .dicAchievementProgress.First(open =>
                    open.Key.achievementTypeId == (int)type && open.Key is { checkType: "add", completeValue: > 2 }
                )
                .Value;

        SetLocalTime(dealt);
        Install();
        Quest().AddCount(1);

        SetLocalTime(later);
        Quest().AddCount(1);
        Assert.Equal((counts ? 2 : 1, resets), (Quest().Progress, Quest().CheckResetData(Clock.now)));
        // Checked in one direction only: in a row where the weekly quest stays, the daily ones may
        // still be due, as from 2025-12-29 to 2026-01-04.
        Assert.True(!resets || achievements.isNeededResetAchievement());

        // Saved first, so that a quest which is not due comes back with its count; one that is due
        // starts again from 0.
        achievements.SaveProgressDataToString();
        achievements.InitAchievementProgress();
        Assert.Equal(resets, Quest().Progress == 0);
        Assert.False(achievements.isNeededResetAchievement());
    }

    [Fact]
    public void ATierOpensTheNextWithItsProgressAndPaysItsBonusOnceWhenCollected()
    {
        Install();
        var first = Manager.config.achievement.Find(row => row.achievementStoreKey?.EndsWith(".sprint.0") == true)!;
        var second = Manager.config.achievement.Find(row => row.priorAchievementId == first.id)!;
        var (id, reward, bonus) = (first.id, (AchievementRewardType)first.achievementRewardTypeId, first.rewardValue);
        var collected = 0;
        EventManager.StartListening("achievementComplete", (int amount) => collected += amount);

        EventManager.TriggerEvent(first.checkKey, first.completeValue + 1);
        EventManager.TriggerEvent(first.checkKey, 1);
        // The two events add up to completeValue + 2, but the next tier is expected to stand at
        // completeValue + 1.
        Assert.Equal(first.completeValue + 1, achievements.dicAchievementProgress[second].Progress);
        Assert.True(Manager.visit.GetHasNewAchievement(second.achievementTypeId));
        Assert.Equal(0, achievements.GetAchievementRewardBonus(reward));

        achievements.SetRewardConfirmToComplete(id);
        // The second confirmation must change nothing: the bonus stays single and the event's
        // amounts still add up to 1.
        achievements.SetRewardConfirmToComplete(id);
        Assert.Equal((bonus, 1), (achievements.GetAchievementRewardBonus(reward), collected));

        game.Restart();
        Assert.Equal(bonus, achievements.GetAchievementRewardBonus(reward));
        Assert.Equal(
            bonus,
            stat.GetStatByAchievement((StatKind)Manager.config.achievementRewardType[(int)reward]!.statKindId)
        );
    }

    [Fact]
    public void AStagesMissionCountsOnlyThereAndOpensTheNextStageUncollected()
    {
        Install();
        var row = Manager.config.achievement.Find(row =>
            row is { checkStageCondition: 2, priorAchievementId: 0, checkType: not "condition" }
        )!;
        // The player is not in stage 2 yet, so even the full amount must not complete the mission.
        EventManager.TriggerEvent(row.checkKey, row.completeValue);
        Assert.False(achievements.dicAchievementComplete.ContainsKey(row.id));

        data.lastStage = 2;
        // The new stage's missions are open only after dealing again.
        achievements.InitAchievementProgress();
        EventManager.TriggerEvent(row.checkKey, row.completeValue);

        // Nothing was confirmed here, unlike with the tiers above: a stage reward counts as soon
        // as its mission is complete.
        Assert.Equal(3, achievements.GetAchievementRewardBonus(AchievementRewardType.stage));
        Assert.True(Manager.visit.GetHasNewStage());
    }

    [Fact]
    public void RecordsAreStoredInTheirFixedFormAndThoseOfUnknownRowsAreKept()
    {
        SetLocalTime("2026-03-11 15:00");
        Install(() => data.achievementsProgress = """{"987654":{"achievementId":987654,"_progress":4}}""");
        achievements.InitAchievementProgress();

        var stored = JObject.Parse(data.achievementsProgress);
        Assert.Equal(4, stored["987654"]!["_progress"]);
        // The order is compared too, so renaming or moving a stored member fails here.
        Assert.Equal(
            ["name", "achievementId", "_progress", "completeState", "lastUpdateProgress", "lastResetAchievement"],
            stored["1"]!.Children<JProperty>().Select(member => member.Name)
        );

        // Six hours before 15:00 in the east is midnight in UTC.
        var stamp = DateTime.FromBinary((long)stored["1"]!["lastResetAchievement"]!);
        // The binary form carries the kind along with the ticks, so a local time must have been
        // stored as local.
        Assert.Equal(DateTimeKind.Local, stamp.Kind);
        Assert.Equal(new DateTime(2026, 3, 11), stamp.ToUniversalTime(), TimeSpan.FromSeconds(1));
        Assert.False(
            Manager.visit.GetHasNewAchievement() || Manager.visit.GetHasNewSkin() || Manager.visit.GetHasNewMount()
        );
    }
}
