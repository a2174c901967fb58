/*
 * Reads the tile and background models that each region names and reports what is wrong with them.
 * Lint does the shared work: it loads the asset, decrypts and parses it, and passes the model to
 * TileFaults or BackgroundFaults, whose reasons it ties to the model's file. Both ask the model
 * itself first and then look up its sprites in the map bundle.
 */
using Newtonsoft.Json;

namespace Thornwhirl.Workbench;

/// <summary>Lints the regions' models, most of whose faults would stop the game only once the region is reached.</summary>
internal static class MapChecks
{
    /// <summary>
    /// A key in the JSON that the model has no member for raises a JsonException, which Lint
    /// reports as a fault; by default it would be ignored.
    /// </summary>
    private static readonly JsonSerializerSettings STRICT = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    [Check]
    private static IEnumerable<Fault> Maps(GameDriver game) =>
        Manager.config.region.Values.SelectMany(region =>
            Lint<TileManager.TileModel>(region.tileFileName, TileFaults)
                .Concat(Lint<BackgroundModel>(region.bgFileName, BackgroundFaults))
        );

    // A model that is not there at all is a fault of the table that names it.
    private static IEnumerable<Fault> Lint<T>(string name, Func<T, IEnumerable<string>> findFaults)
    {
        if (Assets.FromBundle<TextAsset>(MapModel.BUNDLE, name) is not { } asset)
            return [];
        string file = $"content/maps/{name}.json";
        try
        {
            var model = JsonConvert.DeserializeObject<T>(StringHelper.DecryptWithAES256(asset.text), STRICT)!;
            return findFaults(model).Select(reason => new Fault(file, reason));
        }
        catch (JsonException exception)
        {
            return [new Fault(file, exception.Message)];
        }
    }

    /// <summary>
    /// FindFault must come first: the lists read after it are taken to be non-null only because it
    /// found nothing. A model that fails it therefore yields that one reason and no sprite faults.
    /// </summary>
    private static IEnumerable<string> TileFaults(TileManager.TileModel model) =>
        model.FindFault() is { } fault
            ? [fault]
            : Enum.GetValues<TileController.TileObjectType>()
                .SelectMany(type => model.GetTileObjects(type)!.Select(decoration => decoration.spriteName))
                .Concat(model.resources!.SelectMany(piece => new[] { piece.spriteName, piece.linkSpriteName }))
                .SelectMany(SpriteFaults);

    private static IEnumerable<string> BackgroundFaults(BackgroundModel model) =>
        model.FindFault() is { } fault ? [fault] : model.resources!.SelectMany(layer => SpriteFaults(layer.spriteName));

    private static IEnumerable<string> SpriteFaults(string name) =>
        Assets.FromBundle<Sprite>(MapModel.BUNDLE, name) is null ? [$"the sprite \"{name}\" is not in the bundle"] : [];
}
