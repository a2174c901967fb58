/*
 * Keeps the rows of the training slots and moves their timers on. Opening rebuilds the rows from
 * Manager.stat and starts a routine that calls the light form of UpdateAll every second. The full
 * form replaces the rows, so it is the one to call after slots or their mounts change, while the
 * light form keeps them and calls UpdateInfo on each.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The paddock: one <see cref="TrainingItem"/> for each training slot, bought or not.</summary>
public partial class TrainingCanvas : CanvasScript
{
    private readonly List<TrainingItem> _lSlotItems = [];
    private TrainingItem _tiActiveItemTemplate = null!;
    private TrainingItem _tiInactiveItemTemplate = null!;
    private Routine? _scheduledUpdateRoutine;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAll(isHard: true);
        sceneObject.Write("FrameTitle/TitleText", Messages.Training.title);
        // Stops the routine of an earlier opening, or two would tick at once.
        StopRoutine(_scheduledUpdateRoutine);
        _scheduledUpdateRoutine = StartRoutine(DoScheduledUpdate());
    }

    public override void OnEscapeKeyPress() => Hide();

    public List<TrainingItem> GetAllSlot() => _lSlotItems;

    /// <param name="isHard">Whether the rows are made anew; otherwise only their timers move.</param>
    public void UpdateAll(bool isHard, bool justLearningStat = false)
    {
        if (isHard)
            RebuildRows();
        else
            _lSlotItems.ForEach(row => row.UpdateInfo());
        sceneObject.RefreshTextOptions();
    }

    private IEnumerator DoScheduledUpdate() => Countdown.EverySecond(() => UpdateAll(isHard: false));

    private void RebuildRows()
    {
        _tiActiveItemTemplate.sceneObject.ClearRows(_tiInactiveItemTemplate.sceneObject);
        _lSlotItems.Clear();
        foreach (var mount in Manager.stat.GetMountTrainingSlot())
        {
            if (mount is null || mount.IsOwned())
                _lSlotItems.Add(AddRow(_lSlotItems.Count, mount));
        }
    }

    private TrainingItem AddRow(int index, ConfigMount? mount)
    {
        int boughtCount = Manager.userData.mountTrainingSlotCount;
        // With 2 slots bought, an empty slot at index 1 is open, index 2 is locked with its
        // purchase button shown, and index 3 is locked without one. A slot that holds a mount is
        // open at whatever index.
        bool isLocked = mount is null && index >= boughtCount;
        var row = (isLocked ? _tiInactiveItemTemplate : _tiActiveItemTemplate).AddRow($"slot{index}");
        if (isLocked)
        {
            row.Init(index, Manager.stat.MountTrainingSlotExpansionCost());
            row.sceneObject.Show("PurchaseButton", index == boughtCount);
        }
        else
        {
            row.Init(index, mount);
        }
        row.UpdateAll();
        return row;
    }
}
