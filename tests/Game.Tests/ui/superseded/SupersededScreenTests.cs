/*
 * Keeps the older character, stage, witch and gold shop screens working. No lobby button is given
 * to MenuTest, so Open prepares the profile through Visit and then brings the screen up with Show.
 * Later steps tap by name and read texts or active flags on the current screen. Where a choice
 * should reload the scene, the test holds on to the old GameManager and waits for it to die.
 */
namespace Thornwhirl.Game.Tests;

public sealed class SupersededScreenTests() : MenuTest(lobbyButton: null)
{
    private const string OFFER = "Content/advertise";

    /// <summary>
    /// Takes the last skeleton found among the screen's children, so it depends on their order.
    /// </summary>
    private static string? riderAnimation => screen.sceneObject.GetAllInChildren<SkeletonAnimation>()[^1].animationName;

    /// <summary>
    /// The five flags are the top slots without the last one, followed by the pet slots. Two are
    /// open from the start, the first owned mount opens two more and the second opens the fifth.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, true, false, false, false })]
    [InlineData(1, new[] { true, true, true, true, false })]
    [InlineData(2, new[] { true, true, true, true, true })]
    public void TheCharacterScreensSlotsOpenWithOwnedMounts(int mounts, bool[] open)
    {
        Open<CharacterCanvas>(() => Manager.config.mount.Values.Take(mounts).ToList().ForEach(m => GiveMount(m)));
        var entries = ShownChildren("Top/Contents").SkipLast(1).Concat(ShownChildren("PetItemArea"));
        Assert.Equal(open, entries.Select(entry => entry.Child("Frame/Enable").activeSelf));
        Assert.Equal(3, ShownChildren("Bottom/Scroll View/Viewport/Content").Count);
    }

    [Fact]
    public void TheChooserEditsThePrincessThatTheOlderScreenShowsAndSelectingHerReloads()
    {
        // A function rather than a value, so the mount is looked up only when called, the first
        // time inside the profile action.
        var boar = () => ConfigMount.Find(0, 4)!;
        Open<CharacterCanvas>(() => GiveMount(boar()));
        Assert.True(ConfigSkin.Find(1, 0)!.IsOwned());
        Tap("sleepingBeauty");
        Assert.Equal("run", riderAnimation);

        Tap("Contents/Mount", boar().name);
        canvas.Get<CharacterPopupCanvas>()!.OnApplyClick();
        game.Wait(0.8);
        // The mount must go to the edited princess, index 1, and leave index 0 without one. The
        // animation then changes from run to vehicle_run.
        Assert.Equal((null, boar()), (stat.GetCharacterMount(0), stat.GetCharacterMount(1)));
        Assert.Equal("vehicle_run", riderAnimation);
        Assert.Equal("Ability", TextOf("ClothAndMountAndPet/Title/Text"));
        Assert.True(IsShown($"ClothAndMountAndPet/Contents/{boar().name}"));

        // Selecting her replaces the scene, so the old manager is kept to see it destroyed.
        var run = GameManager.instance;
        Tap("Select");
        game.WaitUntil(() => !run.IsAlive());
        Assert.Equal(Character.sleepingBeauty, data.playerCharacter);
    }

    [Fact]
    public void TheStageScreenReloadsOnlyForAnotherOpenStage()
    {
        Open<StageCanvas>(() => SampleProgress.Reach(2));
        var run = GameManager.instance;
        Assert.True(IsShown("Region 2/Locked"));
        // Progress reaches stage 2 only, so tapping stage 3 must leave stage 1 chosen. Enter then
        // merely closes the screen, and the run is still alive two seconds later.
        Tap("Stage 3");
        Assert.Equal("01", TextOf("StageNo"));
        Assert.Equal(3, Parts("Cleared").Count());
        Tap("Enter");
        Assert.IsType<MainCanvas>(screen);
        game.Wait(2);
        Assert.True(run.IsAlive());

        Show<StageCanvas>();
        Tap("Stage 2");
        Assert.Empty(Parts("Cleared"));
        // Counting posts shows that the region ranking sends no request here, while the stage
        // ranking sends exactly one.
        int posts = services.posts.Count;
        Tap("Region Ranking");
        Assert.Equal(posts, services.posts.Count);
        Tap("Stage Ranking");
        Assert.Equal(posts + 1, services.posts.Count);
        Tap("Enter");
        game.WaitUntil(() => !run.IsAlive());
        Assert.Equal(2, data.lastStage);
    }

    /// <summary>
    /// A blessing is paid for at once but takes its duration. Until then another stat reports that
    /// the witch is busy and cannot be upgraded. The level reads 1 after the time has passed and
    /// Complete is tapped.
    /// </summary>
    [Fact]
    public void TheOlderWitchBlessesOneStatAtATime()
    {
        Open<WitchHouseCanvas>();
        var next = ConfigStat.Get(StatKind.HP, 1)!;
        Tap("Upgrade");
        Assert.Equal(GOLD - next.gold, data.gold);
        Assert.True(IsShown("UseTicket") && IsShown("HP/Timer"));

        Tap("Attack");
        Assert.Equal(Messages.WitchHouse.busy, TextOf("ErrorMsg"));
        Assert.False(game.CanTap("Upgrade"));

        LetPass(next.duration);
        Tap("HP", "Complete");
        Assert.Equal("1", TextOf("HP/Level/Value"));
    }

    [Fact]
    public void AtAStatsLastLevelTheOlderWitchShowsHerOtherFace()
    {
        Open<WitchHouseCanvas>(() => stat.SetStatLevel(StatKind.HP, 50));
        Assert.Equal("Lv. 50", TextOf("CannotUpgrade/Level"));
        Assert.Equal(Messages.WitchHouse.alreadyMaxLevel, TextOf("ErrorMsg"));
        Assert.False(IsShown("CanUpgrade") || IsShown("Upgrade/Price"));
    }

    /// <summary>
    /// Each finished ad pays a third of the 100 gold in whole numbers: 33, so 99 after three. The
    /// skipped ad pays nothing and does not use up one of the three.
    /// </summary>
    [Fact]
    public void TheGoldShopPaysForThreeFinishedAdsUntilMidnight()
    {
        SetLocalTime("2027-03-01 23:00");
        Open<WitchHouseCanvas>(gold: 0);
        Manager.config.setting.receiveGoldByAd = 100;
        Tap("Upgrade");
        int before = data.gold;

        services.adResult = AdResult.Skipped;
        Tap(OFFER);
        Assert.True(IsShown("CloseBg"));

        services.adResult = AdResult.Finished;
        for (int ad = 0; ad < 3; ad++)
        {
            Tap(OFFER);
            CloseReward();
        }
        Tap(OFFER);
        Assert.Equal("See you tomorrow", TextOf("Message/Text"));
        Assert.Equal(before + 99, data.gold);

        // Sixty minutes from 23:00 reach midnight, when the offer becomes active again.
        LetPass(60);
        Assert.True(IsShown("Button/Active"));
        Back();
        // The witch's screen was open beneath the shop, so its gold text has to have caught up
        // with the payments.
        Assert.Equal(Figures.Grouped(before + 99), TextOf("WitchHouseCanvas/Gold/Text"));
    }

    private void Open<T>(Action? profile = null, int gold = GOLD)
        where T : CanvasScript
    {
        Visit(profile, gold);
        Show<T>();
    }

    /// <summary>
    /// Separate from Open so that a test can bring up a second screen without preparing the profile
    /// again.
    /// </summary>
    private void Show<T>()
        where T : CanvasScript
    {
        screen.Show<T>();
        game.WaitUntilOpen<T>();
    }
}
