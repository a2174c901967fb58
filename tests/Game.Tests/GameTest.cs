namespace Thornwhirl.Game.Tests;

/// <summary>A test of the real game, which is closed when the test ends.</summary>
public abstract class GameTest : IDisposable
{
    private GameDriver? _game;

    protected GameDriver game => _game ?? throw new InvalidOperationException("The game has not been launched");

    protected static UserDataManager data => Manager.userData;
    protected static UXManager.Canvas canvas => Manager.ux.canvas;
    protected static GameManager director => GameManager.instance;

    public void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches the game in place of any earlier launch.</summary>
    protected GameDriver LaunchOn(Device device)
    {
        Close();
        return _game = new GameDriver(device);
    }

    private void Close()
    {
        var closing = _game;
        _game = null;
        closing?.Dispose();
    }
}
