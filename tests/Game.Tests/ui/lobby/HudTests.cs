/*
 * Runs the game without distractions and checks the battle display: touch zones, pause, counters,
 * notices and the Prince Time curtains. RunAlone starts a run and returns its HUD; inputs go
 * through the game driver, while damage, gold and notices are set directly on the objects. The
 * checks depend on time, so the waits are picked to fall between two expected changes.
 */
using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Game.Tests;

public class HudTests : LoopScenario
{
    // The mouse and a finger draw the top of the area on either side of the line at 70 % of the height.
    [Theory]
    [InlineData(true, 959, 755, false, "jump")]
    [InlineData(true, 959, 756, false, "nothing")]
    [InlineData(true, 959, 756, true, "jump")]
    [InlineData(true, 700, 757, true, "nothing")]
    [InlineData(true, 960, 100, false, "attack")]
    [InlineData(false, 959, 100, true, "attack")]
    [InlineData(false, 960, 100, false, "jump")]
    public void TheLowerHalvesOfTheScreenJumpAndAttack(bool rightHanded, float x, float y, bool finger, string action)
    {
        // The line lies at 0.7 * 1080 = 756, which a finger still hits and the mouse does not. The
        // right half starts at x = 960; right-handed players jump on the left of it, others on the
        // right.
        var hud = RunAlone(() => data.rightHanded = rightHanded);
        float ground = princess.position.Y;
        if (finger)
            game.Touch(new Vector2(x, y));
        else
            game.Tap(new Vector2(x, y));
        game.Step(3);

        bool hasJumped = princess.position.Y > ground + 20;
        // Hit is itself an attempt to attack and fails while the tapped attack is recovering. It
        // must come after the input, and a jump is ruled out first.
        bool isRecovering = !princess.Hit();
        Assert.Equal(
            action,
            hasJumped ? "jump"
                : isRecovering ? "attack"
                : "nothing"
        );
        // The direct call to Hit does not set this flag, so it reflects the tap alone.
        Assert.Equal(action != "nothing", director.gameOverFlags.controlledAfterStart);
        Assert.Equal(rightHanded, hud.sceneObject.Child("Zones/Jump").x < hud.sceneObject.Child("Zones/Hit").x);
    }

    [Fact]
    public void TwoJumpKeysAtOnceOrAHeldOneAreASingleJump()
    {
        RunAlone();
        int jumps = 0;
        // Both events are counted, since a second key could also come through as a double jump.
        princess.EventJump += () => jumps++;
        princess.EventDoubleJump += () => jumps++;
        game.input.SetKey(Key.Z, isDown: true);
        game.input.SetKey(Key.Space, isDown: true);
        game.Wait(0.5);
        Assert.Equal(1, jumps);
    }

    [Fact]
    public void PausingHoldsTheRunAndItsControlsUntilEitherWayOfResuming()
    {
        RunAlone();
        game.Tap("Pause");
        game.WaitUntilOpen<PauseCanvas>();
        float distance = track.totalRun;
        // A jump key pressed during the pause must neither act nor count as control of the run.
        game.Press(Key.Z);
        game.Wait(1);
        Assert.Equal((distance, false), (track.totalRun, director.gameOverFlags.controlledAfterStart));
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.True(track.totalRun > distance);

        // The back key opens the pause as well as closing it; this time the button resumes, and
        // that tap must not count as control either.
        game.Press(Key.Escape);
        game.Tap("Resume");
        game.Wait(0.5);
        Assert.False(director.paused || director.gameOverFlags.controlledAfterStart);
    }

    [Fact]
    public void APauseAskedForWhileTheLobbyFadesHolds()
    {
        Launch();
        game.WaitForLobby();
        game.Tap("Start");
        // Goes on as soon as the battle is on top, without waiting for the fade to finish.
        game.WaitUntil(() => top is BattleCanvas);
        game.Press(Key.Escape);
        game.WaitUntilOpen<PauseCanvas>();
        Assert.True(director.paused);
    }

    [Fact]
    public void QuittingFromThePauseReturnsToTheLobbyWithTheGold()
    {
        RunAlone();
        director.AddGold(5000);
        game.Tap("Pause");
        game.Tap("Quit");
        game.WaitUntil(() => director.waitStart);
        game.WaitForLobby();
        // The upper limit leaves room for up to 500 gold collected during the run itself.
        Assert.InRange(data.gold, 5000, 5500);
    }

