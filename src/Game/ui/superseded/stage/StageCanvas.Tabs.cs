/*
 * Lists the regions and the stages of the selected region, and moves the selection when a tab is
 * tapped. Both update methods take isHard: true clears and rebuilds the rows, false just repaints
 * which tab is selected. A new region repaints the region tabs, rebuilds the stage tabs and then
 * updates the panel. Locked tabs get no handler.
 */
namespace Thornwhirl.Game;

// The regions along the top and the stages down the side. Only tabs that are open are kept in the two maps.
public partial class StageCanvas
{
    /// <summary>
    /// Stands for the selection when the region has no stages.
    /// </summary>
    private const int NO_STAGE = -1;

    private readonly Dictionary<int, SceneObject> _lRegionTabItems = [];
    private readonly Dictionary<int, SceneObject> _lStageTabItems = [];
    private SceneObject _tRegionTabItemTemplate = null!;
    private SceneObject _tStageTabItemTemplate = null!;

    public void UpdateRegionTabs(bool isHard)
    {
        if (isHard)
        {
            _tRegionTabItemTemplate.ClearRows();
            _lRegionTabItems.Clear();
            foreach (var region in Manager.config.region.Values)
                CreateRegionTab(region.id);
        }
        // Closed regions are not in the map, so this loop cannot put a background over their lock.
        foreach (var (id, tab) in _lRegionTabItems)
        {
            tab.Show("Active", id == _selectedRegion);
            tab.Show("Inactive", id != _selectedRegion);
        }
    }

    public void CreateRegionTab(int regionId)
    {
        // Regions open in order of id: if the furthest stage reached lies in region 2, regions 1
        // and 2 are open and 3 is locked.
        bool isOpen = regionId <= StageProgress.RegionOf(StageProgress.reached);
        var tab = _tRegionTabItemTemplate.AddRow($"Region {regionId}");
        tab.Write("Label", Manager.config.region[regionId]?.name);
        tab.Show("Locked", !isOpen);
        tab.Show("Active", false);
        tab.Show("Inactive", isOpen);
        tab.Show("Icon", isOpen);
        tab.Show("NEW", isOpen && !_visitedRegionIds.Contains(regionId));
        tab.Listen(isOpen ? () => OnClickRegionTab(regionId) : null);
        if (!isOpen)
            return;

        tab.Paint("Icon", ResourceManager.instance.GetSprite($"Stage_Region_Icon_{regionId}"));
        _lRegionTabItems[regionId] = tab;
    }

    public void UpdateStageTabs(bool isHard)
    {
        if (isHard)
        {
            var stages = StageProgress.StagesOf(_selectedRegion);
            _tStageTabItemTemplate.ClearRows();
            _lStageTabItems.Clear();
            stages.ForEach(stage => CreateStageTab(stage.id));
            // A selected stage that belongs to this region is kept; otherwise the first one takes
            // its place. This must happen before the loop below, which marks the tab by the new
            // selection.
            if (!stages.Exists(stage => stage.id == _selectedStage))
                _selectedStage = stages.FirstOrDefault()?.id ?? NO_STAGE;
        }
        foreach (var (id, tab) in _lStageTabItems)
            tab.Show("Selected", id == _selectedStage);
    }

    public void CreateStageTab(int stageId)
    {
        bool isOpen = StageProgress.IsUnlocked(stageId);
        var tab = _tStageTabItemTemplate.AddRow($"Stage {stageId}");
        tab.Write("Label", Manager.config.stage[stageId]?.name);
        tab.Show("Locked", !isOpen);
        tab.Show("Selected", false);
        tab.Show("NEW", isOpen && !_visitedStageIds.Contains(stageId));
        tab.Listen(isOpen ? () => OnClickStageTab(stageId) : null);
        if (!isOpen)
            return;

        _lStageTabItems[stageId] = tab;
        // Being listed is enough to count an open stage as visited, and this is saved at once. The
        // badge has been decided above, before the visit is recorded.
        Manager.visit.SetForStage(stageId, isVisit: true, save: true);
    }

    public void OnClickRegionTab(int regionId)
    {
        OnButtonClick();
        // Tapping the current region leaves the chosen stage and the rows as they are.
        if (regionId == _selectedRegion)
            return;

        _selectedRegion = regionId;
        UpdateRegionTabs(isHard: false);
        // Must precede the panel update, since it may replace the selected stage with one of the
        // new region.
        UpdateStageTabs(isHard: true);
        UpdateStagePanel();
    }

    public void OnClickStageTab(int stageId)
    {
        OnButtonClick();
        if (stageId == _selectedStage)
            return;

        _selectedStage = stageId;
        // The region is the same, so the rows stay and just the mark moves.
        UpdateStageTabs(isHard: false);
        UpdateStagePanel();
    }
}
