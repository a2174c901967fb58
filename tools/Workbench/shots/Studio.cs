using System.IO.Enumeration;

namespace Thornwhirl.Workbench;

/// <summary>What a shot works with: it launches the game in the asked language and saves pictures of it.</summary>
/// <param name="folder">Null for a rehearsal, which draws and saves nothing.</param>
internal sealed class Studio(string name, string? folder, string language, string only) : IDisposable
{
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;

    private GameDriver? _game;

    /// <summary>Called at each moment that a picture of the screen is taken, or would be in a rehearsal.</summary>
    public Action? saving { get; init; }

    /// <summary>Whether a contact sheet should show this subject.</summary>
    public bool Wants(string subject) =>
        only.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, subject));

    /// <summary>Launches the game, closing the launch before it.</summary>
    public GameDriver Launch(Device? device = null)
    {
        Dispose();
        return _game = new GameDriver((device ?? new Device()) with { language = language });
    }

    /// <summary>Launches to the lobby and taps a way through the screens.</summary>
    public GameDriver Visit(Device device, params string[] controls)
    {
        var game = Launch(device);
        game.WaitForLobby();
        game.Wait(GameDriver.SETTLING_SECONDS);
        game.TapThrough(controls);
        return game;
    }

    /// <summary>Launches into a run on a flat and empty track.</summary>
    public GameDriver StartRun(Device device)
    {
        var run = new StagedRun(Launch(device));
        run.StartForPictures();
        return run.game;
    }

    /// <summary>Taps on through the screens, and saves the one that it comes to.</summary>
    public void SaveAfter(string? variant, params string[] controls)
    {
        _game!.TapThrough(controls);
        Save(variant);
    }

    /// <summary>Saves the screen as "Name.png", or "Name-variant.png".</summary>
    public void Save(string? variant = null)
    {
        saving?.Invoke();
        if (folder is not null)
            Save(Runtime.System<RenderSystem>().Capture(WIDTH, HEIGHT), variant);
    }

    public void Save(Texture picture, string? variant = null)
    {
        if (folder is null)
            return;

        string file = Path.Combine(folder, variant is null ? $"{name}.png" : $"{name}-{variant}.png");
        File.WriteAllBytes(file, picture.EncodePng());
        Console.WriteLine(file);
    }

    public void Dispose()
    {
        var game = _game;
        _game = null;
        game?.Dispose();
    }
}
