/*
 * Plays through the lobby's duties: starting runs, banking results, menus, the bonus ad, daily
 * rewards, the monthly card and the seasonal notice. Launch returns while the start delay is still
 * running, so a test that needs a ready lobby calls WaitForLobby first. Dates come from the shared
 * clock, which is set before Launch where the opening itself must see them. Outcomes are read from
 * the saved data, the top canvas and the posts recorded by the fake services.
 */
namespace Thornwhirl.Game.Tests;

public class LobbyTests : LoopScenario
{
    [Fact]
    public void ARunLeadsThroughItsResultBackToALobbyWithItsGoldBanked()
    {
        Launch();
        game.StartRun();
        director.AddGold(700);
        game.WaitForResult();
        // Both figures are taken while the result is up, before FinishRun returns the director to
        // its waiting state.
        int earned = director.GetStageGoldWithBonus();
        int score = director.GetScoreWithBonus();
        var lobby = game.FinishRun();

        Assert.True(director.waitStart && earned >= 700 && data.gold >= earned);
        Assert.Equal((1, score), (data.playCount, Manager.ranking.GetBestScoreByStage(1)));
        // The purse shows banked gold plus what idle play has added so far, so comparing it with
        // data.gold alone would fail once a lobby coin is taken.
        Assert.Equal(Figures.Grouped(data.gold + IdlePlayManager.instance.addedGold), TextAt(lobby, "Purse/Gold/Text"));
        Assert.Contains(services.posts, post => post.json.Contains($"\"score\":{score}"));
        // A second run must show the score just made as the best to beat.
        Assert.Equal("/" + Figures.Grouped(score), TextAt(game.StartRun(), "Tallies/Best/Text"));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Return)]
    [InlineData(Key.KeypadEnter)]
    public void AKeyStartsTheRunOnceTheDelayIsOver(Key key)
    {
        Launch();
        // This press lands inside the start delay, so it must be refused and logged, leaving the
        // director waiting.
        game.Press(key);
        Assert.True(director.waitStart);
        Assert.Contains("startDisabledTime", game.log);
        Assert.False(game.CanTap("Pause"));

        game.WaitForLobby();
        game.Press(key);
        game.WaitUntilOpen<BattleCanvas>();
        // The key that starts the run must not count as control within it; otherwise a run nobody
        // touched could not be told apart at its end.
        Assert.False(director.waitStart || director.gameOverFlags.controlledAfterStart);
    }

    [Fact]
    public void ANewcomerSeesNoMenu()
    {
        var lobby = Launch(() => data.tutorialCompleteOrSkip = false);
        Assert.False(IsShown(lobby, "Menu/Shop") || IsShown(lobby, "Ranking"));
    }

    [Fact]
    public void AnAutoStartClosesWhatIsOpenAndRuns()
    {
        var lobby = Launch();
        game.Tap("Ranking");
        game.WaitUntilOpen<RankingPopupCanvas>();
        // The flag is raised with a popup open, so the attempt has to close the popup before it
        // can start the run, and must clear the flag so that it does not fire again.
        Manager.instance.isAutoStartTry = true;
        lobby.AutoStartTry();

        game.WaitUntilOpen<BattleCanvas>();
        Assert.False(Manager.instance.isAutoStartTry || director.waitStart);
    }

    [Fact]
    public void TheBonusAdLocksTheLobbyAndPaysWhenItsChestCloses()
    {
        var lobby = Launch();
        game.Tap("Bonus");
        game.Tap("Confirm");
        var chest = game.WaitUntilOpen<RewardCanvas>();
        Assert.True(director.paused);
        // With the chest open the director is paused and a start is refused, so no run can begin
        // under the reward.
        Assert.False(lobby.StartGame());

        game.WaitUntil(() => game.CanTap("Close"));
        // The chest already announces +2 while glint is still 0; the payment follows only when it
        // closes, which also lifts the pause.
        Assert.Equal(
            ("12000", "+2", 0),
            (TextAt(chest, "Reward/Gold"), TextAt(chest, "Reward/Token/Text"), data.glint)
        );
        game.Tap("Close");
        game.WaitForLobby();
        Assert.Equal((2, false), (data.glint, director.paused));
    }

    [Fact]
    public void ANewQuestDayIsAnnouncedByThePresentLobbyOnlyAndReloadsIt()
    {
        Launch();
        // Reloading first means one lobby has already been replaced when the day changes. Its
        // successor has to raise the alert, and one Escape must be enough to dismiss it and
        // reload.
        director.ReloadScene();
        var lobby = game.WaitForLobby();
        clock.Advance(TimeSpan.FromDays(1));
        EventManager.TriggerEvent(AdvertiseManager.ON_ADVERTISE_HIDE);
        game.Tap("Training");
        game.WaitUntilOpen<Alert>();
        Assert.True(game.Shows(Messages.Main.reloadByDate));

        game.Press(Key.Escape);
        game.WaitUntil(() => lobby.isDestroyed);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        Launch();
        game.Press(Key.Escape);
        game.Tap("Cancel");
        game.WaitForLobby();
        // Cancelling must leave no quit request behind, or the second question would prove
        // nothing.
        Assert.False(Application.wantsToQuit);

        game.Press(Key.Escape);
        game.Tap("Confirm");
        game.WaitUntil(() => Application.wantsToQuit);
    }

    /// <summary>
    /// The game day turns at 06:00, not at midnight. With the last reward on 10 March, 05:59 on 11
    /// March still belongs to the day already rewarded, while 06:00 opens the reward and moves the
    /// round from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(5, 59, false)]
    [InlineData(6, 0, true)]
    public void TheAccessRewardComesWithTheGameDayAtSix(int hour, int minute, bool isOffered)
    {
        clock.utcNow = new(2026, 3, 11, hour, minute, 0, TimeSpan.Zero);
        Launch(() => data.lastAccessRewardDate = new DateTime(2026, 3, 10).Ticks);
        game.Wait(2);
        Assert.Equal(isOffered, top is DailyBonusRewardCanvas);

        game.WaitForLobby();
        Assert.Equal(isOffered ? 1 : 0, data.accessRewardRound);
    }

    /// <summary>
    /// The payment equals the largest additional amount among the glint packs. Restarting on the
    /// same date must leave glint at that amount, not double it.
    /// </summary>
    [Fact]
    public void TheMonthlyCardPaysOnceADayHoweverItsBoxIsClosed()
    {
        Launch(SubscribeThreeDaysAgo);
        game.WaitUntil(() => game.Shows("Monthly Card day 3"));
        game.WaitForLobby();
        int paid = data.glint;
        game.Restart();
        game.WaitForLobby();

        Assert.Equal(Manager.config.purchaseGlint.Values.Max(pack => pack.additional), paid);
        Assert.Equal(paid, data.glint);
    }

    [Fact]
    public void TheMonthlyCardLeavesAQuestionThatIsUpAndComesAtTheNextOpening()
    {
        Launch(SubscribeThreeDaysAgo);
        // The quit question goes up before the card's box appears. The card must neither cover it
        // nor pay, so glint is still 0 after the cancel.
        game.Press(Key.Escape);
        game.Wait(2);
        Assert.True(game.Shows(Messages.Common.quitConfirm) && !game.Shows("Monthly Card"));
        game.Tap("Cancel");
        game.WaitForLobby();
        Assert.Equal(0, data.glint);

        // A reload counts as the next opening, and the payment that was held back is offered then
        // on the same day.
        director.ReloadScene();
        game.WaitUntil(() => game.Shows("Monthly Card day 3"));
    }

    private static void SubscribeThreeDaysAgo()
    {
        // Registering three days back makes today day 3, and a last date of today keeps the
        // subscription valid for exactly this day.
        data.subscriptionRegisterDate = Clock.now.Date.AddDays(-3).Ticks;
        data.subscriptionLastDate = Clock.now.Date.Ticks;
    }

    [Fact]
    public void TheWinterNoticeIsOfferedOnlyInItsSeasonAndRemembersBeingRead()
    {
        // The clock's starting date lies outside the season, so the button must be hidden until
        // the date is moved to 14 February 2018.
        Assert.False(IsShown(Launch(), "Offers/Buttons/Notice"));

        clock.utcNow = new(2018, 2, 14, 12, 0, 0, TimeSpan.Zero);
        Launch();
        game.Tap("Notice");
        game.WaitUntilOpen<EventPopupCanvas>();
        game.WaitForLobby();
        // The clock runs on between opening the notice and this check, hence the tolerance of
        // three seconds.
        Assert.Equal(clock.utcNow.UtcDateTime, data.lastNoticeOpenedAt, TimeSpan.FromSeconds(3));
    }
}
