/*
 * Handles presses on the bonus panels and pays out the gift. Ad, gift and review panels are used
 * up through UseUpPanel, which destroys the panel so that a second press finds nothing; the summon
 * panel stays.
 */
namespace Thornwhirl.Game;

// What each bonus does.
public partial class GameOverCanvas
{
    private const int GIFT_STEP = 500;
    private const int TUTORIAL_GIFT = 100000;
    private static readonly TimeSpan GIFT_INTERVAL = TimeSpan.FromHours(4);

    /// <summary>
    /// The comparison is strict, so at exactly four hours after the last gift the next one is not
    /// yet due.
    /// </summary>
    public static bool CheckGiftCondition() =>
        isTutorial || userData.prevGiftAppearedAt.AddClamped(GIFT_INTERVAL) < Clock.now;

    public void OnClickAd()
    {
        OnButtonClick();
        if (UseUpPanel(Panel.Type.Ad))
            Manager.advertise.ShowGoldAd();
    }

    public void OnClickGift()
    {
        if (!Accepts(TutorialGate.Event(TutorialManager.ON_TOUCH_REWARD)))
            return;
        if (!UseUpPanel(Panel.Type.Gift) || !CheckGiftCondition())
            return;
        // Two draws are added before scaling: draws of 4 and 6 give (4 + 6) * 500 = 5000.
        int amount = isTutorial ? TUTORIAL_GIFT : (DrawGiftSteps() + DrawGiftSteps()) * GIFT_STEP;
        // Captured at the press, so the callback pays by the state in which the amount was chosen.
        bool isPretend = isTutorial;
        Show<RewardCanvas>(eventParam: new(amount, 0), hideCallback: _ => ReceiveGift(amount, isPretend));
    }

    public void OnClickSummon()
    {
        if (Accepts(TutorialGate.Event(TutorialManager.ON_TOUCH_SUMMON)))
            Show<SummonCanvas>();
    }

    public void OnClickReview()
    {
        if (!Accepts(TutorialGate.UserControl()) || !UseUpPanel(Panel.Type.Review))
            return;
        Manager.ux.app.OpenStore();
        userData.reviewStatus = ReviewStatus.Done;
    }

    private static int DrawGiftSteps() => Random.RangeWithAvg(4, 6, 12);

    private void ReceiveGift(int amount, bool isPretend)
    {
        if (isPretend)
        {
            // A tutorial gift changes the label but neither the saved gold nor the gift timer.
            _ttGold.text = Figures.Grouped(_gold + amount);
        }
        else
        {
            userData.prevGiftAppearedAt = Clock.now;
            userData.AddGold(amount, AddGoldType.RegularGift);
        }
        Manager.push.PushUpdate();
    }
}
