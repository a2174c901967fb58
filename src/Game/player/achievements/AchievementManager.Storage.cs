/*
 * Keeps completed and open records as two tables, read from and written to the player's data as
 * JSON text. Loading drops expired quests, then files the records with ready rows in the
 * dictionaries that the rest of the class works on. Saves of the open table can be spaced out:
 * each one starts a cooldown, and OnFrame makes a deferred save when it ends.
 */
using System.Globalization;

namespace Thornwhirl.Game;

// The two stored tables. A record whose row is gone or not ready stays in them, in case the row comes back.
public partial class AchievementManager
{
    private const float SAVE_COOL_SECONDS = 5;

    private ModelSet<AchievementProgressResultModel> savedAchievementCompleteResult = new(StoredJson.EMPTY);
    private ModelSet<AchievementProgressResultModel> savedAchievementProgressResult = new(StoredJson.EMPTY);
    private float _savedAchievementProgressCool;
    private bool _saveProgressAtCoolComplete;

    public bool IsAchievementProgress() =>
        savedAchievementCompleteResult.isValid && savedAchievementProgressResult.isValid;

    /// <summary>
    /// The text written holds the deferred changes too, so a direct save also cancels the pending
    /// one and restarts the cooldown.
    /// </summary>
    public void SaveProgressDataToString()
    {
        Manager.userData.achievementsProgress = StoredJson.Write(savedAchievementProgressResult);
        _savedAchievementProgressCool = SAVE_COOL_SECONDS;
        _saveProgressAtCoolComplete = false;
    }

    public void SaveProgressDataToStringDeferred()
    {
        // Requests during the cooldown merge into one: after a save at 0 seconds, requests at 1
        // and 3 seconds give a single write at about 5.
        if (_savedAchievementProgressCool <= 0)
            SaveProgressDataToString();
        else
            _saveProgressAtCoolComplete = true;
    }

    public void SaveCompleteDataToString() =>
        Manager.userData.achievementsComplete = StoredJson.Write(savedAchievementCompleteResult);

    protected override void OnFrame()
    {
        // Nothing can be pending here, because the flag is set only during a cooldown and the save
        // at its end clears it.
        if (_savedAchievementProgressCool <= 0)
            return;
        _savedAchievementProgressCool -= Time.deltaTime;
        if (_saveProgressAtCoolComplete && _savedAchievementProgressCool <= 0)
            SaveProgressDataToString();
    }

    private void LoadCompletedRecords(DateTime now)
    {
        savedAchievementCompleteResult = ReadTable(Manager.userData.achievementsComplete, now);
        foreach (var record in savedAchievementCompleteResult.Values)
        {
            if (record.achievement is not { ready: true } row)
                continue;
            dicAchievementComplete[row.id] = record;
            // Bonuses are not stored but rebuilt from the collected records; one still waiting for
            // its reward adds none.
            if (record.state == AchievementProgressResultModel.AchievementCompleteState.complete)
                UpdateRewardBonus(row);
            OpenNextStage(row);
        }
    }

    private void LoadOpenRecords(DateTime now)
    {
        savedAchievementProgressResult = ReadTable(Manager.userData.achievementsProgress, now);
        foreach (var record in savedAchievementProgressResult.Values)
        {
            // A completed record wins over an open one for the same row, which then stays in the
            // table unopened.
            if (record.achievement is { ready: true } row && !dicAchievementComplete.ContainsKey(row.id))
                Open(record, row);
        }
    }

    /// <summary>
    /// Changes memory only, so the caller has to save. If just the completed text gets written, the
    /// copy left in the open text is skipped by LoadOpenRecords.
    /// </summary>
    private void MoveToCompleted(AchievementProgressResultModel record, ConfigAchievement row)
    {
        savedAchievementCompleteResult.TryAdd(KeyOf(record), record);
        savedAchievementProgressResult.Remove(KeyOf(record));
        dicAchievementComplete[record.achievementId] = record;
        dicAchievementProgress.Remove(row);
    }

    /// <summary>The stored records without the quests that have run out.</summary>
    private static ModelSet<AchievementProgressResultModel> ReadTable(string text, DateTime now)
    {
        var table = new ModelSet<AchievementProgressResultModel>(text);
        // Loading goes on with an empty table, which InitAchievementProgress then saves in place
        // of the unreadable text.
        if (!table.isValid)
        {
            Debug.LogWarningFormat("Unreadable achievement records ({0} characters) were dropped", text.Length);
            return new(StoredJson.EMPTY);
        }
        // CheckResetData is true only for quests whose day or week has passed, so other
        // achievements stay whatever their age.
        foreach (
            var expired in table.FindAll(record => record.achievement is { ready: true } && record.CheckResetData(now))
        )
            table.Remove(KeyOf(expired));
        return table;
    }

    /// <summary>
    /// Records are added and removed by this text, so it must not vary with the system's language.
    /// </summary>
    private static string KeyOf(AchievementProgressResultModel record) =>
        record.id.ToString(CultureInfo.InvariantCulture);
}
