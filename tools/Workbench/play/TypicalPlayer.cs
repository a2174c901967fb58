using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>What a player has by a level, after the careers that the verb "career" plays.</summary>
public static class TypicalPlayer
{
    private const int LEVEL_WITH_A_PET = 5;
    private const int LEVEL_WITH_TWO_PETS = 10;

    /// <summary>The share of the blessings open to a player that she has found the gold and the time for.</summary>
    private const float DILIGENCE = 0.7f;

    public static void GrowTo(int level)
    {
        Manager.userData.level = level;
        var open = Manager.config.stat.FindAll(row => row.reqLevel <= level);
        foreach (var levels in open.GroupBy(row => (StatKind)row.statKindId))
            Manager.stat.SetStatLevel(levels.Key, level == 1 ? 0 : (int)(levels.Max(row => row.level) * DILIGENCE));

        var stable = ConfigMount.GetSummonableMounts();
        var gift = ConfigMount.GetTutorialRewardMount()!;
        stable.Remove(gift);
        Mount(gift);
        if (level >= LEVEL_WITH_A_PET)
            Adopt(Pets.firstPet, stable[0]);
        if (level >= LEVEL_WITH_TWO_PETS)
            Adopt(Pets.secondPet, stable[1]);
        foreach (var mount in stable.Append(gift))
            Manager.stat.SetMountLevel(mount, Math.Clamp(level / 3, 1, Manager.config.mountLevel.Count));
    }

    /// <summary>The n-th outfit. Any run of numbers as long as the skin table shows every skin, mount and pet.</summary>
    public static void Dress(int n)
    {
        ConfigSkin[] skins = [.. Manager.config.skin.Values];
        ConfigMount[] mounts = [.. Manager.config.mount.Values];
        var skin = skins[n % skins.Length];
        foreach (var kind in Enum.GetValues<StatKind>())
            Manager.stat.SetStatLevel(kind, Manager.stat.GetStatLevel(kind), skin.characterId);
        Wear(skin.characterId, skin.skinIndex);
        Mount(mounts[n % mounts.Length]);
        Adopt(Pets.firstPet, mounts[(n + 1) % mounts.Length]);
        Adopt(Pets.secondPet, mounts[(n + mounts.Length / 2) % mounts.Length]);
    }
}
