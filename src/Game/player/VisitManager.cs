/*
 * Keeps a map from text keys to seen flags, read from the player's data on creation and written
 * back as JSON. The public getters and setters build a key for a stage, skin, mount or achievement
 * and go through Get and Set, while the GetHasNew methods scan the configuration or the
 * achievement records for anything without a true flag. The stage limit and the records come from
 * Manager.achievement, so Init sees only what that manager has loaded by then.
 */
namespace Thornwhirl.Game;

/// <summary>Remembers what the player has seen, so that the screens can badge the rest as new.</summary>
public class VisitManager : Component
{
    private Dictionary<string, bool> _dict = [];

    /// <summary>
    /// The bonus is kept as a float, hence the rounding; it is 0 while no stage bonus exists.
    /// </summary>
    private static int lastOpenStage =>
        (int)MathF.Round(Manager.achievement.GetAchievementRewardBonus(AchievementRewardType.stage));

    protected override void OnCreate()
    {
        // Init before Load would find an empty map, mark everything as seen and save that over the
        // stored flags.
        Load();
        Init();
    }

    public void Load() => _dict = StoredJson.ReadMap<string, bool>(Manager.userData.visitDict);

    public void Save() => Manager.userData.visitDict = StoredJson.Write(_dict);

    /// <summary>Marks what is there at the first launch as seen: only later additions are new.</summary>
    public void Init()
    {
        var firstSight = new List<string>();
        // Stage 1 answers for the whole group: with 4 open stages and stage 1 unseen, keys 1 to 4
        // are marked. Max keeps stage 1 in when the bonus is still 0.
        if (!GetForStage(1))
            firstSight.AddRange(Enumerable.Range(1, Math.Max(1, lastOpenStage)).Select(StageKey));
        // Skin 0-0 answers for skins and mounts together, so it has to stay in the skin table for
        // them to be marked just once.
        if (!GetForNewSkin(0, 0))
        {
            firstSight.AddRange(ConfigSkin.GetSkins().Select(skin => SkinKey(skin.characterId, skin.skinIndex)));
            firstSight.AddRange(
                ConfigMount.GetMounts().Select(mount => MountKey(mount.mountGroupId, mount.mountIndex))
            );
        }
        // Tests for the key and not its value, so an achievement 1 stored as false does not start
        // the marking again.
        if (!_dict.ContainsKey(AchievementKey(1)))
            firstSight.AddRange(Manager.achievement.records.Select(record => AchievementKey(record.id)));

        foreach (var key in firstSight)
            _dict[key] = true;
        if (firstSight.Count > 0)
            Save();
    }

    public bool GetForStage(int stageId) => Get(StageKey(stageId));

    public bool GetForNewSkin(int characterId, int skinIndex) => Get(SkinKey(characterId, skinIndex));

    public bool GetForNewMount(int mountGroupId, int mountIndex) => Get(MountKey(mountGroupId, mountIndex));

    public bool GetForNewAchievement(int achievementId) => Get(AchievementKey(achievementId));

    public void SetForStage(int stageId, bool isVisit, bool save) => Set(StageKey(stageId), isVisit, save);

    public void SetForNewSkin(int characterId, int skinIndex, bool isVisit, bool save) =>
        Set(SkinKey(characterId, skinIndex), isVisit, save);

    public void SetForNewMount(int mountGroupId, int mountIndex, bool isVisit, bool save) =>
        Set(MountKey(mountGroupId, mountIndex), isVisit, save);

    public void SetForNewAchievement(int achievementId, bool isVisit, bool save) =>
        Set(AchievementKey(achievementId), isVisit, save);

    /// <summary>
    /// Needs a second open stage before anything counts as new. Hidden stages are passed over, as
    /// they would otherwise hold the badge on.
    /// </summary>
    public bool GetHasNewStage() =>
        lastOpenStage > 1
        && Manager.config.stage.Values.Any(stage =>
            stage.id <= lastOpenStage && !stage.isHidden && !GetForStage(stage.id)
        );

    public bool GetHasNewSkin() => ConfigSkin.GetSkins().Exists(IsNew);

    public bool GetHasNewCharacterSkin(int characterId) =>
        ConfigSkin.GetSkins().Exists(skin => skin.characterId == characterId && IsNew(skin));

    public bool GetHasNewMount() =>
        ConfigMount.GetMounts().Exists(mount => !GetForNewMount(mount.mountGroupId, mount.mountIndex));

    public bool GetHasNewAchievement() => HasNewAchievement(row => row.achievementType is { ready: true });

    public bool GetHasNewAchievement(int achievementTypeId) =>
        HasNewAchievement(row => row.achievementTypeId == achievementTypeId);

    private bool IsNew(ConfigSkin skin) => !GetForNewSkin(skin.characterId, skin.skinIndex);

    /// <summary>
    /// Looks at open and completed records alike; one whose row is gone is dropped before match
    /// sees it.
    /// </summary>
    private bool HasNewAchievement(Predicate<ConfigAchievement> match) =>
        Manager.achievement.records.Any(record =>
            record.achievement is { } row && match(row) && !GetForNewAchievement(record.id)
        );

    /// <summary>
    /// A missing key reads as not seen.
    /// </summary>
    private bool Get(string key) => _dict.GetValueOrDefault(key);

    private void Set(string key, bool isVisit, bool save)
    {
        // A change made with save false reaches storage with the next Save, not by repeating the
        // call: the value then equals the stored one and nothing is written.
        var changed = Get(key) != isVisit;
        _dict[key] = isVisit;
        if (changed && save)
            Save();
    }

    /// <summary>
    /// The key formats are part of the stored map: a changed one no longer finds the flags saved
    /// under the old text.
    /// </summary>
    private static string StageKey(int stageId) => $"Stage[{stageId}]";

    private static string SkinKey(int characterId, int skinIndex) => $"ShopItemSkin[{characterId}-{skinIndex}]";

    private static string MountKey(int mountGroupId, int mountIndex) => $"ShopItemMount[{mountGroupId}-{mountIndex}]";

    private static string AchievementKey(int achievementId) => $"Achievement[{achievementId}]";
}
