/*
 * Does the menu work of a simulated player directly on the game's managers, and through the screen
 * where a canvas has to be sat through. Do is the whole round, and TakeBonuses goes before it
 * while the game-over screen is open. What is gained goes to the note callback. Equip is static
 * and needs no driver, so it also serves while the game is being set up.
 */
using static Thornwhirl.Game.AchievementProgressResultModel;

namespace Thornwhirl.Workbench;

/// <summary>What a player does between runs: she collects, blesses, trains, summons with what is left, and dresses.</summary>
internal sealed class Chores(GameDriver game, Action<string, object> note)
{
    private const int SNOW_WHITE = 0;

    /// <summary>She hurries the witch only with Glint beyond this, which is meant for the store.</summary>
    private const int GLINT_PUT_BY = 150;

    private static UserDataManager data => Manager.userData;

    private static StatManager stat => Manager.stat;

    /// <summary>Her mount and her pets: the best graded that she owns.</summary>
    private static List<ConfigMount> stable =>
        [
            .. Manager
                .config.mount.Values.Where(mount => mount.IsOwned())
                .OrderByDescending(stat.GetMountLevel)
                .ThenByDescending(stat.GetItemGrade),
        ];

    public static void Equip()
    {
        var skin = Manager
            .config.skin.FindAll(row => row.characterId == SNOW_WHITE && row.IsOwned())
            .MaxBy(stat.GetItemGrade);
        // The list is sorted anew at each reading, so it is taken once: the best is ridden and the
        // next two are pets. With fewer than three, the empty places get the default.
        var mounts = stable;
        stat.SetCharacterSkin(SNOW_WHITE, skin);
        stat.SetCharacterSkin(SNOW_WHITE, skin, isClothe: true);
        stat.SetCharacterMount(SNOW_WHITE, mounts.ElementAtOrDefault(0));
        stat.SetCharacterPet(SNOW_WHITE, mounts.ElementAtOrDefault(1), Pets.firstPet);
        stat.SetCharacterPet(SNOW_WHITE, mounts.ElementAtOrDefault(2), Pets.secondPet);
        stat.UseThisCharacter(SNOW_WHITE);
    }

    /// <summary>The gift and the ad of the game-over screen.</summary>
    public void TakeBonuses()
    {
        foreach (var type in new[] { GameOverCanvas.Panel.Type.Gift, GameOverCanvas.Panel.Type.Ad })
        {
            string button = $"Item[{(int)type}]/Button";
            if (!game.CanTap(button))
                continue;
            game.Tap(button);
            SitThrough<RewardCanvas>();
        }
    }

    public void Do()
    {
        // The order matters: rewards come first so that they can be spent, summons get only the
        // gold that blessings and training leave, and dressing comes last so that new finds are
        // worn.
        Collect();
        Bless();
        Train();
        // Ends only when the gold is below the price, so it relies on each summon being paid for
        // by the time its canvas has closed.
        while (data.gold >= Manager.config.setting.gachaPrice)
        {
            // Noted before the canvas opens, while the count does not yet include this summon.
            note("summon", data.summonCount + 1);
            Manager.ux.canvas.Show<SummonCanvas>(eventParam: new(true));
            SitThrough<SummonCanvas>();
        }
        Equip();
    }

    private void Collect()
    {
        // Searches afresh for each reward, so achievements completed by a payout are collected
        // too. Confirming has to take the record out of the waiting state, or the same one would
        // be found again.
        while (
            Manager.achievement.dicAchievementComplete.Values.FirstOrDefault(record =>
                record.state == AchievementCompleteState.waitRewardConfirm
            )
                is { achievement: { } row }
        )
        {
            Manager.achievement.SetRewardConfirmToComplete(row.id);
            new AchievementPayout(row).Pay();
            note("reward", row.id);
        }
    }

    private void Bless()
    {
        // With 200 Glint, a cost of 50 leaves 150 and is paid, while a cost of 51 is not. If the
        // learning is not finished, no new one is begun.
        if (!stat.ImmediateFinish(useTicket: data.glint - stat.ImmediateFinishCost() >= GLINT_PUT_BY))
            return;
        // Only the next level of each blessing is considered, and only if her own level allows it.
        // A favoured one is ranked at half its price: at 300 gold it counts as 150 and beats
        // another at 200.
        var cheapest = Manager
            .config.stat.FindAll(row =>
                row.level == stat.GetStatLevel((StatKind)row.statKindId) + 1 && row.reqLevel <= data.level
            )
            .MinBy(row => TypicalPlayer.Favours((StatKind)row.statKindId) ? row.gold / 2 : row.gold);
        if (cheapest is not null && stat.BeginLearning((StatKind)cheapest.statKindId))
            note("blessing", $"{(StatKind)cheapest.statKindId} {cheapest.level}");
    }

    /// <summary>Mounts are kept at about the level of her blessings, so that there is gold left to summon with.</summary>
    private void Train()
    {
        foreach (var (slot, mount) in stable.Take(data.mountTrainingSlotCount).Index())
        {
            // The finish is tried last, and only on a mount that is learning. A slot whose trainee
            // cannot be finished stays as it is.
            if (
                stat.GetMountTrainingSlot(slot) is { } trainee
                && stat.IsLearning(trainee)
                && !stat.ImmediateFinish(trainee)
            )
                continue;
            // The ranking shifts as levels rise, so this mount may be learning in another slot.
            // With attack at 5, a mount at 5 is trained to 6 and one at 6 has to wait.
            if (stat.IsLearning(mount) || stat.GetMountLevel(mount) > stat.GetStatLevel(StatKind.Attack))
                continue;
            stat.SetMountTrainingSlot(slot, mount);
            if (stat.BeginLearning(mount))
                note("training", $"{mount.specialAttackName} {stat.GetMountLevel(mount) + 1}");
            // Saved even if no learning began, since the slot has been given its mount by then.
            stat.SaveMountTraining();
        }
    }

    private void SitThrough<T>()
        where T : CanvasScript
    {
        const double WATCHING = 4;
        game.WaitUntilOpen<T>();
        game.Wait(WATCHING);
        // Escape is pressed only when nothing is busy, and the next check sees whether it closed
        // the canvas. It may take several presses.
        game.WaitUntil(() =>
        {
            if (Manager.ux.canvas.isBusy)
                return false;
            if (!Manager.ux.canvas.IsOpen<T>())
                return true;
            game.Press(Key.Escape);
            return false;
        });
    }
}
