/*
 * Loads the configuration tables, one per row class, and hands them out by property or through
 * Get. ReadAhead can start the parsing before a ConfigManager exists; LoadAll takes those reads or
 * starts its own, and LoadEach stores the tables in order, settings first. Each table passes
 * through Load, which takes a finished read or parses on the spot and records the table in
 * typeToModelSetMap. OnCreate runs LoadAll, and the application's root checks isLoaded before it
 * creates the managers that follow.
 */
using System.Reflection;

namespace Thornwhirl.Game;

/// <summary>Owns the configuration tables. A table whose asset is missing or damaged is null.</summary>
public class ConfigManager : Component
{
    public const string TABLE_FOLDER = "Config/";
    public const string NO_SETTINGS_MESSAGE =
        "The game cannot start: its settings table is missing or damaged. Please install or build it again.";

    // Every row class that a property here holds a table of, the settings first.
    private static readonly Type[] _rowClasses =
    [
        .. typeof(ConfigManager)
            .GetProperties()
            .Select(property => property.PropertyType)
            .Select(type => type.IsConstructedGenericType ? type.GetGenericArguments()[0] : type)
            .Where(type => type.IsSubclassOf(typeof(ModelBase)))
            .OrderBy(type => type != typeof(ConfigSetting)),
    ];

    /// <summary>
    /// Static, because ReadAhead fills it before there is an instance. The next load takes it and
    /// sets it back to null.
    /// </summary>
    private static TableReads? _readAhead;

    /// <summary>
    /// Keyed by row class, not by source, so loading a second source for the same class replaces
    /// the first one here.
    /// </summary>
    private readonly Dictionary<Type, object> typeToModelSetMap = [];
    /// <summary>
    /// Volatile and set last by LoadEach, so a thread that reads true also sees the tables stored
    /// before it.
    /// </summary>
    private volatile bool _isLoaded;
    /// <summary>
    /// Set only while LoadAll runs. At other times Load finds it null and parses on the calling
    /// thread.
    /// </summary>
    private TableReads? _reads;

    /// <summary>The world's gravity before any stage scaled it.</summary>
    public Vector2 gravity;

    /// <summary>Stays false without a settings row, and then the game cannot start.</summary>
    public bool isLoaded => _isLoaded;

    /// <summary>
    /// The null! only quiets the compiler. Once isLoaded is true the settings are present, but a
    /// table below can still be null.
    /// </summary>
    public ConfigSetting setting { get; private set; } = null!;
    /// <summary>
    /// A new table needs a property here, from which _rowClasses learns to parse it in parallel,
    /// and a line in LoadEach to store it.
    /// </summary>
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

    /// <summary>
    /// Starts parsing every table on other threads, for the next <see cref="LoadAll"/> to take. A host calls it before it
    /// opens its window, which takes long enough for them to be parsed meanwhile.
    /// </summary>
    public static void ReadAhead() => _readAhead = new TableReads(_rowClasses);

    /// <summary>The file name under <see cref="TABLE_FOLDER"/> of a row class's table.</summary>
    public static string? SourceOf(Type rowClass) => rowClass.GetCustomAttribute<ConfigModelAttribute>()?.sourceFile;

    /// <summary>The text of a table, as it is stored.</summary>
    public static string? TextOf(string source) => Assets.Resource<TextAsset>(TABLE_FOLDER + source)?.text;

    protected override void OnCreate() => LoadAll();

    /// <summary>Reads every table, all at once, and stores them one after another in a fixed order.</summary>
    public void LoadAll()
    {
        if (isLoaded)
            return;
        _reads = _readAhead ?? new TableReads(_rowClasses);
        // Each read can be taken only once, so a later reload must not find this batch again but
        // read the texts afresh.
        _readAhead = null;
        try
        {
            LoadEach();
        }
        finally
        {
            // Taking a read rethrows an exception from its parsing, so the batch is dropped here
            // even when loading breaks off.
            _reads = null;
        }
    }

    private void LoadEach()
    {
        // The settings row is the one requirement: without it nothing more is stored and isLoaded
        // stays false.
        if (Load<ConfigSetting>()?[ConfigSetting.ROW_ID] is not { } settings)
            return;
        setting = settings;
        // From here on a table that fails to load becomes a null property, and loading goes on
        // with the next.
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
        // Copied from the physics at this moment, so loading has to come before a stage scales the
        // gravity.
        gravity = Physics.gravity;
        _isLoaded = true;
    }

    public void ReloadAll()
    {
        // The flag has to be cleared first, or LoadAll would return at once. Clearing the map
        // keeps Get from serving an old table whose new text fails to load.
        _isLoaded = false;
        typeToModelSetMap.Clear();
        LoadAll();
    }

    public ModelSet<T>? Load<T>(string? source = null)
        where T : ModelBase
    {
        // Without an explicit source, the row class's ConfigModel attribute names the table.
        source ??= SourceOf(typeof(T));
        Debug.AssertFormat(!StringHelper.IsEmpty(source), "Model {0} should has ConfigModelAttribute.", typeof(T).Name);
        // Take answers null for a class that was not started, was already taken, or was started
        // from another source; the text is then read and parsed here.
        if ((_reads?.Take(typeof(T), source!) ?? ReadNow<T>(source)) is not { } read)
            return null;
        // Parsing may happen on another thread and only hands the text back, so the report is made
        // here. The table was still parsed from the text as it stood.
        if (read.undeciphered is { } text)
            StringHelper.ReportUndeciphered($"the table {source}", text);
        // An invalid table is not stored, so a failure is not remembered, and each later Get for
        // that class tries to load it again.
        if (read.table is not ModelSet<T> { isValid: true } table)
            return null;
        typeToModelSetMap[typeof(T)] = table;
        return table;
    }

    private static TableRead? ReadNow<T>(string? source)
        where T : ModelBase => TextOf(source!) is { } text ? TableReads.Parse<T>(text) : null;

    /// <summary>
    /// Hides the component lookup that Component offers under the same name: on this class, Get
    /// finds a table by its row class, loading it if it is not stored yet.
    /// </summary>
    public new ModelSet<T>? Get<T>()
        where T : ModelBase => typeToModelSetMap.TryGetValue(typeof(T), out var table) ? (ModelSet<T>)table : Load<T>();

    /// <summary>
    /// A missing table gives null here instead of an exception.
    /// </summary>
    public T? Get<T>(int id)
        where T : ModelBase => Get<T>()?[id];
}
