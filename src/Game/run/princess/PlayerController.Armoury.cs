/*
 * Loads and pools the attack templates that the attack methods later copy from. SetAttacks is a
 * coroutine that reads the character, the skin and the mount, so all three must be chosen before
 * it starts. It clears the optional templates first and fills in those the configuration asks for,
 * which leaves null as the sign that she lacks that attack.
 */
using System.Collections;
using static Thornwhirl.Game.ConfigAttackType;
using static Thornwhirl.Game.ConfigPlayerCharacter;

namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const int SWING_POOL_SIZE = 5;
    private const int SPECIAL_POOL_SIZE = 3;
    private static readonly Vector2 ADDITIONAL_ATTACK_OFFSET = new(150, 150);

    public AttackController normalAttack = null!;
    public AttackController? additionalAttack;
    public AttackController? specialAttack;
    public AttackController? specialAttackVehicle;
    public AttackController? jumpAttack;

    private ConfigPlayerCharacter _configPlayerCharacter = null!;

    public void SetPlayerCharacter(ConfigPlayerCharacter config) => _configPlayerCharacter = config;

    /// <summary>Loads the attack templates of her character, her skin and her mount.</summary>
    public IEnumerator SetAttacks()
    {
        var character = _configPlayerCharacter;
        var root = normalAttack.sceneObject.parent!;
        // Clearing before loading keeps templates of an earlier character or mount from surviving
        // when the new one has none.
        additionalAttack = jumpAttack = specialAttack = specialAttackVehicle = null;

        bool isBashChain = character.normalAttackType?.GetAttackType() == AttackType.BashChain;
        // The value is a chain length only for the BashChain type; for other types the count is
        // zero.
        normalAttack.bashChainCount = isBashChain ? Maths.RoundToInt(character.normalAttackTypeValue) : 0;
        normalAttack.Stock(SWING_POOL_SIZE);

        if (!string.IsNullOrEmpty(character.additionalAttackName))
            yield return AttackLoader.LoadSpecial(character.additionalAttackName, root, SetAdditionalAttack);

        // A skin without a skeleton of its own gets no special attack, whatever the character's
        // type says.
        var special = _configSkin.skeleton.IsGiven() ? character.specialAttackTypeId : SpecialAttackType.None;
        string name = _configSkin.specialAttackName;
        if (special == SpecialAttackType.Jump)
            yield return AttackLoader.LoadJump(name, root, loaded => jumpAttack = loaded.Stock(SPECIAL_POOL_SIZE));
        if (special == SpecialAttackType.DoubleJump)
            yield return AttackLoader.LoadSpecial(
                name,
                root,
                loaded => specialAttack = loaded.Stock(SPECIAL_POOL_SIZE)
            );

        // The mount's attack is kept apart from her own, since DoubleJumpAttack picks between the
        // two by whether she is riding at that moment.
        if (vehicle.GetConfig() is { } mount && mount.skeleton.IsGiven())
            yield return AttackLoader.LoadSpecial(
                mount.specialAttackName,
                root,
                loaded => specialAttackVehicle = loaded.Stock(SPECIAL_POOL_SIZE)
            );
    }

    private void SetAdditionalAttack(AttackController template)
    {
        // Offset and size are set on the template before Stock fills the pool.
        template.sceneObject.localPosition += ADDITIONAL_ATTACK_OFFSET;
        template.Miniaturise(_configPlayerCharacter.additionalAttackType?.GetAttackType());
        additionalAttack = template.Stock(SWING_POOL_SIZE);
    }
}
