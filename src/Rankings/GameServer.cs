using System.Net;
using Thornwhirl.Protocol;

namespace Thornwhirl.Rankings;

/// <summary>
/// The game server without its transport: a posted form in, a reply out. The game calls it in its own process, and
/// the HTTP server calls it for every request. Safe on any thread.
/// </summary>
public sealed class GameServer : IDisposable
{
    public const string PROTOCOL_VERSION = "1.0.0";
    public const int MAX_STAGE = 1000;

    private readonly Database _database;
    private readonly Players _players;
    private readonly StageRankings _stages;
    private readonly Leagues _leagues;
    private readonly Grants _grants;
    private readonly Dictionary<string, Func<Request, object>> _paths;

    /// <summary>Opens the database file, which is made if need be; ":memory:" keeps nothing.</summary>
    public GameServer(string databaseFile, TimeProvider clock)
    {
        _database = new Database(databaseFile);
        _players = new Players(_database);
        _stages = new StageRankings(_database);
        _leagues = new Leagues(_database, clock);
        _grants = new Grants(_database);
        _paths = new()
        {
            ["ranking/register"] = RegisterStageScore,
            ["ranking/get_stage"] = GetStageRanking,
            ["league/register"] = RegisterLeagueScore,
            ["league/get"] = GetLeague,
            ["admin/recovery"] = TakeGrant,
        };
    }

    public bool Serves(string path) => _paths.ContainsKey(path);

    /// <summary>Answers the form's two fields. What a reply acknowledges has been committed.</summary>
    public Response Handle(string path, string? version, string? data)
    {
        if (!_paths.TryGetValue(path, out var serve))
            return Response.UNKNOWN_PATH;
        try
        {
            var reply = serve(Request.Read(version, data));
            return new(HttpStatusCode.OK, TextCipher.shared.Encrypt(Json.Write(reply)));
        }
        catch (RefusalException refusal)
        {
            return new(refusal.status, refusal.Message);
        }
    }

    /// <summary>Adds to what the player gets at their next recovery request. False when there is no such player.</summary>
    public bool Grant(int userId, int gold, int glint)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(gold);
        ArgumentOutOfRangeException.ThrowIfNegative(glint);
        return _database.InTransaction(() => _grants.Add(userId, new(gold, glint)));
    }

    public void Dispose() => _database.Dispose();

    private Reply RegisterStageScore(Request request)
    {
        var (stage, run) = (request.ReadStage(), request.ReadRun());
        return As(
            request,
            player =>
            {
                _stages.Submit(stage, player, run);
                return new Reply(player);
            }
        );
    }

    private StageReply GetStageRanking(Request request)
    {
        var stage = request.ReadStage();
        var (asker, standings) = As(request, player => (player, _stages.Fetch(stage, player)));
        return new(asker, [.. standings.Select(standing => new Row(standing, asker))]);
    }

    private Reply RegisterLeagueScore(Request request)
    {
        var run = request.ReadRun();
        return As(
            request,
            player =>
            {
                _leagues.Submit(player, run);
                return new Reply(player);
            }
        );
    }

    private LeagueReply GetLeague(Request request)
    {
        var (asker, league) = As(request, player => (player, _leagues.Fetch(player)));
        var rows = league.standings.Select(standing => new LeagueRow(standing, asker));
        return new(asker, [.. rows], league.endsAt, league.lastResult);
    }

    private RecoveryReply TakeGrant(Request request) =>
        As(
            request,
            player =>
            {
                var (gold, glint) = _grants.Take(player);
                return new RecoveryReply(player, gold, glint);
            }
        );

    // Every member of a request is read before this, so a refused request never reaches the database.
    private T As<T>(Request request, Func<int, T> work) =>
        _database.InTransaction(() => work(_players.Identify(request.uuid, request.name)));
}
