namespace Thornwhirl.Game;

// Scores and the league fetch go out one at a time while the lobby shows, more slowly after each failure.
public partial class RankingManager
{
    private const float SENDING_DELAY = 5;

    private readonly Dictionary<int, RequestRankingRegister> _dictRankingRegister = [];
    private bool _sendingRegister;
    private RequestRankingRegister? _sendingRegisterData;
    private float _sendingDelay;
    private int _sendingFailCount;
    private bool _leagueRankReceived;

    public void RankingRegister(RequestRankingRegister data)
    {
        if (!_dictRankingRegister.TryGetValue(data.stage, out var waiting) || waiting.score < data.score)
            _dictRankingRegister[data.stage] = data;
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

    private static RequestLeagueRegister? WaitingLeagueScore() =>
        userData.leagueScoreSended ? null : userData.leagueScoreRequest;

    private void BeginSend(RequestBase request, RequestBase.RecvCallback onReply)
    {
        _sendingRegister = true;
        _sendingDelay = SENDING_DELAY * MathF.Pow(2, _sendingFailCount);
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
        if (EndSend<Reply>(text, error) == null)
            RankingRegister(_sendingRegisterData!);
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
