/*
 * Drives a GameDriver through the interface while the game is in the middle of something, and
 * checks that a click is refused or takes effect once. Both tests start a game of their own from
 * an advanced profile and wait for the lobby first.
 */
namespace Thornwhirl.Game.Tests;

/// <summary>What the monkey found by pressing things at awkward moments.</summary>
public class HasteTests
{
    [Fact]
    public void TheScreensOfASceneThatIsBeingReplacedTakeNoClicks()
    {
        using var game = new GameDriver(Profiles.Advanced());
        game.WaitForLobby();

        Manager.ux.scene.Replace<Main.Scene>();
        game.WaitUntil(() => Manager.ux.scene.isReplacing);
        // The wait above guarantees that the loop starts inside the replacement; the check then
        // repeats after each step until the scene stands.
        for (; Manager.ux.scene.isReplacing; game.Step())
            Assert.False(game.CanTap("Training"));
    }

    [Fact]
    public void ADoubleClickOnGoStartsOneRunAndLeavesItsHud()
    {
        using var game = new GameDriver(Profiles.Advanced());
        game.WaitForLobby();
        game.Tap("StoryBook");
        game.Tap("Stage 1");
        game.WaitUntilOpen<StagePopupCanvas>();

        game.Tap("Contents/Go");
        game.Tap("Contents/Go");
        game.WaitUntil(() => Manager.ux.canvas.topCanvasScript is MainCanvas && !Manager.ux.canvas.isBusy);
        game.Press(Key.Return);
        game.Wait(1);

        Assert.IsType<BattleCanvas>(Manager.ux.canvas.topCanvasScript);
    }
}
