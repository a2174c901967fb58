namespace Thornwhirl.Game;

// Scores and the league fetch go out one at a time while the lobby shows, more slowly after each failure. A score is
// kept with the saved game until the server has accepted it, the stage's as the league's.
public partial class RankingManager
{
    private const float SENDING_DELAY = 5;
    private const float MOST_SENDING_DELAY = 300;

    private readonly Dictionary<int, RequestRankingRegister> _dictRankingRegister = [];
    private bool _sendingRegister;
    private RequestRankingRegister? _sendingRegisterData;
    private float _sendingDelay;
    private int _sendingFailCount;
    private bool _leagueRankReceived;

    public void RankingRegister(RequestRankingRegister data)
    {
        if (!_dictRankingRegister.TryGetValue(data.stage, out var waiting) || waiting.score < data.score)
        {
            _dictRankingRegister[data.stage] = data;
            KeepWaitingScores();
        }
        RankingRegister_Local(data.stage, data.score);
    }

    public void LeagueRegister(RequestLeagueRegister data)
    {
        if (WaitingLeagueScore() != null && data.score < userData.leagueScore)
            return;
        userData.leagueScoreRequest = data;
        userData.leagueScore = data.score;
        userData.leagueScoreSended = false;
    }

    public void LeagueGet() => _leagueRankReceived = false;

    protected override void OnAfterFrame()
    {
        _sendingDelay -= Time.deltaTime;
        if (_sendingRegister || _sendingDelay >= 0 || GameManager.instance is not { waitStart: true })
            return;

        if (_dictRankingRegister.Count > 0)
        {
            _dictRankingRegister.Remove(_dictRankingRegister.Keys.First(), out _sendingRegisterData);
            BeginSend(_sendingRegisterData!, OnRecvRankingRegister);
        }
        else if (WaitingLeagueScore() is { } leagueScore)
            BeginSend(leagueScore, OnRecvLeagueRegister);
        else if (!_leagueRankReceived)
            BeginSend(new RequestLeagueGet(), OnRecvLeagueGet);
    }

    private void LoadWaitingScores()
    {
        // A damaged file may hold a stage without its score.
        foreach (var waiting in userData.rankingScoreRequests.Values.OfType<RequestRankingRegister>())
            _dictRankingRegister[waiting.stage] = waiting;
    }

    /// <summary>Stores the queue with the score on its way, which stays until the server answers.</summary>
    private void KeepWaitingScores()
    {
        var waiting = new Dictionary<int, RequestRankingRegister>(_dictRankingRegister);
        if (_sendingRegisterData is { } sending && !(waiting.GetValueOrDefault(sending.stage)?.score >= sending.score))
            waiting[sending.stage] = sending;
        userData.rankingScoreRequests = waiting;
    }

    private static RequestLeagueRegister? WaitingLeagueScore() =>
        userData.leagueScoreSended ? null : userData.leagueScoreRequest;

    private void BeginSend(RequestBase request, RequestBase.RecvCallback onReply)
    {
        _sendingRegister = true;
        _sendingDelay = MathF.Min(SENDING_DELAY * MathF.Pow(2, _sendingFailCount), MOST_SENDING_DELAY);
        StartRoutine(request.Request(onReply));
    }

    /// <summary>Frees the queue and counts the outcome; none after a failure.</summary>
    private T? EndSend<T>(string text, string? error)
        where T : Reply
    {
        _sendingRegister = false;
        var reply = ReadReply<T>(text, error);
        _sendingFailCount = reply == null ? _sendingFailCount + 1 : 0;
        return reply;
    }

    private void OnRecvRankingRegister(string text, string? error, RequestBase request)
    {
        var sent = _sendingRegisterData!;
        _sendingRegisterData = null;
        if (EndSend<Reply>(text, error) == null)
            RankingRegister(sent);
        KeepWaitingScores();
    }

    private void OnRecvLeagueRegister(string text, string? error, RequestBase request)
    {
        // A better score may have been stored while this one was on its way.
        if (EndSend<Reply>(text, error) != null && ((RequestLeagueRegister)request).score >= userData.leagueScore)
            userData.leagueScoreSended = true;
    }

    private void OnRecvLeagueGet(string text, string? error, RequestBase request)
    {
        if (EndSend<RankByLeague>(text, error) is not { } league)
            return;
        userData.userId = league.user_id;
        userData.rankByLeague = league;
        _leagueRankReceived = true;
    }
}
