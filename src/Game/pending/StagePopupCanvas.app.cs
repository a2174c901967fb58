/*
 * Takes the ranking list for the stage popup, where null is allowed.
 */
namespace Thornwhirl.Game;

public partial class StagePopupCanvas : CanvasScript
{
    public void UpdateRanking(List<RankingManager.RankByStageId.Ranking>? rankings) { }
}
