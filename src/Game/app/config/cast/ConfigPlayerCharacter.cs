namespace Thornwhirl.Game;

[ConfigModel("PlayerCharacter")]
public class ConfigPlayerCharacter : ConfigAbilityOwner
{
    /// <summary>Which hit becomes the skin's special attack.</summary>
    public enum SpecialAttackType
    {
        None,
        DoubleJump,
        Jump,
    }

    public MessageModel desc = new();
    public string characterButton = "";
    public string loadingIcon = "";
    public SpecialAttackType specialAttackTypeId;
    public Anim gameoverSkeleton = new();

    /// <summary>Played when she kicks the prince.</summary>
    public Anim thornwhirlSkeleton = new();
    public float attackDelay;
    public float normalAttackPowerFactor;
    public float specialAttackDelay;
    public float specialAttackPowerFactor;

    /// <summary>The number of chained hits of a <see cref="ConfigAttackType.AttackType.BashChain"/> attack.</summary>
    public float normalAttackTypeValue;

    /// <summary>An attack fired together with each normal one; empty for none.</summary>
    public string additionalAttackName = "";
    public float additionalAttackTypeValue;

    [ConfigLink(typeof(ConfigAttackType))]
    public int normalAttackTypeId { get; set; }
    public int additionalAttackTypeId { get; set; }

    public Sprite? characterButtonSprite => CachedSprite(characterButton);
    public ConfigAttackType? normalAttackType => Manager.config.Get<ConfigAttackType>(normalAttackTypeId);
    public ConfigAttackType? additionalAttackType => Manager.config.Get<ConfigAttackType>(additionalAttackTypeId);

    public SceneObject? loadingIconTemplate =>
        string.IsNullOrEmpty(loadingIcon)
            ? null
            : Manager.asset.LoadResourceTemplate($"LoadingIcon/FX/Loading_icon_{loadingIcon}");

    /// <summary>What her normal or special attack is multiplied by. A negative id is the played character.</summary>
    public static float GetAttackScale(int characterId, bool isNormalAttack)
    {
        var character = Manager.config.playerCharacter[
            characterId < 0 ? Manager.userData.playerCharacterId : characterId
        ];
        return 1 + ((isNormalAttack ? character?.normalAttackPowerFactor : character?.specialAttackPowerFactor) ?? 0);
    }

    public class Anim : SkeletonReference
    {
        public string animName = "";
        public string root = "";

        protected override string folder => root;
    }
}
