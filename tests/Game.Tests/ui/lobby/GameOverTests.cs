/*
 * Ends a run and checks the bonus panels on the game over screen, their payment and the way back
 * to the lobby. EndARun takes an optional profile setup and returns the screen; Offers then reads
 * the shown panels as digits taken from their names. Handlers are also called directly, to repeat
 * a press sooner than a player could.
 */
namespace Thornwhirl.Game.Tests;

public class GameOverTests : LoopScenario
{
    [Theory]
    [InlineData(4, ReviewStatus.Initial, true, "0 2 1", ReviewStatus.Ready)]
    [InlineData(4, ReviewStatus.Initial, false, "0 2 3", ReviewStatus.Initial)]
    [InlineData(6, ReviewStatus.Initial, false, "0 2", ReviewStatus.Initial)]
    [InlineData(9, ReviewStatus.Done, false, "0 2", ReviewStatus.Done)]
    [InlineData(100, ReviewStatus.Initial, false, "0 2", ReviewStatus.Done)]
    [InlineData(100, ReviewStatus.Ready, false, "0 2 3", ReviewStatus.Initial)]
    public void UpToThreeBonusesAreOfferedAndTheReviewWaitsItsTurn(
        int playsBefore,
        ReviewStatus before,
        bool isGiftDue,
        string panels,
        ReviewStatus after
    )
    {
        // With a gift due, panel 1 takes the third place and the review is stored as Ready; a
        // later run then shows it as panel 3 and returns the status to Initial.
        var screen = EndARun(() =>
        {
            (data.playCount, data.reviewStatus) = (playsBefore, before);
            // These lie on either side of a four hour interval between gifts.
            data.prevGiftAppearedAt = Clock.now.AddHours(isGiftDue ? -4.1 : -3.9);
        });

        Assert.Equal((panels, after), (Offers(screen), data.reviewStatus));
    }

    [Fact]
    public void AGiftIsPaidOnceHoweverFastItIsPressed()
    {
        var screen = EndARun();
        int before = data.gold;
        // No frame passes between the two calls, so the second arrives before the chest has
        // opened.
        screen.OnClickGift();
        screen.OnClickGift();
        var chest = game.WaitUntilOpen<RewardCanvas>();
        game.WaitUntil(() => game.CanTap("Close"));
        int gift = int.Parse(TextAt(chest, "Reward/Gold"));
        // Opening the chest pays nothing yet; the gold is added once it is closed.
        Assert.Equal(before, data.gold);

        game.Tap("Close");
        screen.OnClickGift();
        game.Wait(2);

        Assert.True(gift is >= 4000 and <= 11000 && gift % 500 == 0);
        Assert.Equal((before + gift, "0 2"), (data.gold, Offers(screen)));
        Assert.Equal(Figures.Grouped(data.gold), TextAt(screen, "Gold/Value"));
        Assert.Same(screen, top);
    }

    [Fact]
    public void TheAdIsUsedUpAndTheBackKeyRestarts()
    {
        var screen = EndARun();
        game.Tap("Item[0]/Button");
        // A second request right after the tap must not count as another ad.
        screen.OnClickAd();
        game.Tap("Close");
        game.Wait(1);
        Assert.Equal((2, 1, "2 1"), (data.glint, data.todayRewardedAdSeenCountKey, Offers(screen)));

        game.Press(Key.Escape);
        game.WaitForLobby();
        Assert.True(screen.isDestroyed);
    }

    /// <summary>The numbers of the shown panels' types.</summary>
    private static string Offers(GameOverCanvas screen) =>
        string.Join(
            ' ',
            screen.sceneObject.Child("Panels").children.Where(item => item.activeInScene).Select(item => item.name[5])
        );
}
