/*
 * Tests the screen where mounts are put into slots and trained by waiting, by watching ads or by
 * paying glint. Most tests begin with PutTruffleInSlot, which leaves an owned mount at LEVEL in
 * the first slot, ready to train. Time passes only as the test clock is advanced by LetPass or the
 * game is stepped, so finish times and prices can be checked closely. Levels, slots and finish
 * times are read from stat, and money from the wallet.
 */
namespace Thornwhirl.Game.Tests;

public class TrainingTests() : MenuTest("Training")
{
    // The training that leads from this level takes 63 minutes.
    private const int LEVEL = 11;

    private static ConfigMount truffle => ConfigMount.Find(0, 4)!;
    private static ConfigMount clover => ConfigMount.Find(0, 0)!;
    /// <summary>
    /// The cost is kept in the row of the level to be reached: training from 11 to 12 reads row 12.
    /// </summary>
    private static int price => Manager.config.mountLevel[LEVEL + 1]!.gold;

    [Fact]
    public void AMountIsChosenTrainedByWaitingAndCollected()
    {
        Visit(() => stat.SetMountLevel(GiveMount(truffle), LEVEL));
        // An empty slot has nothing to train.
        Assert.False(game.CanTap("slot1/Info/Waiting"));
        Tap("slot1/Thumbnail", "Truffle", "Apply", "slot1/Info/Waiting");
        Assert.Equal($"Training Truffle for {price} gold?", AlertText());
        Tap("OK");
        Assert.Equal((GOLD - price, GLINT), wallet);
        // Training takes 63 minutes, and a little of it may have run by now. The prefix accepts
        // 01:03:00 as well as 01:02:58.
        Assert.StartsWith("01:0", TextOf("slot1/Info/Training/Timer"));

        Tap("slot1/Thumbnail");
        // A mount in training can't be exchanged, so the chooser must not open.
        Assert.IsType<TrainingCanvas>(screen);

        RestartAndEnter();
        Assert.False(game.CanTap("complete_Mark"));
        // Some of the training has already passed, so this goes beyond its end and the timer has
        // to stop at zero.
        LetPass(63);
        Assert.Equal("00:00:00", TextOf("Timer"));
        Assert.False(game.CanTap("Instant Finish"));
        Tap("complete_Mark");
        Assert.Equal($"{LEVEL + 1}", TextOf("slot1/Mount Info/LevelInfo/Level Frame/Text"));
        Assert.Equal(GLINT, data.glint);
        Assert.True(game.CanTap("slot1/Info/Waiting"));
    }

    [Fact]
    public void OnlyAnAdWatchedToItsEndShortensTheTraining()
    {
        Visit(PutTruffleInSlot);
        Tap("Train", "OK");
        var finish = stat.GetFinishTime(truffle);

        // Three attempts that must not count: an ad skipped, an ad that isn't ready and an offer
        // declined.
        services.adResult = AdResult.Skipped;
        Tap("Watch ads", "OK");
        (services.adResult, services.isAdReady) = (AdResult.Finished, false);
        Tap("Watch ads", "OK");
        services.isAdReady = true;
        Tap("Watch ads", "Cancel");
        Assert.Equal(finish, stat.GetFinishTime(truffle));

        Tap("Watch ads", "OK");
        Assert.Equal(finish.AddMinutes(-30), stat.GetFinishTime(truffle));
        // Each ad takes off 30 minutes. After the first, 33 of the 63 are left, so two more finish
        // the training.
        Tap("Watch ads", "OK", "Watch ads", "OK", "complete_Mark");
        Assert.Equal(LEVEL + 1, stat.GetMountLevel(truffle));
    }

    [Fact]
    public void GlintEndsATrainingOnceThePlayerCanAffordIt()
    {
        Visit(PutTruffleInSlot, glint: 4);
        Tap("Train", "OK", "Instant Finish");
        Assert.Equal("Not enough glint.", AlertText());
        Tap("OK");

        // About 10 of the 63 minutes remain, and the price has fallen to the 4 glint in the
        // wallet, which is then spent to the last.
        LetPass(53);
        Assert.Equal("4", TextOf("InstantFinishButton/Charge/Text"));
        Tap("Instant Finish", "OK");
        Assert.Equal((0, LEVEL + 1), (data.glint, stat.GetMountLevel(truffle)));
        Assert.False(IsShown("Timer"));
    }

