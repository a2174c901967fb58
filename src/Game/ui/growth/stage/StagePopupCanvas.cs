/*
 * Shows the stage selected in StageCanvas2 and starts it. Enabling the popup copies the selection,
 * fills the title part and calls UpdateStagePopup, which rebuilds the tabs and the list. Missions
 * are filled in at once from StageProgress, whereas rankings are only requested and get their rows
 * when UpdateRanking receives the answer.
 */
namespace Thornwhirl.Game;

/// <summary>The stage that <see cref="StageCanvas2"/> has selected: its missions, its ranking and the way to start it.</summary>
public partial class StagePopupCanvas : CanvasScript
{
    /// <summary>
    /// Starts as Mission, the enum's zero value; opening the popup does not reset it.
    /// </summary>
    private StagePopupSubTab _stagePopupSubTab;
    private SceneObject _tTitle = null!;
    private SceneObject _tContents = null!;
    private SceneObject _goSubTabActiveTemplate = null!;
    private SceneObject _goSubTabInactiveTemplate = null!;
    private SceneObject _goMissionTemplate = null!;
    private SceneObject _goRankingItemTemplate = null!;
    private int _selectedStage = StageProgress.FIRST_STAGE;
    private ConfigStage _curStage = null!;
    /// <summary>
    /// Whether the selected stage was already the last one played when the popup opened; OnClickGo
    /// then needs no reload.
    /// </summary>
    private bool _startImmediately;

    /// <summary>
    /// The order sets both the first tab shown and the order in which Enum.GetValues hands the tabs
    /// to RebuildTabs.
    /// </summary>
    public enum StagePopupSubTab
    {
        Mission,
        StageRank,
    }

    private static StageCanvas2 stageScreen => Manager.ux.canvas.Get<StageCanvas2>()!;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        _selectedStage = stageScreen.GetSelectedStage();
        _startImmediately = Manager.userData.lastStage == _selectedStage;
        _curStage = Manager.config.stage[_selectedStage]!;
        _tTitle.Write("StageTitle", _curStage.name);
        _tTitle.Write("StageDescription/Text", _curStage.description);
        _tTitle.Write("OptimumLevel/LevelNumber/Text", _curStage.standardLevel);
        _tTitle.Widget<StagePicture>("Picture").ShowStage(_curStage);
        UpdateStagePopup();
    }

    public override void OnEscapeKeyPress() => Hide();

    public void UpdateStagePopup()
    {
        UpdateSubTabs();
        // Both tabs fill the same list, so the old rows must go before either adds its own.
        ClearList();
        if (_stagePopupSubTab == StagePopupSubTab.StageRank)
            Manager.ranking.RankingGetByStageId(_selectedStage);
        else
            UpdateMission();
        // On the ranking tab the watermark stands in the empty list until UpdateRanking brings at
        // least one row.
        _tContents.Show("Hollow/Watermark", _stagePopupSubTab == StagePopupSubTab.StageRank);
    }

    public void UpdateMission()
    {
        foreach (int id in _curStage.achievementId)
        {
            var mission = Manager.config.achievement[id]!;
            var row = _goMissionTemplate.AddRow(mission.name);
            row.Show("Complete", StageProgress.IsComplete(id));
            MissionThumbnail.Show(row, mission);
            row.Write("MissionName", mission.name);
            row.ShowProgress("ProcessGage", StageProgress.ProgressOf(mission), mission.completeValue);
            // Listing a mission is enough to mark it as visited, and the mark is saved.
            Manager.visit.SetForNewAchievement(id, isVisit: true, save: true);
        }
    }

    public void OnClickSubTab(StagePopupSubTab subTab)
    {
        OnButtonClick();
        _stagePopupSubTab = subTab;
        UpdateStagePopup();
    }

    /// <summary>
    /// With lastStage 3, choosing stage 3 starts a try at once through MainCanvas, while choosing
    /// stage 5 stores 5 and reloads the scene.
    /// </summary>
    public void OnClickGo()
    {
        OnCloseClick();
        // Set ahead of both branches, so that it is already in place when the scene reloads.
        Manager.instance.isAutoStartTry = true;
        if (_startImmediately)
        {
            Manager.ux.canvas.Get<MainCanvas>()!.AutoStartTry();
        }
        else if (Manager.userData.lastStage != _selectedStage)
        {
            // Must precede the reload, or the old stage would still be the last one.
            Manager.userData.lastStage = _selectedStage;
            GameManager.instance.ReloadScene();
        }
    }

    protected override void OnCreate()
    {
        _tTitle = sceneObject.Child("Title");
        _tContents = sceneObject.Child("Contents");
        _goSubTabActiveTemplate = _tTitle.Child("Tab/Active (Template)");
        _goSubTabInactiveTemplate = _tTitle.Child("Tab/Inactive (Template)");
        _goMissionTemplate = _tContents.Child("Scroll View/Viewport/Content/MissionItem (Template)");
    }

    private void UpdateSubTabs() =>
        _goSubTabActiveTemplate.RebuildTabs(
            _goSubTabInactiveTemplate,
            Enum.GetValues<StagePopupSubTab>(),
            _stagePopupSubTab,
            FillSubTab
        );

    /// <summary>
    /// Each button's handler captures its own subTab, so a click passes that tab to OnClickSubTab.
    /// </summary>
    private void FillSubTab(SceneObject button, StagePopupSubTab subTab)
    {
        bool isMission = subTab == StagePopupSubTab.Mission;
        button.Write("Text", isMission ? Messages.Achievement.title : Messages.StoryBook.StagePanel.stageRanking);
        button.Named(subTab.ToString()).Listen(() => OnClickSubTab(subTab));
    }

    private void ClearList() => _goMissionTemplate.ClearRows(_goRankingItemTemplate);
}
