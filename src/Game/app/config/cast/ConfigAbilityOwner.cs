namespace Thornwhirl.Game;

/// <summary>A row that grants up to two special abilities: a character, a skin or a mount.</summary>
public abstract class ConfigAbilityOwner : ModelBase
{
    public MessageModel name = new();
    public string specialAbilityFormula1 = "";
    public string specialAbilityFormula2 = "";

    public int specialAbilityId1 { get; set; }
    public int specialAbilityId2 { get; set; }

    public ConfigSpecialAbility? specialAbility1 => Manager.config.Get<ConfigSpecialAbility>(specialAbilityId1);
    public ConfigSpecialAbility? specialAbility2 => Manager.config.Get<ConfigSpecialAbility>(specialAbilityId2);

    protected static Sprite? CachedSprite(string? spriteName) =>
        string.IsNullOrEmpty(spriteName) ? null : ResourceManager.instance.GetSprite(spriteName);
}
