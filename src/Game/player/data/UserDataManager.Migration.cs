/*
 * Runs from OnStart, after OnCreate has checked the stored data, and does nothing when the version
 * stamp is current. Otherwise the stored version decides which steps run: per-character tables are
 * emptied or filled from the single-character values, and access rewards are compensated. The new
 * stamp and a save close the run.
 */
namespace Thornwhirl.Game;

// Brings what an older version stored up to the current layout, with the compensations that its player is owed.
public partial class UserDataManager
{
    public const string currentDataVersion = "2.1.8.0";

    /// <summary>What data without a version stamp counts as, a fresh installation's too.</summary>
    public const string UNSTAMPED_DATA_VERSION = "1.4.5";

    private const string PER_CHARACTER_DATA_VERSION = "2.0.0";
    private const string ACCESS_REWARD_DATA_VERSION = "2.1.8";
    private const int ACCESS_MOUNT_GROUP = 3;
    private const int GOLD_FOR_ACCESS_MOUNT = 300_000;
    private const int GOLD_FOR_ALL_ACCESS_REWARDS = 200_000;

    private void Migrate()
    {
        var stored = dataVersion;
        if (stored == currentDataVersion)
            return;

        // For example, 1.4.5 is converted and then compensated, 2.0.0 has its tables emptied and
        // is compensated, 2.0.5 is only compensated, and 2.1.8 merely gets the new stamp.
        var sincePerCharacter = StringHelper.CompareVersion(stored, PER_CHARACTER_DATA_VERSION);
        if (sincePerCharacter == 0)
            EmptyPerCharacterTables();
        else if (sincePerCharacter < 0)
            ConvertSingleCharacterData();
        if (StringHelper.CompareVersion(stored, ACCESS_REWARD_DATA_VERSION) < 0)
            CompensateAccessRewards();

        // The stamp keeps the steps from running at the next start, which would pay the
        // compensation again.
        dataVersion = currentDataVersion;
        Save();
        // The stat manager has to read again what the steps above changed in the per-character
        // tables.
        if (sincePerCharacter <= 0)
            Manager.stat.Load();
    }

    private void EmptyPerCharacterTables()
    {
        _SetCoreData(_statLevelDictKey, StoredJson.EMPTY);
        _SetCoreData(_learningStatDictKey, StoredJson.EMPTY);
        _SetCoreData(_learningStatFinishTimeDictKey, StoredJson.EMPTY);
    }

    private void ConvertSingleCharacterData()
    {
        // Multiplied as long and then held at the int limit: 50,000 tickets at 50,000 glint would
        // make 2,500,000,000 and give 2,147,483,647 instead of wrapping round.
        var compensation = (long)boostTicket * Manager.config.setting.glintPerBoostTicket;
        AddGlint(int.CreateSaturating(compensation), AddGlintType.BoostTicketCompensation);
        boostTicket = 0;

        var oldLevels = StoredJson.ReadMap<StatKind, int>(statLevels);
        if (oldLevels.Count > 0)
        {
            var levels = GetStatLevelDict();
            // The single character of the old layout becomes character 0.
            levels[0] = oldLevels.ToDictionary(entry => (int)entry.Key, entry => entry.Value);
            SetStatLevelDict(levels);
        }
        SetLearningStat(0, learningStat);
        SetLearningStatFinishTime(0, learningStatFinishTime);
    }

    private void CompensateAccessRewards()
    {
        // The two payments exclude each other, and the mount's goes first.
        if (GetHasMount(ACCESS_MOUNT_GROUP, 0) != ItemStatus.None)
            AddGold(GOLD_FOR_ACCESS_MOUNT, AddGoldType.RecoveryFromClient);
        else if (accessRewardRound >= Manager.config.accessReward.Count)
            AddGold(GOLD_FOR_ALL_ACCESS_REWARDS, AddGoldType.RecoveryFromClient);
    }
}
