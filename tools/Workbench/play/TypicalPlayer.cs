using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>What a player has by a level, after the careers that the verb "career" plays.</summary>
public static class TypicalPlayer
{
    private const int LEVEL_WITH_A_PET = 5;
    private const int LEVEL_WITH_TWO_PETS = 10;

    /// <summary>How far the blessings that she cares less for lag behind health and the attacks.</summary>
    private const float LESSER_SHARE = 0.6f;

    /// <summary>The levels by which she has each tier of the achievements.</summary>
    private static readonly int[] TIER_LEVELS = [7, 18, 42, 58];

    public static bool Favours(StatKind kind) => kind is StatKind.HP or StatKind.Attack or StatKind.SpecialAttack;

    public static void GrowTo(int level)
    {
        Manager.userData.level = level;
        float blessings = 0.2f * level + 0.007f * level * level;
        foreach (var kind in Manager.config.stat.Values.Select(row => (StatKind)row.statKindId).Distinct())
            Manager.stat.SetStatLevel(kind, (int)(Favours(kind) ? blessings : blessings * LESSER_SHARE));

        var stable = ConfigMount.GetSummonableMounts();
        var gift = ConfigMount.GetTutorialRewardMount()!;
        stable.Remove(gift);
        Mount(gift);
        if (level >= LEVEL_WITH_A_PET)
            Adopt(Pets.firstPet, stable[0]);
        if (level >= LEVEL_WITH_TWO_PETS)
            Adopt(Pets.secondPet, stable[1]);
        foreach (var mount in stable.Append(gift))
            Manager.stat.SetMountLevel(mount, Math.Clamp((int)blessings, 1, Manager.config.mountLevel.Count));
    }

    /// <summary>Completes and collects the achievements whose lasting bonuses she would have. Call it in the lobby.</summary>
    public static void CollectBonuses()
    {
        foreach (int _ in TIER_LEVELS.Where(level => level <= Manager.userData.level))
        foreach (var (row, record) in Manager.achievement.dicAchievementProgress.ToList())
        {
            if (row.achievementRewardType?.statKindId is not > 0)
                continue;
            record.SetCount(row.completeValue);
            Manager.achievement.SetRewardConfirmToComplete(row.id);
        }
    }

    public static void LeavePetsAtHome()
    {
        Manager.userData.SetCurrentPetItem(Pets.firstPet, null);
        Manager.userData.SetCurrentPetItem(Pets.secondPet, null);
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
