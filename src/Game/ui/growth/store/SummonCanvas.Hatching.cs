/*
 * Carries out one summon, from payment to the revealed prize. Summon books the cost, the count and
 * the ownership in user data, waits in Hatch until the egg's animation has ended, and then lets
 * Reveal fill the prize view and Announce raise the achievement events. It is a coroutine, so the
 * code before the first yield runs in one go and the rest follows in later frames. The key decides
 * whether the prize is looked up among mounts or skins.
 */
using System.Collections;
using static Thornwhirl.Game.ConfigAchievement;

namespace Thornwhirl.Game;

public partial class SummonCanvas
{
    private const string EGG_WAITING = "action_1";
    private const string EGG_HATCHING = "action_2";
    private const string DRUM_ROLL = "sfx-summon-roll";
    private const string FANFARE = "sfx-summon-reveal";
    private const float FIRST_STAR_DELAY = 0.6f;
    private const float STAR_INTERVAL = 0.11f;

    /// <summary>
    /// Links the animation's completed callback to the coroutine that waits in Hatch.
    /// </summary>
    private bool _isEggTremblingCompleted;

    /// <summary>Books one summon at once, so that closing the screen loses nothing, and then shows it.</summary>
    public IEnumerator Summon(string key)
    {
        // Read before the booking below changes it, because both the "New" mark and the refund
        // depend on the earlier state.
        var hasItem = Manager.userData.GetHasItem(key);
        bool wasOwned = hasItem != ItemStatus.None;
        // In the tutorial nothing is paid and no duplicate is counted; a single star is shown.
        int starCount = isTutorial ? TakeTutorialGift() : PayAndCount(key);
        tStarLevelStarTemplate.Rebuild(
            Enumerable.Range(0, Math.Min(starCount, ConfigCollectible.MAX_GRADE)),
            (star, index) => star.PopIn(FIRST_STAR_DELAY + index * STAR_INTERVAL)
        );
        // Further copies raise the grade until the stars are full. The refund starts with the copy
        // after that, when the count is MAX_GRADE + 1.
        bool isDuplicate = wasOwned && starCount > ConfigCollectible.MAX_GRADE;

        Manager.userData.summonCount++;
        if (isDuplicate)
            Manager.userData.AddGlint(Manager.config.setting.glintPerBoostTicket, AddGlintType.Summon);
        if (!wasOwned)
            Manager.userData.SetHasItem(key, ItemStatus.EarnByGold);

        yield return Hatch();

        // A key found in neither table ends the routine here, before the prize view, the events
        // and the save.
        if ((key.Contains("mount") ? ConfigMount.Find(key) : (ConfigCollectible?)ConfigSkin.Find(key)) is not { } prize)
        {
            Application.Fail($"The summoned item {key} is neither a skin nor a mount.");
            yield break;
        }
        Reveal(prize, isNew: !wasOwned, isDuplicate);
        Announce(prize, isDuplicate);
        Manager.social.SaveGame();
    }

    /// <returns>The stars to show.</returns>
    private static int TakeTutorialGift()
    {
        // The game-over screen may not exist, in which case there is nothing to update.
        Manager.ux.canvas.Get<GameOverCanvas>()?.UpdateGold(true);
        return 1;
    }

    private static void Announce(ConfigCollectible prize, bool isDuplicate)
    {
        bool isMount = prize is ConfigMount;
        EventManager.TriggerEvent(isMount ? CHECK_KEY_FIRST_VEHICLE : CHECK_KEY_FIRST_SKIN, 1);
        // An owned item that still gained a star is no duplicate here and goes to the "new"
        // events. Those send the total owned, which includes this prize because ownership was
        // booked earlier.
        if (isDuplicate)
            EventManager.TriggerEvent(
                isMount ? CHECK_KEY_SAME_VEHICLE : CHECK_KEY_SAME_SKIN,
                Manager.userData.GetItemDuplicateCount(prize.productId)
            );
        else if (isMount)
            EventManager.TriggerEvent(CHECK_KEY_NEW_VEHICLE, Collectibles.ownedMountCount);
        else
            EventManager.TriggerEvent(CHECK_KEY_NEW_SKIN, Manager.config.skin.Values.Count(Collectibles.IsOwned));
    }

    /// <returns>How often the item has now been had.</returns>
    private int PayAndCount(string key)
    {
        // Gold is taken just when _fixSummonItemKey is empty; the count and the summon event
        // follow either way.
        if (_fixSummonItemKey == "")
        {
            Manager.userData.SubtractGold(price);
            Manager.analytics.SendSpendCurrency("gacha", AnalyticsManager.GOLD, price);
        }
        Manager.userData.AddItemDuplicateCount(key);
        EventManager.TriggerEvent(CHECK_KEY_SUMMON, 1);
        // Read after the increase, so the result includes this summon.
        return Manager.userData.GetItemDuplicateCount(key);
    }

    private IEnumerator Hatch()
    {
        // The buttons go first, so that neither a second summon nor a cancel can be clicked while
        // the egg hatches.
        SetActive(false, tGold, tSummon, tCancel);
        // Reset before the animation starts; a value left from an earlier summon would end the
        // wait at once.
        _isEggTremblingCompleted = false;
        PlayEgg(EGG_HATCHING, loop: false).state!.completed += _ => _isEggTremblingCompleted = true;
        Manager.audio.PlaySFX(DRUM_ROLL);
        yield return Wait.Until(() => _isEggTremblingCompleted);
    }

    private SkeletonAnimation PlayEgg(string animation, bool loop)
    {
        var egg = tEggs.Require<SkeletonAnimation>();
        (egg.startingAnimation, egg.loop) = (animation, loop);
        // The animation and loop settings take effect on initialization, so a skeleton that is
        // already running has to be initialized anew. Its state is then a new one, which is why
        // Hatch attaches its handler after this call.
        egg.Initialize(overwrite: true);
        return egg;
    }

    private void Reveal(ConfigCollectible prize, bool isNew, bool isDuplicate)
    {
        SetActive(false, tShadow, tEggs);
        SetActive(true, tDeco, tStarLevel, tClose);
        tDuplicated.SetActive(isDuplicate);
        // Written for each prize, but visible just for a duplicate, as its parent was switched on
        // the line before.
        tDuplicated.Write("Refund/Text", $"+{Manager.config.setting.glintPerBoostTicket}");
        tDeco.Write("Name/Text", prize.name);
        tDeco.Write("Ability/Effect", prize.Desc(prize.Grade()));
        tDeco.Write("Ability/Text", prize.AbilityText(prize.Grade()));
        tDeco.Show("New", isNew);

        var vfx = GameManager.instance.vfxManager;
        foreach (var effect in effects)
        {
            // The opening burst plays once, while the other effects go on until they are removed.
            if (effect == _vfxRewardOpen)
                vfx.PlayOnce(effect, effect.position);
            else
                vfx.PlayUntilRemoved(effect, effect.position);
        }
        Manager.audio.PlaySFX(FANFARE);

        var view = tSkin.Require<SkeletonAnimation>();
        if (prize is ConfigMount mount)
            view.ShowMount(mount);
        else
            view.ShowSkin((ConfigSkin)prize);
    }
}
