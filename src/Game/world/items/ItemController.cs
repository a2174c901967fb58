/*
 * Holds the state of one item from its placing to its pick-up. ItemManager takes a copy from a
 * pool, sets defaultItem and position, and calls Reset; an item thrown from a kill then gets
 * SetCreatePosition and flies to its place. Gain records the owner, raises the side effects and
 * hides the sprite, but leaves the item in ItemManager's list, which takes it off later. An item
 * left behind is checked once in OnFrame and may be reported to the player.
 */
using static Thornwhirl.Game.ConfigMissionCheckCode;

namespace Thornwhirl.Game;

/// <summary>A pick-up on the track. What it does to the princess is hers to apply.</summary>
public class ItemController : Component
{
    public enum ItemType
    {
        random,
        magnet,
        shield,
        power,
        wing,
        apple,
        giftbox,

        /// <summary>No item: a copy that has been applied, or an empty effect slot.</summary>
        end,
    }

    private const float PASSED_DISTANCE = 200;

    /// <summary>
    /// The template this copy came from. Reset reads it without a check, and ItemManager uses it to
    /// find the pool to return to.
    /// </summary>
    public ItemController? defaultItem;

    /// <summary>Above 0 for the items that only a region grows.</summary>
    public int limitedRegionId;
    public ItemType itemType;
    public float itemBonusValue;
    public float duration;

    /// <summary>Whether leaving it behind is reported to the princess.</summary>
    public bool hasSkipEffect;
    public float absorption;
    public float magnetism;

    /// <summary>Its weight among the region's items.</summary>
    public float localFrequency;
    /// <summary>
    /// Null until the item is picked up; being set is also what marks it as collected.
    /// </summary>
    public UnitController? owner;
    public bool bAbsorptionStart;
    public bool checkedSkipEffect;
    public AnimationController? localParticleVfx;

    /// <summary>
    /// Holds a flight in progress only while isBeingCreated is true.
    /// </summary>
    private ArcFlight _flight;
    private ItemManager _itemManager = null!;
    private GameManager _gameManager = null!;

    public bool isBeingCreated { get; set; }

    public float Duration =>
        duration + RunStat.Get(itemType == ItemType.wing ? StatKind.FlyDuration : StatKind.ItemDuration);

    public bool isGoodApple => itemType == ItemType.apple && itemBonusValue > 0;
    public SpriteRenderer spriteRenderer => field ??= Require<SpriteRenderer>();

    /// <summary>
    /// Undoes what the last use left on a pooled copy: the owner, the flags, the hidden sprite, and
    /// the type and scale, which are read from the template again.
    /// </summary>
    public void Reset()
    {
        isBeingCreated = bAbsorptionStart = checkedSkipEffect = false;
        owner = null;
        sceneObject.localScale = defaultItem!.sceneObject.localScale;
        itemType = defaultItem.itemType;
        spriteRenderer.enabled = true;
        if (localParticleVfx is not null)
            VfxManager.instance.PlayCarried(localParticleVfx);
    }

    public void Gain(UnitController owner)
    {
        // An item in flight cannot be picked up, and a second touch does nothing.
        if (isBeingCreated || this.owner is not null)
            return;
        this.owner = owner;

        var player = _gameManager.player;
        // Region items count neither for the mission and the total nor for the gauge.
        if (limitedRegionId == 0)
        {
            MissionCheckCode.GainItem.Raise();
            EventManager.TriggerEvent("totalItem", 1);
            if ((player.flyCharge > 0 || player.sleepyhead >= 1) && !player.flyByflyCharge)
                player.SpecialAbilityGaugeByCount++;
        }
        // The value is a probability: 0.2 kills the ordinary enemies on about one pick-up in five.
        if (player.coinFestival > 0 && Random.Range(0f, 1f) < player.coinFestival)
            EnemyManager.instance.AllKillNormalEnemy(isCoinFestival: true);

        _itemManager.CreateItemVfx(this);
        if (itemType is ItemType.magnet or ItemType.shield)
            Manager.audio.PlayMagnet();
        else if (itemType != ItemType.wing)
            Manager.audio.PlayPower();
        spriteRenderer.enabled = false;
        RemoveGlow();
    }

    public void SkipItem()
    {
        // Only apples with a positive bonus are reported, even if hasSkipEffect is set on another
        // item.
        if (isGoodApple)
            _gameManager.player.SkipItem(this);
    }

    /// <summary>
    /// Call it after Reset, which clears isBeingCreated, and after the item has been put at its
    /// starting point, from which the arc begins.
    /// </summary>
    public void SetCreatePosition(Vector2 pos, float createTime)
    {
        _flight = new ArcFlight(sceneObject.position, pos, createTime);
        isBeingCreated = true;
    }

    protected override void OnCreate()
    {
        _itemManager = ItemManager.instance;
        _gameManager = GameManager.instance;
    }

    protected override void OnFrame()
    {
        float step = _gameManager.deltaTime;
        if (step <= 0 || _gameManager.waitStart)
            return;
        if (isBeingCreated)
        {
            // The flight sets the position outright and so overrides the scrolling by ItemManager;
            // the target must already allow for the ground's movement.
            sceneObject.position = _flight.Advance(step);
            isBeingCreated = !_flight.hasLanded;
        }

        bool isWatched = hasSkipEffect && owner is null && !checkedSkipEffect;
        // With the player at 300, the item counts as passed below 100. The flag is set first, so
        // this happens once per use.
        if (isWatched && sceneObject.x < _gameManager.player.sceneObject.x - PASSED_DISTANCE)
        {
            checkedSkipEffect = true;
            SkipItem();
        }
    }

    protected override void OnDisable() => RemoveGlow();

    private void RemoveGlow()
    {
        // Reached both on pick-up and on disabling, when the effect manager may already be gone.
        if (localParticleVfx is not null && _gameManager.vfxManager.IsAlive())
            _gameManager.vfxManager.RemoveVfx(localParticleVfx);
    }
}
