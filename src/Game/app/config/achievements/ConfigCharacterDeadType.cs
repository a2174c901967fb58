/*
 * Joins a character, an ending and an achievement through linked ids. The two static lookups start
 * from a character or an ending and follow the links backwards, to find the pictures that point to
 * it.
 */
namespace Thornwhirl.Game;

/// <summary>One character's picture of one ending.</summary>
[ConfigModel("CharacterDeadType")]
public class ConfigCharacterDeadType : ModelBase
{
    public MessageModel? fileName;
    public string gameoverItem = "";

    [ConfigLink(typeof(ConfigPlayerCharacter))]
    public int characterId { get; set; }

    [ConfigLink(typeof(ConfigAchievementDeadType))]
    public int deadTypeId { get; set; }

    /// <summary>The achievement that collects the picture.</summary>
    [ConfigLink(typeof(ConfigAchievement))]
    public int achievementId { get; set; }

    public string? spriteName => fileName?.ToString();

    public static ConfigCharacterDeadType[]? GetForCharacterId(int characterId) =>
        LinkingTo(Manager.config.Get<ConfigPlayerCharacter>(characterId));

    public static ConfigCharacterDeadType[]? GetForDeadTypeId(int deadTypeId) =>
        LinkingTo(Manager.config.Get<ConfigAchievementDeadType>(deadTypeId));

    /// <summary>
    /// Compares with the user data at each call, so the answer changes when the player switches
    /// character.
    /// </summary>
    public bool IsCurrentCharacter() => characterId == Manager.userData.playerCharacterId;

    /// <summary>
    /// Null stands both for an unknown row and for one without pictures, so callers test for null
    /// and never get an empty array.
    /// </summary>
    private static ConfigCharacterDeadType[]? LinkingTo(ModelBase? row) =>
        row?.GetInverseLinkedModels<ConfigCharacterDeadType>() is { Length: > 0 } pictures ? pictures : null;
}
