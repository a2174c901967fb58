/*
 * Plays the game through its director and stage manager and checks gold, score, experience, phases
 * and difficulty. Launch brings up the lobby and RunAlone a run, and both take a callback that
 * prepares the profile or config. The tests then step the game or call the director directly, and
 * compare its totals with Manager.userData, whose gold outlives the run. Expected payouts are
 * worked out beforehand, because the payout itself changes the totals.
 */
using static Thornwhirl.Game.StageManager;

namespace Thornwhirl.Game.Tests;

public class DirectorTests : RunScenario
{
    [Fact]
    public void InTheLobbySheFightsByHerselfAndEarnsGold()
    {
        Launch();
        int gold = Manager.userData.gold;

        game.Wait(60);

        Assert.InRange(Manager.userData.gold - gold, 5, IdlePlayManager.instance.GetGoldPerMinute());
        Assert.Equal((0, 0, 0f), (director.GetScore(), director.GetStageMeter(), director.playTime));
        Assert.InRange(height, -1, 1);
    }

    /// <summary>
    /// Stage gold reaches the user data when the run is left, not when it is picked up. Neither a
    /// second ReloadScene nor a death after it may pay the same gold again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingARunBanksItsGoldOnce(bool diesUnderTheFade)
    {
        RunAlone();
        director.AddGold(500);
        int expected = Manager.userData.gold + director.GetStageGold();

        director.ReloadScene();
        director.ReloadScene();
        if (diesUnderTheFade)
            director.GameOver();

        Assert.Equal(expected, Manager.userData.gold);
        run.WaitForLobby();
    }

    [Fact]
    public void GameOverBanksScoreGoldAndExperienceOnce()
    {
        RunAlone(() => Grant(StatKind.ScoreBonus, 0.5f));
        princess.curComboCount = 5;
        // A combo of 5 turns a kill worth 10 into 15 points. They are missing from the total below
        // because the next statement overwrites killScore.
        Assert.Equal(15, director.AddKillScore(10, 1, 1));
        (director.killScore, director.kickPrinceCount, director.princeKickPoint) = (1000, 2, 50);
        princess.princeScoreFactor = 0.25f;
        director.AddGold(70);
        game.Step();
        // A kick is worth 50 * 1.25 = 62.5 and counts as 62 whole points, so the two kicks give
        // 124.
        int score = director.GetStageMeter() * director.runPoint + 2 * 62 + 1000;
        int paid = director.GetStageGold();
        int gold = Manager.userData.gold + paid;

        director.GameOver();
        director.AddGold(5);
        director.GameOver();

        Assert.Equal(paid, director.GetStageGold());
        Assert.Equal(score, director.GetScore());
        // The score bonus of 0.5 shows in the best score but not in GetScore, nor in the
        // experience, which is one point per full 500 of the plain score.
        Assert.Equal((Maths.RoundToInt(score * 1.5f), gold), (Manager.userData.bestScore, Manager.userData.gold));
        Assert.Equal(score / 500, Manager.ux.canvas.Get<ResultCanvas>()!.expUp);
        Assert.Equal(0, director.GetRunSpeed(false));
    }

    /// <summary>
    /// On 100 gold the snow day and skin 9 add 30 each: together 60, either one alone 30, and by
    /// mid-February the skin adds nothing.
    /// </summary>
    [Theory]
    [InlineData("2018-01-03", 9, 60)]
    [InlineData("2018-01-03", 0, 30)]
    [InlineData("2018-01-04", 9, 30)]
    [InlineData("2018-02-15", 9, 0)]
    public void SnowDaysAndTheWinterSetAddGoldUntilTheWinterEnds(string day, int skin, int extra)
    {
        Launch(() => StagedRun.Wear(0, skin));
        run.Start();
        game.clock.utcNow = DateTimeOffset.Parse($"{day}T12:00Z");
        director.AddGold(100 - director.GetStageGold());

        Assert.Equal(extra, director.GetStageExtraGold());
    }

    [Fact]
    public void WhatIsNotOwnedOrDoesNotExistFallsBackToTheBeginning()
    {
        Launch(() =>
        {
            Manager.userData.playerSkinIndex = 3;
            (Manager.userData.playerMountGroupId, Manager.userData.playerMountIndex) = (1, 1);
            Manager.userData.lastStage = 99;
        });

        var data = Manager.userData;
        Assert.Equal((0, -1, 1), (data.playerSkinIndex, data.playerMountIndex, data.lastStage));
        Assert.True(director.isNoMountStart);
        Assert.NotEmpty(EnemyManager.instance.defaultEnemys);
    }

    [Fact]
    public void DifficultyRisesThroughTrapChancesSpecialPhasesAndBosses()
    {
        RunAlone();
        var stage = StageManager.instance;
        (PhaseType, int) Next(bool isTrapDue = false)
        {
            stage.curPhaseChangeMeter = isTrapDue ? 20000 : 0;
            // The tuple is evaluated from left to right, so the level is read after the phase
            // change.
            return (stage.ChangeNextPhase(PhaseType.ByLogic), stage.difficultyLevel);
        }

        // From here on, each further normal phase raises the level by one, while trap, prince and
        // boss phases leave it as it is. A due trap is still held back at the first two changes.
        Assert.Equal((PhaseType.Normal, 1), Next(isTrapDue: true));
        Assert.Equal((PhaseType.Normal, 2), Next(isTrapDue: true));
        Assert.True(Next(isTrapDue: true) is (PhaseType.Avoid or PhaseType.Jump, 2));
        Assert.Equal((PhaseType.Normal, 3), Next());
        stage.ChangeNextPhase(PhaseType.Prince);
        Assert.Equal((PhaseType.Normal, 4), Next());
        Assert.Equal((PhaseType.Boss, 4), Next());

        game.WaitUntil(EnemyManager.instance.isExistBossEnemy);
        Assert.Equal((PhaseType.Boss, 4), Next());
        EnemyManager.instance.enemys.Single(enemy => enemy.isBoss).ForceKill(false);
        game.WaitUntil(() => !EnemyManager.instance.isExistBossEnemy());
        Assert.Equal((PhaseType.Normal, 5), Next());
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun()
    {
        Assert.Equal(Trace(seed: 7), Trace(seed: 7));
        Assert.NotEqual(Trace(seed: 7), Trace(seed: 8));
    }

    private List<(Vector2, int, int, int)> Trace(int seed)
    {
        Launch(() => StagedRun.Adopt(Pets.firstPet, pony), seed);
        run.Start();
        List<(Vector2, int, int, int)> trace = [];
        for (int frame = 0; frame < 2400; frame++, game.Step())
        {
            // Jumps follow from the state of the game and swings from the frame number, so the
            // input repeats exactly when the run does.
            if (princess.IsGrounded && track.GetCurTile(princess.position.X + 60) is null)
                princess.Jump(false);
            if (frame % 25 == 0)
                princess.Hit();
            trace.Add((princess.position, director.GetScore(), director.GetStageGold(), princess.GetHp()));
        }
        return trace;
    }
}
