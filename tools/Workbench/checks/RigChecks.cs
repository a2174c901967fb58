/*
 * Compares each rig that the content tables name with the animations, skin and bones that its
 * controller needs. The animation names come by reflection from the controller's own constants, so
 * a new field ending in _ANI is checked without a change here; Rigs corrects those lists by hand
 * where a rig needs more or fewer. Lacks then does the comparison and words a fault for each
 * absence.
 */
using System.Reflection;

namespace Thornwhirl.Workbench;

/// <summary>Holds each rig against what the controller that wears it will ask of it.</summary>
internal static class RigChecks
{
    [Check]
    private static IEnumerable<Fault> Rigs(GameDriver game)
    {
        var config = Manager.config;
        // JUMP_ATTACK is added by hand because its name does not end in _ANI, so AnimationsOf
        // passes over it.
        string[] mount = [.. AnimationsOf<VehicleController>(), VehicleController.JUMP_ATTACK];
        string[] pet = [PetController.FLY_ANI_PET, PetController.ATTACK_ANI_PET];
        // Except removes by the animation's name, that is the field's value, not by the name of
        // the field.
        string[] prince = [.. AnimationsOf<PrinceController>().Except(["sleep", "fallFront"]), "knocked2", "knocked3"];
        string[] rival = [.. AnimationsOf<PrinceController>().Except(["walk"])];
        return
        [
            .. config.skin.Values.SelectMany(row =>
                Lacks(row.skeleton, AnimationsOf<PlayerController>(), row.skeleton.skinName, "base", "head")
            ),
            .. config.mount.Values.SelectMany(row => Lacks(row.skeleton, mount, row.skeleton.skinName, "base")),
            .. config.mount.Values.SelectMany(row => Lacks(row.petSkeleton, pet, row.petSkeleton.skinName)),
            .. config.enemy.Values.SelectMany(row => Lacks(row.skeleton, AnimationsOf<EnemyController>())),
            .. config.otherPrincess.Values.SelectMany(row => Lacks(row.skeleton, rival, row.skeleton.skinName)),
            .. Lacks("Hero/Skeleton/Prince_SkeletonData", prince, null),
            .. config
                .playerCharacter.Values.SelectMany(row => new[] { row.gameoverSkeleton, row.thornwhirlSkeleton })
                .SelectMany(scene => Lacks(scene, [scene.animName])),
        ];
    }

    /// <summary>
    /// The suffix is tested on the field's name, but its value is returned. Each matching field
    /// must hold a string, or the cast throws. Static fields inherited from a base class are not
    /// found, since the flags lack FlattenHierarchy.
    /// </summary>
    private static string[] AnimationsOf<TController>() =>
        [
            .. typeof(TController)
                .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => field.Name.EndsWith("_ANI", StringComparison.Ordinal))
                .Select(field => (string)field.GetValue(null)!),
        ];

    private static IEnumerable<Fault> Lacks(
        SkeletonReference rig,
        string[] animations,
        string? skin = null,
        params string[] bones
    ) => Lacks(rig.assetName, animations, skin, bones);

    private static IEnumerable<Fault> Lacks(string path, string[] animations, string? skin, params string[] bones)
    {
        var rig = Assets.Skeleton(path);
        // A placeholder yields no faults, whatever is asked of it.
        if (rig.isPlaceholder)
            return [];

        // A rig without the bone "head" gives "bone head", worded below as "there is no bone
        // head". A null or empty skin means that none is asked for.
        string[] lacking =
        [
            .. animations.Where(name => rig.FindAnimation(name) is null).Select(name => $"animation {name}"),
            .. bones.Except(rig.bones.Select(bone => bone.name)).Select(name => $"bone {name}"),
            .. string.IsNullOrEmpty(skin) || rig.skins.ContainsKey(skin) ? [] : new[] { $"skin {skin}" },
        ];
        return lacking.Select(what => new Fault($"content/rigs/{RigShots.ShortName(path)}", $"there is no {what}"));
    }
}
