/*
 * Keeps the lobby's counters, badges and menu groups in step with the player's data.
 * OnCanvasEnabled calls the public update methods once and then starts _DoSlowUpdate, which
 * refreshes currencies, the bonus group, check marks and ranking once a second. Gold on screen is
 * the stored balance plus what idle play has added, so UpdateCurrencies and UpdateGoldText share
 * _gold and tmpUserGoldData. The achievement's "new" badge gives way to its check mark, a rule
 * kept in both UpdateNewCheck and UpdateCheckMarks.
 */
using System.Collections;

namespace Thornwhirl.Game;

// What the lobby shows of the player: counters, level, character and badges.
public partial class MainCanvas
{
    private const float SLOW_UPDATE_INTERVAL = 1;
    private static readonly DateTime NOTICE_END = new(2018, 2, 15);

    private SceneObject _goNewAchievement = null!;
    private SceneObject _goNewStage = null!;
    private SceneObject _goCheckAchievement = null!;
    private SceneObject _goCheckGrouwth = null!;
    private SceneObject _goCheckTraining = null!;
    private SceneObject _tCharacter = null!;
    private SceneObject _tAchievement = null!;
    private SceneObject _tGrowth = null!;
    private SceneObject _tStage = null!;
    private SceneObject _tShop = null!;
    private SceneObject _tTraining = null!;
    private SceneObject _tBonus = null!;
    private SceneObject _tNotice = null!;
    private SceneObject _tIdlePlayInfo = null!;
    private SceneObject _tRanking = null!;
    private Text _ttStageName = null!;
    private Text _ttGold = null!;
    /// <summary>
    /// Starts at -1 so that even a balance of 0 counts as a change and gets written; _glint does
    /// the same.
    /// </summary>
    private int _gold = -1;
    private Text _ttGlint = null!;
    private int _glint = -1;
    private Text _ttLevel = null!;
    private Text _ttExp = null!;
    private Image _imgExp = null!;
    private Text _ttIdleBonusCoin = null!;
    private Text _ttCharacterName = null!;
    private Text _ttCombatPower = null!;
    private SceneObject _goCharacterInfo = null!;
    private Image _imgCharacterInfoImage = null!;
    private Animator _coinJolt = null!;
    private Routine? _slowUpdateRoutine;
    private IdlePlayManager? idlePlayManager;
    /// <summary>
    /// Balance as last read by UpdateCurrencies; UpdateGoldText adds idle gold to it without
    /// reading the user data again.
    /// </summary>
    private int tmpUserGoldData;

    private SceneObject[] menuGroups =>
        [_tCharacter, _tAchievement, _tGrowth, _tStage, _tShop, _tTraining, _tBonus, _tIdlePlayInfo, _tRanking];

    public void UpdateExpText()
    {
        float rate = Manager.stat.GetExpRate();
        _ttLevel.text = Figures.Plain(Manager.stat.GetLevel());
        _imgExp.fillAmount = rate;
        // Only a rate of exactly 1 reads as MAX; anything below shows as a percentage.
        _ttExp.text = rate == 1 ? "MAX" : Figures.Percent(rate);
    }

    public void UpdateIdlePlayBonusCoinText() =>
        _ttIdleBonusCoin.text = $"{Figures.Grouped(IdlePlayManager.instance.GetGoldPerMinute())} / 60s";

    public void UpdateCharacterInfo()
    {
        int id = userData.playerCharacterId;
        _ttCharacterName.text = Manager.config.playerCharacter[id]?.name;
        _ttCombatPower.text = Figures.Grouped(Manager.stat.GetStrength());
        _imgCharacterInfoImage.sprite = PortraitOf(id);
    }

    public void UpdateGoldText()
    {
        // Before the lobby is first enabled there is no idle manager, and so no sum to show.
        if (idlePlayManager is null)
            return;
        // Storing the sum in _gold also spares the next slow pass from writing the same text
        // again.
        _gold = Amount.Add(tmpUserGoldData, idlePlayManager.addedGold);
        _ttGold.text = Figures.Grouped(_gold);
        _coinJolt.Rewind();
    }

    public void UpdateNewCheck()
    {
        // Reads the check mark as it stands now, so the mark has to be set first for the badge to
        // yield to it.
        _goNewAchievement.SetActive(!_goCheckAchievement.activeSelf && Manager.visit.GetHasNewAchievement());
        _goNewStage.SetActive(Manager.visit.GetHasNewStage());
    }

    internal static Sprite? PortraitOf(int characterId) =>
        ResourceManager.instance.GetSprite("MainCharacterInfo" + Figures.Plain(characterId));

    /// <summary>
    /// Stage achievements do not count. A result without an achievement does, since null differs
    /// from the stage type.
    /// </summary>
    private static bool IsRewardWaiting(AchievementProgressResultModel result) =>
        result.state == AchievementProgressResultModel.AchievementCompleteState.waitRewardConfirm
        && result.achievement?.achievementTypeId != (int)ConfigAchievementType.AchievementType.Stage;

    private IEnumerator _DoSlowUpdate()
    {
        // Decided once for the life of the routine. A change in play count or automatic start
        // shows only after OnCanvasEnabled starts the routine anew.
        bool showsMenu = hasPlayed && !isAutoStartPending;
        foreach (var group in menuGroups)
            group.SetActive(showsMenu);
        _tNotice.SetActive(showsMenu && Clock.now < NOTICE_END);

        while (true)
        {
            UpdateCurrencies();
            // Overrides what the loop over the groups set for the bonus, which from here on
            // follows the ad alone.
            _tBonus.SetActive(Manager.advertise.GoldAdVisibleCheck(true));
            if (showsMenu)
            {
                UpdateCheckMarks();
                UpdateRanking();
            }
            yield return Wait.Seconds(SLOW_UPDATE_INTERVAL);
        }
    }

    private void UpdateCurrencies()
    {
        // Needs idlePlayManager, which OnCanvasEnabled sets before it starts the routine.
        tmpUserGoldData = userData.gold;
        if (Figures.Changes(ref _gold, Amount.Add(tmpUserGoldData, idlePlayManager!.addedGold)))
            _ttGold.text = Figures.Grouped(_gold);
        if (Figures.Changes(ref _glint, userData.glint))
            _ttGlint.text = Figures.Grouped(_glint);
    }

    private void UpdateCheckMarks()
    {
        var stat = Manager.stat;
        // Marked when nothing is being learned idly and the finish time has been reached, the
        // exact moment included.
        _goCheckGrouwth.SetActive(!stat.IsLearningIdle() && Manager.time.now >= stat.GetFinishTime());
        _goCheckAchievement.SetActive(Manager.achievement.dicAchievementComplete.Values.Any(IsRewardWaiting));
        _goCheckTraining.SetActive(stat.HasTrainingCompletedMount());
        // Only takes the badge away; bringing it back is left to UpdateNewCheck.
        if (_goCheckAchievement.activeSelf)
            _goNewAchievement.SetActive(false);
    }
}
