/*
 * Keeps the best score of each stage in the saved game, fetches stage rankings for the stage popup
 * and pays out recovery grants. Requests run as coroutines, and their handlers parse the answer
 * through ReadReply, where null stands for any failure. A grant is first added to the stored
 * recovery amounts; PayRecovery moves these to the player when the popup closes or at the next
 * start.
 */
namespace Thornwhirl.Game;

/// <summary>The game server's client: best scores, rankings, the league and the recovery grant.</summary>
public partial class RankingManager : Component
{
    private readonly Dictionary<int, RankByStageId> _dictRanking = [];
    private Dictionary<int, int> _dictBestScoreByStage = [];

    private static UserDataManager userData => Manager.userData;

    protected override void OnCreate()
    {
        LoadBestScoreByStage();
        LoadWaitingScores();
        Init();
    }

    // The last launch may have ended with the grant's popup open.
    protected override void OnStart() => PayRecovery();

    public void Init() => _dictRanking.Clear();

    public void LoadBestScoreByStage() =>
        _dictBestScoreByStage = StoredJson.ReadMap<int, int>(userData.bestScoreByStage);

    public int GetBestScoreByStage(int stageId) => _dictBestScoreByStage.GetValueOrDefault(stageId);

    public void RankingRegister_Local(int stageId, int score)
    {
        var best = GetBestScoreByStage(stageId);
        // A stage without an entry has a best of 0, so a score of 0 is not stored. With a best of
        // 1200, another 1200 is ignored and 1300 replaces it.
        if (best < 0 || best >= score)
            return;
        _dictBestScoreByStage[stageId] = score;
        // The saved game holds the map as JSON text, so a change in the dictionary has to be
        // written back whole.
        userData.bestScoreByStage = StoredJson.Write(_dictBestScoreByStage);
    }

    public void RankingGetByStageId(int stageId) =>
        StartRoutine(new RequestRankingGetByStage { stage = stageId }.Request(OnRecvRankingGetByStageId));

    public void AdminRecovery() => StartRoutine(new RequestAdminRecovery().Request(OnRecvAdminRecovery));

    /// <summary>None for a failed transfer and for an empty or unreadable reply alike.</summary>
    private static T? ReadReply<T>(string text, string? error)
        where T : Reply => string.IsNullOrEmpty(error) ? StoredJson.Read<T>(text) : null;

    private void OnRecvRankingGetByStageId(string text, string? error, RequestBase request)
    {
        // The reply does not name its stage, so it is taken from the request.
        var stage = ((RequestRankingGetByStage)request).stage;
        if (ReadReply<RankByStageId>(text, error) is { ranking: not null } reply)
        {
            userData.userId = reply.user_id;
            _dictRanking[stage] = reply;
        }
        // Runs after a failed reply too, so the popup then gets the last ranking kept for this
        // stage, if there is one.
        if (_dictRanking.TryGetValue(stage, out var latest))
            Manager.ux.canvas.Get<StagePopupCanvas>()?.UpdateRanking(stage, latest.ranking);
    }

    private void OnRecvAdminRecovery(string text, string? error, RequestBase request)
    {
        // Dropped only when neither amount is positive: 100 gold with −5 glint goes on, and is
        // stored as 100 and 0.
        if (ReadReply<RecoveryDataFromServer>(text, error) is not { } grant || grant is { gold: <= 0, glint: <= 0 })
            return;

        // The server hands a grant out once, so it is stored before anything is shown.
        userData.recoveryGoldStored = Amount.Add(userData.recoveryGoldStored, Math.Max(0, grant.gold));
        userData.recoveryGlintStored = Amount.Add(userData.recoveryGlintStored, Math.Max(0, grant.glint));
        userData.Save();
        Manager.ux.canvas.Show<RewardCanvas>(
            eventParam: new(grant.gold, grant.glint),
            hideCallback: _ => PayRecovery()
        );
    }

    private static void PayRecovery()
    {
        // The stored amount is cleared only once it has been added; otherwise it stays for the
        // next call. Gold and glint are settled separately, so one can be paid while the other
        // waits.
        if (userData.AddGold(userData.recoveryGoldStored, AddGoldType.RecoveryFromServer))
            userData.recoveryGoldStored = 0;
        if (userData.AddGlint(userData.recoveryGlintStored, AddGlintType.RecoveryFromServer))
            userData.recoveryGlintStored = 0;
    }
}
