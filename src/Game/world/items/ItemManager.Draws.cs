/*
 * Draws item templates by weight: the public methods choose the list and the weighing, and Draw
 * makes the pick.
 */
using static Thornwhirl.Game.ItemController;

namespace Thornwhirl.Game;

public partial class ItemManager
{
    /// <summary>An ordinary template from position <paramref name="startNum"/> on.</summary>
    public ItemController? GetRandomDefaultItem(int startNum, bool disableWing)
    {
        // A weight of 0 keeps wings out, while a stat of 0.5 makes them 1.5 times as likely as
        // another item.
        float wingWeight = disableWing ? 0 : RunStat.Get(StatKind.FlyItemFrequency) + 1;
        return Draw(_defaultItems.Skip(startNum), item => item.itemType == ItemType.wing ? wingWeight : 1);
    }

    public ItemController? GetRandomDefaultRegionItem() =>
        Draw(
            _defaultRegionItems,
            item => item.localFrequency * (item.isGoodApple ? RunStat.Get(StatKind.Lucky) + 1 : 1)
        );

    private ItemController? DrawTrackItem() => GetRandomDefaultItem(0, disableWing: _gameManager.player.isFlying);

    private static ItemController? Draw(IEnumerable<ItemController> templates, Func<ItemController, float> weigh)
    {
        float draw = Random.Range(0, templates.Sum(weigh));
        // Takes each weight off the draw until nothing is left: with weights 1, 1.5 and 1, a draw
        // of 2.2 falls to 1.2, then -0.3, and picks the second. An empty list gives null.
        return templates.FirstOrDefault(template => (draw -= weigh(template)) <= 0);
    }
}
