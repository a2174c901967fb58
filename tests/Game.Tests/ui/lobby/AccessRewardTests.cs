/*
 * Follows the seven-day login gift from the popup to the balance. Arrive installs a profile with a
 * given number of gifts already taken and waits for the popup; ComeBackAfter moves the clock,
 * restarts the game and waits for the next one. ComeBackAfter therefore suits only tests in which
 * another gift is due.
 */
namespace Thornwhirl.Game.Tests;

public class AccessRewardTests : PlayerTest
{
    [Fact]
    public void SevenDaysBringSevenGifts()
    {
        (int gold, int glint)[] chests = [(5000, 0), (0, 5), (10000, 0), (0, 10), (20000, 0), (0, 20)];
        Arrive(round: 0);
        foreach (var (day, chest) in chests.Index())
        {
            // Earlier gifts stay in the balance, so each chest is checked as a difference.
            var (gold, glint) = (data.gold, data.glint);
            // The cards add up to seven: on day index 2 there are two received, one for today and
            // four to come.
            Assert.Equal((day, 1, 6 - day), (Cards("Received"), Cards("Today"), Cards("Normal")));
            game.Tap("Receive");
            CloseReward();
            Assert.Equal(chest, (data.gold - gold, data.glint - glint));
            Assert.IsType<MainCanvas>(canvas.topCanvasScript);
            // Also runs after the sixth chest, so the seventh popup is already open when the loop
            // ends.
            ComeBackAfter(hours: 24);
        }

        game.Tap("Receive");
        game.WaitUntilOpen<SummonCanvas>();
        Assert.Equal(7, data.accessRewardRound);
        game.WaitForLobby();
        Assert.True(ConfigMount.Find(3, 0)!.IsOwned());
    }

    [Fact]
    public void AGiftTakenBeforeSixBelongsToTheDayBefore()
    {
        // Four hours later it is 07:00 on the same calendar date, but past six, so a second gift
        // is due.
        SetLocalTime("2026-03-11 03:00");
        Arrive(round: 0);
        // The back key takes the gift just as the button does.
        game.Press(Key.Escape);
        CloseReward();
        Assert.Equal(new DateTime(2026, 3, 10), new DateTime(data.lastAccessRewardDate).Date);
        ComeBackAfter(hours: 4);
        Assert.Equal(1, Cards("Received"));
    }

    [Theory]
    [InlineData("9500-06-01 12:00")]
    [InlineData("9999-12-31 12:00")]
    public void AGiftTakenInTheFarFutureIsTakenOnce(string time)
    {
        // DateTime ends with the year 9999, so in the second case a step to the following day
        // would overflow.
        SetLocalTime(time);
        Arrive(round: 0);
        game.Tap("Receive");
        CloseReward();

        clock.Advance(TimeSpan.FromHours(1));
        game.Restart();
        WaitForLobby();

        Assert.False(canvas.IsOpen<DailyBonusRewardCanvas>());
        Assert.Equal(1, data.accessRewardRound);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 0)]
    public void HammeringTheButtonAndTheBackKeyTakesOneGift(int round, int glint)
    {
        Arrive(round);
        var button = Scenes.Find<DailyBonusRewardCanvas>()!.sceneObject.Child("Frame/Get").rect.screenBounds.center;
        // Presses and releases both inputs in every frame until the lobby is on top. The frame
        // limit turns a popup that never closes into a failure instead of an endless loop.
        for (int frame = 0; canvas.topCanvasScript is not MainCanvas; frame++)
        {
            Assert.True(frame < 2000, "The popup never closed.");
            game.input.SetPointer(button, isDown: true);
            game.input.SetPointer(button, isDown: false);
            game.input.SetKey(Key.Escape, isDown: true);
            game.input.SetKey(Key.Escape, isDown: false);
            game.Step();
        }
        // Leaves time for a second gift to appear, if the extra presses had caused one.
        game.Wait(3);
        Assert.IsType<MainCanvas>(canvas.topCanvasScript);
        Assert.Equal((round + 1, glint), (data.accessRewardRound, data.glint));
        Assert.Equal(round == 6 ? 1 : 0, ConfigMount.Find(3, 0)!.Grade());
    }

    private static int Cards(string variant) =>
        Scenes.FindAll<UIRect>().Count(card => card.sceneObject.name == $"DailyContents{variant}");

    private void Arrive(int round)
    {
        // A last date of 0 makes the gift due at once, whatever the round.
        Install(() => (data.lastAccessRewardDate, data.accessRewardRound) = (0, round));
        WaitForGift();
    }

    private void ComeBackAfter(int hours)
    {
        clock.Advance(TimeSpan.FromHours(hours));
        game.Restart();
        WaitForGift();
    }

    private void WaitForGift()
    {
        game.WaitUntilOpen<DailyBonusRewardCanvas>();
        GameManager.instance.paused = true;
    }
}
