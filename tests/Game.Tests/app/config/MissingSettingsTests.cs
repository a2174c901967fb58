using Thornwhirl.Protocol;

namespace Thornwhirl.Game.Tests;

public sealed class MissingSettingsTests : IDisposable
{
    private readonly AssetStore _realContent = Assets.store;
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("thornwhirl-");

    public void Dispose()
    {
        Assets.store = _realContent;
        _content.Delete(recursive: true);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a table")]
    [InlineData("""{"1":{"itemPrice":50}}""")]
    public void WithoutItsSettingsRowTheGameStopsAndSaysWhy(string? table)
    {
        var tables = _content.CreateSubdirectory(Path.Join(AssetStore.RESOURCES, ConfigManager.TABLE_FOLDER));
        if (table != null)
            File.WriteAllText(
                Path.Join(tables.FullName, "Setting" + TextAsset.EXTENSION),
                TextCipher.shared.Encrypt(table)
            );
        Assets.store = new AssetStore(_content.FullName);

        using var game = new GameDriver();

        Assert.Equal(ConfigManager.NO_SETTINGS_MESSAGE, Application.failure);
        Assert.Equal([ConfigManager.NO_SETTINGS_MESSAGE], game.TakeErrors());
    }
}
