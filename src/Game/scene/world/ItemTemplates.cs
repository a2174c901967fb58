/*
 * Builds the item manager and, under it, one node for each item that can be picked up. Item gives
 * them all the same trigger, layer, tag and glow, so they differ only in sprite and in the values
 * of their controller. The two apples share one item type and get their values through Apple. The
 * pick-up effect is built once and kept by the manager, while each item owns its glow.
 */
using static Thornwhirl.Game.ItemController;

namespace Thornwhirl.Game;

public static class ItemTemplates
{
    /// <summary>
    /// The controller keeps its region as an int, hence the cast.
    /// </summary>
    private const int APPLE_FOREST = (int)ConfigRegion.ConfigRegionType.AppleForest;

    /// <summary>
    /// The manager is made first because the pick-up effect is written into its field while the
    /// children are built. Durations and bonuses that are not given, such as the wing's bonus, stay
    /// at the controller's defaults.
    /// </summary>
    public static SceneObject Items()
    {
        // Above a rider's head: an item takes a jump, and a poison apple is easily left alone.
        var manager = new ItemManager { itemCreatePositionHeight = 350, itemCreatePositionDistance = 600 };
        return Node("ItemManager")
            .With(manager)
            .Children(
                Item("item_random", new() { itemType = ItemType.random }),
                Item(
                    "item_magnet",
                    new()
                    {
                        itemType = ItemType.magnet,
                        duration = 10,
                        itemBonusValue = 800,
                    }
                ),
                Item(
                    "item_shield",
                    new()
                    {
                        itemType = ItemType.shield,
                        duration = 15,
                        itemBonusValue = 1,
                    }
                ),
                Item(
                    "item_power",
                    new()
                    {
                        itemType = ItemType.power,
                        duration = 8,
                        itemBonusValue = 1,
                    }
                ),
                Item("item_wing", new() { itemType = ItemType.wing, duration = 4 }),
                Item("item_apple", Apple(bonus: 0.5f, duration: 20, frequency: 3)),
                Item("item_apple_poison", Apple(bonus: -0.25f, duration: 8, frequency: 1)),
                RunEffect.Node("item_pickup").As(out manager._vfxItemGetParticle)
            );
    }

    /// <summary>
    /// The sign of the bonus tells a good apple from a poisoned one, as both have the type apple.
    /// With 0.5 hasSkipEffect is true, with -0.25 it is false; a bonus of 0 would count with the
    /// poisoned ones. Both are limited to the same region, where their local frequencies are 3 to
    /// 1.
    /// </summary>
    private static ItemController Apple(float bonus, float duration, float frequency) =>
        new()
        {
            itemType = ItemType.apple,
            limitedRegionId = APPLE_FOREST,
            itemBonusValue = bonus,
            duration = duration,
            localFrequency = frequency,
            hasSkipEffect = bonus > 0,
        };

    /// <summary>
    /// Order 20 draws items over the coins, which use 5 and 6 on the same sorting layer. The circle
    /// is a trigger, so an item is noticed on touch but never stops whoever runs into it.
    /// </summary>
    private static SceneObject Item(string sprite, ItemController item) =>
        Node(sprite)
            .OnLayer(Layers.Item)
            .Tagged(Tags.Item)
            .With(
                new SpriteRenderer
                {
                    sprite = Assets.Sprite(sprite),
                    sortingLayer = SortingLayers.Item,
                    sortingOrder = 20,
                }
            )
            .With(new CircleCollider { radius = 65, isTrigger = true })
            .With(item)
            .Children(RunEffect.Node("item_glow", loop: true, SortingLayers.Item).As(out item.localParticleVfx));
}
