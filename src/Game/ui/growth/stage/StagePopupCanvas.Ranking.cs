using Ranking = Thornwhirl.Game.RankingManager.RankByStageId.Ranking;

namespace Thornwhirl.Game;

public partial class StagePopupCanvas
{
    private static readonly Vector2 THUMBNAIL_SIZE = new(59, 60);

    /// <summary>Takes the server's answer about a stage, which may arrive after the player has moved on to another.</summary>
    public void UpdateRanking(int stageId, List<Ranking>? rankings)
    {
        if (stageId == _selectedStage)
            UpdateRanking(rankings);
    }

    /// <summary>Replaces the rows of the ranking tab, if that is what the popup is showing.</summary>
    public void UpdateRanking(List<Ranking>? rankings)
    {
        if (rankings is null || !sceneObject.activeInScene || _stagePopupSubTab != StagePopupSubTab.StageRank)
            return;

        ClearList();
        _tContents.Show("Hollow/Watermark", rankings.Count == 0);
        foreach (var entry in rankings)
        {
            if (entry.me)
                AdoptBestScore(entry.score);
            ShowEntry(_goRankingItemTemplate.AddRow(), entry);
        }
    }

    private static void ShowEntry(SceneObject row, Ranking entry)
    {
        row.Show("Bg/My", entry.me);
        row.Show("Bg/Others", !entry.me);
        row.Write("UserInfo/UserName", entry.info?.name ?? "");
        row.Write("UserInfo/UserLevel/Text", entry.info?.level ?? "");
        row.Write("Rank", entry.rank);
        row.Write("Score", entry.score);
        League.MarkPlace(row.Child("Medal"), entry.rank);
        RankingSlots.Fill(row, entry.info, THUMBNAIL_SIZE);
    }

    /// <summary>The server may know of a better run than this device does.</summary>
    private void AdoptBestScore(int score)
    {
        if (score <= Manager.ranking.GetBestScoreByStage(_selectedStage))
            return;

        Manager.ranking.RankingRegister_Local(_selectedStage, score);
        stageScreen.UpdateContentsArea();
    }
}
