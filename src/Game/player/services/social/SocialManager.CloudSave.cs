using System.Globalization;
using System.Text;
using static Thornwhirl.Game.UserDataConflictResolveResultType;

namespace Thornwhirl.Game;

// The saved-game slot. It is always read before it is written, so that the version with more progress survives.
public partial class SocialManager
{
    public const string SLOT_NAME = "Vellicade";

    private const string OLDEST_CLOUD_VERSION = "1.4.4";
    private const int PLAYS_PER_SUMMON = 5;
    private const float RELOAD_FADE = 1;

    private bool saving;
    private int _openedOnFrame = -1;

    /// <summary>The slot needs no preparation.</summary>
    public void PrepareCloudSave() { }

    public void SaveGame()
    {
        if (!userData.cloudSyncEnabled)
            return;
        userData.lastDataSavedAt = Clock.now;
        OpenSlot(thenWrite: true);
    }

    public void LoadGame()
    {
        if (userData.cloudSyncEnabled)
            OpenSlot(thenWrite: false);
    }

    public UserDataConflictResolveResultType ConflictComparisonFunction(Dictionary<string, object?> serverData)
    {
        var version = serverData.GetValueOrDefault(nameof(userData.dataVersion)) as string ?? OLDEST_CLOUD_VERSION;
        if (StringHelper.CompareVersion(UserDataManager.currentDataVersion, version) < 0)
            return NeedUpdateApp;
        if (
            StringHelper.CompareVersion(version, OLDEST_CLOUD_VERSION) < 0
            && userData.dataVersion != UserDataManager.UNSTAMPED_DATA_VERSION
        )
            return None;

        static long Progress(int plays, int summons) => plays + (long)PLAYS_PER_SUMMON * summons;
        int Count(string name) => serverData.GetValueOrDefault(name) as int? ?? 0;

        var cloudProgress = Progress(Count(nameof(userData.playCount)), Count(nameof(userData.summonCount)));
        return cloudProgress > Progress(userData.playCount, userData.summonCount) ? OverwriteServerToLocal : None;
    }

    private void OpenSlot(bool thenWrite)
    {
        // The text is made only once the slot has been read, so one save covers all the credits of a frame.
        if (!Authenticated || (thenWrite && saving && _openedOnFrame == Time.frameCount))
            return;
        (saving, _openedOnFrame) = (thenWrite, Time.frameCount);
        services.savedGames?.Open(SLOT_NAME, ResolveConflict, OnSavedGameOpened);
    }

    private void OnSavedGameOpened(SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success || game == null)
            return;

        var thenWrite = saving;
        services.savedGames?.Read(
            game,
            (readStatus, data) =>
            {
                OnSavedGameDataRead(readStatus, data);
                if (thenWrite && readStatus == SavedGameStatus.Success && Judge(data) == None)
                    Commit(game);
            }
        );
    }

    private void OnSavedGameDataRead(SavedGameStatus status, byte[] data)
    {
        if (status == SavedGameStatus.Success)
            Offer(data, ConflictResolveCallback, ParseErrorCallback);
    }

    private void Commit(SavedGame game) =>
        services.savedGames?.Commit(
            game,
            "Saved game at " + Clock.now.ToString(CultureInfo.InvariantCulture),
            TimeSpan.FromSeconds(userData.playTime),
            Encoding.UTF8.GetBytes(userData.SerializeServerProperties()),
            OnSavedGameWritten
        );

    private void ResolveConflict(
        Action<SavedGame> resolver,
        SavedGame? original,
        byte[] originalData,
        SavedGame unmerged,
        byte[] unmergedData
    )
    {
        Offer(unmergedData);
        var originalIsAhead = Offer(originalData, ConflictResolveCallback) || Judge(originalData) != None;
        resolver(original != null && originalIsAhead && Judge(unmergedData) != NeedUpdateApp ? original : unmerged);
    }

    private bool Offer(
        byte[] data,
        Action<UserDataConflictResolveResultType>? onResolved = null,
        Action? onParseError = null
    ) =>
        data.Length > 0
        && userData.ApplySerializedData(
            Encoding.UTF8.GetString(data),
            false,
            ConflictComparisonFunction,
            onResolved,
            onParseError
        );

    /// <summary>How a slot's data compares with the local state, whoever wrote it. None means it may be replaced.</summary>
    private UserDataConflictResolveResultType Judge(byte[] data) =>
        data.Length > 0 && CloudText.Read(Encoding.UTF8.GetString(data)) is { } text
            ? ConflictComparisonFunction(text.members)
            : None;

    private static void ConflictResolveCallback(UserDataConflictResolveResultType conflictResolveResult)
    {
        if (conflictResolveResult == NeedUpdateApp)
            Alert.Show(Messages.Common.needUpdateApp, Alert.Type.ConfirmOnly, _ => Manager.ux.app.OpenStore(true));
        else if (conflictResolveResult == OverwriteServerToLocal)
            Alert.Show(
                Messages.Social.CloudSave.conflictResolve,
                Alert.Type.ConfirmOnly,
                _ => Manager.ux.scene.Replace<Main.Scene>(RELOAD_FADE)
            );
    }

    // Neither troubles the player: the local state stands, and the next save tries again.
    private static void OnSavedGameWritten(SavedGameStatus status, SavedGame? game) { }

    private static void ParseErrorCallback() { }
}
