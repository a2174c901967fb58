/*
 * Builds and fills the strip of item pictures in a ranking row. Layout leaves two hidden
 * templates, one for an item and one for an empty slot, and Fill adds a copy of one or the other
 * for the skin, the mount and each pet in that order. Whatever is missing still takes a slot, so
 * the columns line up between rows.
 */
using System.Globalization;
using static Thornwhirl.Game.RankingManager.RankingRow;

namespace Thornwhirl.Game;

/// <summary>The four pictures in a ranking's row: the player's skin, mount and two pets.</summary>
public static class RankingSlots
{
    private const int PETS = 2;

    public static SceneObject Layout(float slotSize) =>
        Node("UserItem")
            .Row(4)
            .Children(
                Node("Active (Template)")
                    .Size(slotSize)
                    .Children(Icon("Background", "league_slot", slotSize))
                    .Inactive(),
                Icon("Disabled (Template)", "league_slot_empty", slotSize).Inactive()
            );

    /// <summary>An item that this version of the game does not know gets a slot without a picture.</summary>
    public static void Fill(SceneObject row, RankingInfo? info, Vector2 thumbnailSize)
    {
        var slots = row.Child("UserItem");
        // Skin id 0 is a real skin; a negative id or missing info gives the empty slot.
        if (info is { skin_id: >= 0 })
            AddSlot(ConfigSkin.Find(info.character_id, info.skin_id));
        else
            AddEmptySlot();
        AddCompanion(info?.mount);
        // Counts to PETS, not to the length of the list, so one pet gives one picture and one
        // empty slot, and a third would be left out.
        for (int i = 0; i < PETS; i++)
            AddCompanion(info?.pets?.ElementAtOrDefault(i));

        void AddCompanion(RankingInfo.RankingInfoMount? companion)
        {
            if (companion?.id is { } id)
                AddSlot(FindMount(id));
            else
                AddEmptySlot();
        }

        void AddSlot(ConfigCollectible? item)
        {
            var picture = slots.Child("Active (Template)").AddRow("Active").Child("Background").AddRow("Thumbnail");
            picture.rect.size = thumbnailSize;
            if (item is not null)
                picture.Require<Image>().sprite = item.thumbnailSprite;
        }

        void AddEmptySlot() => slots.Child("Disabled (Template)").AddRow("Disabled");
    }

    /// <summary>
    /// The id is typed as object, so it goes through text: both 12 and "12" find key 12. Text that
    /// is not a whole number, or one beyond int, gives null and so a slot without a picture.
    /// </summary>
    private static ConfigMount? FindMount(object id) =>
        int.TryParse(Convert.ToString(id, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out int key)
            ? ConfigMount.FindByKey(key)
            : null;
}
