/*
 * Fills the three panels of the character screen and handles its taps. UpdateAll draws everything
 * anew from the selected princess and her equipment, so a tap on another medallion just changes
 * the selection and calls it. Rows are cleared and rebuilt rather than patched, which keeps
 * repeated updates from piling up. The tutorial gates decide whether a tap on a medallion, on the
 * play button or on close takes effect.
 */
using Slot = Thornwhirl.Game.StatManager.item;

namespace Thornwhirl.Game;

/// <summary>The character screen that <see cref="CharacterNewCanvas"/> has superseded. Nothing opens it.</summary>
public partial class CharacterCanvas : CharacterScreen
{
    private SceneObject _tLeftArea = null!;
    private SceneObject _tCharacterButton = null!;
    private CharacterInfoItem _ciItem = null!;
    private SceneObject _goChangeItem = null!;
    private SceneObject _goChangePetItem = null!;

    /// <summary>
    /// The name of a value becomes the node name of its group. AddGroup also picks the content by
    /// it: equipment for ClothAndMountAndPet, extra achievement bonuses for BonusStat.
    /// </summary>
    public enum StatGroup
    {
        BaseStat,
        ClothAndMountAndPet,
        BonusStat,
    }

    public ConfigPlayerCharacter? character => Manager.config.playerCharacter[shownId];

    public override void UpdateAll()
    {
        UpdateCharacterPanel();
        UpdateChangePanel();
        UpdateStatusPanel();
    }

    public void UpdateCharacterPanel()
    {
        var (nameText, levelText, expBar) = PrincessPanel.FindHeading(_tLeftArea);
        PrincessPanel.ShowHeading(nameText, levelText, expBar, character);
        SetPrincessSkeletone(stat.GetCharacterSkin(shownId));
        SetVehicleSkeletone(stat.GetCharacterMount(shownId));
        _tCharacterButton.Rebuild(Enum.GetValues<Character>(), FillCharacterButton);
        // Adds one more row, which FillCharacterButton does not fill.
        _tCharacterButton.AddRow();
    }

    public void SetVehicleSkeletone(ConfigMount? selectedMount) => _saMount.ShowMount(selectedMount);

    public void UpdateChangePanel()
    {
        // The pet area shares a parent with the change entries, so it is handed to ClearRows as
        // the child to spare.
        var petArea = _goChangePetItem.parent!;
        _goChangeItem.ClearRows(petArea);
        foreach (var slot in (Slot[])[Slot.Clothe, Slot.Skin, Slot.Mount])
            FillChangeEntry(_goChangeItem.AddRow(), slot);
        _goChangePetItem.Rebuild([Slot.Pet1, Slot.Pet2], FillPetEntry);
        // New entries land behind the pet area, so it is moved back to the end. With the template,
        // the pet area and three entries there are five children, and it goes to index 4.
        petArea.siblingIndex = petArea.parent!.children.Count - 1;
    }

    public void UpdateStatusPanel()
    {
        _ciItem.sceneObject.ClearRows();
        AddGroup(
            StatGroup.BaseStat,
            Messages.Character.Status.BaseStat,
            [StatKind.HP, StatKind.Defense, StatKind.Attack, StatKind.SpecialAttack, StatKind.Critical]
        );
        // This group lists items instead of stats, hence no stat list.
        AddGroup(StatGroup.ClothAndMountAndPet, Messages.Character.Status.ability, null);
        AddGroup(
            StatGroup.BonusStat,
            Messages.Character.Status.BonusStat,
            [StatKind.MaxCombo, StatKind.PrinceTime, StatKind.GemRate]
        );
    }

    public void OnSelectClick()
    {
        if (!TutorialGate.UserControl())
            return;

        // The choice is applied before the screen closes. During the tutorial the gate above has
        // already required user control, which the gate for closing accepts as well.
        PlayAsShown();
        OnCloseClick();
    }

    public override void OnCloseClick()
    {
        OnButtonClick();
        OnEscapeKeyPress();
    }

    public override void OnEscapeKeyPress()
    {
        // Asking has a side effect: if the tutorial is waiting for ON_CLOSE, the gate raises that
        // event. Ask once for one attempt to close.
        if (TutorialGate.Event(TutorialManager.ON_CLOSE))
            Hide();
    }

    public override void Hide() => Leave();

    /// <summary>
    /// An outfit that is missing from the config or already owned is passed over, so opening the
    /// screen again grants nothing twice.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        // This screen sells no princesses: it hands the second one over.
        if (ConfigSkin.Find((int)Character.sleepingBeauty, 0) is { } outfit && !outfit.IsOwned())
            outfit.Grant(ItemStatus.EarnByGold);
    }

    private void FillCharacterButton(SceneObject button, Character princess)
    {
        PrincessPanel.ShowMedallion(button, princess, isOwned: true, isChosen: princess == _cSelectedCharacter);
        button.Listen(() =>
        {
            if (!TutorialGate.OutsideTutorial())
                return;

            OnButtonClick();
            // Tapping the chosen princess stops here and spares a rebuild of all the panels.
            if (princess == _cSelectedCharacter)
                return;

            _cSelectedCharacter = princess;
            UpdateAll();
        });
    }

    private void FillChangeEntry(SceneObject entry, Slot slot)
    {
        // An empty clothes slot falls back to the princess's outfit 0. An empty skin or mount slot
        // stays null and gets no picture.
        var item = ItemIn(slot) ?? (slot == Slot.Clothe ? ConfigSkin.Find(shownId, 0) : null);
        entry.Paint("Icons/Icon (Template)/Image", item?.thumbnailSprite);
        entry.Show($"Name/{KindOf(slot)}", true);
        // An open mount slot can be tapped while empty, so that a first mount can be chosen.
        // Clothes and skin need an item to show.
        FillEntry(entry, slot, canChange: slot == Slot.Mount ? IsOpen(slot) : item is not null);
    }

    /// <summary>
    /// A pet slot that is not open shows no icon, whatever ItemIn would return.
    /// </summary>
    private void FillPetEntry(SceneObject entry, Slot slot)
    {
        bool isOpen = IsOpen(slot);
        entry.Paint("Icon", isOpen ? ItemIn(slot)?.thumbnailSprite : null);
        entry.Show(isOpen ? "Name/Enable" : "Name/Disable", true);
        FillEntry(entry, slot, canChange: isOpen);
    }

    /// <summary>
    /// The frame follows IsOpen while the tap follows canChange, so an open skin slot without an
    /// item looks enabled but has no handler.
    /// </summary>
    private void FillEntry(SceneObject entry, Slot slot, bool canChange)
    {
        entry.name = KindOf(slot).ToString();
        entry.Show("Frame/Enable", IsOpen(slot));
        entry.Show("Frame/Disable", !IsOpen(slot));
        entry.Listen(canChange ? () => OnSlotClick(slot) : null);
    }

    // A group fills itself when it is switched on, so it is told what to show first.
    private void AddGroup(StatGroup kind, string title, List<StatKind>? stats)
    {
        var group = _ciItem.sceneObject.Copy(_ciItem.sceneObject.parent).Named(kind.ToString());
        bool isEquipment = kind == StatGroup.ClothAndMountAndPet;
        group.Require<CharacterInfoItem>().Init(shownId, title, stats, isEquipment, kind == StatGroup.BonusStat, false);
        group.SetActive(true);
    }
}
