/*
 * Holds the visual effects shown around her and readies them for play. PrepareEffects is a
 * coroutine that loads the fall effect and preloads those that are played repeatedly.
 * GetItemEffects tells the item code which effects belong to an item, and UpdateTrail, called on
 * each animation update, chooses what she trails behind her.
 */
using System.Collections;
using ItemType = Thornwhirl.Game.ItemController.ItemType;

namespace Thornwhirl.Game;

public partial class PlayerController
{
    public const string FALL_EFFECT = "FX_ fall_die (new)";

    private AnimationController _vfxJumpDust = null!;
    private AnimationController _vfxLandingDust = null!;
    private AnimationController _vfxRunDust = null!;
    private AnimationController _vfxFlyDust = null!;
    private AnimationController _vfxFly = null!;
    private AnimationController _vfxFlyScreenParticle = null!;
    private AnimationController _vfxFlyEnd = null!;
    private AnimationController _vfxDieGhost = null!;
    private AnimationController _vfxPrincessBeAttacked = null!;
    private AnimationController _vfxSpecialAttack = null!;
    private AnimationController _vfxItemGetParticle = null!;
    private AnimationController _vfxMagnet = null!;
    private AnimationController _vfxMagnetParticle = null!;
    private AnimationController _vfxShieldParticle = null!;
    private AnimationController _vfxPowerUpParticle = null!;
    /// <summary>
    /// Stays null until its bundle has loaded, or if the load yields nothing; Fall checks for that
    /// before playing it.
    /// </summary>
    private AnimationController? _vfxFallDie;

    /// <summary>What shows on her while an item works.</summary>
    private Dictionary<ItemType, AnimationController[]> auras =>
        field ??= new()
        {
            [ItemType.magnet] = [_vfxMagnet, _vfxMagnetParticle],
            [ItemType.shield] = [_vfxShieldParticle],
            [ItemType.power] = [_vfxPowerUpParticle],
        };

    public void PlayParticleVfx(AnimationController? vfx, bool bPlay)
    {
        if (bPlay)
            vfx?.Activate();
        else
            vfx?.Deactivate();
    }

    /// <summary>
    /// Kinds without an aura, including the end value of a removed item, give an empty array, so
    /// callers can loop without a check.
    /// </summary>
    private AnimationController[] GetItemEffects(ItemType type) => auras.GetValueOrDefault(type, []);

    private IEnumerator PrepareEffects()
    {
        yield return Manager.asset.LoadAssetBundleTemplateAsync(AttackLoader.BUNDLE, FALL_EFFECT, SetFallEffect);
        _resourceManager.PreloadAnimation(_vfxItemGetParticle, 5);
        _resourceManager.PreloadAnimation(_vfxJumpDust, 5);
        _resourceManager.PreloadAnimation(_vfxLandingDust, 5);
        _resourceManager.PreloadAnimation(_vfxSpecialAttack, 2);
        _resourceManager.PreloadAnimation(_vfxDieGhost, 1);
    }

    private void SetFallEffect(SceneObject? effect)
    {
        // A failed load leaves the field null and preloads nothing.
        if (effect is null)
            return;
        effect.parent = _resourceManager.sceneObject;
        _vfxFallDie = effect.Require<AnimationController>();
        _resourceManager.PreloadAnimation(_vfxFallDie, 2);
    }

    /// <summary>Dust at her heels, or the sparkle of a flying mount.</summary>
    private void UpdateTrail()
    {
        // _configMount is read only while riding, so it must be set whenever _isRide is.
        bool isCarried = _isRide && _configMount!.isFlying;
        bool leavesTrail = _isGrounded && !isFlying;
        // The two trails exclude each other, and both go out as soon as she leaves the ground or
        // flies.
        PlayParticleVfx(_vfxRunDust, leavesTrail && !isCarried);
        PlayParticleVfx(_vfxFlyDust, leavesTrail && isCarried);
    }
}
