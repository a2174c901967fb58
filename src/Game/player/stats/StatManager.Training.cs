/*
 * Trains mounts against the clock, several at a time, and keeps which mount stands in which slot.
 * One dictionary maps a mount's key to its finish time, the other a slot's index to a mount's key.
 * A training begins for gold and ends through ImmediateFinish, which raises the mount's level once
 * the time is up or glint has paid for the rest. LoadTrainings reads both dictionaries and
 * completes trainings whose mount stands in no slot.
 */
namespace Thornwhirl.Game;

// Mount training, and the slots that the mounts stand in for it.
public partial class StatManager
{
    private Dictionary<int, DateTime> _mountTrainingDict = [];
    private Dictionary<int, int> _mountTrainingSlotSettingDict = [];

    public bool IsLearning(ConfigMount? config) =>
        config != null && _mountTrainingDict.ContainsKey(GetConvertedKey(config));

    public DateTime GetFinishTime(ConfigMount? config) =>
        _mountTrainingDict.GetValueOrDefault(GetConvertedKey(config), Manager.time.zero);

    /// <summary>
    /// True while at least one more training may start, even if others are running. A training
    /// whose time is up still counts until it is finished.
    /// </summary>
    public bool IsTrainingIdle() => _mountTrainingDict.Count < userData.mountTrainingSlotCount;

    /// <summary>
    /// Looks only at mounts that stand in a slot.
    /// </summary>
    public bool HasTrainingCompletedMount() =>
        GetMountTrainingSlot().Exists(mount => IsLearning(mount) && GetFinishTime(mount) <= Manager.time.now);

    /// <summary>The caller saves the training with <see cref="SaveMountTraining"/>.</summary>
    public bool BeginLearning(ConfigMount config)
    {
        // There is no row beyond the top level, so a fully trained mount is refused.
        var next = Manager.config.mountLevel[GetMountLevel(config) + 1];
        if (!IsTrainingIdle() || next == null || userData.gold < next.gold)
            return false;

        _mountTrainingDict[GetConvertedKey(config)] = Clock.utcNow.AddClamped(TimeSpan.FromMinutes(next.duration));
        userData.SubtractGold(next.gold);
        return true;
    }

    public int ImmediateFinishCost(ConfigMount config) => CostToSkipTo(GetFinishTime(config));

    public bool ImmediateFinish(ConfigMount config, bool useTicket = false)
    {
        if (!WaitedOrPaid(GetFinishTime(config), useTicket, "ImmediateFinishMount"))
            return false;

        FinishTraining(config);
        return true;
    }

    public void ShiftFinishTimeByAd(ConfigMount config)
    {
        if (!IsLearning(config))
            return;
        var key = GetConvertedKey(config);
        _mountTrainingDict[key] = _mountTrainingDict[key].AddClamped(-timeSkippedByAd);
        // Saved here, unlike in BeginLearning, where the caller does it.
        SaveMountTraining();
    }

    /// <summary>
    /// Has an entry for each slot up to the configured maximum, bought or not, with null for an
    /// empty one.
    /// </summary>
    public List<ConfigMount?> GetMountTrainingSlot() =>
        [.. Enumerable.Range(0, Manager.config.setting.maxTrainingSlotCount).Select(GetMountTrainingSlot)];

    public ConfigMount? GetMountTrainingSlot(int index) =>
        FindMountByKey(_mountTrainingSlotSettingDict.GetValueOrDefault(index, UserDataManager.NONE));

    /// <summary>
    /// A null config stores NONE, which empties the slot. The result is always true.
    /// </summary>
    public bool SetMountTrainingSlot(int index, ConfigMount? config)
    {
        _mountTrainingSlotSettingDict[index] = GetConvertedKey(config);
        SaveMountTrainingSlotSetting();
        return true;
    }

    /// <summary>
    /// The null check is needed because null converts to NONE, the very key that an emptied slot
    /// holds.
    /// </summary>
    public bool IsApplaySlot(ConfigMount? mount) =>
        mount != null && _mountTrainingSlotSettingDict.ContainsValue(GetConvertedKey(mount));

    /// <summary>-1 when there is no further slot to buy.</summary>
    public int MountTrainingSlotExpansionCost() =>
        Manager.config.MountTrainingSlotCost[userData.mountTrainingSlotCount + 1]?.glint ?? -1;

    public bool MountTrainingSlotExpand()
    {
        var cost = MountTrainingSlotExpansionCost();
        // The cost is checked first, since -1 would pass the balance check in TryPayGlint and be
        // booked as a payment.
        if (cost < 0 || !TryPayGlint("TrainingSlot", cost))
            return false;

        userData.mountTrainingSlotCount++;
        return true;
    }

    public void SaveMountTraining() => userData.SetMountTrainingDict(_mountTrainingDict);

    public void SaveMountTrainingSlotSetting() =>
        userData.SetMountTrainingSlotSettingDict(_mountTrainingSlotSettingDict);

    private void FinishTraining(ConfigMount config)
    {
        // Remove tells whether the mount was in training, so finishing it a second time does not
        // raise its level again.
        if (_mountTrainingDict.Remove(GetConvertedKey(config)))
            SetMountLevel(config, GetMountLevel(config) + 1);
        SaveMountTraining();
    }

    /// <summary>
    /// Both dictionaries must be read before the comparison. The keys are copied to a list because
    /// FinishTraining removes entries during the loop. The remaining time of such a training is
    /// waived, and a key without a mount is left as it is.
    /// </summary>
    private void LoadTrainings()
    {
        _mountTrainingDict = userData.GetMountTrainingDict();
        _mountTrainingSlotSettingDict = userData.GetMountTrainingSlotSettingDict();

        // No screen shows a training outside the slots, so none could ever finish it.
        foreach (var key in _mountTrainingDict.Keys.Except(_mountTrainingSlotSettingDict.Values).ToList())
        {
            if (FindMountByKey(key) is { } mount)
                FinishTraining(mount);
        }
    }
}
