/*
 * Holds one training level of a mount and works out what its attack value adds for the rider or as
 * a pet.
 */
namespace Thornwhirl.Game;

[ConfigModel("MountLevel")]
public class ConfigMountLevel : ModelBase
{
    private const float RIDER_SHARE = 0.5f;
    private const float PET_SHARE = 0.2f;

    public int level;
    public int reqLevel;

    /// <summary>The price of training from the level below.</summary>
    public int gold;

    /// <summary>In minutes.</summary>
    public int duration;

    /// <summary>The mount's attack.</summary>
    public int value;

    /// <summary>
    /// A value of 100 with a scale of 1.2 adds 60. The default id of -1 means the played character.
    /// </summary>
    public int GetMountAddAttackValue(bool isNormalAttack, int characterId = -1) =>
        (int)MathF.Round(value * ConfigPlayerCharacter.GetAttackScale(characterId, isNormalAttack) * RIDER_SHARE);

    public int GetPetAttackValue() => (int)MathF.Round(value * PET_SHARE);
}
