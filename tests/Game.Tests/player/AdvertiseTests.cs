/*
 * Tests the daily allowance of rewarded ads and the payment of their reward. An earned reward is
 * first stored as a flag and paid when its popup closes, so it survives quitting in between;
 * ReceiveAdResult picks up a stored one.
 */
namespace Thornwhirl.Game.Tests;

public class AdvertiseTests : PlayerTest
{
    private static AdvertiseManager ads => Manager.advertise;

    [Theory]
    [InlineData("2026-03-11 12:00", 30)]
    [InlineData("2026-03-11 05:50", 10)]
    public void TheSixthAdWaitsHalfAnHourOrUntilSix(string time, int minutes)
    {
        SetLocalTime(time);
        services.adResult = AdResult.Skipped;
        Install();
        for (var ad = 0; ad < 7; ad++)
        {
            ads.ShowGoldAd();
            game.Step();
        }
        // Five of the seven attempts are shown, and the rest are refused. Skipped ads use up the
        // allowance but earn nothing.
        Assert.Equal((5, false, 0), (data.todayRewardedAdSeenCountKey, data.advertiseRewardStored, data.glint));
        // From 05:50 the day's turn at 06:00 comes before the half hour is over.
        Assert.Equal(minutes, ads.GetGoldAdTimespan().TotalMinutes, 1);

        clock.Advance(ads.GetGoldAdTimespan());
        Assert.True(ads.GoldAdVisibleCheck(realVisible: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEarnedRewardIsPaidOnce(bool quitsWithThePopupOpen)
    {
        Install();
        WaitForLobby();
        ads.ShowGoldAd();
        game.WaitUntil(canvas.IsOpen<RewardCanvas>);
        if (quitsWithThePopupOpen)
        {
            game.Restart();
            WaitForLobby();
            Assert.Equal((true, 0), (data.advertiseRewardStored, data.glint));
            ads.ReceiveAdResult();
        }
        CloseReward();

        // With the flag already cleared, asking again must not pay a second time.
        ads.ReceiveAdResult();
        CloseReward();
        Assert.Equal((false, Manager.config.setting.receiveGlintByAd / 3), (data.advertiseRewardStored, data.glint));
    }
}
