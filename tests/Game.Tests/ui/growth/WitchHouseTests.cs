/*
 * Tests the growth screen, where a witch raises one stat at a time for gold, and waiting, ads or
 * glint bring the blessing to its end. A row is chosen under Content, Level up starts the
 * blessing, and Finish or Instant Finish completes it. HP is the row chosen on a first visit, so
 * tests that tap Level up at once bless HP. Grow prepares the long blessing that the ad and glint
 * tests shorten, and LetPass moves the clock.
 */
namespace Thornwhirl.Game.Tests;

public class WitchHouseTests() : MenuTest("Growth")
{
    // The blessing that leads from this level takes 43 minutes.
    private const int LEVEL = 38;

    /// <summary>
    /// The cast fails while another screen lies on top.
    /// </summary>
    private static WitchHouseCanvas2 house => (WitchHouseCanvas2)screen;
    private static int defense => stat.GetStatLevel(StatKind.Defense);

    [Fact]
    public void AStatIsBlessedByWaiting()
    {
        // Exactly the price of the first Defense level, so the gold drops to 0.
        Visit(gold: 400);
        Tap("Content/Defense");
        // Cleared so that whatever is found later was scheduled by this blessing.
        services.notifications.Clear();
        Assert.Equal(
            ["Lv. 0", "100", "Lv. 1", "104"],
            Part("Contents/Level").GetAllInChildren<Text>().Select(label => label.text)
        );
        Tap("Level up");
        Assert.Equal((0, WitchHouseBase.WitchState.magic), (data.gold, house.currentWitchState));
        Assert.NotEmpty(services.notifications);

        RestartAndEnter();
        // The screen returns to the stat being blessed, not to HP.
        Assert.True(IsShown("Defense/ChooseCheck"));
        Assert.False(game.CanTap("Finish"));
        // The first level is short enough to be over after one minute.
        LetPass(1);
        Assert.True(IsShown("Defense/CompleteCheck"));
        Tap("Finish");
        Assert.Equal((1, GLINT), (defense, data.glint));
        Assert.Equal("Lv.1", TextOf("Defense/Text/Level"));
        Assert.False(IsShown("CompleteCheck"));
    }

    [Fact]
    public void AdsShortenABlessingWhileThereAreAny()
    {
        Visit(Grow);
        // Set before the blessing starts, so that its ad button first appears without an ad to
        // show.
        services.isAdReady = false;
        Tap("Content/Defense", "Level up");
        var finish = stat.GetFinishTime();
        Assert.False(game.CanTap("Watch ads"));

        (services.isAdReady, services.adResult) = (true, AdResult.Skipped);
        Tap("Watch ads", "OK");
        Assert.Equal(finish, stat.GetFinishTime());

        services.adResult = AdResult.Finished;
        Tap("Watch ads", "OK");
        Assert.Equal(finish.AddMinutes(-30), stat.GetFinishTime());
        // One ad has left 13 of the 43 minutes, so a second one is enough.
        Tap("Watch ads", "OK", "Finish");
        Assert.Equal((LEVEL + 1, GLINT), (defense, data.glint));
    }

    [Fact]
    public void GlintEndsABlessingOnlyWhenItIsEnoughAndConfirmed()
    {
        // Too little for the whole 43 minutes. Two minutes later the price has come down to these
        // 14.
        Visit(Grow, glint: 14);
        Tap("Content/Defense", "Level up", "Instant Finish");
        Assert.Equal("Not enough glint.", AlertText());
        Tap("OK");
        LetPass(2);
        Tap("Instant Finish");
        // The back key declines the offer, so neither the level nor the glint changes.
        Back();
        Assert.Equal((LEVEL, 14), (defense, data.glint));

        Tap("Instant Finish", "OK");
        Assert.Equal((LEVEL + 1, 0), (defense, data.glint));
        Assert.True(game.CanTap("Level up"));
    }

