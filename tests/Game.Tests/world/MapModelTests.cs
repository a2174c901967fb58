/*
 * Feeds the map loaders missing, unsuitable and damaged models and checks that the error names the
 * culprit. A bad tile file is tried in a launch of its own, since it ends the application, while
 * the other faults are raised one by one in a running game. Errors have to be kept through
 * keepsErrors and collected with TakeErrors.
 */
namespace Thornwhirl.Game.Tests;

public class MapModelTests : RunScenario
{
    [Theory]
    [InlineData("Nowhere_tile", "not found")]
    [InlineData("GrassLand_bg", "cannot be used")]
    public void AnUnusableTileModelStopsTheGameByName(string file, string reason)
    {
        // The file name is replaced in the callback, before the launch gets to loading the
        // region's tiles.
        using var launch = new GameDriver(StagedRun.Veteran(() => Manager.config.region[1]!.tileFileName = file));
        launch.keepsErrors = true;

        launch.WaitUntil(() => Application.wantsToQuit, seconds: 5);

        Assert.Contains(file, Application.failure);
        Assert.Contains(reason, Application.failure);
        // One fault must yield exactly one error, not a trail of further ones.
        Assert.Single(launch.TakeErrors());
    }

    [Fact]
    public void SoDoAMissingSpriteAMissingListAndAnUnreadableText()
    {
        Launch();
        game.keepsErrors = true;
        TileManager.TileElementModel[] pieces =
        [
            new()
            {
                spriteName = "undrawn",
                scaleX = 1,
                scaleY = 1,
                colliderSizeY = 30,
            },
        ];
        var model = new TileManager.TileModel
        {
            resources = pieces,
            typeATileObjects = [],
            typeBTileObjects = [],
            typeCTileObjects = [],
        };
        // Runs a loading routine to its end and returns its only error. Taking the errors also
        // clears them, so each call sees just its own.
        string FaultOf(System.Collections.IEnumerator loading)
        {
            var routine = track.StartRoutine(loading);
            game.WaitUntil(() => routine.isDone, seconds: 1);
            return Assert.Single(game.TakeErrors());
        }

        // The model has two faults, a missing typeD list and an unknown sprite. The list is
        // reported first and has to be supplied before the sprite is reached.
        Assert.Contains("lists of decorations", FaultOf(track.AddTilesByModel(model)));
        model.typeDTileObjects = [];
        Assert.Contains("\"undrawn\" is missing", FaultOf(track.AddTilesByModel(model)));
        Assert.Contains("layers", FaultOf(Scenes.FindAll<BackgroundManager>().Single().AddBackgroundsByModel(new())));

        // The text is encrypted properly but its JSON breaks off, so the failure comes from
        // parsing; the result is null and the error names the file.
        Assert.Null(MapModel.Read<BackgroundModel>("Torn_bg", StringHelper.EncryptWithAES256("{ \"resources\": [")));
        Assert.Contains("Torn_bg", Assert.Single(game.TakeErrors()));
    }
}
