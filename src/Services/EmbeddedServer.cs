using System.Data.Common;
using Thornwhirl.Rankings;

namespace Thornwhirl.Services;

/// <summary>
/// The game server inside the game's own process. It opens no port, and answers within the call, so runs replay
/// exactly. Use it with an empty server URL. A database that cannot be used is a failed transfer like any other.
/// </summary>
public sealed class EmbeddedServer(string databaseFile, TimeProvider clock) : IFormPoster, IDisposable
{
    /// <summary>The database's name in the data folder.</summary>
    public const string FILE_NAME = "rankings.db";

    private GameServer? _server;
    private Task<GameServer>? _opening;

    /// <summary>Starts opening the database on another thread, so that the first request need not wait for it.</summary>
    public void OpenAhead() => _opening ??= Task.Run(() => new GameServer(databaseFile, clock));

    public Task<FormReply> Post(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> fields,
        CancellationToken cancel
    ) => Task.FromResult(Answer(url, fields.ToDictionary()));

    public void Dispose()
    {
        try
        {
            _server ??= Opened();
        }
        catch (DbException) { }
        _server?.Dispose();
    }

    private FormReply Answer(string path, Dictionary<string, string> form)
    {
        try
        {
            _server ??= Opened() ?? new GameServer(databaseFile, clock);
            var response = _server.Handle(path, form.GetValueOrDefault("version"), form.GetValueOrDefault("data"));
            return new(response.body, response.isSuccess ? null : $"HTTP {(int)response.status}");
        }
        catch (DbException fault)
        {
            Log.Warning($"The rankings in {databaseFile} cannot be used: {fault.Message}");
            return FormReply.Failure(fault.Message);
        }
    }

    // What was opened ahead, once: should that have failed, the next request tries again.
    private GameServer? Opened()
    {
        var opening = _opening;
        _opening = null;
        return opening?.GetAwaiter().GetResult();
    }
}
