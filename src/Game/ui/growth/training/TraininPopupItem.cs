/*
 * Draws one mount as a chooser row, marking the slot's present mount as in use and showing a mount
 * as disabled when isAvailable is false.
 */
namespace Thornwhirl.Game;

/// <summary>A mount in the training chooser.</summary>
public class TraininPopupItem : EquipmentRow
{
    public ConfigMount _mount { get; private set; } = null!;

    public ConfigMount? _slotMount { get; private set; }

    public bool isAvailable => !Manager.stat.IsLearning(_mount) && !Manager.stat.IsApplaySlot(_mount);

    public void Init(ConfigMount mount, ConfigMount? slotMount) => (_mount, _slotMount) = (mount, slotMount);

    protected override void OnCreate()
    {
        // The template row has no mount and draws nothing; a copy needs Init before this runs.
        if (_mount is null)
            return;

        ShowItem(_mount, _mount.thumbnailSprite, isInUse: _mount == _slotMount);
        ShowTraining(_mount, Manager.userData.playerCharacterId);
        ShowDisabled(!isAvailable);
    }
}
