/*
 * Names one kind of attack; the row id doubles as the enum number, so row 4 reads as Charge.
 */
namespace Thornwhirl.Game;

[ConfigModel("AttackType")]
public class ConfigAttackType : ModelBase
{
    public enum AttackType
    {
        None,
        Projectile,
        Penetrating,
        Explosion,
        Charge,
        Area,
        Swing,
        BashChain,
    }

    public string name = "";

    public AttackType GetAttackType() => (AttackType)id;
}
