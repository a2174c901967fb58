namespace Thornwhirl.Workbench;

/// <summary>Devices with players at different points of the game. Each takes an action that changes the profile further.</summary>
public static class Profiles
{
    private const int LEVEL = 18;
    private const int STAT_LEVEL = 6;
    private const int MOUNT_LEVEL = 4;

    /// <summary>A first launch.</summary>
    public static Device Fresh(Action? more = null) => new() { profile = more };

    /// <summary>Past the story and the tutorial, with today's access reward taken, so that nothing opens by itself.</summary>
    public static Device Beginner(Action? more = null) =>
        Fresh(() =>
        {
            SkipTheOpening();
            more?.Invoke();
        });

    /// <summary>A <see cref="Beginner"/> some weeks on: levels, money, both princesses, outfits, a mount and two pets.</summary>
    public static Device Advanced(Action? more = null) =>
        Beginner(() =>
        {
            Grow();
            Collect();
            more?.Invoke();
        });

    /// <summary>What makes a <see cref="Beginner"/>.</summary>
    public static void SkipTheOpening()
    {
        Manager.userData.isIntroPlayed = true;
        Manager.userData.tutorialCompleteOrSkip = true;
        Manager.userData.lastAccessRewardDate = Clock.now.Date.Ticks;
    }

    private static void Grow()
    {
        var data = Manager.userData;
        (data.level, data.playCount) = (LEVEL, 42);
        data.AddGold(124_800, AddGoldType.Purchase);
        data.AddGlint(365, AddGlintType.Test);
        data.exp = Manager.stat.GetMaxExp() * 3 / 5;
        foreach (int kind in Manager.config.stat.Values.Select(row => row.statKindId).Distinct())
            Manager.stat.SetStatLevel((StatKind)kind, STAT_LEVEL);
    }

    private static void Collect()
    {
        var data = Manager.userData;
        foreach (var (character, index) in new[] { (0, 1), (0, 4), (0, 5), (1, 0), (1, 2) })
            data.SetHasItem(ConfigSkin.Find(character, index), ItemStatus.EarnByGold);

        (int group, int index)[] stable = [(0, 4), (2, 0), (0, 1), (0, 0), (1, 1)];
        var mounts = Array.ConvertAll(stable, key => ConfigMount.Find(key.group, key.index)!);
        foreach (var mount in mounts)
        {
            data.SetHasItem(mount, ItemStatus.EarnByGold);
            Manager.stat.SetMountLevel(mount, MOUNT_LEVEL);
        }
        Manager.stat.SetCharacterMount(0, mounts[0]);
        Manager.stat.SetCharacterPet(0, mounts[1], Pets.firstPet);
        Manager.stat.SetCharacterPet(0, mounts[2], Pets.secondPet);
        Manager.stat.UseThisCharacter(0);
    }
}
