/*
 * Starts the game on a temporary content folder whose settings table is absent, unreadable or
 * lacks the needed row, and expects one failure message; Dispose puts the shared static asset
 * store back for later tests.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Game.Tests;

public sealed class MissingSettingsTests : IDisposable
{
    private readonly AssetStore _realContent = Assets.store;
    private readonly TempFolder _content = new();

    public void Dispose()
    {
        Assets.store = _realContent;
        _content.Dispose();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a table")]
    [InlineData("""{"1":{"itemPrice":50}}""")]
    public void WithoutItsSettingsRowTheGameStopsAndSaysWhy(string? table)
    {
        var tables = Directory.CreateDirectory(
            Path.Join(_content.path, AssetStore.RESOURCES, ConfigManager.TABLE_FOLDER)
        );
        // A null table means that no file is written at all.
        if (table != null)
            File.WriteAllText(
                Path.Join(tables.FullName, "Setting" + TextAsset.EXTENSION),
                TextCipher.shared.Encrypt(table)
            );
        // The store must be swapped before the driver is built, because the game reads its
        // settings while starting.
        Assets.store = new AssetStore(_content.path);

        using var game = new GameDriver();

        Assert.Equal(ConfigManager.NO_SETTINGS_MESSAGE, Application.failure);
        Assert.Equal([ConfigManager.NO_SETTINGS_MESSAGE], game.TakeErrors());
    }
}
