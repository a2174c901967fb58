namespace Thornwhirl.Game;

/// <summary>What the screens ask of a skin or a mount, whichever it is.</summary>
public static class Collectibles
{
    private const int SHOWN_LEVEL = 1;
    private const int PERCENT = 100;

    /// <summary>How many of all mounts, hidden ones included, the player has.</summary>
    public static int ownedMountCount => Manager.config.mount.Values.Count(IsOwned);

    public static bool IsOwned(this ConfigCollectible item) =>
        Manager.userData.GetHasItem(item.productId) != ItemStatus.None;

    public static int Grade(this ConfigCollectible item) =>
        item is ConfigMount mount ? Manager.stat.GetItemGrade(mount) : Manager.stat.GetItemGrade(item as ConfigSkin);

    /// <summary>Adds a duplicate; an item that was not owned becomes so, with the given status.</summary>
    public static void Grant(this ConfigCollectible item, ItemStatus status)
    {
        Manager.userData.AddItemDuplicateCount(item.productId);
        if (!item.IsOwned())
            Manager.userData.SetHasItem(item.productId, status);
    }

    /// <summary>The detail text of a grade with its two ability values filled in.</summary>
    public static string AbilityText(this ConfigCollectible item, int grade) =>
        StringHelper.FormatKorean(
            item.Detail(grade),
            AbilityValue(item.specialAbilityFormula1, SHOWN_LEVEL, grade),
            AbilityValue(item.specialAbilityFormula2, SHOWN_LEVEL, grade)
        );

    /// <summary>A formula's value as the player reads it: a share becomes a percentage.</summary>
    public static float AbilityValue(string formula, int level, int grade)
    {
        float value = ConfigSpecialAbility.CalculateApplyValue(formula, level, grade);
        return value < 1 ? value * PERCENT : value;
    }

    /// <summary>The paint behind the item, which differs from that of its neighbours in a list.</summary>
    public static Hue Paint(this ConfigCollectible item)
    {
        ReadOnlySpan<Hue> paints = [Hue.Green, Hue.Blue, Hue.Red, Hue.Purple, Hue.Orange];
        int turn = item is ConfigMount mount ? mount.mountGroupId + mount.mountIndex : ((ConfigSkin)item).skinIndex;
        return paints[turn % paints.Length];
    }
}