    [Fact]
    public void TheCountersFollowTheRun()
    {
        var hud = RunAlone();
        director.AddGold(1234);
        princess.ReduceHp(princess.GetMaxHp() / 2, false);
        MissionManager.instance.SetMission(1);
        MissionManager.instance.SetMissionCount(3);
        // One frame lets the display take over the values set above.
        game.Step();

        var bar = hud.sceneObject.Child("Health/HpBar/Progress").Require<Image>();
        Assert.Equal((float)princess.GetHp() / princess.GetMaxHp(), bar.fillAmount, 0.01f);
        Assert.Equal(Figures.Grouped(director.GetStageGold()), TextAt(hud, "Tallies/Gold/Text"));
        Assert.StartsWith("3 / ", TextAt(director.commonCanvas!, "Mission/Progress"));
        Assert.False(IsShown(hud, "Health/HpBar/Danger"));

        // More damage than any health left, which brings the bar to its danger state.
        princess.ReduceHp(int.MaxValue, false);
        game.Step();
        Assert.True(IsShown(hud, "Health/HpBar/Danger") && !IsShown(hud, "Health/HpBar/Progress/Highlight"));
    }

    [Fact]
    public void ANewNoticeReplacesTheLastAndTakesItsOwnTime()
    {
        var hud = RunAlone();
        hud.ShowNotice(hud.iconWing, "First", 1);
        game.Wait(0.8);
        hud.ShowNotice(hud.iconShield, "Second", 1);
        // At 1.6 seconds the first notice's time is long over, but its end must not hide the
        // second, which lasts until 1.8.
        game.Wait(0.8);
        Assert.True(game.Shows("Second !") && !game.Shows("First"));
        game.Wait(0.3);
        Assert.False(IsShown(hud, "Notice"));
    }

    [Theory]
    [InlineData(-0.3f, 60)]
    [InlineData(0.3f, 60)]
    [InlineData(-1.7f, 200)]
    public void TheIndicatorShowsTheSizeOfItsValue(float value, float x)
    {
        Launch();
        var hud = director.battleCanvas;
        hud.SetSpecialAbilityIndicatorValue(value);
        // The sign is dropped and 1 corresponds to 200, so 0.3 gives 60 and -1.7 stops at 200. The
        // getter still returns the value as it was set.
        Assert.Equal(x, hud.sceneObject.Child("Health/SpecialAbility/Indicator/Anchor").rect.anchoredPosition.X, 0.01f);
        Assert.Equal(value, hud.GetSpecialAbilityIndicatorValue());
    }

    [Fact]
    public void PrinceTimeOpensWithTheKickAndItsCurtainsLeaveAfterIt()
    {
        var hud = RunAlone();
        CompleteMission();
        game.Wait(1);
        Assert.True(IsShown(hud, "ThornwhirlFX") && PrinceBg.instance.isOn);
        game.Wait(1);
        Assert.True(!IsShown(hud, "ThornwhirlFX") && IsShown(hud, "Drapes/CurtainLeft"));

        game.WaitUntil(() => !princess.IsPrinceTime(), seconds: 40);
        // The curtains need this time to slide out after Prince Time has ended.
        game.Wait(1.6);
        Assert.False(IsShown(hud, "Drapes/CurtainLeft") || IsShown(hud, "Drapes/RoseRight") || PrinceBg.instance.isOn);
    }

    [Fact]
    public void ANewPrinceTimeKeepsTheCurtainsThatWereSlidingOut()
    {
        var hud = RunAlone();
        hud.ShowThornwhirl();
        hud.EndThornwhirl();
        // Starts again halfway through the slide; what is left of the old ending must neither hide
        // nor move the curtains.
        game.Wait(0.5);
        hud.ShowThornwhirl();
        game.Wait(0.8);

        Assert.True(IsShown(hud, "Drapes/CurtainLeft"));
        Assert.Equal(0, hud.sceneObject.Child("Drapes/CurtainLeft").rect.anchoredPosition.X);
    }
}
