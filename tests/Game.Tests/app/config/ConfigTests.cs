/*
 * Checks the configuration tables against a freshly started game: how they load and link, and the
 * values and texts that their rows compute. The constructor's GameDriver starts the game that
 * Manager.config and Manager.userData belong to, and xUnit builds a new instance for each test
 * case, so a test may overwrite loaded rows. The private helpers at the end find the tables by
 * reflection and turn them into text, which lets whole tables be compared without naming them.
 */
using System.Collections;
using System.Reflection;

namespace Thornwhirl.Game.Tests;

public sealed class ConfigTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TablesLoadOnceAndTheirLinksLeadBothWays()
    {
        // Kept to compare by reference: a second LoadAll must leave this same object in place,
        // while ReloadAll must replace it.
        var stages = Manager.config.stage;
        Manager.config.LoadAll();
        Assert.Same(stages, Manager.config.Get<ConfigStage>());
        Assert.Same(stages[6]!.region, stages[6]!.GetLinkedModel<ConfigRegion>());
        Assert.Equal(
            [6, 7, 8, 9, 10],
            stages[6]!.region.GetInverseLinkedModels<ConfigStage>().Select(stage => stage.id)
        );
        Assert.Equal(
            (int)AchievementRewardType.flyTime,
            ConfigAchievementRewardType.GetForStatKind(StatKind.FlyDuration)!.id
        );
        Assert.Null(ConfigCharacterDeadType.GetForDeadTypeId(404));
        Assert.Null(Manager.config.Get<ConfigAchievementTitle>(1));

        Manager.config.ReloadAll();
        Assert.NotSame(stages, Manager.config.stage);
    }

    [Fact]
    public void TablesReadAllAtOnceOrAheadComeOutAsReadOneByOne()
    {
        // Rows are compared as text, so a difference shows only if it appears in a row's ToString.
        string[] loaded = Tables();
        string[] oneByOne = [.. TableProperties().Select(property => Rows(LoadAlone(property.PropertyType)))];
        Assert.Equal(oneByOne, loaded);

        // Has to come before the restart, so that the restarted game can start from what was read
        // ahead.
        ConfigManager.ReadAhead();
        _game.Restart();
        Assert.Equal(loaded, Tables());
        Manager.config.ReloadAll();
        Assert.Equal(loaded, Tables());
    }

    [Fact]
    public void OnlyVisibleSkinsOfOwnedPrincessesAreSummoned()
    {
        // Skins are found by character and index. Hiding (0, 1) drops it from the product lookup
        // and from the list, and marking (1, 2) as new moves it to the front, which gives (1, 2),
        // (0, 0), (0, 2).
        var hidden = ConfigSkin.Find(0, 1)!;
        hidden.isHidden = true;
        ConfigSkin.Find(1, 2)!.isNew = true;

        Assert.Null(ConfigSkin.Find(hidden.productId));
        Assert.Equal(
            [(1, 2), (0, 0), (0, 2)],
            ConfigSkin.GetSkins().Take(3).Select(skin => (skin.characterId, skin.skinIndex))
        );
        Assert.DoesNotContain(ConfigSkin.GetSummonableSkins(), skin => skin == hidden || skin.characterId == 1);

        // Owning skin (1, 0) is what makes princess 1 count as owned, and her skins join the
        // summonable ones.
        Manager.userData.SetHasItem(ConfigSkin.Find(1, 0), ItemStatus.EarnByPayment);
        Assert.Contains(ConfigSkin.GetSummonableSkins(), skin => skin.characterId == 1);
    }

    /// <summary>
    /// The clock stands at midnight UTC on the day that the first case starts and the third case
    /// ends: the start day is inside, the end day is outside. A start of "0" leaves the window open
    /// although its end has long passed.
    /// </summary>
    [Theory]
    [InlineData("20260311", "20260312", true)]
    [InlineData("20260312", "20260401", false)]
    [InlineData("20260101", "20260311", false)]
    [InlineData("0", "20200101", true)]
    [InlineData("", "", true)]
    public void ASummonWindowIncludesItsFirstDayButNotItsLast(string start, string end, bool isOpen)
    {
        _game.clock.utcNow = new DateTimeOffset(2026, 3, 11, 0, 0, 0, TimeSpan.Zero);

        Assert.Equal(isOpen, new ConfigMount { startDate = start, endDate = end }.CheckTimeLimit());
    }

    /// <summary>
    /// Grades are capped at 5, so 7 reads as 5. A blank top text falls back to the plain one, and
    /// then the label is "Lv.5" and not "Lv.Max".
    /// </summary>
    [Theory]
    [InlineData(4, "Grand", "Plain Lv.4")]
    [InlineData(5, "Grand", "Grand Lv.Max")]
    [InlineData(7, "  ", "Plain Lv.5")]
    public void TheHighestGradeMayHaveItsOwnDescription(int grade, string topText, string expected) =>
        Assert.Equal(
            expected,
            new ConfigSkin { desc = [new() { en_US = "Plain" }, new() { en_US = topText }] }.Desc(grade)
        );

    [Fact]
    public void AttackValuesFollowThePrincessAndRoundHalvesToEven()
    {
        // The expected numbers fit half of 45, which is 22.5 and rounds to the even 22; with the
        // special factor of 0.5 it is 22.5 * 1.5 = 33.75, shown as 34. The stat of 10 becomes 15
        // by the same factor.
        var snowWhite = Manager.config.playerCharacter[0]!;
        (snowWhite.normalAttackPowerFactor, snowWhite.specialAttackPowerFactor) = (0, 0.5f);
        var mountLevel = new ConfigMountLevel { value = 45 };

        Assert.Equal(22, mountLevel.GetMountAddAttackValue(isNormalAttack: true));
        Assert.Equal(34, mountLevel.GetMountAddAttackValue(isNormalAttack: false));
        Assert.Equal(9, mountLevel.GetPetAttackValue());
        Assert.Equal("15", new ConfigStat { statKindId = (int)StatKind.SpecialAttack, value = 10 }.GetValueString());
    }

    /// <summary>
    /// 0.28999996 must give 29%, so percentages are rounded and not cut off, and 2.25 rounds to the
    /// even 2.2. A tripleJumpCool reads as a count or as seconds depending on its value.
    /// </summary>
    [Theory]
    [InlineData(AchievementRewardType.attackFactor, 0.15f, "+15%")]
    [InlineData(AchievementRewardType.attackFactor, 0.28999996f, "+29%")]
    [InlineData(AchievementRewardType.princeTimeFactor, 0.5f, "+50%")]
    [InlineData(AchievementRewardType.flyTime, 2.25f, "+2.2s")]
    [InlineData(AchievementRewardType.tripleJumpCool, 12000, "1 Time")]
    [InlineData(AchievementRewardType.tripleJumpCool, 0, "0 Time")]
    [InlineData(AchievementRewardType.tripleJumpCool, 30, "30s")]
    [InlineData(AchievementRewardType.gold, 100000, "+100000")]
    public void RewardsAreShownInTheirOwnUnits(AchievementRewardType type, float value, string expected) =>
        Assert.Equal(expected, Manager.config.achievementRewardType[(int)type]!.MakeRewardFormat(value));

    /// <summary>
    /// With level and grade both 3, the first case is 3 + 1.5, so division keeps its fraction. An
    /// unknown name, broken syntax, a division by zero and an empty formula give 0 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("level + grade / 2", 4.5f)]
    [InlineData("1 + Floor(grade / 2)", 2)]
    [InlineData("luck * 2", 0)]
    [InlineData("1 +", 0)]
    [InlineData("1 / (grade - 3)", 0)]
    [InlineData("", 0)]
    public void AFormulaThatFailsIsWorthNothing(string formula, float expected) =>
        Assert.Equal(expected, ConfigSpecialAbility.CalculateApplyValue(formula, level: 3, grade: 3));

    /// <summary>
    /// A table is recognised by its closed generic property type, so a new table property is
    /// covered without a change here.
    /// </summary>
    private static IEnumerable<PropertyInfo> TableProperties() =>
        typeof(ConfigManager).GetProperties().Where(property => property.PropertyType.IsConstructedGenericType);

    private static string[] Tables() =>
        [.. TableProperties().Select(property => Rows(property.GetValue(Manager.config)!))];

    private static string Rows(object table) => string.Join('\n', ((IEnumerable)table).Cast<object>());

    /// <summary>
    /// Load is generic over the row class, which is taken from the table type's own argument. The
    /// null fills its single parameter.
    /// </summary>
    private static object LoadAlone(Type table) =>
        typeof(ConfigManager)
            .GetMethod(nameof(ConfigManager.Load))!
            .MakeGenericMethod(table.GetGenericArguments())
            .Invoke(Manager.config, [null])!;
}
