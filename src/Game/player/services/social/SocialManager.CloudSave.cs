using System.Globalization;
using System.Text;
using static Thornwhirl.Game.UserDataConflictResolveResultType;

namespace Thornwhirl.Game;

// The saved-game slot. It is always read before it is written, so that the version with more progress survives.
public partial class SocialManager
{
    public const string SLOT_NAME = "Vellicade";

    /// <summary>Where a slot's text that cannot be taken over is kept before the slot is written over.</summary>
    public const string REFUSED_TEXT_FILE = "cloud.refused.save";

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
                if (readStatus != SavedGameStatus.Success)
                    return;
                var slot = ReadSlot(data, "the cloud slot");
                Offer(slot, ConflictResolveCallback, ParseErrorCallback);
                if (thenWrite && Judge(slot) == None)
                    Commit(game);
            }
        );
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
        var (originalSlot, unmergedSlot) = (
            ReadSlot(originalData, "the cloud slot"),
            ReadSlot(unmergedData, "a diverged copy of the cloud slot")
        );
        // Only the state before the first text is kept: what the unmerged version brought is that version's own.
        var tookUnmerged = Offer(unmergedSlot);
        var originalIsAhead =
            Offer(originalSlot, ConflictResolveCallback, keepsReplacedState: !tookUnmerged)
            || Judge(originalSlot) != None;
        resolver(original != null && originalIsAhead && Judge(unmergedSlot) != NeedUpdateApp ? original : unmerged);
    }

    /// <summary>
    /// A slot's data, read once. A text that cannot be taken over is kept in the data folder and reads as no text, so
    /// that the next save writes this installation's state over it; one from a newer build always stands.
    /// </summary>
    private SlotText ReadSlot(byte[] data, string origin)
    {
        if (data.Length == 0)
            return new(null, mayBeReplaced: true);
        var enciphered = Encoding.UTF8.GetString(data);
        var text = CloudText.Read(enciphered, out var isDeciphered);
        if (
            text is not null
            && (UserDataManager.CanBeAppliedWholly(text) || ConflictComparisonFunction(text.members) == NeedUpdateApp)
        )
            return new(text, mayBeReplaced: true);
        // Named by its origin and length only: even a cut cipher text gives up what it holds to anyone with the game.
        var refusal = isDeciphered
            ? $"The text in {origin} cannot be taken over"
            : $"The text in {origin}, {enciphered.Length} characters, cannot be deciphered";
        return new(null, mayBeReplaced: KeepRefused(data, refusal));
    }

    /// <summary>Keeps a refused text, and says so once: a text kept already is refused again in silence.</summary>
    private static bool KeepRefused(byte[] data, string refusal)
    {
        var path = Application.dataFolder.PathOf(REFUSED_TEXT_FILE);
        try
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(data))
            {
                AtomicFile.WriteBytes(path, data);
                Debug.LogWarningFormat("{0}; it is kept as {1}", refusal, REFUSED_TEXT_FILE);
            }
            return true;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Debug.LogWarningFormat("{0}, nor kept: {1}", refusal, fault.Message);
            return false;
        }
    }

    private bool Offer(
        SlotText slot,
        Action<UserDataConflictResolveResultType>? onResolved = null,
        Action? onParseError = null,
        bool keepsReplacedState = true
    ) =>
        slot.text is { } text
        && userData.ApplySerializedData(
            text,
            false,
            ConflictComparisonFunction,
            onResolved,
            onParseError,
            keepsReplacedState
        );

    /// <summary>
    /// How a slot's text compares with the local state, whoever wrote it. None means it may be replaced; a refused text
    /// that could not be kept stands as a newer build's does.
    /// </summary>
    private UserDataConflictResolveResultType Judge(SlotText slot) =>
        slot.text is { } text ? ConflictComparisonFunction(text.members)
        : slot.mayBeReplaced ? None
        : NeedUpdateApp;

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

    /// <param name="text">None when the slot is empty or its text was refused.</param>
    /// <param name="mayBeReplaced">False for a refused text that could not be kept.</param>
    private readonly record struct SlotText(CloudText? text, bool mayBeReplaced);
}
