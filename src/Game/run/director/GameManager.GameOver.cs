/*
 * Settles a run that ends in death or is left early, then leads the player out of it. GameOver
 * banks the gold, records score and experience, and after a short delay shows the result screen,
 * whose closing opens the game-over screen; a tutorial run goes to that last screen directly.
 * ReloadScene replaces the scene, and settles the gold itself when no GameOver came first. Both
 * ways out meet in BankGold, where _isGoldBanked lets a run pay only once.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class GameManager
{
    private const float SCREEN_FADE = 0.1f;
    private const float RELOAD_FADE = 1;
    private const float RESULT_DELAY = 0.8f;
    private const int SCORE_PER_EXP = 500;

    public readonly GameOverFlags gameOverFlags = new();

    private bool _isGoldBanked;

    public void GameOver()
    {
        // This stands before the guard, so a repeated call still sets the opacity to 0 although
        // the settlement is skipped.
        _princeBg.SetOpacity(0, false);
        if (isGameOver)
            return;
        isGameOver = true;
        BankGold();
        gameOverFlags.stageMeter = GetStageMeter();
        HideHud();

        if (isTutorial)
        {
            Manager.achievement.SaveProgressDataToString();
            ShowGameOverCanvas();
            return;
        }

        RecordScore();
        AwardExperience();
        Manager.userData.playTime += (int)playTime;
        Manager.social.PostToLeaderboard(Manager.userData.playerCharacterId, _score);
        StartRoutine(ShowResultShortly());
        Manager.achievement.SaveProgressDataToString();
        Save();
    }

    public void ShowResultCanvas() =>
        Manager.ux.canvas.Show<ResultCanvas>(fadeDuration: SCREEN_FADE, hideCallback: _ => ShowGameOverCanvas());

    public void ShowGameOverCanvas() => Manager.ux.canvas.Show<GameOverCanvas>(fadeDuration: SCREEN_FADE);

    /// <summary>Leaves the run or the lobby; the fresh scene prepares the next run.</summary>
    public void ReloadScene()
    {
        if (!isGameOver)
        {
            HideHud();
            BankGold();
        }
        TutorialManager.instance.StopEventListening();
        MissionManager.instance.StopEventListening();
        Save();
        Manager.ux.scene.Replace<Main.Scene>(RELOAD_FADE);
    }

    // The run goes on under the fade after a quit, so both a second quit and a death can still follow.
    private void BankGold()
    {
        if (_isGoldBanked)
            return;
        _isGoldBanked = true;
        // With 100 gold, a gold bonus of 0.2 and a snow day as the only winter extra, 120 + 36 =
        // 156 is paid.
        Manager.userData.AddGold(GetStageGoldWithBonus() + GetStageExtraGold(), AddGoldType.Play);
    }

    private static void HideHud()
    {
        if (Manager.ux.canvas.IsOpen<BattleCanvas>())
            Manager.ux.canvas.Hide<BattleCanvas>(fadeDuration: SCREEN_FADE);
    }

    private void RecordScore()
    {
        int score = GetScoreWithBonus();
        if (score > Manager.userData.bestScore)
            Manager.userData.bestScore = score;
        // bestScore is one figure for all stages, while this compares with the best of the current
        // stage, so the flag can be set without a new overall best.
        if (score > Manager.ranking.GetBestScoreByStage(Manager.userData.lastStage))
            gameOverFlags.personalRecordUpdate = true;
    }

    private void AwardExperience()
    {
        // Integer division drops the remainder: a _score of 1249 gives 2 experience. The score
        // bonus has no part in it.
        int exp = _score / SCORE_PER_EXP;
        int levelBefore = Manager.stat.GetLevel();
        Manager.stat.AddExp(exp);

        // The result screen gets its figures now and is shown only after the delay. The level is
        // read on both sides of AddExp because the difference is what the screen needs.
        var result = Manager.ux.canvas.Get<ResultCanvas>()!;
        result.levelUp = Manager.stat.GetLevel() - levelBefore;
        result.expUp = exp;
    }

    private IEnumerator ShowResultShortly()
    {
        yield return Wait.Seconds(RESULT_DELAY);
        ShowResultCanvas();
    }

    private static void Save()
    {
        Manager.userData.Save();
        Manager.social.SaveGame();
    }

    /// <summary>How the run ended; the result screen picks its picture from this.</summary>
    public sealed class GameOverFlags
    {
        public PlayerController.DamageTypeMajor lastDamageType;
        public TrapController.TrapSettingType lastDamageTrapIndex = TrapController.TrapSettingType.None;
        public int lastDamageEnemyIndex = -1;
        public float distanceFromLastFallLocation = -1;
        public int lastJumpGetCoinCount;
        public bool personalRecordUpdate;
        public bool contactPrinceAfterStart;
        public int lastJumpCount;
        public bool controlledAfterStart;
        public int stageMeter;
    }
}
