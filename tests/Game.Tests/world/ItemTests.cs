/*
 * Follows items from being placed to being taken, missed, worn off and reused. Put places a copy
 * of a template 1500 units ahead of the princess, and Take adds a timed jump to catch it. Items
 * that leave the list go back to a pool, so a later Put may return an object that a test already
 * knows. An item's owner is null until someone takes it.
 */
using static Thornwhirl.Game.ItemController;

namespace Thornwhirl.Game.Tests;

public class ItemTests : RunScenario
{
    private static ItemManager items => ItemManager.instance;

    [Fact]
    public void AnItemTakesAJumpAndIsItselfAgainWhenReused()
    {
        RunAlone();
        var taken = Record("totalItem");
        var shield = items.GetDefaultItemList().Single(item => item.itemType == ItemType.shield);
        var missed = Put(shield);
        // Nobody jumps here, so the list empties because the shield was left behind, and its owner
        // must still be null.
        game.WaitUntil(() => items.GetItemList().Count == 0);
        Assert.Null(missed.owner);

        var copy = Take(shield);
        Assert.True(princess.CheckCurItemType(ItemType.shield, false, true, false));
        Assert.Equal([1], taken);

        game.WaitUntil(() => items.GetItemList().Count == 0);
        // Puts shields until the pool returns the one she took, which must then be visible again.
        while (Put(shield) != copy) { }
        Assert.Equal((ItemType.shield, true), (copy.itemType, copy.spriteRenderer.enabled));
    }

    [Fact]
    public void PassingAGoodAppleEndsItsEffectButPassingAPoisonOneDoesNot()
    {
        RunAlone();
        // The dictionary doubles as a check, since a second good or a second poison apple in the
        // list would throw for a duplicate key.
        var apples = items.GetDefaultRegionItemList().ToDictionary(apple => apple.isGoodApple);
        bool IsFed() => princess.CheckCurItemType(ItemType.apple, false, true, false);
        Take(apples[true]);

        // The poison apple goes first: the check at the start of the second round proves that
        // passing it left the effect in place.
        foreach (bool isGood in (bool[])[false, true])
        {
            Assert.True(IsFed());
            // Put measures from her current position, so in mid-air the apple would be placed
            // relative to the wrong height.
            game.WaitUntil(() => princess.IsGrounded);
            var apple = Put(apples[isGood]);
            game.WaitUntil(() => apple.sceneObject.x < princess.position.X - 300);
        }

        Assert.False(IsFed());
    }

    [Fact]
    public void DrawsLeaveOutTheRandomItemAndWingsWhenAskedTo()
    {
        Launch();

        var drawn = Enumerable.Range(0, 200).Select(_ => items.GetRandomDefaultItem(1, disableWing: true)!.itemType);

        // With 200 draws a permitted kind is hardly ever missed, so the comparison shows both that
        // these three occur and that nothing else does.
        Assert.Equal([ItemType.magnet, ItemType.shield, ItemType.power], drawn.Distinct().Order());
    }

    [Fact]
    public void APowerItemsAuraOutlastsAnAppleAndBlinksBeforeItGoes()
    {
        RunAlone();
        var aura = princess.sceneObject.Child("Effects/FX_power_up");
        var apple = items.GetDefaultRegionItemList().Single(item => item.isGoodApple);
        StagedRun.Give(ItemType.power);
        princess.ApplyItem(apple);

        princess.SkipItem(apple);

        // Power and apple ran together. Skipping the apple ends only the apple, and the aura stays
        // with the power.
        Assert.True(aura.activeSelf && !princess.HasItem(ItemType.apple));
        // Going dark is taken for a blink only because the aura is back within 0.2 seconds; it
        // must then be off once the power has ended.
        game.WaitUntil(() => !aura.activeSelf, seconds: 20);
        game.WaitUntil(() => aura.activeSelf, seconds: 0.2);
        game.WaitUntil(() => !princess.HasItem(ItemType.power), seconds: 3);
        Assert.False(aura.activeSelf);
    }

    [Fact]
    public void ADeadPrincessTakesNoItem()
    {
        RunAlone();
        var wing = Put(items.GetDefaultItemList().Single(item => item.itemType == ItemType.wing));
        princess.Dead();

        // The trigger is called directly, so the contact is certain and only her being dead can
        // keep her from flying.
        princess.OnTriggerEnter(wing.Require<Collider>());
        game.Step(2);

        Assert.False(princess.isFlying);
    }

    [Fact]
    public void AnItemThrownOutOfAKillLandsAndItsGlowGoesOutWhenItIsTaken()
    {
        RunAlone();
        items.CreateItemByKill(track.lastTile!.bounds.min);
        var item = items.GetItemList()[^1];

        // While the item is still being thrown, Gain has no effect; the same call succeeds after
        // it has landed.
        item.Gain(princess);
        Assert.Null(item.owner);
        game.WaitUntil(() => !item.isBeingCreated, seconds: 0.6);
        Assert.Equal(princess.position.Y + items.itemCreatePositionHeight, item.sceneObject.y, 2f);
        Assert.True(item.localParticleVfx!.isActive);

        item.Gain(princess);
        Assert.False(item.localParticleVfx.isActive);
    }

    private static ItemController Put(ItemController template)
    {
        items.CreateItemByTile(princess.position + new Vector2(1500, 0), template, 0);
        // Relies on a new item being added at the end of the list.
        return items.GetItemList()[^1];
    }

    private ItemController Take(ItemController template)
    {
        var item = Put(template);
        // The condition also acts: once the item is nearer than 250 units, Jump is tried each time
        // until it succeeds.
        game.WaitUntil(() => item.sceneObject.x - princess.position.X < 250 && princess.Jump(false));
        game.WaitUntil(() => item.owner is not null, 1);
        return item;
    }
}
