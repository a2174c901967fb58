using System.Globalization;
using System.Reflection;

namespace Thornwhirl.Game;

// Writes the player's whole state as the cloud-save text, and takes such a text over.
public partial class UserDataManager
{
    /// <summary>
    /// The start of the names of the files that keep, in the saved game's own form, each state that a cloud text
    /// replaced; the rest of the name is the moment of the replacement (UTC), so that they sort by it.
    /// </summary>
    public const string REPLACED_STATE_PREFIX = "preferences.before-cloud-";

    /// <summary>How many replaced states are kept; a further one deletes the oldest.</summary>
    public const int REPLACED_STATES_KEPT = 10;

    private const string REPLACED_STATE_TIME = "yyyy-MM-dd_HH-mm-ss";
    private static readonly DateTime LAST_NAMED_TIME = DateTime.MaxValue.AddSeconds(-1);

    // The members' order in the text, and so the order in which they are applied: coreDictStr comes first, so that the
    // properties that write core values write them into the core that the text brings. It is written out because the
    // order in which the compiler lists a partial class's members is no promise.
    private static readonly string[] SERVER_PROPERTY_ORDER =
    [
        nameof(coreDictStr),
        nameof(guidForServer),
        nameof(userId),
        nameof(boostTicket),
        nameof(bestScore),
        nameof(bestScoreByStage),
        nameof(playCount),
        nameof(playTime),
        nameof(summonCount),
        nameof(reviewStatus),
        nameof(dataVersion),
        nameof(prevGiftAppearedAt),
        nameof(playerCharacterId),
        nameof(playerSkinIndex),
        nameof(playerSpecialAbilityCharacterId),
        nameof(playerSpecialAbilitySkinIndex),
        nameof(playerMountGroupId),
        nameof(playerMountIndex),
        nameof(playerPet1GroupId),
        nameof(playerPet1Index),
        nameof(playerPet2GroupId),
        nameof(playerPet2Index),
        nameof(princeName),
        nameof(mountLevels),
        nameof(mountTrainingSlotSetting),
        nameof(characterItem),
        nameof(statLevels),
        nameof(learningStat),
        nameof(learningStatFinishTime),
        nameof(visitDict),
        nameof(isIntroPlayed),
        nameof(tutorialCompleteOrSkip),
        nameof(tutorialEntryIndex),
        nameof(playerNickName),
        nameof(accessRewardRound),
        nameof(lastAccessRewardDate),
        nameof(leagueRewardReceivedAt),
        nameof(lastDataSavedAt),
    ];

    private static readonly OrderedDictionary<string, PropertyInfo> SERVER_PROPERTIES = ListServerProperties();

    public string SerializeServerProperties()
    {
        var members = new Dictionary<string, string>();
        foreach (var (name, property) in SERVER_PROPERTIES)
        {
            if (ReadOrNone(property) is { } value)
                members[name] = CloudValue.Write(value);
        }
        foreach (var item in ConfigSkin.GetSkins().Concat<ConfigCollectible>(ConfigMount.GetMounts()))
            members[item.productId + DUPLICATE_SUFFIX] = CloudValue.Write(GetDuplicates(item));

        members[CloudText.GUID] = guid;
        members[CloudText.TIMESTAMP] = TimeHelper.ToTimestamp(Manager.time.now).ToString(CultureInfo.InvariantCulture);
        return StringHelper.EncryptWithAES256(StoredJson.Write(members));
    }

    /// <summary>Replaces the local state by the text's if the comparison allows it: wholly, or not at all.</summary>
    public bool ApplySerializedData(
        string obj,
        bool forceOverwrite,
        Func<Dictionary<string, object?>, UserDataConflictResolveResultType>? conflictComparisonFunction,
        Action<UserDataConflictResolveResultType>? conflictResolveCallback = null,
        Action? parseErrorCallback = null
    )
    {
        var text = CloudText.Read(obj, out var isDeciphered);
        if (!isDeciphered)
            Debug.LogWarningFormat("A cloud text of {0} characters cannot be deciphered", obj.Length);
        return ApplySerializedData(
            text,
            forceOverwrite,
            conflictComparisonFunction,
            conflictResolveCallback,
            parseErrorCallback
        );
    }

