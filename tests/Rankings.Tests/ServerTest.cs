using Microsoft.Extensions.Time.Testing;

namespace Thornwhirl.Rankings.Tests;

/// <summary>A server on a database of its own, at noon on Wednesday 30 December 2026.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly TempFolder _folder = new();

    protected ServerTest() => server = new GameServer(databaseFile, clock);

    protected FakeTimeProvider clock { get; } = new(new DateTimeOffset(2026, 12, 30, 12, 0, 0, TimeSpan.Zero));
    protected GameServer server { get; }
    protected string databaseFile => _folder.PathOf("rankings.db");

    public void Dispose()
    {
        server.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
