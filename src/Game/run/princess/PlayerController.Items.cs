/*
 * Applies the items she picks up and keeps their effects going until they run out. TouchItem
 * passes a pickup to ApplyItem, which fills the record of its kind through StartEffectOf;
 * UpdateItems then counts active records down, pulls in coins and starts wing flights. Each kind
 * has one lasting record in _dictAppliedItems, and its itemType doubles as the on/off switch.
 * Shield hits and death remove effects early through RemoveAppliedItem.
 */
using static Thornwhirl.Game.ConfigMissionCheckCode;
using ItemType = Thornwhirl.Game.ItemController.ItemType;

namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const float AUTO_MAGNET_RANGE = 1000;
    private const float BLINK_TIME = 3;
    private const float BLINK_PERIOD = 0.25f;
    private const float BLINK_OFF_TIME = 0.1f;

    /// <summary>
    /// One record for each real kind, created inactive. Records are switched on and off but not
    /// added or removed, so looping over them while effects end is fine.
    /// </summary>
    private readonly Dictionary<ItemType, AppliedItem> _dictAppliedItems = Enum.GetValues<ItemType>()
        .Where(type => type is not (ItemType.random or ItemType.end))
        .ToDictionary(type => type, _ => new AppliedItem());

    public bool HasItem(ItemType itemType) => CheckCurItemType(itemType, true, true, true);

    /// <summary>
    /// The three flags choose which signs of the bonus count, so a caller can tell a good apple,
    /// above zero, from a poisoned one, below zero. An inactive kind gives false.
    /// </summary>
    public bool CheckCurItemType(ItemType itemType, bool checkZero, bool checkPositive, bool checkNegative) =>
        _dictAppliedItems.TryGetValue(itemType, out var item)
        && item.isActive
        && item.itemBonusValue switch
        {
            > 0 => checkPositive,
            < 0 => checkNegative,
            _ => checkZero,
        };

    /// <summary>
    /// Inactive items add 0, and a poisoned apple lowers the sum: power 0.5 with an apple of -0.2
    /// gives 0.3.
    /// </summary>
    public float GetItemPowerBuff() =>
        _dictAppliedItems[ItemType.power].activeBonus + _dictAppliedItems[ItemType.apple].activeBonus;

    public void ApplyItem(ItemController? item)
    {
        if (item is null)
            return;
        _vfxManager.PlayCopy(_vfxItemGetParticle, waist);
        // Kinds without a record show the pickup sparkle and do nothing else.
        if (!_dictAppliedItems.ContainsKey(item.itemType))
            return;
        // With allItemEffect set, one pickup starts all the default kinds below. Region-limited
        // items and wings are left out of that and work alone.
        if (allItemEffect <= 0 || item.limitedRegionId != 0 || item.itemType == ItemType.wing)
        {
            StartEffectOf(item, true);
            return;
        }
        foreach (var other in _itemManager.GetDefaultItemList())
        {
            // Wings are skipped so that an ordinary pickup does not send her flying; just the kind
            // she really took is announced.
            if (other.itemType is not (ItemType.random or ItemType.wing or ItemType.end))
                StartEffectOf(other, other.itemType == item.itemType);
        }
    }

    public void ApplyItemEffect(AppliedItem appliedItem, bool showNotice)
    {
        if (showNotice)
            Announce(appliedItem);
        // The record's itemType must be set by now, since the effects are looked up by it.
        foreach (var effect in GetItemEffects(appliedItem.itemType))
            effect.Activate();

        if (appliedItem.itemType == ItemType.magnet)
            appliedItem.itemDurationRemain += RunStat.Get(StatKind.MagnetBonus);
        var missions = MissionManager.instance;
        bool summonsPrince = appliedItem.itemType == ItemType.power && RunStat.Rounded(StatKind.PowerPrinceTime) > 0;
        // Setting the count to the mission's goal completes it at once, which is how a power item
        // can bring on prince time.
        if (summonsPrince && missions.curMission is { } mission)
            missions.SetMissionCount(mission.completeCount);
    }

    public void RemoveAppliedItem(AppliedItem appliedItem)
    {
        // Effects are looked up before the type is overwritten; afterwards the record no longer
        // says which ones were showing.
        foreach (var effect in GetItemEffects(appliedItem.itemType))
            effect.Deactivate();
        appliedItem.itemType = ItemType.end;
    }

    public void RemoveItemEffects()
    {
        foreach (var item in _dictAppliedItems.Values)
            RemoveAppliedItem(item);
    }

    /// <summary>Running past a good apple ends the effect of the one before.</summary>
    public void SkipItem(ItemController item)
    {
        var apple = _dictAppliedItems[ItemType.apple];
        // A poisoned apple has a negative bonus, so running past a good one does not cure it.
        if (item.itemType != ItemType.apple || apple.activeBonus <= 0)
            return;
        hud.ShowNotice(hud.iconApple, Messages.Battle.FailApple, LONG_NOTICE);
        RemoveAppliedItem(apple);
    }

    /// <summary>Blinks the effects of the items that are about to run out.</summary>
    public void UpdateItemVfx()
    {
        foreach (var item in _dictAppliedItems.Values)
        {
            // A record removed early can still hold a time in this range, but its type is then end
            // and it has no effects to blink.
            if (item.itemDurationRemain is <= 0 or >= BLINK_TIME)
                continue;
            // Within each quarter second the effect shows for 0.15 and hides for 0.1: at 1.20 left
            // the remainder is 0.20 and it shows, at 1.05 it is 0.05 and it hides.
            foreach (var effect in GetItemEffects(item.itemType))
                effect.sceneObject.SetActive(item.itemDurationRemain % BLINK_PERIOD > BLINK_OFF_TIME);
        }
    }

    public void UpdateCoinGain(float distance)
    {
        var centre = position;
        foreach (var coin in _coinManager.GetCoinList())
        {
            // Coins that already have an owner are passed over, so one being collected is not
            // claimed again.
            if (coin.owner is null && Vector2.Distance(centre, coin.sceneObject.position) < distance)
                coin.Gain(this, false);
        }
    }

    private void TouchCoin(CoinController coin)
    {
        if (coin.gainComplete)
            return;
        flags.lastJumpGetCoinCount++;
        coin.Gain(this, true);
    }

    private void TouchItem(ItemController item)
    {
        item.Gain(this);
        // The end value marks an item as used up. It is set below after the first contact, so
        // further contacts do not apply the item again.
        if (item.itemType == ItemType.end)
            return;
        ApplyItem(item.itemType == ItemType.random ? _itemManager.GetRandomDefaultItem(1, false) : item);
        item.itemType = ItemType.end;
    }

    private void StartEffectOf(ItemController item, bool showNotice)
    {
        var record = _dictAppliedItems[item.itemType];
        record.itemType = item.itemType;
        // A new pickup overwrites the old time and bonus rather than adding to them. With
        // allItemEffect at 0.4, a 10 second item lasts 10 * (1 - 0.4) = 6, the price of getting
        // several at once.
        record.itemDurationRemain = item.Duration * (1 - allItemEffect);
        record.itemBonusValue = item.itemBonusValue;
        ApplyItemEffect(record, showNotice);
    }

    private void Announce(AppliedItem item)
    {
        switch (item.itemType)
        {
            case ItemType.magnet:
                Announce(MissionCheckCode.GainItemMagnet, hud.iconMagnet, Messages.Battle.magnetItem);
                break;
            case ItemType.shield:
                Announce(MissionCheckCode.GainItemShield, hud.iconShield, Messages.Battle.shieldItem);
                break;
            case ItemType.power:
                Announce(MissionCheckCode.GainItemPower, hud.iconPowerup, Messages.Battle.powerupItem);
                break;
            case ItemType.wing:
                Announce(MissionCheckCode.GainItemFly, hud.iconWing, Messages.Battle.wingItem);
                break;
            case ItemType.apple:
                var (icon, text) =
                    item.itemBonusValue > 0
                        ? (hud.iconApple, Messages.Battle.Apple)
                        : (hud.iconPoisonApple, Messages.Battle.PoisonApple);
                // The bonus is a share, shown as a percentage: 0.25 becomes 25.
                hud.ShowNotice(icon, text.Format(MathF.Round(item.itemBonusValue * 100, 2)), LONG_NOTICE);
                break;
        }
    }

    private void Announce(MissionCheckCode counted, Sprite? icon, MessageModel text)
    {
        counted.Raise();
        hud.ShowNotice(icon, text, LONG_NOTICE);
    }

    private void UpdateItems(float dt)
    {
        foreach (var item in _dictAppliedItems.Values)
        {
            if (item.isActive)
                UpdateItem(item, dt);
        }
        UpdateItemVfx();

        // Any one of three sources switches the automatic magnet on: time left, the permanent one,
        // or a combo that has reached autoMagnetCombo.
        bool isAutoMagnetOn = remainAutoMagnetTime > 0 || permanentMagnet || curComboCount >= autoMagnetCombo;
        // A magnet item has already pulled with its own radius in UpdateItem, so the automatic one
        // steps in only without it, including the step in which the item runs out.
        if (isAutoMagnetOn && !HasItem(ItemType.magnet))
            UpdateCoinGain(AUTO_MAGNET_RANGE);
    }

    private void UpdateItem(AppliedItem item, float dt)
    {
        item.itemDurationRemain -= dt;
        if (item.itemType == ItemType.magnet)
            UpdateCoinGain(item.itemBonusValue);
        if (item.itemType == ItemType.wing)
        {
            // A wing is spent in its first step: its time becomes flight time and the record is
            // closed, so it cannot start a second flight.
            item.itemType = ItemType.end;
            if (isFlying && flyDurationRemain > 0)
                flyDurationRemain = item.itemDurationRemain;
            else
                Fly(item.itemDurationRemain);
        }
        // Time and use both end an effect: a shield goes here if its hits have not run out before.
        if (item.itemDurationRemain <= 0)
            RemoveAppliedItem(item);
    }

    /// <summary>The effect of one kind of item. The bonus is a radius, a number of hits or a share of attack power.</summary>
    public sealed class AppliedItem
    {
        public ItemType itemType = ItemType.end;
        public float itemDurationRemain;
        public float itemBonusValue;

        /// <summary>
        /// Time and bonus keep their old values after removal, so this must be asked before
        /// trusting them.
        /// </summary>
        public bool isActive => itemType != ItemType.end;

        public float activeBonus => isActive ? itemBonusValue : 0;
    }
}