    [Fact]
    public void TooLittleMoneyCancelAndTheBackKeyChangeNothing()
    {
        // One glint short of the 30 that the next slot costs.
        Visit(PutTruffleInSlot, gold: 10, glint: 29);
        Tap("Train", "OK");
        Assert.Equal("Not enough gold.", AlertText());
        Tap("OK", "PurchaseButton", "OK");
        Assert.Equal("Not enough glint.", AlertText());
        Tap("OK");

        data.AddGold(GOLD, AddGoldType.Purchase);
        // Now the slot can be paid for exactly, so only the cancelling keeps the money in place.
        data.AddGlint(1, AddGlintType.Test);
        Tap("Train", "Cancel", "PurchaseButton");
        // The first press closes the purchase popup, the second the training screen.
        Back();
        Back();
        Assert.IsType<MainCanvas>(screen);
        Assert.Equal((GOLD + 10, 30), wallet);
        Assert.Equal((false, 2), (stat.IsLearning(truffle), data.mountTrainingSlotCount));
    }

    [Fact]
    public void SlotsAreBoughtInOrderAndOnlyASaleIsCalledASuccess()
    {
        Visit(glint: 500);
        // Part fails unless exactly one purchase button is shown, so this also proves that only
        // the next slot is on sale.
        Assert.Equal("slot2", Part("PurchaseButton").parent!.name);
        Tap("PurchaseButton");
        Assert.Equal("Buy Slot for 30Glint?", AlertText());
        Tap("OK");
        Assert.Equal("Your purchase was successful.", AlertText());
        Tap("OK");
        Assert.Equal("80", TextOf("slot3/PurchaseButton/Text"));

        // Costs are numbered from one and slots from zero, so row 4 belongs to slot3. With a
        // negative price the purchase must fail silently, leaving 500 - 30 = 470 glint.
        Manager.config.MountTrainingSlotCost[4]!.glint = -1;
        Tap("PurchaseButton", "OK");
        Assert.Null(AlertText());
        Assert.Equal((470, 3), (data.glint, data.mountTrainingSlotCount));
    }

    [Fact]
    public void TheChooserRefusesSlottedMountsAndForgetsAChoiceThatWasNotApplied()
    {
        Visit(() =>
        {
            PutTruffleInSlot();
            stat.SetMountLevel(GiveMount(clover), 30);
        });
        Tap("slot1/Thumbnail", "Content/Truffle");
        Assert.True(IsShown("Truffle/Disabeled Check"));
        Assert.False(IsShown("Selected"));
        Tap("Content/Clover");
        Assert.True(IsShown("Clover/Frame/Selected"));
        Back();
        // Nothing is chosen in the reopened chooser, so applying must not bring back the Clover
        // tapped earlier.
        Tap("slot1/Thumbnail", "Apply");
        Assert.Null(stat.GetMountTrainingSlot(1));

        // Clover replaces Truffle in the occupied slot, and at level 30 it can be trained no
        // further.
        Tap("slot0/Thumbnail", "Content/Clover", "Apply");
        Assert.Equal(clover, stat.GetMountTrainingSlot(0));
        Assert.Equal("MAX", TextOf("slot0/Info/Waiting/Cahrge/Text"));
        Assert.False(game.CanTap("Train"));
    }

    [Fact]
    public void EveryControlOfASlotClicks()
    {
        Visit(PutTruffleInSlot);
        // Started after the visit, so the taps that led here aren't counted. The order below
        // matters: Train starts the training that the ad, the instant finish and the completion
        // mark need.
        var clicks = CountClicks();
        Assert.True(Clicks(clicks, "slot0/Thumbnail", "Close"));
        Assert.True(Clicks(clicks, "PurchaseButton", "Cancel"));
        Assert.True(Clicks(clicks, "Train", "OK"));
        Assert.True(Clicks(clicks, "Watch ads", "Cancel"));
        Assert.True(Clicks(clicks, "Instant Finish", "Cancel"));
        LetPass(63);
        Assert.True(Clicks(clicks, "complete_Mark"));
    }

    /// <summary>
    /// 3725 is 3600 + 120 + 5. A fraction rounds up, so 0.4 still shows a second, negative time
    /// stops at zero, and the hours may grow past two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(0.4, "00:00:01")]
    [InlineData(-7, "00:00:00")]
    [InlineData(360_000, "100:00:00")]
    public void ACountdownCountsBegunSeconds(double seconds, string shown) =>
        Assert.Equal(shown, Countdown.Format(seconds));

    private static void PutTruffleInSlot()
    {
        stat.SetMountLevel(GiveMount(truffle), LEVEL);
        stat.SetMountTrainingSlot(0, truffle);
    }
}
