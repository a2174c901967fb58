/*
 * Expands a table of families and counts into service ids, and maps the game's keys to those ids
 * and back. Both maps are built once, when the type is initialised. Static fields initialise in
 * textual order, so the table, the forward map and the reverse map must stay in that order.
 * Callers turn a game key into a service id to report something, and a service id into a game key
 * when the services answer. The leaderboards share the table and the maps with the achievements.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

// The services' ids of the leaderboards and achievements. The game's key for one is the application id before it.
public partial class SocialManager
{
    public const string SIGNED_IN_ACHIEVEMENT = "achievement.basic.0";

    private const string UNKNOWN_ID = "dummy";
    private const string LEADERBOARD = "leaderboard.character";

    // Each family is numbered from 0.
    private static readonly (string family, int count)[] SERVICE_IDS =
    [
        (LEADERBOARD, 2),
        ("achievement.basic", 1),
        ("achievement.gameover", 6),
        ("achievement.basic.sprint", 3),
        ("achievement.basic.score", 3),
        ("achievement.basic.gold", 4),
        ("achievement.basic.thornwhirl", 4),
        ("achievement.basic.killboss", 3),
        ("achievement.basic.evademissile", 4),
        ("achievement.basic.blowenemy", 3),
        ("achievement.expert.multiattack", 2),
        ("achievement.expert.nomount", 2),
        ("achievement.expert.nomiss", 3),
        ("achievement.expert.peace", 3),
        ("achievement.expert.chainstomp", 5),
        ("achievement.expert.onlyprince", 2),
        ("achievement.expert.onlyprincess", 2),
        ("achievement.expert.noboss", 2),
        ("achievement.expert.stompboss", 3),
        ("achievement.expert.doublejump", 2),
        ("achievement.expert.flydistance", 2),
        ("achievement.expert.missileshield", 2),
        ("achievement.expert.circus", 1),
        ("achievement.expert.continouskill", 1),
        ("achievement.expert.noquest", 1),
        ("achievement.collect.achievement", 10),
        ("achievement.collect.skin", 5),
        ("achievement.collect.mount", 4),
    ];

    /// <summary>
    /// The family achievement.collect.skin with count 5 yields the ids ending in .0 to .4.
    /// ToDictionary throws on a repeated key, so listing a family twice would stop the type from
    /// initialising.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> achievementDict = SERVICE_IDS
        .SelectMany(ids => Enumerable.Range(0, ids.count).Select(number => $"{ids.family}.{number}"))
        .ToDictionary(KeyOf);

    private static readonly Dictionary<string, string> achievementReverseDict = achievementDict.ToDictionary(
        entry => entry.Value,
        entry => entry.Key
    );

    /// <summary>
    /// Characters 0 and 1 have a leaderboard in the table; another number gives UNKNOWN_ID.
    /// </summary>
    public string GetLeaderBoardId(int princessId) => ConvertAchievementKey(KeyOf($"{LEADERBOARD}.{princessId}"));

    public string ConvertAchievementKey(string achievementKey) =>
        achievementDict.GetValueOrDefault(achievementKey, UNKNOWN_ID);

    /// <summary>
    /// An id that is not in the table comes back unchanged, not as UNKNOWN_ID.
    /// </summary>
    public string ConvertReverseAchievementKey(string achievementReverseKey) =>
        achievementReverseDict.GetValueOrDefault(achievementReverseKey, achievementReverseKey);

    private static string KeyOf(string serviceId) => $"{BuildSettings.applicationId}.{serviceId}";
}
