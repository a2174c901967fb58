namespace Thornwhirl.Game;

/// <summary>A stage selection, which opens on the stage last played and knows which ones the player has seen.</summary>
public abstract class StageScreen : CanvasScript
{
    protected readonly HashSet<int> _visitedStageIds = [];
    protected readonly HashSet<int> _visitedRegionIds = [];
    protected int _selectedRegion = StageProgress.FIRST_REGION;
    protected int _selectedStage = StageProgress.FIRST_STAGE;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        _selectedStage = Manager.userData.lastStage;
        _selectedRegion = StageProgress.RegionOf(_selectedStage);
        foreach (var stage in StageProgress.seenStages)
        {
            _visitedStageIds.Add(stage.id);
            _visitedRegionIds.Add(stage.regionId);
        }
    }

    public override void OnEscapeKeyPress() => Hide();
}
