/*
 * Puts the prefix before the name, has the asset manager load that template from the bundle and
 * hands its AttackController to the callback. The returned enumerator has to be run as a coroutine
 * by the caller.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>Loads attack templates and hangs them under a unit's attack root. A missing one is passed over.</summary>
public static class AttackLoader
{
    public const string BUNDLE = "vfx";
    public const string SPECIAL_PREFIX = "specialAttack_";
    public const string JUMP_PREFIX = "jumpAttack_";

    public static IEnumerator LoadSpecial(string name, SceneObject root, Action<AttackController> loaded) =>
        Load(SPECIAL_PREFIX + name, root, loaded);

    public static IEnumerator LoadJump(string name, SceneObject root, Action<AttackController> loaded) =>
        Load(JUMP_PREFIX + name, root, loaded);

    private static IEnumerator Load(string assetName, SceneObject root, Action<AttackController> loaded) =>
        Manager.asset.LoadAssetBundleTemplateAsync(
            BUNDLE,
            assetName,
            template =>
            {
                // The callback is not called in this case, so a caller must not wait for it.
                if (template is null)
                    return;
                // Parented before the callback, so that the attack can already find its unit
                // through its parents.
                template.SetParent(root, keepWorldPlacement: false);
                loaded(template.Get<AttackController>()!);
            }
        );
}
