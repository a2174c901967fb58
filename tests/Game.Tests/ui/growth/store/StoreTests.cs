/*
 * Buys, or fails to buy, on each shelf of the shop and compares balances, grades and messages
 * afterwards. A test sets the player's glint while entering through VisitAs, picks a tab, taps a
 * card's purchase button by joining the card's name with BUY, and then answers the confirmation.
 * The balance is chosen to sit exactly at, just under or well above the price, so that a wrong
 * charge becomes visible.
 */
using static Thornwhirl.Workbench.SampleProgress;

namespace Thornwhirl.Game.Tests;

public class StoreTests() : MenuTest("Shop")
{
    private const string BUY = "/ItemContents/Purchase";

    /// <summary>
    /// The skin sold on the "Royal Baker" card, read from the config to check its grade and
    /// ownership after taps on that card.
    /// </summary>
    private static ConfigSkin baker => ConfigSkin.Find(0, 1)!;

    [Fact]
    public void AGoldPackIsPaidForOnceWithExactlyItsPrice()
    {
        // Exactly the pack's price, so the purchase must be allowed at the limit and leave zero.
        VisitAs(() => data.glint = 10, "Content/Gold");
        var pack = Manager.config.purchaseGold[1]!;

        Tap(pack.productId + BUY);
        Assert.True(game.Shows("Would you like to buy [Pocket Money] for 10 Glint?"));
        Tap("Confirm");

        Assert.True(game.Shows("Your purchase was successful."));
        Assert.Equal(0, data.glint);
        Assert.Equal(pack.value, data.gold);
        Assert.Single(services.events, $"purchase {pack.productId} 10");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HammeringTheConfirmationChargesOnce(bool withBackKey)
    {
        // Five purchases fit into 1000 glint in the grade test, so one costs at most 200 and 500
        // covers at least two. A double charge would therefore go through and show in the balance.
        VisitAs(() => data.glint = 500, "Content/Skin");
        Hammer("Royal Baker" + BUY);
        Hammer("Confirm", withBackKey);

        Assert.Equal((500 - itemPrice, 1), (data.glint, baker.Grade()));
    }

    [Fact]
    public void CancelTheBackKeyAndTooLittleGlintBuyNothing()
    {
        // The player can afford the skin, so only Cancel and the back key stand between the taps
        // and a purchase.
        VisitAs(() => data.glint = itemPrice, "Content/Skin", "Royal Baker" + BUY, "Cancel", "Royal Baker" + BUY);
        Back();
        Assert.Equal(itemPrice, data.glint);
        Assert.True(Manager.visit.GetForNewSkin(0, 1));

        // One glint short. The confirmation still opens, and the refusal comes only after Confirm.
        data.glint--;
        Tap("Royal Baker" + BUY, "Confirm");

        Assert.True(game.Shows("Not enough glint."));
        Assert.Equal(itemPrice - 1, data.glint);
        Assert.False(baker.IsOwned());
    }

    [Fact]
    public void ASkinIsBoughtUpToTheHighestGradeAndNoFurther()
    {
        VisitAs(() => data.glint = 1000, "Content/Skin");
        // Each pattern is the card before a purchase: "*n---" is grade 1, with the star that the
        // next purchase fills marked n. ConfirmOnly closes the success message so that the next
        // round can reach the card.
        foreach (string stars in new[] { "n----", "*n---", "**n--", "***n-", "****n" })
        {
            Assert.Equal(stars, Stars("Royal Baker"));
            Tap("Royal Baker" + BUY, "Confirm", "ConfirmOnly");
        }
        // At five stars the button leads straight to a message without a Confirm, so the balance
        // shows five charges and not six.
        Tap("Royal Baker" + BUY);

        Assert.True(game.Shows("Already MAX grade."));
        Assert.Equal("*****", Stars("Royal Baker"));
        Assert.Equal((1000 - 5 * itemPrice, ItemStatus.EarnByPayment), (data.glint, data.GetHasItem(baker)));
    }

    [Fact]
    public void TheDetailTellsTheNextGradeWithSharesAsPercentages()
    {
        VisitAs(() => Collect(ConfigMount.Find(0, 0), 2), "Content/Mount", "Clover/ItemThumbnail/DetailIcon");

        Assert.True(game.Shows("after 21 knockouts. Starting speed +11%."));
        Assert.True(Manager.visit.GetForNewMount(0, 0));
    }

    [Fact]
    public void TheDetailTheHighestGradeAndTheAdOfferClick()
    {
        VisitAs(() => Collect(ConfigMount.Find(0, 0), 5), "Content/Mount");
        // Counting starts once the shop is open, which keeps the taps that led there out of the
        // result.
        var clicks = CountClicks();
        Assert.True(Clicks(clicks, "Clover/ItemThumbnail/DetailIcon", "ConfirmOnly"));
        Assert.True(Clicks(clicks, "Clover" + BUY, "ConfirmOnly"));
        Tap("Content/Gold");
        Assert.True(Clicks(clicks, "ad"));
    }

    [Fact]
    public void TheSecondPrincessesSkinsAreShownButNotSoldUntilSheIsOwned()
    {
        // With 500 glint in hand, a purchase button that cannot be tapped is not explained by a
        // lack of money.
        VisitAs(() => data.glint = 500, "Content/Skin", "Sleeping Beauty");
        Back();
        Tap("Shop", "Content/Skin");

        var cards = ShownChildren("SkinStore");
        Assert.Equal(5, cards.Count);
        Assert.All(cards, card => Assert.Equal(1, card.Require<ShopItem2>().characterId));
        Assert.False(game.CanTap("ItemContents/Purchase"));
    }

    [Fact]
    public void GlintIsNotForSaleAndARunningSubscriptionCountsItsDays()
    {
        // Only 43 hours separate this clock from the midnight set as the last date, yet the label
        // must say 3 days, so the count cannot come from rounding the remaining hours.
        SetLocalTime("2026-03-10 05:00");
        VisitAs(() => data.subscriptionLastReceivedDate = data.subscriptionLastDate = new DateTime(2026, 3, 12).Ticks);

        Assert.Equal(6, ShownChildren("GlintStore").Count);
        Assert.True(game.Shows("Not for sale"));
        Assert.True(game.Shows("3 days left"));
        Assert.False(game.CanTap("ItemContents/Purchase"));
    }

    [Fact]
    public void TheDaysFifthAdStartsACountdownAfterWhichTheOfferReturns()
    {
        VisitAs(null, "Content/Gold");
        // Four ads already seen make the next one the fifth, which starts the 30 minute countdown.
        data.todayRewardedAdSeenCountKey = 4;
        Tap("ad");
        CloseReward();
        game.Wait(1);

        Assert.Equal(2, data.glint);
        // About a second has passed, so the prefix accepts 29:50 to 29:59 instead of an exact
        // second.
        Assert.StartsWith("29:5", TextOf("ad_Disabled/Text"));
        clock.Advance(TimeSpan.FromMinutes(30));
        game.Wait(1.1);
        Assert.True(game.CanTap("ad"));
    }

    [Fact]
    public void TheShelfScrollsByWheelAndByDragWithoutPressingACard()
    {
        VisitAs(() => data.glint = 500, "Content/Skin");
        var shelf = Part("Store/Scroll View").Require<ScrollView>();
        // The drag starts on a purchase button, so a drag mistaken for a press would open the
        // Alert checked below.
        var button = Part("Royal Baker" + BUY).rect.screenBounds.center;

        game.Drag(button, button - new Vector2(200, 0));
        game.Wait(1);
        // Stored before the wheel moves the shelf back, because the last assertion compares the
        // two positions.
        float dragged = shelf.horizontalNormalizedPosition;
        game.Scroll(button, notches: 30);
        game.Wait(1);

        Assert.False(canvas.IsOpen<Alert>());
        Assert.True(dragged > shelf.horizontalNormalizedPosition);
    }

    /// <summary>
    /// Turns the shown stars into text by colour. The arms are tried in order, so full green gives
    /// '*' whatever the red is, full red without full green gives 'n', and the rest give '-'.
    /// </summary>
    private static string Stars(string card) =>
        string.Concat(
            ShownChildren(card + "/StarLevel")
                .Select(star =>
                    star.Require<Image>().color switch
                    {
                        { g: 1 } => '*',
                        { r: 1 } => 'n',
                        _ => '-',
                    }
                )
        );
}
