/*
 * Drives the achievement screen through its own controls and checks the rewards against the
 * player's data. A test starts with Visit, which fills the wallet and opens the screen, then makes
 * progress with Achieve, which raises a game event and taps the in-progress tab. Collecting opens
 * either a RewardCanvas or an alert, and it has to be closed before the list underneath can be
 * tapped again. Tests about what is saved go through RestartAndEnter, so that they read the data
 * back after a restart.
 */
namespace Thornwhirl.Game.Tests;

public class AchievementScreenTests() : MenuTest("Achievement")
{
    private const string FIRST_RUN = "Once Upon a Time";
    private const string THREE_RUNS = "Morning Constitutional";

    /// <summary>
    /// Evaluated afresh at each use, because Parts and Select are both lazy: it gives the titles
    /// that the top screen holds at that moment.
    /// </summary>
    private static IEnumerable<string> entries => Parts("MissionName").Select(title => title.Require<Text>().text);

    [Fact]
    public void AGoldRewardComesInAChestAndItsEntryMovesToTheCollected()
    {
        Visit();
        Tap("General");
        Assert.False(game.CanTap("Receive All") || game.CanTap("Receive"));

        Achieve("playGame", 1);
        Achieve("run", 500);
        Assert.True(IsShown("General/NoticeCheck"));
        Tap(FIRST_RUN);
        Assert.IsType<RewardCanvas>(screen);
        Back();
        // The first run pays 1000 gold and 3 glint, which the other tests here count on too.
        Assert.Equal((GOLD + 1000, GLINT + 3), wallet);
        Assert.DoesNotContain(FIRST_RUN, entries);

        Tap("All");
        Assert.Equal([FIRST_RUN, "Far, Far Away I"], entries.Take(2));
        Tap("Tap/Complete");
        Assert.Equal([FIRST_RUN], entries);
        Assert.False(game.CanTap("Receive All"));
    }

    [Fact]
    public void AQuestTellsItsTermsAndPaysExperienceByLevel()
    {
        Visit(() => data.level = 10);
        Achieve("playGame", 3);
        Assert.Equal("(1 / 9)", TextOf("NumberText"));
        Assert.Equal("Finish 3 runs. (Glint +1) (Exp +30) - Until 6AM", TextOf($"{THREE_RUNS}/SubText/Text"));
        Assert.Equal(3, Parts("SubText/Text").Count(text => text.Require<Text>().text.EndsWith("on Monday")));

        Tap(THREE_RUNS);
        Assert.Equal("Earned\nGold +1500 Glint +1\nExp +30", AlertText());
        Tap("OK");
        Assert.Equal((GOLD + 1500, GLINT + 1, 30), (data.gold, data.glint, data.exp));

        // A full day, 24 * 60 = 1440 minutes, passes 6AM once whatever the hour at which the test
        // began.
        LetPass(24 * 60);
        Tap("All");
        Assert.EndsWith(" - Term ends", TextOf($"{THREE_RUNS}/SubText/Text"));
    }

    [Fact]
    public void ReceiveAllSumsTheWaitingRewardsOfItsTabOnly()
    {
        Visit();
        Tap("General");
        // The first run accounts for 1000 gold and 3 glint of the sum below, so the other General
        // entries bring the remaining 7 glint and the speed-up bonus. The three runs also complete
        // a quest worth 1500 gold, which must stay out of the sum and keep its own tab's notice.
        Achieve("run", 1800);
        Achieve("run", 1800);
        Achieve("playGame", 3);
        Tap("Receive All");
        Assert.Equal("Slower Speed-up +10%\nGlint +10\nGold +1000", AlertText());
        Tap("OK");
        Assert.Equal((GOLD + 1000, GLINT + 10), wallet);
        Assert.Equal(0.1f, Manager.achievement.GetAchievementRewardBonus((AchievementRewardType)6), 0.001f);
        Assert.False(IsShown("General/NoticeCheck"));
        Assert.True(IsShown("Quests/NoticeCheck"));

        Tap("Bonus List");
        Assert.IsType<AchievementBonusCanvas>(screen);
    }

