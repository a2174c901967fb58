/*
 * Paints the equipment slots in the middle area and the rows of effects on the right, each time
 * from what ItemIn reports. A slot's number picks its icon in equipSpriteNames and its node in the
 * layout, so the enum, that array and SLOT_NAMES must keep one order.
 */
using Slot = Thornwhirl.Game.StatManager.item;

namespace Thornwhirl.Game;

public partial class CharacterNewCanvas
{
    /// <summary>The slots' icons, in their order.</summary>
    public static readonly string[] equipSpriteNames =
    [
        "Character_Icon_Ability",
        "Character_Icon_Skin",
        "Character_Icon_Mount",
        "Character_Icon_Pet1",
        "Character_Icon_Pet2",
    ];

    public Sprite? GetEquipSprite(int id) => ResourceManager.instance.GetSprite(equipSpriteNames[id]);

    public void UpdateEquips()
    {
        foreach (var slot in Enum.GetValues<Slot>())
        {
            bool isOpen = IsOpen(slot);
            var vacancy = ResourceManager.instance.GetSprite(isOpen ? "default_icon_add" : "default_icon_disabled");
            // Nodes count from one with two digits: slot 0 is Item01, slot 4 is Item05.
            var view = _tMidArea.Child($"PrincessArea/ItemChange/Item{(int)slot + 1:D2}");
            view.Paint("Icon", GetEquipSprite((int)slot));
            view.Paint("ItemThumbnail", ItemIn(slot) is { } item ? Thumbnail(item, slot) : vacancy);
            view.Listen(isOpen ? () => OnSlotClick(slot) : null);
        }
    }

    public void UpdateStatus()
    {
        _goStatusItemTemplate.ClearRows();
        foreach (var slot in Enum.GetValues<Slot>())
        {
            // Without the skin at most four of the five slots give a row, which is what
            // EFFECT_ROWS allows for.
            if (slot == Slot.Skin || ItemIn(slot) is not { } item)
                continue;

            var row = _goStatusItemTemplate.AddRow();
            row.Paint("Icon", GetEquipSprite((int)slot));
            row.Write("Name", item.name);
            row.Write("EffectName", item.Desc(item.Grade()));
        }
    }

    /// <summary>
    /// A pet is a ConfigMount too, so only the slot tells which of its two pictures fits.
    /// </summary>
    private static Sprite? Thumbnail(ConfigCollectible item, Slot slot) =>
        item is ConfigMount pet && slot != Slot.Mount ? pet.petThumbnailSprite : item.thumbnailSprite;
}
