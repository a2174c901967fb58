/*
 * Shows the due league reward when the popup opens and pays it in Hide, so the escape key pays as
 * well as any other way of closing that goes through Hide.
 */
namespace Thornwhirl.Game;

/// <summary>The player's place in the league that has ended. Its prize is paid when it closes.</summary>
public partial class RankingResultPopupCanvas : CanvasScript
{
    private SceneObject _tContents = null!;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAll();
    }

    public override void OnEscapeKeyPress() => Hide();

    public override void Hide()
    {
        if (League.dueReward is { } reward)
        {
            // Stamped before paying: a league that ended earlier is then no longer due, so a
            // second Hide adds nothing. The reward is already held in a local and survives the
            // change.
            Manager.userData.leagueRewardReceivedAt = Clock.utcNow;
            Manager.userData.AddGold(reward.gold, AddGoldType.League);
            Manager.userData.AddGlint(reward.glint, AddGlintType.League);
        }
        base.Hide();
    }

    public void UpdateAll()
    {
        if (League.dueReward is not { } reward)
            return;
        _tContents.Write("Score/Value", reward.score);
        _tContents.Write("Ranking/Text", reward.rank);
        _tContents.Write("Reward/Glint/Value", reward.glint);
        _tContents.Write("Reward/Gold/Value", reward.gold);
        League.MarkPlace(_tContents.Child("Ranking/Image/Trophy"), reward.rank);
        // The rosette stands for ranks without a trophy, from 4 on.
        _tContents.Show("Ranking/Image/Rosette", reward.rank > League.PLACES.Length);
    }
}