    /// <inheritdoc cref="ApplySerializedData(string, bool, Func{Dictionary{string, object}, UserDataConflictResolveResultType}, Action{UserDataConflictResolveResultType}, Action)"/>
    /// <param name="keepsReplacedState">
    /// Whether the local state is kept in <see cref="REPLACED_STATE_FILE"/> before it is replaced. Only a state that
    /// another text brought a moment ago may go without.
    /// </param>
    internal bool ApplySerializedData(
        CloudText? text,
        bool forceOverwrite,
        Func<Dictionary<string, object?>, UserDataConflictResolveResultType>? conflictComparisonFunction,
        Action<UserDataConflictResolveResultType>? conflictResolveCallback = null,
        Action? parseErrorCallback = null,
        bool keepsReplacedState = true
    )
    {
        if (text is null)
        {
            parseErrorCallback?.Invoke();
            return false;
        }

        var members = text.members;
        var isWhole = CanBeAppliedWholly(members);
        if (isWhole && members.GetValueOrDefault(nameof(lastDataSavedAt)) is DateTime savedAt)
            lastDataLoadedAt = savedAt;
        if (!forceOverwrite && text.guid == guid)
            return false;

        foreach (var _ in members.Values.Where(value => value == null))
            parseErrorCallback?.Invoke();

        var result = forceOverwrite
            ? UserDataConflictResolveResultType.OverwriteServerToLocal
            : conflictComparisonFunction!(members);
        if (result == UserDataConflictResolveResultType.NeedUpdateApp)
            conflictResolveCallback?.Invoke(result);
        if (result != UserDataConflictResolveResultType.OverwriteServerToLocal)
            return false;
        if (!isWhole)
        {
            parseErrorCallback?.Invoke();
            return false;
        }
        if (keepsReplacedState && !KeepReplacedState())
            return false;

        Apply(members);
        DropWhatLeadsNowhere();
        Preferences.SetString(_takenOverProgressKey, progressMark);
        conflictResolveCallback?.Invoke(result);
        SaveImmediately();
        ReloadDerivedState();
        return true;
    }

    /// <summary>Whether every member of the text can be taken over as it stands.</summary>
    internal static bool CanBeAppliedWholly(CloudText text) => CanBeAppliedWholly(text.members);

    private static OrderedDictionary<string, PropertyInfo> ListServerProperties()
    {
        var marked = typeof(UserDataManager)
            .GetProperties()
            .Where(property => property.IsDefined(typeof(ServerAttribute)));
        if (!marked.Select(property => property.Name).ToHashSet().SetEquals(SERVER_PROPERTY_ORDER))
            throw new InvalidOperationException("The cloud text's order must list every property marked Server.");
        return new(
            SERVER_PROPERTY_ORDER.Select(name => KeyValuePair.Create(name, typeof(UserDataManager).GetProperty(name)!))
        );
    }

    /// <summary>The files that keep the replaced states in the data folder, oldest first.</summary>
    public static string[] FindReplacedStates(DataFolder folder) =>
        [.. Directory.GetFiles(folder.path, REPLACED_STATE_PREFIX + "*.json").Order(StringComparer.Ordinal)];

    // What only playing changes. A state whose mark is still the one that the last text brought has not been played
    // since, and holds nothing of this installation's own.
    private string progressMark =>
        string.Join(',', new[] { playCount, playTime, summonCount, gold, glint, level, exp }.Select(Invariant));

    // So that a text from another installation with more plays and less of all else never loses progress for good.
    // A state that the last text brought and that nobody played since is not kept again: otherwise text after text,
    // taken over while this installation stands idle, would push the states played here out of the kept ones.
    private bool KeepReplacedState()
    {
        if (Preferences.GetString(_takenOverProgressKey) == progressMark)
            return true;
        try
        {
            var folder = Application.dataFolder;
            var time = Clock.utcNow;
            string path;
            // A second replacement within a second takes the next one, so that the names keep the order of the times.
            while (File.Exists(path = folder.PathOf(ReplacedStateName(time))) && time < LAST_NAMED_TIME)
                time = time.AddSeconds(1);
            Preferences.store.WriteCopy(path);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Debug.LogWarningFormat(
                "The cloud text was not taken over, as the state it replaces cannot be kept: {0}",
                fault.Message
            );
            return false;
        }
        try
        {
            foreach (var oldest in FindReplacedStates(Application.dataFolder).SkipLast(REPLACED_STATES_KEPT))
                File.Delete(oldest);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Debug.LogWarningFormat("An old replaced state cannot be deleted: {0}", fault.Message);
        }
        return true;
    }

