/*
 * Runs the daily gift screen, from filling the cards to recording the gift as taken. Enabling the
 * screen looks up today's gift and rebuilds the row; the button and the escape key both lead to
 * OnClickGet, which passes the gift to HandOut. Gold, glint and other rewards end in Settle, while
 * a mount advances the round at once and hides this screen from the summon screen's callback.
 */
namespace Thornwhirl.Game;

/// <summary>Shows the week of gifts for coming back, and hands out today's.</summary>
public partial class DailyBonusRewardCanvas : CanvasScript
{
    /// <summary>
    /// These three names are given to the variant nodes in Layout and compared with child names in
    /// FillCard.
    /// </summary>
    private const string RECEIVED = "DailyContentsReceived";
    private const string TODAY = "DailyContentsToday";
    private const string NORMAL = "DailyContentsNormal";

    private SceneObject _goRewardItemTemplate = null!;
    /// <summary>
    /// When this is null, OnClickGet just hides the screen, and the round does not advance.
    /// </summary>
    private ConfigAccessReward? _config;
    /// <summary>
    /// Fixed when the screen is enabled, so the stamp carries that day even if the gift is taken
    /// after the day has changed.
    /// </summary>
    private DateTime _today;
    private bool _isTaken;

    private static UserDataManager userData => Manager.userData;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        _today = QuestCalendar.Shift(Clock.now);
        _isTaken = false;
        InitRewardItemList();
    }

    public override void OnEscapeKeyPress() => OnClickGet();

    public void OnClickGet()
    {
        // The back key still arrives while the gift's own screen fades in, and while this one fades out.
        if (_isTaken && Manager.ux.canvas.isBusy)
            return;

        _isTaken = true;
        OnButtonClick();
        if (_config is null)
            Hide();
        else
            HandOut(_config);
    }

    /// <summary>
    /// Rebuild leaves the template in the row, so it is hidden here; AddRow activates the copies.
    /// </summary>
    protected override void OnCreate() => _goRewardItemTemplate.SetActive(false);

    private void InitRewardItemList()
    {
        // The round counts gifts already taken. With a round of 2, today's id is 3: ids 1 and 2
        // show as received, 3 as today's, and 4 onwards as normal.
        int todaysId = userData.accessRewardRound + 1;
        _config = Manager.config.accessReward[todaysId];
        _goRewardItemTemplate.Rebuild(
            Manager.config.accessReward.Values,
            (card, gift) =>
                FillCard(
                    card,
                    gift,
                    gift.id < todaysId ? RECEIVED
                        : gift.id == todaysId ? TODAY
                        : NORMAL
                )
        );
    }

    private static void FillCard(SceneObject card, ConfigAccessReward gift, string variantName)
    {
        foreach (var child in card.children)
            child.SetActive(child.name == variantName);

        var variant = card.Child(variantName);
        // Without a sprite the card keeps the picture its template came with.
        if (ResourceManager.instance.GetSprite(gift.rewardIcon) is { } icon)
            variant.Paint("Reward/Image/Icon", icon);
        variant.Write("Reward/Text", gift.explanation);
        variant.Write("DailyInfo/Text", gift.name);
    }

    private void HandOut(ConfigAccessReward gift)
    {
        int value = Maths.RoundToInt(gift.rewardValue);
        // A missing reward type yields null here and falls to the default branch, which shows an
        // alert instead of a reward screen.
        switch (gift.rewardType?.GetAchievementRewardType())
        {
            case AchievementRewardType.gold:
                ShowChest(gold: value, glint: 0);
                break;
            case AchievementRewardType.glint:
                ShowChest(gold: 0, glint: value);
                break;
            case AchievementRewardType.mount:
                StampAndAdvance();
                Show<SummonCanvas>(FADE, new(true, gift.rewardTypeId, value), _ => Hide());
                break;
            default:
                Alert.Show(
                    $"{Messages.Achievement.rewarded}\n{gift.rewardType?.MakeRewardFormat(gift.rewardValue, true)}",
                    Alert.Type.ConfirmOnly,
                    _ => Settle(gold: 0, glint: 0)
                );
                break;
        }
    }

    private void ShowChest(int gold, int glint) => Show<RewardCanvas>(FADE, new(gold, glint), _ => Settle(gold, glint));

    /// <summary>
    /// Passed on as a closing callback, so the currency is credited after the reward screen or
    /// alert is done.
    /// </summary>
    private void Settle(int gold, int glint)
    {
        StampAndAdvance();
        userData.AddGold(gold, AddGoldType.AccessReward);
        userData.AddGlint(glint, AddGlintType.AccessReward);
        Hide();
    }

    private void StampAndAdvance()
    {
        userData.lastAccessRewardDate = _today.Ticks;
        // Raising the round makes the next id today's the next time the cards are filled.
        userData.accessRewardRound++;
    }
}
