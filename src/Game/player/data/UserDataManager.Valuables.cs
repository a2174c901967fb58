/*
 * Gives typed access to entries of the core dictionary through _GetCoreDataInt, _GetCoreDataLong,
 * GetCoreJson and _SetCoreData. What is written here is judged by IsSoundCoreValue when it is
 * loaded again, and one bad value has the whole core text refused. Numbers must therefore not be
 * negative, dates must be ticks within the calendar, and texts must parse as their tables.
 */
namespace Thornwhirl.Game;

// The values kept in the core dictionary, which reach the cloud inside its text.
public partial class UserDataManager
{
    public int gold
    {
        get => _GetCoreDataInt(_goldKey, 0);
        // Private, so that other classes change gold through methods such as AddGold, which also
        // takes the reason.
        private set => _SetCoreData(_goldKey, value);
    }

    public int glint
    {
        get => _GetCoreDataInt(_glintKey, 0);
        set => _SetCoreData(_glintKey, value);
    }

    public int level
    {
        get => _GetCoreDataInt(_levelKey, 1);
        set => _SetCoreData(_levelKey, value);
    }

    public int exp
    {
        get => _GetCoreDataInt(_expKey, 0);
        set => _SetCoreData(_expKey, value);
    }

    public string achievementsProgress
    {
        get => GetCoreJson(_achievementsProgressKey);
        set => _SetCoreData(_achievementsProgressKey, value);
    }

    public string achievementsComplete
    {
        get => GetCoreJson(_achievementsCompleteKey);
        set => _SetCoreData(_achievementsCompleteKey, value);
    }

    /// <summary>
    /// JSON of ticks by mount key; GetMountTrainingDict and SetMountTrainingDict translate it to
    /// and from times.
    /// </summary>
    public string mountTrainings
    {
        get => GetCoreJson(_mountTrainingsKey);
        set => _SetCoreData(_mountTrainingsKey, value);
    }

    public int mountTrainingSlotCount
    {
        get
        {
            var minimum = Manager.config.setting.minTrainingSlotCount;
            // The configured minimum also lifts a smaller stored count: with a minimum of 2, a
            // stored 1 reads as 2 and a stored 4 stays 4.
            return Math.Max(minimum, _GetCoreDataInt(_mountTrainingSlotCountKey, minimum));
        }
        set => _SetCoreData(_mountTrainingSlotCountKey, value);
    }

    public int subscriptionValue
    {
        get => _GetCoreDataInt(_subscriptionValueKey, 0);
        set => _SetCoreData(_subscriptionValueKey, value);
    }

    public long subscriptionLastReceivedDate
    {
        get => _GetCoreDataLong(_subscriptionLastReceivedDateKey, 0);
        set => _SetCoreData(_subscriptionLastReceivedDateKey, value);
    }

    public long subscriptionRegisterDate
    {
        get => _GetCoreDataLong(_subscriptionRegisterDateKey, 0);
        set => _SetCoreData(_subscriptionRegisterDateKey, value);
    }

    public long subscriptionLastDate
    {
        get => _GetCoreDataLong(_subscriptionLastDateKey, 0);
        set => _SetCoreData(_subscriptionLastDateKey, value);
    }
}