    private static string ReplacedStateName(DateTime time) =>
        REPLACED_STATE_PREFIX + time.ToString(REPLACED_STATE_TIME, CultureInfo.InvariantCulture) + ".json";

    private static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

    private object? ReadOrNone(PropertyInfo property)
    {
        try
        {
            return property.GetValue(this);
        }
        catch (TargetInvocationException exception)
        {
            Debug.LogError($"The cloud save leaves out {property.Name}: {exception.InnerException}");
            return null;
        }
    }

    private static bool IsDuplicateCount(string name) =>
        name.Contains(PRODUCT_PREFIX) && name.EndsWith(DUPLICATE_SUFFIX, StringComparison.Ordinal);

    private static bool CanBeAppliedWholly(Dictionary<string, object?> members) =>
        members.All(member =>
            member.Key switch
            {
                nameof(coreDictStr) => member.Value is string text && IsSoundCore(text),
                var name when IsDuplicateCount(name) => CloudValue.ToInt(member.Value) >= 0,
                var name => AsCoreEntry(name, member.Value) is not var (key, value) || IsSoundCoreValue(key, value),
            }
        );

    /// <summary>What a member would write into the core dictionary, if anything.</summary>
    private static (string key, object value)? AsCoreEntry(string name, object? value) =>
        (name, value) switch
        {
            (nameof(mountLevels), string) => (_mountLevelsKey, value),
            (nameof(learningStat), StatKind kind) => (_learningStatKey, (int)kind),
            (nameof(learningStatFinishTime), DateTime time) => (_learningStatFinishTimeKey, time.Ticks),
            _ => AsOldCoreValue(name, value) is { } old ? (name, old) : null,
        };

    private void Apply(Dictionary<string, object?> members)
    {
        foreach (var (name, value) in members)
        {
            if (SERVER_PROPERTIES.TryGetValue(name, out var property) && property.PropertyType.IsInstanceOfType(value))
                property.SetValue(this, value);
        }
        foreach (var (name, value) in members)
        {
            if (AsOldCoreValue(name, value) is { } coreValue)
                _SetCoreData(name, coreValue);
            else if (name.Contains(PRODUCT_PREFIX) && CloudValue.ToInt(value) is { } number)
                ApplyProductMember(name, number);
        }
        if (
            members.GetValueOrDefault(nameof(dataVersion)) is string version
            && StringHelper.CompareVersion(version, PER_CHARACTER_DATA_VERSION) < 0
        )
            ConvertSingleCharacterData();
    }

    // Texts from before the core dictionary carry its values as members of their own.
    private static object? AsOldCoreValue(string name, object? value) =>
        name switch
        {
            _goldKey or _boostTicketKey or _levelKey or _expKey or _learningStatKey => CloudValue.ToInt(value),
            _learningStatFinishTimeKey => value is DateTime time ? time.Ticks : value as long?,
            _statLevelsKey or _achievementsCompleteKey or _achievementsProgressKey => value as string,
            _ => null,
        };

    private void ApplyProductMember(string name, int value)
    {
        if (IsDuplicateCount(name))
            Preferences.SetInt(name, value);
        else if (Enum.IsDefined((ItemStatus)value) && _GetCoreDataInt(name, 0) != (int)ItemStatus.EarnByPayment)
            _SetCoreData(name, value);
    }

    private static void ReloadDerivedState()
    {
        Manager.achievement.InitAchievementProgress();
        Manager.stat.Load();
        Manager.ranking.LoadBestScoreByStage();
        Manager.visit.Load();
    }
}
