/*
 * Looks up the assets that table rows name and records a fault for each one not found. Run makes
 * one instance and calls three passes over different tables. The passes send their lookups through
 * Rig or Picture, or straight to Expect, which adds to the one fault list they share. No pass
 * relies on another, so their order sets only the order of the faults.
 */
namespace Thornwhirl.Workbench;

/// <summary>Finds the pictures, rigs and records that rows name and that nobody has made.</summary>
internal sealed class TableAssetLint(TableSet tables)
{
    private readonly List<Fault> _faults = [];
    /// <summary>
    /// Built once per run; a rig's name must match a skeleton path exactly, case included.
    /// </summary>
    private readonly HashSet<string> _rigs = [.. Assets.skeletonPaths];

    public static IEnumerable<Fault> Run(TableSet tables)
    {
        var lint = new TableAssetLint(tables);
        lint.FindCast();
        lint.FindWorld();
        lint.FindPictures();
        return lint._faults;
    }

    private void FindCast()
    {
        foreach (var character in tables.Rows<ConfigPlayerCharacter>())
        {
            Rig(character, character.gameoverSkeleton);
            Rig(character, character.thornwhirlSkeleton);
        }
        foreach (var skin in tables.Rows<ConfigSkin>())
        {
            Rig(skin, skin.skeleton);
            Picture(skin, "thumbnail", skin.thumbnail);
        }
        foreach (var mount in tables.Rows<ConfigMount>())
        {
            Rig(mount, mount.skeleton);
            Rig(mount, mount.petSkeleton);
            Picture(mount, "thumbnail", mount.thumbnail);
            Picture(mount, "thumbnail", mount.petThumbnail);
        }
        foreach (var princess in tables.Rows<ConfigOtherPrincess>())
            Rig(princess, princess.skeleton);
    }

    private void FindWorld()
    {
        foreach (var enemy in tables.Rows<ConfigEnemy>())
        {
            Rig(enemy, enemy.skeleton);
            Expect(
                enemy,
                Assets.Text($"ColliderInfo/{enemy.colliderInfoFile}") != null,
                $"collider {enemy.colliderInfoFile}"
            );
        }
        foreach (var region in tables.Rows<ConfigRegion>())
        {
            // Unlike in Picture, an empty name gets no exemption here: a region is expected to
            // have both maps.
            foreach (string model in new[] { region.tileFileName, region.bgFileName })
                Expect(region, Assets.FromBundle<TextAsset>("map", model) != null, $"map {model}");
        }
    }

    private void FindPictures()
    {
        foreach (var pack in tables.Rows<ConfigPurchaseGold>())
            Picture(pack, "ui", pack.imageObject);
        foreach (var pack in tables.Rows<ConfigPurchaseGlint>())
            Picture(pack, "ui", pack.imageObject);
        foreach (var kind in tables.Rows<ConfigStatKind>())
            Picture(kind, "icon", kind.icon);
        foreach (var type in tables.Rows<ConfigAchievementRewardType>())
            Picture(type, "icon", type.icon);
        foreach (var gift in tables.Rows<ConfigAccessReward>())
            Expect(gift, Assets.FindSprite(gift.rewardIcon) != null, $"sprite {gift.rewardIcon}");
        foreach (var ending in tables.Rows<ConfigCharacterDeadType>())
        {
            Picture(ending, "result", ending.gameoverItem);
            // The picture's name is looked up per language, so one ending can give a fault for
            // each locale. A missing name becomes "", which Picture lets pass.
            foreach (string locale in MessageModel.LOCALES)
                Picture(ending, "result", ending.fileName?.In(locale) ?? "");
        }
    }

    private void Rig(ModelBase row, SkeletonReference rig) =>
        Expect(row, _rigs.Contains(rig.assetName), $"rig {rig.assetName}");

    /// <summary>
    /// An empty name means that the row has no picture: it passes before the bundle is asked.
    /// </summary>
    private void Picture(ModelBase row, string bundle, string name) =>
        Expect(row, name == "" || Assets.FromBundle<Sprite>(bundle, name) != null, $"sprite {name} in bundle {bundle}");

    /// <summary>
    /// The caller has already done the lookup; the last argument completes the sentence, as in "row
    /// 7: there is no rig boar".
    /// </summary>
    private void Expect(ModelBase row, bool exists, string what)
    {
        if (!exists)
            _faults.Add(TableSet.FaultIn(row, $"there is no {what}"));
    }
}
