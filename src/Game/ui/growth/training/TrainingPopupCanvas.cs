/*
 * Lets the player pick a mount for the slot that opened it. Opening fills the list with the owned
 * mounts, a click on an available row marks it and previews its mount, and OnApplyClick stores the
 * choice in Manager.stat and redraws the slot. Until then the choice is held only in
 * _goSelectedItem, so Hide alone leaves the slot as it was. One tick mark is shared by the rows
 * and moved between them.
 */
namespace Thornwhirl.Game;

/// <summary>Chooses the mount of a training slot. Open parameter 0 is the slot's <see cref="TrainingItem"/>.</summary>
public partial class TrainingPopupCanvas : CanvasScript
{
    private SceneObject _tFrame = null!;
    private TraininPopupItem _goMountItem = null!;
    private UIRect _goMountSelectCheck = null!;
    private SkeletonAnimation _saMountPreview = null!;
    private TrainingItem _selectedSlot = null!;
    private TraininPopupItem? _goSelectedItem;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        // Must come before UpdateAll, whose rows compare their mount with the slot's.
        _selectedSlot = GetOnCanvasEnabledParam<TrainingItem>(0);
        SetSkeletone(_saMountPreview, _selectedSlot._mount, isPet: false);
        UpdateAll();
    }

    public override void OnEscapeKeyPress() => Hide();

    public override void Hide()
    {
        _goMountSelectCheck.PutAway(_tFrame);
        base.Hide();
    }

    public void SetSkeletone(SkeletonAnimation view, ConfigMount? selectedMount, bool isPet) =>
        view.ShowMount(selectedMount, isPet);

    public void UpdateAll()
    {
        // The tick may sit in a row, so it is moved out before the rows are cleared.
        _goMountSelectCheck.PutAway(_tFrame);
        _goSelectedItem = null;
        _goMountItem.sceneObject.ClearRows();
        var mounts = ConfigMount.GetMounts().FindAll(Collectibles.IsOwned);
        mounts.ForEach(AddRow);
        _tFrame.Show("Empty", mounts.Count == 0);
    }

    public void OnClickItem(UIRect selectCheck, TraininPopupItem target)
    {
        OnButtonClick();
        _goSelectedItem = target;
        selectCheck.PutOn(target);
        SetSkeletone(_saMountPreview, target._mount, isPet: false);
    }

    public void OnApplyClick()
    {
        OnButtonClick();
        if (_goSelectedItem is { _mount: var mount })
        {
            Manager.stat.SetMountTrainingSlot(_selectedSlot.GetIndex(), mount);
            _selectedSlot.Init(_selectedSlot.GetIndex(), mount);
            _selectedSlot.UpdateAll();
        }
        Hide();
    }

    protected override void OnCreate()
    {
        // Taken out of the template before AddRow copies it, so that the copies carry no tick of
        // their own.
        _goMountSelectCheck = _goMountItem.sceneObject.Child("Frame/Selected").rect;
        _goMountSelectCheck.PutAway(sceneObject);
    }

    private void AddRow(ConfigMount mount)
    {
        var row = _goMountItem.Copy(_goMountItem.sceneObject.parent);
        // Init comes before the row is made active, since its OnCreate draws nothing without a
        // mount.
        row.Init(mount, _selectedSlot._mount);
        row.sceneObject.Named(mount.name).SetActive(true);
        row.sceneObject.Listen(row.isAvailable ? () => OnClickItem(_goMountSelectCheck, row) : null);
    }
}
