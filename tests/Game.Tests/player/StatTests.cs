/*
 * Checks how stats, strength, levels and timed upgrades are worked out by the stat manager from
 * the player's data and the config tables. Tests change levels, items or config rows directly and
 * read the result, often without stepping a frame, so a stale cached value would show. Upgrades
 * are begun with gold, end at a stored time, and are followed by moving the stepped clock or
 * restarting the game. Gold and Glint are set to exact amounts, so that what is left proves the
 * price.
 */
namespace Thornwhirl.Game.Tests;

public class StatTests : PlayerTest
{
    /// <summary>
    /// With 10 and 0.2, mul_0 gives 10 * 0.2 = 2, mul_1 gives 10 * 1.2 = 12 and mul_minus gives 10
    /// * 0.8 = 8. Under mul_0 a zero on either side counts as no value, and the other is returned.
    /// Under mul_minus a factor of 1.5 would give -5, but the result is 1. Without a rule the first
    /// value stays.
    /// </summary>
    [Theory]
    [InlineData("mul_0", 0, 0.2f, 0.2f)]
    [InlineData("mul_0", 10, 0, 10)]
    [InlineData("mul_0", 10, 0.2f, 2)]
    [InlineData("mul_1", 10, 0.2f, 12)]
    [InlineData("mul_minus", 10, 0.2f, 8)]
    [InlineData("mul_minus", 10, 1.5f, 1)]
    [InlineData("add", 10, 3, 13)]
    [InlineData("min", 10, 3, 3)]
    [InlineData("max", 10, 30, 30)]
    [InlineData(null, 10, 3, 10)]
    public void TwoValuesCombineByTheirRule(string? rule, float first, float second, float expected) =>
        Assert.Equal(expected, StatManager.AddStat(rule, first, second), 4);

    [Fact]
    public void StatsAndBlessingsFollowThePlayedCharacterWithinTheSameFrame()
    {
        Install();
        // Character 1 gets its level before it is played, and owns a skin, so that the switch
        // below can take effect.
        stat.SetStatLevel(StatKind.HP, 12, characterId: 1);
        data.SetHasItem(ConfigSkin.Find(1, 0), ItemStatus.EarnByPayment);
        data.AddGold(10_000_000, AddGoldType.Test);
        var before = stat.GetStat(StatKind.HP);

        stat.UseThisCharacter(1);

        Assert.Equal(12, stat.GetStatLevel(StatKind.HP));
        Assert.True(stat.GetStat(StatKind.HP) > before);
        Assert.True(stat.BeginLearning(StatKind.Attack));
        // The blessing begun after the switch occupies character 1 and leaves character 0 free.
        Assert.Equal((true, false), (stat.IsLearningIdle(0), stat.IsLearningIdle(1)));
    }

    [Fact]
    public void StrengthFollowsLevelsGradesAndTheLoadout()
    {
        Install();
        // The mount is owned before the first step, so the starting strength of 28 already
        // includes owning it. The steps build on one another and cannot be reordered: the last one
        // adds a second copy of a mount that is by then worn and at level 8.
        var mount = GiveMount(ConfigMount.Find(0, 1));
        (Action change, int strength)[] steps =
        [
            (() => { }, 28),
            (() => stat.SetStatLevel(StatKind.Critical, 3), 97),
            (() => data.AddItemDuplicateCount(data.playerSkin), 106),
            (() => stat.SetCharacterMount(0, mount), 123),
            (() => stat.SetMountLevel(mount, 8), 176),
            (() => data.AddItemDuplicateCount(mount), 192),
        ];
        foreach (var (change, strength) in steps)
        {
            change();
            Assert.Equal(strength, stat.GetStrength());
        }
    }

    [Fact]
    public void AMountsAbilityGrowsWithItsGradeAndAppliesOnlyInItsRegion()
    {
        Install();
        var mount = GiveMount(ConfigMount.GetMounts()[0]);
        // The config rows are rewritten so that the ability is easy to compute: one copy at level
        // 1 gives 1 * 10 + 1 = 11.
        var ability = ConfigSpecialAbility.GetForStatKind(StatKind.Lucky)!;
        (mount.specialAbilityId1, mount.specialAbilityFormula1, mount.specialAbilityId2) = (
            ability.id,
            "grade * 10 + level",
            0
        );
        (ability.selfApplyRule, mount.specializeRegionId) = ("add", 1);
        data.SetCurrentMountItem(mount);
        stat.InitSelectedSpecialAbilityList();
        Assert.Equal((11, 0), (stat.GetStat(StatKind.Lucky), stat.GetStat(StatKind.Lucky, 0)));

        data.SetCurrentPetItem(Pets.firstPet, mount);
        // The second copy raises the grade to 2, so the ability gives 21. It counts once for the
        // mount and once for the same item as a pet, and the rule adds them up to 42.
        data.AddItemDuplicateCount(mount);
        Assert.Equal(42, stat.GetStat(StatKind.Lucky));

        // The ability is tied to region 1. After moving to a stage in region 2, the list of
        // selected abilities has to be built again before the stat is read.
        data.lastStage = Manager.config.stage.Find(stage => stage.regionId == 2)!.id;
        stat.InitSelectedSpecialAbilityList();
        Assert.Equal(0, stat.GetStat(StatKind.Lucky));
    }

