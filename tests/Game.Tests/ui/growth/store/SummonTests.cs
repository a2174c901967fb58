/*
 * Draws prizes from the egg in the shop and checks the charge, the prize and the events raised.
 * Stock makes the random draw predictable by leaving a single collectible summonable and paying in
 * gold for a known number of draws; purse then counts the draws still affordable. Most tests start
 * from the shop's egg, while Open shows the canvas directly with parameters, as gifts and the
 * tutorial need.
 */
namespace Thornwhirl.Game.Tests;

public class SummonTests() : MenuTest("Shop")
{
    private const string EGG = "Summon/Item (Template)/Purchase";
    private const string CLOSE = "SummonCanvas/Close";

    private static ConfigMount clover => ConfigMount.Find(0, 0)!;
    private static int price => Manager.config.setting.gachaPrice;

    /// <summary>The player's gold, counted in summons.</summary>
    private static int purse => data.gold / price;

    [Fact]
    public void DuplicatesRaiseTheGradeToFiveAndThenPayGlint()
    {
        // Seven draws are paid for and six made, so one must be left at the end.
        VisitAs(() => Stock(summons: 7, clover), "Content/Summon");
        var heard = Listen("summon", "firstVehicle", "newVehicle", "sameVehicle");
        for (int count = 1; count <= 6; count++)
        {
            // Cleared each round, so the exact list below covers one draw, including the order of
            // its events.
            heard.Clear();
            Tap(EGG);
            WaitForPrize();

            // The third draw shows three stars and pays no glint; the sixth stays at five stars,
            // is marked as a duplicate and pays glint instead.
            Assert.Equal(Math.Min(count, 5), ShownChildren("SummonCanvas/StarLevel").Count);
            Assert.Equal(count > 5, IsShown("Duplicated"));
            Assert.Equal(count > 5 ? Manager.config.setting.glintPerBoostTicket : 0, data.glint);
            Assert.Equal(["summon 1", "firstVehicle 1", count > 5 ? "sameVehicle 6" : "newVehicle 1"], heard);
            Tap(CLOSE);
        }
        Assert.Equal((1, 6, ItemStatus.EarnByGold), (purse, data.summonCount, data.GetHasItem(clover)));
    }

    [Fact]
    public void WithoutMountsToDrawASkinComesAndWithNothingToDrawNothingIsCharged()
    {
        VisitAs(() => Stock(summons: 5, ConfigSkin.Find(0, 1)!), "Content/Summon");
        for (int i = 0; i < 4; i++)
        {
            Tap(EGG);
            // Pressed without waiting for the prize, yet each of the four draws must still count
            // towards the grade.
            Back();
        }
        Assert.Equal(4, ConfigSkin.Find(0, 1)!.Grade());

        // Now nothing is left to draw, while gold for one more summon remains, so the missing
        // charge is not due to an empty purse.
        ConfigSkin.Find(0, 1)!.summonable = false;
        Tap(EGG, "SummonCanvas/Summon", "SummonCanvas/Cancel");
        Assert.Equal((1, 4), (purse, data.summonCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HammeringTheEggChargesOnceAndKeepsThePrize(bool withBackKey)
    {
        VisitAs(() => Stock(summons: 3, clover), "Content/Summon");
        Hammer(EGG, withBackKey);
        // Calls the handler directly, past the button, while gold for two more draws is left. The
        // handler itself has to refuse.
        canvas.Get<SummonCanvas>()!.OnClickSummon();

        Assert.Equal((2, 1), (purse, clover.Grade()));
    }

    [Fact]
    public void TooLittleGoldLeadsToTheGoldPacksOrToADeadButton()
    {
        VisitAs(null, "Content/Summon", EGG);
        Assert.True(IsShown("GoldStore"));

        // The same empty purse, but opened with other parameters: the canvas stays and its button
        // is dead.
        Open(new(true));
        Assert.False(game.CanTap("SummonCanvas/Summon"));
        Assert.Equal(0, data.summonCount);
    }

    [Theory]
    [InlineData(SummonCanvas.FIXED_MOUNT, 3000, "Duchess")]
    [InlineData(SummonCanvas.FIXED_SKIN, 1, "Royal Baker")]
    [InlineData(SummonCanvas.FIXED_MOUNT, 9999, null)]
    public void AGiftHatchesAtOnceAndForFree(int mode, int code, string? name)
    {
        // Gold for one draw is on hand, so a gift that charged would leave the purse at 0.
        VisitAs(() => data.AddGold(price, AddGoldType.Purchase));
        Open(new(false, mode, code));
        game.Wait(3);

        // A hidden Deco counts as null, which is what the unknown code 9999 expects, along with an
        // unchanged summonCount.
        Assert.Equal(name, IsShown("Deco") ? TextOf("Deco/Name/Text") : null);
        Assert.Equal((1, name is null ? 0 : 1), (purse, data.summonCount));
    }

    [Fact]
    public void TheTutorialGivesItsMountForFreeAndOnlyOnCue()
    {
        VisitAs(null);
        var heard = Listen("summon");
        // While the tutorial waits for a different event, neither Summon nor Cancel may act, so
        // the canvas is still open for the next taps.
        TutorialWaitsFor(TutorialManager.ON_TOUCH_SCREEN);
        Open(null);
        Tap("SummonCanvas/Summon", "SummonCanvas/Cancel");
        Assert.Equal(0, data.summonCount);

        var summons = TutorialWaitsFor(TutorialManager.ON_TOUCH_SUMMON);
        Tap("SummonCanvas/Summon");
        WaitForPrize();
        // Closing has not been cued yet, so the back key must leave the canvas open.
        Back();
        Assert.True(canvas.IsOpen<SummonCanvas>());
        var closes = TutorialWaitsFor(TutorialManager.ON_CLOSE);
        Tap(CLOSE);

        Assert.False(canvas.IsOpen<SummonCanvas>());
        Assert.Equal((1, 1, 1, 1), (summons(), closes(), data.summonCount, ConfigMount.Find(0, 4)!.Grade()));
        // The tutorial's draw raises summonCount but not the "summon" event.
        Assert.Empty(heard);
    }

    /// <summary>
    /// Runs inside the VisitAs setup, before the first draw. The prize must be an entry of the
    /// config's own collections, because the others are switched off by comparing with it.
    /// </summary>
    private static void Stock(int summons, ConfigCollectible prize)
    {
        data.AddGold(summons * price, AddGoldType.Purchase);
        foreach (var item in Manager.config.skin.Values.Concat<ConfigCollectible>(Manager.config.mount.Values))
            item.summonable = item == prize;
    }

    private static List<string> Listen(params string[] events)
    {
        List<string> heard = [];
        foreach (string name in events)
            EventManager.StartListening(name, (int amount) => heard.Add($"{name} {amount}"));
        return heard;
    }

    private void Open(CanvasScript.EventParam? parameters)
    {
        canvas.Show<SummonCanvas>(eventParam: parameters);
        game.WaitUntilOpen<SummonCanvas>();
    }

    private void WaitForPrize() => game.WaitUntil(() => game.CanTap(CLOSE));
}
