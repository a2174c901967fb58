/*
 * Decides which bonuses to offer and turns them into panels. RebuildPanels takes the candidates in
 * order, cuts them to the limit, and lets Offer make the data and Fill dress a copy of the
 * template. Offering has side effects on analytics and the review status, so it is done for the
 * panels that are shown and not for those cut off. The two highlight nodes are shared and reused,
 * and must be taken out of a panel before it is destroyed.
 */
namespace Thornwhirl.Game;

// Which bonuses are offered.
public partial class GameOverCanvas
{
    /// <summary>
    /// Candidates come in the order ad, summon, gift, review, so when all four qualify the review
    /// is the one left out.
    /// </summary>
    private const int MOST_PANELS = 3;
    private const int FIRST_REVIEW_PLAY = 5;
    private const int REVIEW_INTERVAL = 10;
    private const int LAST_REVIEW_PLAY = 100;

    private SceneObject _tPanelsItemTemplate = null!;
    private SceneObject _goBonusButtonVfx_Ad = null!;
    private SceneObject _goBonusButtonVfx_Gift = null!;

    /// <summary>
    /// UseUpPanel finds a panel again by this name, which Fill gives it, so both must use this
    /// method.
    /// </summary>
    private static string NameOf(Panel.Type type) => $"Item[{Figures.Plain((int)type)}]";

    private static List<Panel.Type> FindCandidates()
    {
        List<Panel.Type> candidates = [];
        if (!isTutorial && Manager.advertise.GoldAdVisibleCheck(true))
            candidates.Add(Panel.Type.Ad);
        // Added without a condition, so the list is never empty.
        candidates.Add(Panel.Type.Summon);
        if (CheckGiftCondition())
            candidates.Add(Panel.Type.Gift);
        // The tutorial check comes first because AdvanceReviewStatus writes to the user data.
        if (!isTutorial && AdvanceReviewStatus() == ReviewStatus.Ready)
            candidates.Add(Panel.Type.Review);
        return candidates;
    }

    /// <summary>
    /// Ready is set at play 5 and at multiples of 10, unless the status is Done, and lasts until
    /// the review is offered or opened. After play 100 a status other than Ready becomes Done:
    /// Initial at play 101 turns to Done, and nothing here leads back from it.
    /// </summary>
    private static ReviewStatus AdvanceReviewStatus()
    {
        int plays = userData.playCount;
        if (userData.reviewStatus != ReviewStatus.Done && (plays == FIRST_REVIEW_PLAY || plays % REVIEW_INTERVAL == 0))
            userData.reviewStatus = ReviewStatus.Ready;
        if (plays > LAST_REVIEW_PLAY && userData.reviewStatus != ReviewStatus.Ready)
            userData.reviewStatus = ReviewStatus.Done;
        return userData.reviewStatus;
    }

    private void RebuildPanels()
    {
        TakeBackHighlights();
        // Select is lazy, so Offer runs once per panel while Rebuild walks the items, after the
        // old rows are gone.
        _tPanelsItemTemplate.Rebuild(FindCandidates().Take(MOST_PANELS).Select(Offer), Fill);
    }

    private Panel Offer(Panel.Type type)
    {
        switch (type)
        {
            case Panel.Type.Ad:
                Manager.analytics.SendAdAppear();
                return new(type, Messages.GameOverPanel.ad, OnClickAd);
            case Panel.Type.Gift:
                return new(type, Messages.GameOverPanel.gift, OnClickGift);
            case Panel.Type.Summon:
                return new(
                    type,
                    Messages.GameOverPanel.summon.Format(Manager.config.setting.gachaPrice),
                    OnClickSummon
                );
            default:
                // The review has now been offered, so Ready is withdrawn and the next offer waits
                // for another due play.
                userData.reviewStatus = ReviewStatus.Initial;
                return new(type, Messages.GameOverPanel.review, OnClickReview);
        }
    }

    private void Fill(SceneObject item, Panel panel)
    {
        var button = item.Child("Button");
        item.name = NameOf(panel.type);
        item.Write("Text", panel.text);
        button.Require<Button>().onClick.SetListener(panel.onClick);
        foreach (var type in Enum.GetValues<Panel.Type>())
        {
            item.Child($"Icon{type}").SetActive(type == panel.type);
            button.Child($"Icon{type}").SetActive(type == panel.type);
        }

        // Ad and gift have a highlight, and its presence also decides whether the "Bonus" seal
        // shows.
        var highlight = panel.type switch
        {
            Panel.Type.Ad => _goBonusButtonVfx_Ad,
            Panel.Type.Gift => _goBonusButtonVfx_Gift,
            _ => null,
        };
        item.Show("Bonus", highlight is not null);
        highlight?.SetParent(button, keepWorldPlacement: false);
        highlight?.SetActive(true);
    }

    /// <summary>False when the panel has been used already.</summary>
    private bool UseUpPanel(Panel.Type type)
    {
        var item = _tPanelsItemTemplate.parent!.Find(NameOf(type));
        if (!item.IsAlive())
            return false;
        // This must come before Destroy, or a highlight in the panel's button would be lost for
        // later rebuilds.
        TakeBackHighlights(item);
        item.Destroy();
        return true;
    }

    // They would be destroyed along with the panels that they were moved to.
    private void TakeBackHighlights(SceneObject? from = null)
    {
        // Without an argument the search covers the whole screen; with one, highlights in other
        // panels stay where they are.
        foreach (var highlight in new[] { _goBonusButtonVfx_Ad, _goBonusButtonVfx_Gift })
        {
            if (!highlight.IsWithin(from ?? sceneObject))
                continue;
            highlight.SetActive(false);
            highlight.SetParent(sceneObject, keepWorldPlacement: false);
        }
    }

    /// <summary>One offered bonus.</summary>
    public sealed record Panel(Panel.Type type, string text, Action onClick)
    {
        /// <summary>
        /// The member names form the "Icon" node names, and their numbers form the panel names.
        /// </summary>
        public enum Type
        {
            Ad,
            Gift,
            Summon,
            Review,
        }
    }
}