    [Fact]
    public void ExperienceRaisesSeveralLevelsAtOnceAndStopsAtTheTop()
    {
        Install();
        var levels = Manager.config.level;
        // From level 1 the sum pays for levels 2 and 3 and leaves 5, which AddExp returns. Both
        // steps are reported as a single event with the final level.
        Assert.Equal(5, stat.AddExp(levels[2]!.exp + levels[3]!.exp + 5));
        Assert.Equal("level_up 3", Assert.Single(services.events, line => line.StartsWith("level_up")));

        // At the top level the rate stays at 1, and a further 10 experience leaves the remainder
        // as it was.
        var remainder = stat.AddExp(int.MaxValue);
        Assert.Equal(
            (levels.Values.Max(row => row.id), 1, remainder),
            (stat.GetLevel(), stat.GetExpRate(), stat.AddExp(10))
        );
    }

    [Fact]
    public void ABlessingIsPaidForThenAwaitedOrBoughtOff()
    {
        Install();
        var row = ConfigStat.Get(StatKind.HP, 1)!;
        row.duration = 61;
        // Nothing is being learned or trained yet, so both calls must pass without effect.
        stat.ShiftFinishTimeByAd();
        stat.ShiftFinishTimeByAd(ConfigMount.GetMounts()[0]);
        Assert.False(stat.BeginLearning(StatKind.HP));
        data.AddGold(row.gold, AddGoldType.Test);
        Assert.True(stat.BeginLearning(StatKind.HP));
        // The gold was exactly the price, so none is left. A duration of 61 minutes costs 21
        // Glint, in line with one for every three minutes begun.
        Assert.Equal((0, 21), (data.gold, stat.ImmediateFinishCost()));

        // With 60 minutes left the price is 20: 19 Glint are too few, and 25 are refused without
        // useTicket, because time still remains. With it, 5 are left.
        clock.Advance(TimeSpan.FromMinutes(1));
        data.glint = 19;
        Assert.False(stat.ImmediateFinish(useTicket: true));
        data.glint = 25;
        Assert.False(stat.ImmediateFinish());
        Assert.True(stat.ImmediateFinish(useTicket: true));

        game.Restart();
        Assert.Equal((5, 1, false), (data.glint, stat.GetStatLevel(StatKind.HP), stat.IsTimeParadox()));
        // Setting the clock back behind a time the game has already seen is what counts as a
        // paradox.
        clock.Advance(TimeSpan.FromMinutes(-1));
        Assert.True(stat.IsTimeParadox());
    }

    [Fact]
    public void ABlessingAndATrainingBegunInTheCalendarsLastMinutesEndAtItsEnd()
    {
        Install();
        var mount = ConfigMount.GetMounts()[0];
        data.AddGold(10_000_000, AddGoldType.Test);
        stat.SetMountTrainingSlot(0, mount);
        ConfigStat.Get(StatKind.HP, 1)!.duration = 61;
        Manager.config.mountLevel[stat.GetMountLevel(mount) + 1]!.duration = 61;
        // Only five minutes remain before the largest DateTime, so adding 61 would overflow. The
        // finish time is held at the maximum, and the price follows the five minutes left: 2
        // Glint.
        clock.utcNow = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc).AddMinutes(-5);

        Assert.True(stat.BeginLearning(StatKind.HP));
        Assert.True(stat.BeginLearning(mount));
        // Trainings have to be saved explicitly before the restart, or the new launch would not
        // find them.
        stat.SaveMountTraining();

        game.Restart();
        Assert.Equal((DateTime.MaxValue, DateTime.MaxValue), (stat.GetFinishTime(), stat.GetFinishTime(mount)));
        Assert.Equal((2, 2), (stat.ImmediateFinishCost(), stat.ImmediateFinishCost(mount)));
    }

    [Fact]
    public void TrainingsAreLimitedBySlotsAndOneWithoutASlotFinishesAtTheNextLaunch()
    {
        static ConfigMount Mount(int index) => ConfigMount.GetMounts()[index];

        Install();
        data.AddGold(10_000_000, AddGoldType.Test);
        stat.SetMountTrainingSlot(0, Mount(0));
        // Two trainings may run at once, so the third is refused, although only the first mount
        // was given a slot.
        Assert.Equal(
            [true, true, false],
            Enumerable.Range(0, 3).Select(index => stat.BeginLearning(Mount(index))).ToList()
        );
        Assert.False(stat.MountTrainingSlotExpand());
        data.glint = stat.MountTrainingSlotExpansionCost();
        Assert.True(stat.MountTrainingSlotExpand() && stat.IsTrainingIdle());
        stat.SaveMountTraining();

        // Mount 1 has no slot, so the launch completes its training at once and it reaches level
        // 2. Mount 0 has one and goes on waiting at level 1.
        game.Restart();
        Assert.Equal(
            (1, 2, false),
            (stat.GetMountLevel(Mount(0)), stat.GetMountLevel(Mount(1)), stat.HasTrainingCompletedMount())
        );

        // Puts the clock exactly one advert's reduction before the end, so a single advert
        // completes the training and finishing it costs no Glint.
        clock.utcNow = stat.GetFinishTime(Mount(0)).AddMinutes(-Manager.config.setting.statUpgradeReduceMinutesByAd);
        stat.ShiftFinishTimeByAd(Mount(0));
        Assert.True(stat.HasTrainingCompletedMount() && stat.ImmediateFinish(Mount(0)));
        Assert.Equal((2, 0), (stat.GetMountLevel(Mount(0)), data.glint));
    }
}
