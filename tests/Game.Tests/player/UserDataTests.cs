/*
 * Checks the player's saved data: when it is written, the form it is stored in, and the rules for
 * changing balances, items and old versions. Values are set through the data object and read back
 * from it, from the preference store beneath it, or after a restart that loads them again.
 * Migration runs during launch, so its test prepares the old state in the profile passed to
 * Install.
 */
namespace Thornwhirl.Game.Tests;

public class UserDataTests : PlayerTest
{
    [Fact]
    public void TheStoreIsWrittenOnceAFrameAndPlainValuesWhenTheGameCloses()
    {
        Install();
        var store = game.device.preferences;
        // The count is relative, since the launch has already saved. Two changes in one frame add
        // a single save, and only once the frame has run.
        var saves = store.saveCount;
        (data.glint, data.level) = (5, 3);
        Assert.Equal(saves, store.saveCount);
        game.Step();
        Assert.Equal(saves + 1, store.saveCount);

        // rightHanded is a plain value, written on closing, and accounts for the second save.
        data.rightHanded = false;
        game.Restart();
        Assert.Equal(saves + 2, store.saveCount);
        Assert.Equal((5, 3, false), (data.glint, data.level, data.rightHanded));
    }

    [Fact]
    public void TheCoreTextKeepsItsFormAndTakesInOldPlainKeys()
    {
        Install();
        Preferences.SetInt("level", 7);
        data.coreDictStr = """{"gold":3,"odd":0.1,"flag":true}""";
        data.mountLevels = """{"4":2}""";

        // The level is found under its old key of its own, and by the time the text is read it has
        // joined the core text at the end. Numbers and booleans keep their JSON types, while
        // mountLevels is stored as a string holding JSON, hence the escaped quotes.
        Assert.Equal(7, data.level);
        Assert.Equal(
            """{"gold":3,"odd":0.1,"flag":true,"mountLevels":"{\"4\":2}","level":7}""",
            Preferences.GetString("core")
        );
    }

    [Theory]
    [InlineData("ko", "ko-KR")]
    [InlineData("fr", "en-US")]
    public void AResetForgetsEverythingAndChoosesTheLanguageAgain(string language, string locale)
    {
        Install(language: language);
        // The locale differs from the device's language in both cases, so the reset must look at
        // the device again; French, which has no row of its own, falls back to en-US.
        var guid = data.guidForServer;
        (data.locale, data.glint) = ("ja-JP", 9);
        Assert.Equal(guid, data.guidForServer);

        data.Reset();

        Assert.Equal((locale, 0), (data.locale, data.glint));
        Assert.NotEqual(guid, data.guidForServer);
        Assert.Null(data.rankByLeague);
        Assert.Null(data.leagueScoreRequest);
    }

    /// <summary>
    /// The columns tell whether the credit is reported to analytics, triggers a cloud save, and is
    /// announced as totalGold. Idle gold does none of these.
    /// </summary>
    [Theory]
    [InlineData(AddGoldType.Play, true, true, true)]
    [InlineData(AddGoldType.Purchase, true, true, false)]
    [InlineData(AddGoldType.Test, false, true, true)]
    [InlineData(AddGoldType.IdlePlay, false, false, false)]
    public void AGoldCreditHasTheSideEffectsOfItsReason(
        AddGoldType reason,
        bool reported,
        bool cloudSaved,
        bool counted
    )
    {
        Install();
        var total = 0;
        EventManager.StartListening("totalGold", (int amount) => total += amount);
        // Cleared so that any later value proves the credit caused a save.
        data.lastDataSavedAt = default;

        Assert.False(data.AddGold(0, reason));
        Assert.True(data.AddGold(100, reason));

        Assert.Equal(
            (100, reported, cloudSaved, counted),
            (
                data.gold,
                services.events.Contains("earn_virtual_currency gold 100"),
                data.lastDataSavedAt != default,
                total == 100
            )
        );
    }

    [Fact]
    public void BalancesStopAtTheirLimits()
    {
        Install();
        // The second credit would pass int.MaxValue and wrap to a negative number; the balance
        // must stop at the maximum instead.
        for (var credit = 0; credit < 2; credit++)
        {
            data.AddGold(int.MaxValue - 5, AddGoldType.Play);
            data.AddGlint(int.MaxValue - 5, AddGlintType.League);
        }
        Assert.Equal((int.MaxValue, int.MaxValue), (data.gold, data.glint));

        // Leaves 300. Subtracting -1 must not add gold, and subtracting 500 from 300 stops at 0.
        data.SubtractGold(int.MaxValue - 300);
        data.SubtractGold(-1);
        Assert.Equal(300, data.gold);
        data.SubtractGold(500);
        Assert.Equal(0, data.gold);
    }

    [Fact]
    public void OnlyOwnedItemsCanBeChosenAndTheirDuplicatesMakeTheGrade()
    {
        Install();
        var mount = ConfigMount.Find(1, 1)!;
        Assert.False(data.SetCurrentItem(mount.productId));
        Assert.False(data.SetCurrentPetItem(Pets.secondPet, mount));
        Assert.False(data.SetCurrentSkinItem(ConfigSkin.Find(1, 0)));

        // Six copies are counted as six but give grade 5, so the grade is not simply the number of
        // copies.
        for (var copy = 0; copy < 6; copy++)
            GiveMount(mount);

        Assert.Equal((6, 5), (data.GetItemDuplicateCount(mount.productId), stat.GetItemGrade(mount)));
        Assert.True(data.SetCurrentItem(mount.productId));
        Assert.Same(mount, data.playerMount);
        data.SetCurrentMountItem(null);
        Assert.Equal((-1, -1), (data.playerMountGroupId, data.playerMountIndex));
    }

    /// <summary>
    /// Version 1.4.5 takes its HP level of 4 from the old statLevels text, keeps the blessing under
    /// way and is paid Glint for 3 boost tickets. Version 2.0.0 ends at HP level 0 with 200,000
    /// gold. From 2.1.7 on level 9 is kept, and only 2.1.7 itself brings 300,000 gold.
    /// </summary>
    [Theory]
    [InlineData("1.4.5", false, 0, 0, 3, 4)]
    [InlineData("2.0.0", false, 7, 200_000, 0, 0)]
    [InlineData("2.1.7", true, 7, 300_000, 0, 9)]
    [InlineData("2.1.8", true, 7, 0, 0, 9)]
    [InlineData("2.2.0", true, 7, 0, 0, 9)]
    public void OldDataIsMigratedAndCompensatedOnce(
        string version,
        bool ownsMount,
        int round,
        int gold,
        int ticketsPaid,
        int hpLevel
    )
    {
        Install(() =>
        {
            stat.SetStatLevel(StatKind.HP, 9);
            (data.dataVersion, data.accessRewardRound, data.boostTicket) = (version, round, 3);
            (data.statLevels, data.learningStat) = ("""{"HP":4}""", StatKind.Attack);
            if (ownsMount)
                GiveMount(ConfigMount.Find(3, 0));
        });
        var expected = ("2.1.8.0", gold, ticketsPaid * Manager.config.setting.glintPerBoostTicket, hpLevel);
        Assert.Equal(expected, (data.dataVersion, data.gold, data.glint, stat.GetStatLevel(StatKind.HP)));
        Assert.Equal(ticketsPaid > 0, stat.GetLearningStat() == StatKind.Attack);

        // A second launch finds the new version number and must neither pay nor convert again.
        game.Restart();
        game.Step();
        Assert.Equal(expected, (data.dataVersion, data.gold, data.glint, stat.GetStatLevel(StatKind.HP)));
    }
}
