using System.Reflection;

namespace Thornwhirl.Game;

/// <summary>Owns the configuration tables. A table whose asset is missing or damaged is null.</summary>
public class ConfigManager : Component
{
    public const string TABLE_FOLDER = "Config/";
    public const string NO_SETTINGS_MESSAGE =
        "The game cannot start: its settings table is missing or damaged. Please install or build it again.";

    private readonly Dictionary<Type, object> typeToModelSetMap = [];
    private volatile bool _isLoaded;

    /// <summary>The world's gravity before any stage scaled it.</summary>
    public Vector2 gravity;

    /// <summary>Stays false without a settings row, and then the game cannot start.</summary>
    public bool isLoaded => _isLoaded;

    public ConfigSetting setting { get; private set; } = null!;
    public ModelSet<ConfigPlayerCharacter> playerCharacter { get; private set; } = null!;
    public ModelSet<ConfigPurchaseGlint> purchaseGlint { get; private set; } = null!;
    public ModelSet<ConfigPurchaseGold> purchaseGold { get; private set; } = null!;
    public ModelSet<ConfigSkin> skin { get; private set; } = null!;
    public ModelSet<ConfigMount> mount { get; private set; } = null!;
    public ModelSet<ConfigMountGroup> mountGroup { get; private set; } = null!;
    public ModelSet<ConfigAttackType> attackType { get; private set; } = null!;
    public ModelSet<ConfigSpecialAbility> specialAbility { get; private set; } = null!;
    public ModelSet<ConfigMissionCheckCode> missionCheckCode { get; private set; } = null!;
    public ModelSet<ConfigMission> mission { get; private set; } = null!;
    public ModelSet<ConfigStage> stage { get; private set; } = null!;
    public ModelSet<ConfigStageType> stageType { get; private set; } = null!;
    public ModelSet<ConfigEnemy> enemy { get; private set; } = null!;
    public ModelSet<ConfigStageEnemy> stageEnemy { get; private set; } = null!;
    public ModelSet<ConfigOtherPrincess> otherPrincess { get; private set; } = null!;
    public ModelSet<ConfigRegion> region { get; private set; } = null!;
    public ModelSet<ConfigTutorial> tutorial { get; private set; } = null!;
    public ModelSet<ConfigTutorialObject> tutorialObject { get; private set; } = null!;
    public ModelSet<ConfigLevel> level { get; private set; } = null!;
    public ModelSet<ConfigStat> stat { get; private set; } = null!;
    public ModelSet<ConfigStatKind> statKind { get; private set; } = null!;
    public ModelSet<ConfigMountLevel> mountLevel { get; private set; } = null!;
    public ModelSet<ConfigMountTrainingSlotCost> MountTrainingSlotCost { get; private set; } = null!;
    public ModelSet<ConfigAchievement> achievement { get; private set; } = null!;
    public ModelSet<ConfigAchievementType> achievementType { get; private set; } = null!;
    public ModelSet<ConfigAchievementCountType> achievementCountType { get; private set; } = null!;
    public ModelSet<ConfigAchievementRewardType> achievementRewardType { get; private set; } = null!;
    public ModelSet<ConfigAchievementDeadType> achievementDeadType { get; private set; } = null!;
    public ModelSet<ConfigCharacterDeadType> characterDeadType { get; private set; } = null!;
    public ModelSet<ConfigAccessReward> accessReward { get; private set; } = null!;

    protected override void OnCreate() => LoadAll();

    public void LoadAll()
    {
        if (isLoaded)
            return;
        if (Load<ConfigSetting>()?[ConfigSetting.ROW_ID] is not { } settings)
            return;
        setting = settings;
        playerCharacter = Load<ConfigPlayerCharacter>()!;
        purchaseGlint = Load<ConfigPurchaseGlint>()!;
        purchaseGold = Load<ConfigPurchaseGold>()!;
        skin = Load<ConfigSkin>()!;
        mount = Load<ConfigMount>()!;
        mountGroup = Load<ConfigMountGroup>()!;
        attackType = Load<ConfigAttackType>()!;
        specialAbility = Load<ConfigSpecialAbility>()!;
        missionCheckCode = Load<ConfigMissionCheckCode>()!;
        mission = Load<ConfigMission>()!;
        stage = Load<ConfigStage>()!;
        stageType = Load<ConfigStageType>()!;
        enemy = Load<ConfigEnemy>()!;
        stageEnemy = Load<ConfigStageEnemy>()!;
        otherPrincess = Load<ConfigOtherPrincess>()!;
        region = Load<ConfigRegion>()!;
        tutorial = Load<ConfigTutorial>()!;
        tutorialObject = Load<ConfigTutorialObject>()!;
        level = Load<ConfigLevel>()!;
        stat = Load<ConfigStat>()!;
        statKind = Load<ConfigStatKind>()!;
        mountLevel = Load<ConfigMountLevel>()!;
        MountTrainingSlotCost = Load<ConfigMountTrainingSlotCost>()!;
        achievement = Load<ConfigAchievement>()!;
        achievementType = Load<ConfigAchievementType>()!;
        achievementCountType = Load<ConfigAchievementCountType>()!;
        achievementRewardType = Load<ConfigAchievementRewardType>()!;
        achievementDeadType = Load<ConfigAchievementDeadType>()!;
        characterDeadType = Load<ConfigCharacterDeadType>()!;
        accessReward = Load<ConfigAccessReward>()!;
        gravity = Physics.gravity;
        _isLoaded = true;
    }

    public void ReloadAll()
    {
        _isLoaded = false;
        typeToModelSetMap.Clear();
        LoadAll();
    }

    public ModelSet<T>? Load<T>(string? source = null)
        where T : ModelBase
    {
        source ??= typeof(T).GetCustomAttribute<ConfigModelAttribute>()?.sourceFile;
        Debug.AssertFormat(!StringHelper.IsEmpty(source), "Model {0} should has ConfigModelAttribute.", typeof(T).Name);
        if (Manager.asset.LoadResourceAsset<TextAsset>(TABLE_FOLDER + source) is not { } asset)
            return null;
        var table = new ModelSet<T>(StringHelper.DecryptWithAES256(asset.text));
        if (!table.isValid)
            return null;
        typeToModelSetMap[typeof(T)] = table;
        return table;
    }

    public new ModelSet<T>? Get<T>()
        where T : ModelBase => typeToModelSetMap.TryGetValue(typeof(T), out var table) ? (ModelSet<T>)table : Load<T>();

    public T? Get<T>(int id)
        where T : ModelBase => Get<T>()?[id];
}
