/*
 * Photographs canvases by showing them directly from the lobby, since no tap leads to them. Open
 * launches the device, shows the canvas and returns once it has settled; the shots then scroll,
 * tap and save.
 */
namespace Thornwhirl.Workbench;

/// <summary>The screens that the game itself no longer opens.</summary>
internal static class SupersededShots
{
    [Shot]
    private static void CharacterCanvas(Studio studio)
    {
        var game = Open<CharacterCanvas>(studio, Profiles.Advanced());
        studio.Save();
        game.Scroll(Screen.SIZE / 2, -4);
        game.Wait(0.5);
        studio.Save("scrolled");

        Open<CharacterCanvas>(studio, Profiles.Beginner());
        studio.Save("beginner");
    }

    [Shot]
    private static void StageCanvas(Studio studio)
    {
        Open<StageCanvas>(studio, Profiles.Advanced(() => SampleProgress.Reach(4)));
        studio.Save();
    }

    [Shot]
    private static void WitchHouseCanvas(Studio studio)
    {
        var game = Open<WitchHouseCanvas>(studio, ReadyAds.On(Profiles.Advanced()));
        game.Tap("Upgrade");
        game.Wait(20);
        studio.Save();

        game.Tap(nameof(StatKind.Attack));
        game.Wait(0.5);
        studio.Save("busy");
    }

    [Shot]
    private static void GoldShopCanvas(Studio studio)
    {
        // The same tap as in the WitchHouseCanvas shot, but with a beginner's profile it leads to
        // the gold shop, and the wait fails to end unless that opens.
        var game = Open<WitchHouseCanvas>(studio, ReadyAds.On(Profiles.Beginner()));
        game.Tap("Upgrade");
        game.WaitUntilOpen<GoldShopCanvas>();
        game.Wait(0.5);
        studio.Save();
    }

    /// <summary>
    /// Waits for the lobby first, because the lobby's result is what shows the canvas.
    /// </summary>
    private static GameDriver Open<T>(Studio studio, Device device)
        where T : CanvasScript
    {
        var game = studio.Launch(device);
        game.WaitForLobby().Show<T>();
        game.WaitUntilOpen<T>();
        game.Wait(0.5);
        return game;
    }
}
