namespace Thornwhirl.Game.Tests;

/// <summary>A data folder as the desktop game has it, with the preferences on disk.</summary>
public sealed class Installation : IDisposable
{
    private readonly DataFolder _folder = DataFolder.Open(Directory.CreateTempSubdirectory("thornwhirl-").FullName);
    private PreferenceStore? _preferences;
    private GameDriver? _game;

    public Installation(params IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        Directory.CreateDirectory(_folder.PathOf("cloud"));
        foreach (var (name, content) in files)
            File.WriteAllBytes(_folder.PathOf(name), content);
    }

    /// <param name="hasServices">Whether the desktop's real services take the place of the device's platform.</param>
    public GameDriver Launch(Device device, bool hasServices = true) =>
        _game = new GameDriver(
            device with
            {
                folder = _folder,
                preferences = _preferences = PreferenceStore.Open(_folder),
                services = hasServices ? new() : null,
            }
        );

    /// <summary>Closes the game and returns what it left behind.</summary>
    public Dictionary<string, byte[]> Close()
    {
        Quit();
        return Directory
            .GetFiles(_folder.path, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) != ".lock")
            .ToDictionary(file => Path.GetRelativePath(_folder.path, file).Replace('\\', '/'), File.ReadAllBytes);
    }

    public void Dispose()
    {
        Quit();
        _folder.Dispose();
        Directory.Delete(_folder.path, recursive: true);
    }

    private void Quit()
    {
        var (game, preferences) = (_game, _preferences);
        (_game, _preferences) = (null, null);
        using (preferences)
            game?.Dispose();
    }
}
