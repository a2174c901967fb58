using System.Globalization;
using Ranking = Thornwhirl.Game.RankingManager.RankByStageId.Ranking;
using RankingInfo = Thornwhirl.Game.RankingManager.RankingRow.RankingInfo;

namespace Thornwhirl.Game;

public partial class StagePopupCanvas
{
    private const int IDS_PER_GROUP = 1000;
    private const int PET_SLOTS = 2;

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
        foreach (var entry in rankings)
        {
            if (entry.me)
                AdoptBestScore(entry.score);
            ShowEntry(_goRankingItemTemplate.AddRow(), entry);
        }
    }

    private static void ShowEntry(SceneObject row, Ranking entry)
    {
        var info = entry.info ?? new RankingInfo { skin_id = -1 };
        row.Show("Bg/My", entry.me);
        row.Show("Bg/Others", !entry.me);
        row.Write("UserInfo/UserName", info.name ?? "");
        row.Write("UserInfo/UserLevel/Text", info.level ?? "");
        row.Write("Rank", entry.rank);
        row.Write("Score", entry.score);

        AddSlot(row, info.skin_id >= 0, ConfigSkin.Find(info.character_id, info.skin_id));
        AddAnimalSlot(row, info.mount);
        for (int i = 0; i < PET_SLOTS; i++)
            AddAnimalSlot(row, info.pets?.ElementAtOrDefault(i));
    }

    private static void AddAnimalSlot(SceneObject row, RankingInfo.RankingInfoMount? animal)
    {
        bool isFilled = int.TryParse(Convert.ToString(animal?.id, CultureInfo.InvariantCulture), out int id);
        AddSlot(row, isFilled, ConfigMount.Find(id / IDS_PER_GROUP, id % IDS_PER_GROUP));
    }

    private static void AddSlot(SceneObject row, bool isFilled, ConfigCollectible? item)
    {
        var slot = row.Child($"UserItem/{(isFilled ? "Active" : "Disabled")} (Template)").AddRow();
        if (!isFilled)
            return;

        var thumbnail = slot.Child("Background").AddRow("Thumbnail").Require<Image>();
        thumbnail.sprite = item?.thumbnailSprite ?? thumbnail.sprite;
        thumbnail.rect.size = THUMBNAIL_SIZE;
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
