/*
 * Draws the stage selection for the stage in _selectedStage, which is only read here. Enabling the
 * canvas runs UpdateAll, which redraws the tabs and then the title and achievements. OnClickGo
 * leaves the screen and, for another stage, stores the choice and reloads the scene.
 */
using static Thornwhirl.Game.Messages.StoryBook;

namespace Thornwhirl.Game;

/// <summary>The stage selection that <see cref="StageCanvas2"/> has superseded. Nothing opens it.</summary>
public partial class StageCanvas : StageScreen
{
    private SceneObject _tStagePanelTabItemTemplate = null!;
    private SceneObject _tStagePanelAchievementItemTemplate = null!;
    private Text _ttStagePanelTitleStageNo = null!;
    private Text _ttStagePanelTitleStageName = null!;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAll(isHard: true);
    }

    public void UpdateAll(bool isHard)
    {
        // The panel's own tabs are the same for every stage, so only a hard update rebuilds them.
        UpdateRegionTabs(isHard);
        if (isHard)
            UpdateStagePanelTab();
        UpdateStageTabs(isHard);
        UpdateStagePanel();
    }

    public void UpdateStagePanelTab()
    {
        // The old rows go first, or each hard update would append another three tabs.
        _tStagePanelTabItemTemplate.ClearRows();
        CreateStagePanelTab(StagePanel.achievement, isLocked: false);
        CreateStagePanelTab(StagePanel.regionRanking, isLocked: true);
        CreateStagePanelTab(StagePanel.stageRanking, isLocked: true);
    }

    public void CreateStagePanelTab(string name, bool isLocked)
    {
        var tab = _tStagePanelTabItemTemplate.AddRow(name);
        tab.Write("Text", name);
        tab.Show("Selected", !isLocked);
        tab.Show("Disabled", isLocked);
        tab.Show("Locked", isLocked);
        tab.Listen(() => OnClickStagePanelTab(name));
    }

    public void UpdateStagePanel()
    {
        var stage = Manager.config.stage[_selectedStage];
        _tStagePanelAchievementItemTemplate.ClearRows();
        // Stage 7 reads "07". Without a stage the number is blank and the loop below adds no rows.
        _ttStagePanelTitleStageNo.text = stage is null ? "" : $"{stage.id:D2}";
        _ttStagePanelTitleStageName.text = stage?.name;
        foreach (int id in stage?.achievementId ?? [])
            CreateAchievement(id);
    }

    public void CreateAchievement(int achievementId)
    {
        var mission = Manager.config.achievement[achievementId]!;
        bool isComplete = StageProgress.IsComplete(achievementId);
        // A completed mission shows its full target, such as (10/10), without asking for the
        // counter.
        int progress = isComplete ? mission.completeValue : StageProgress.ProgressOf(mission);
        var row = _tStagePanelAchievementItemTemplate.AddRow();
        row.Write("Text", mission.name);
        row.Write("Progress", $"({progress}/{mission.completeValue})");
        row.Show("Cleared", isComplete);
        row.Show("Default", !isComplete);
        MissionThumbnail.Show(row, mission);
    }

    public void OnClickStagePanelTab(string tabName)
    {
        OnButtonClick();
        if (tabName == StagePanel.stageRanking.ToString())
            Manager.ranking.RankingGetByStageId(_selectedStage);
    }

    public void OnClickGo()
    {
        OnCloseClick();
        // The canvas has closed by now, so choosing the current stage, or one without a tab, does
        // nothing more.
        if (Manager.userData.lastStage == _selectedStage || !_lStageTabItems.ContainsKey(_selectedStage))
            return;

        // This must precede the reload, because BackgroundManager.SetUp picks the region by
        // lastStage.
        Manager.userData.lastStage = _selectedStage;
        GameManager.instance.ReloadScene();
    }
}