    [Fact]
    public void ANewEntryAndItsTabAreBadgedForOneListing()
    {
        Visit();
        // Raised directly, not through Achieve, whose tap on the in-progress tab would already be
        // a listing and could use up the badges.
        EventManager.TriggerEvent("run", 600);
        Tap("General");
        Assert.True(IsShown("General/NEW") && IsShown("Far, Far Away II/NEW"));

        Back();
        Tap("Achievement");
        // The screen opens on General again, so a badge that had outlived its one listing would be
        // in view here.
        Assert.Equal("General", TextOf("TextArea/TitleText"));
        Assert.False(IsShown("General/NEW") || IsShown("Far, Far Away II/NEW"));
    }

    [Theory]
    [InlineData("General", FIRST_RUN, 1000, 3)]
    [InlineData("Quests", THREE_RUNS, 1500, 1)]
    [InlineData("Quests", "ReceiveAll", 1500, 1)]
    public void ARewardIsPaidOnceWhateverHappensToItsPopup(string tab, string control, int gold, int glint)
    {
        Action[] interruptions = [Back, () => game.Restart(), () => GameManager.instance.ReloadScene()];
        // Each pass begins with a new Visit, so the expected balances don't add up over the three
        // interruptions.
        foreach (var interrupt in interruptions)
        {
            Visit();
            Tap(tab);
            Achieve("playGame", 3);
            DoubleClick(control);
            Assert.NotEqual("", AlertText());
            interrupt();
            game.Wait(0.5);
            // After the restart the balances are those that were saved: a lost reward would leave
            // them too low and a doubled one too high.
            RestartAndEnter();
            Tap(tab);

            // A restart may bring a few coins of idle play.
            Assert.InRange(data.gold, GOLD + gold, GOLD + gold + 100);
            Assert.Equal(GLINT + glint, data.glint);
            Assert.False(game.CanTap(control));
        }
    }

    [Theory]
    [InlineData(AchievementRewardType.glint, 43, 0)]
    [InlineData(AchievementRewardType.exp, 3, 40)]
    public void AMainRewardOfGlintOrExperienceIsPaidByASingleCollect(AchievementRewardType type, int glint, int exp)
    {
        Visit(() => data.level = 10);
        // The row is changed after Visit and before its tab is opened. It pays 40 of the given
        // type in place of the 1000 gold, while its 3 glint remain: 40 + 3 = 43 glint in the first
        // case, 3 glint and 40 experience in the second.
        var row = Manager.config.achievement[1]!;
        (row.achievementRewardTypeId, row.rewardValue) = ((int)type, 40);
        Tap("General");
        Achieve("playGame", 1);
        Tap(FIRST_RUN, "OK");
        Assert.Equal((GOLD, GLINT + glint, exp), (data.gold, data.glint, data.exp));
    }

    [Fact]
    public void ThePicturePanelCanTakeThePlaceOfTheListAndGiveItBack()
    {
        Visit();
        var missions = (AchievementCanvas)screen;
        missions.AwakeGameover();
        missions.UpdateGameover();
        missions.OnClickGameover();
        Assert.Equal(6, Parts("Item (template)/Image").Count());
        // The panel's six images replace the list entirely, so no title is found until it is
        // closed.
        Assert.Empty(entries);
        Tap("GameOver/Close");
        Assert.Contains(THREE_RUNS, entries);
    }

    /// <summary>Taps a control, and has a second click get through as if no popup had covered it yet.</summary>
    private void DoubleClick(string control)
    {
        // Taken before the first tap, since the popup may be the top screen afterwards and the
        // cast would fail.
        var missions = (AchievementCanvas)screen;
        game.Tap(control);
        // A control named like a configured achievement is a row, and anything else counts as the
        // button that collects all. The handler is called directly, because a second tap would
        // land on the popup.
        if (Manager.config.achievement.Find(row => row.name == control) is { } entry)
            missions.OnClickAchievement(entry, "again");
        else
            missions.OnClickReceiveAll();
        game.Wait(0.8);
    }

    /// <summary>
    /// Needs the achievement screen on top, as the tab is tapped right after the event is raised.
    /// </summary>
    private void Achieve(string checkKey, int amount)
    {
        EventManager.TriggerEvent(checkKey, amount);
        Tap("Tap/InProgress");
    }
}
