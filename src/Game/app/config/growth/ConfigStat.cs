/*
 * Holds the cost and value of one stat level and formats the value for display. Get finds a level
 * through a cache keyed by kind and level, and GetValueString adds what the character and mount
 * contribute.
 */
using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>One level of a stat that the witch teaches.</summary>
[ConfigModel("Stat")]
public class ConfigStat : ModelBase
{
    private static readonly RowCache<ConfigStat> _byLevel = new(stat => (stat.statKindId, stat.level));

    public int level;

    /// <summary>The player level needed to learn it.</summary>
    public int reqLevel;
    public int gold;

    /// <summary>In minutes.</summary>
    public int duration;
    public int value;

    [ConfigLink(typeof(ConfigStatKind))]
    public int statKindId { get; set; }

    public static ConfigStat? Get(StatKind statKind, int level) => _byLevel.Find((int)statKind, level);

    /// <summary>
    /// The character and mount matter only for the two attack kinds; other kinds show the bare
    /// value.
    /// </summary>
    public string GetValueString(int characterId = -1, ConfigMount? configMount = null)
    {
        var kind = (StatKind)statKindId;
        int shown = value;
        if (kind is StatKind.Attack or StatKind.SpecialAttack)
        {
            float scale = ConfigPlayerCharacter.GetAttackScale(characterId, kind == StatKind.Attack);
            // Only the stat is scaled, not the pet's share: value 100, scale 1.5 and a pet attack
            // of 20 show 170.
            shown = (int)MathF.Round(value * scale + PetAttackOf(configMount));
        }
        return string.Format(CultureInfo.InvariantCulture, ConfigStatKind.Get(kind)?.format ?? "{0}", shown);
    }

    /// <summary>
    /// No mount, or a mount level without a row, counts as 0.
    /// </summary>
    private static int PetAttackOf(ConfigMount? mount) =>
        mount == null ? 0 : Manager.config.mountLevel[Manager.stat.GetMountLevel(mount)]?.GetPetAttackValue() ?? 0;
}