    [Fact]
    public void APlayerShortOfGoldIsSentToTheShop()
    {
        // Not enough for the first HP level. The shop must open on its gold tab, with nothing
        // spent and nothing started.
        Visit(gold: 199);
        Tap("Level up");
        Assert.Equal(
            Shop2Canvas.ShopTab.Gold,
            Assert.IsType<Shop2Canvas>(screen).GetOnCanvasEnabledParam<Shop2Canvas.ShopTab>(0)
        );
        Assert.Equal((199, true), (data.gold, stat.IsLearningIdle()));
    }

    [Fact]
    public void TheWitchSaysWhySheRefuses()
    {
        Visit(() =>
        {
            stat.SetStatLevel(StatKind.MaxCombo, 50);
            stat.SetStatLevel(StatKind.Defense, LEVEL);
        });
        AssertRefused("MaxCombo", "Already MAX level.");
        // At the highest level no next one is listed, so there are two labels instead of four.
        Assert.Equal(["Lv. 50", "110"], Part("Contents/Level").GetAllInChildren<Text>().Select(label => label.text));
        // The player's level hasn't been raised here. Grow sets it to 50, which satisfies the 41
        // asked for.
        AssertRefused("Defense", "Required level 41");

        Tap("Content/HP", "Level up");
        AssertRefused("Attack", "You can only receive one blessing at a time.");

        // HP has to be finished first, or the blessing under way would still be the reason given.
        Tap("Content/HP", "Instant Finish", "OK");
        // Sets the clock back to before the times the game has already seen.
        clock.utcNow -= TimeSpan.FromHours(1);
        AssertRefused("Attack", "Sorry, I am fixing time paradox.");

        void AssertRefused(string item, string reason)
        {
            Tap($"Content/{item}");
            Assert.Equal(reason, TextOf("BlessingInactive/Text"));
            Assert.False(game.CanTap("Level up"));
        }
    }

    [Fact]
    public void TheSecondPrincessHasBlessingsOfHerOwnOnceSheIsOwned()
    {
        Visit();
        // Starts an HP blessing for the first princess, which must not hinder the second one's.
        Tap("Level up");
        Assert.False(game.CanTap("sleepingBeauty"));

        data.SetHasItem(ConfigSkin.Find(1, 0), ItemStatus.EarnByGold);
        // The screen is left and reopened so that it takes in the new ownership.
        Back();
        Tap("Growth", "sleepingBeauty", "Content/Attack", "Level up");
        Assert.Equal("Sleeping Beauty", TextOf("Top/Name"));
        Assert.Equal((StatKind.HP, StatKind.Attack), (stat.GetLearningStat(0), stat.GetLearningStat(1)));
        // Looking after her here doesn't make her the princess being played.
        Assert.Equal(0, data.playerCharacterId);
    }

    [Fact]
    public void TheWitchPicksOneMoodAtTheEndOfALoopHoweverOftenSheWasVisited()
    {
        Visit();
        // If every visit left another handler behind, the end of the loop would start several
        // moods.
        for (int visit = 0; visit < 3; visit++)
        {
            Back();
            Tap("Growth");
        }

        int moods = 0;
        var witch = Part("Witch").GetInChildren<SkeletonAnimation>()!;
        witch.state!.started += _ => moods++;
        // Waiting for one whole duration passes the end of the running loop, wherever it stands
        // now.
        game.Wait(witch.state.current!.animation.duration);
        Assert.Equal(1, moods);
    }

    [Fact]
    public void TheListScrollsByWheelAndByDragWithoutChoosingARow()
    {
        Visit();
        var list = Part("MidMenu/Scroll View").Require<ScrollView>();
        var row = Part("Content/Attack").rect.screenBounds.center;
        game.Drag(row, row + new Vector2(0, 150));
        game.Wait(1);
        float dragged = list.verticalNormalizedPosition;
        game.Scroll(row, 1);
        game.Wait(1);
        Assert.True(dragged < 1 && list.verticalNormalizedPosition > dragged);
        // The drag began on the Attack row, yet HP is still the one chosen.
        Assert.True(IsShown("HP/ChooseCheck"));
    }

    /// <summary>
    /// Defense at LEVEL needs a player of at least level 41 to go on.
    /// </summary>
    private static void Grow()
    {
        data.level = 50;
        stat.SetStatLevel(StatKind.Defense, LEVEL);
    }
}
