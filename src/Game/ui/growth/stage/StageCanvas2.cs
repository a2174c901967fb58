/*
 * Fills the region menu and the stage cards from templates, using the selection and visited ids
 * kept by StageScreen. OnCreate finds the templates, and OnCanvasEnabled then draws everything.
 * Choosing a region redraws both halves, while choosing a stage only stores its id and opens
 * StagePopupCanvas, which reads it back through GetSelectedStage.
 */
namespace Thornwhirl.Game;

/// <summary>The stage selection: the regions on the left, and a card for each stage of the selected one.</summary>
public partial class StageCanvas2 : StageScreen
{
    private const string MENU = "LeftMenu/Scroll View/Viewport/Content/";

    private SceneObject _tStage = null!;
    private SceneObject _goRegionTabActiveTemplate = null!;
    private SceneObject _goRegionTabInactiveTemplate = null!;
    private SceneObject _goRegionTabLockedTemplate = null!;
    private Text _ttContentsAreaTitle = null!;
    private SceneObject _goStageTabTemplate = null!;

    public int GetSelectedStage() => _selectedStage;

    public override void OnCanvasEnabled()
    {
        // Must come first: the base sets the selection and the visited ids that UpdateAll draws
        // from.
        base.OnCanvasEnabled();
        // Written on the template before UpdateAll, so that the cards added from it carry the
        // label.
        _goStageTabTemplate.Write("Level/Label", Messages.Stage.recommendLevel);
        sceneObject.Write("FrameTitle/TitleText", Messages.Stage.title);
        UpdateAll();
        StartRoutine(sceneObject.HoldScrollRects());
    }

    public void UpdateAll()
    {
        UpdateLeftMenu();
        UpdateContentsArea();
    }

    public void UpdateLeftMenu()
    {
        _goRegionTabActiveTemplate.ClearRows(_goRegionTabInactiveTemplate, _goRegionTabLockedTemplate);
        foreach (var region in ConfigRegion.GetAll())
            CreateRegionTab(region.id);
    }

    /// <summary>
    /// StagePopupCanvas also calls this when the server reports a better score, so that the card
    /// shows it.
    /// </summary>
    public void UpdateContentsArea()
    {
        _ttContentsAreaTitle.text = Manager.config.region[_selectedRegion]?.name;
        _goStageTabTemplate.ClearRows();
        foreach (var stage in StageProgress.StagesOf(_selectedRegion))
            CreateStageTab(stage.id);
    }

    public void CreateRegionTab(int regionId)
    {
        bool isSelected = regionId == _selectedRegion;
        // The selected region never counts as locked, even if progress has not opened it.
        bool isLocked = !isSelected && !StageProgress.IsRegionOpen(regionId);
        var template =
            isSelected ? _goRegionTabActiveTemplate
            : isLocked ? _goRegionTabLockedTemplate
            : _goRegionTabInactiveTemplate;
        var entry = template.AddRow($"Region {regionId}");
        entry.Write("Text", Manager.config.region[regionId]?.name);
        entry.Widget<StagePicture>("Picture").ShowRegion(regionId, isLocked);
        if (isSelected)
        {
            // Selecting a region counts as seeing it, so its entry has no "NEW" once another
            // region is selected.
            _visitedRegionIds.Add(regionId);
        }
        else if (!isLocked)
        {
            entry.Listen(() => OnClickRegionTab(regionId));
            entry.Show("NEW", !_visitedRegionIds.Contains(regionId));
        }
    }

    public void CreateStageTab(int stageId)
    {
        var stage = Manager.config.stage[stageId]!;
        bool isUnlocked = StageProgress.IsUnlocked(stageId);
        var card = _goStageTabTemplate.AddRow($"Stage {stageId}");
        card.Show("Best Score/Active", isUnlocked);
        card.Show("Best Score/Lock", !isUnlocked);
        card.Show("Lock", !isUnlocked);
        // Add returns true only for an id not yet in the set, so the badge goes when the card is
        // next rebuilt. The unlock test comes first so that a locked stage is not recorded and can
        // still be new once it opens.
        card.Show("NEW", isUnlocked && _visitedStageIds.Add(stageId));
        card.Listen(isUnlocked ? () => OnClickStageTab(stageId) : null);
        // Saves the visit, which seenStages reads when the screen is next enabled.
        if (isUnlocked)
            Manager.visit.SetForStage(stageId, isVisit: true, save: true);

        card.Write("Best Score/Text", Manager.ranking.GetBestScoreByStage(stageId));
        card.Write("Stage Name", stage.name);
        card.Write("Stage Description", stage.description);
        card.Write("Level/ReqLevel", stage.standardLevel);
        // Two missions complete out of three add two full stars and one empty one.
        foreach (int mission in stage.achievementId)
            card.Child($"Star Score/{(StageProgress.IsComplete(mission) ? "Full" : "Empty")} Star (Template)").AddRow();
        Decorate(card, stage, isUnlocked);
    }

    public void OnClickRegionTab(int regionId)
    {
        OnButtonClick();
        if (regionId == _selectedRegion)
            return;

        _selectedRegion = regionId;
        // Keeps the selected stage inside the new region; a region without stages would throw
        // here.
        _selectedStage = StageProgress.StagesOf(regionId)[0].id;
        UpdateAll();
    }

    public void OnClickStageTab(int stageId)
    {
        OnButtonClick();
        // Must be stored before the popup is shown, because the popup copies the selection when it
        // is enabled.
        _selectedStage = stageId;
        Manager.ux.canvas.Show<StagePopupCanvas>();
    }

    protected override void OnCreate()
    {
        _tStage = sceneObject.Child("Contents");
        _goRegionTabActiveTemplate = _tStage.Child(MENU + "Active (Template)");
        _goRegionTabInactiveTemplate = _tStage.Child(MENU + "Inactive (Template)");
        _goRegionTabLockedTemplate = _tStage.Child(MENU + "Locked (Template)");
        _ttContentsAreaTitle = _tStage.Widget<Text>("ContentsArea/Title/TextArea/TitleText");
        _goStageTabTemplate = _tStage.Child("ContentsArea/Scroll View/Viewport/Content/Item (Template)");
    }
}
