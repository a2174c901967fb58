/*
 * Opens long lists all over the lobby, drags and wheels each one, and checks that it moves both
 * ways without pressing a button in it.
 */
using static Thornwhirl.Workbench.SampleProgress;

namespace Thornwhirl.Game.Tests;

public class ListScrollingTests() : MenuTest("Character")
{
    [Theory]
    [InlineData("Mount/Scroll View", "Character", "Item03")]
    [InlineData("Skin/Scroll View", "Character", "Item02")]
    [InlineData("Frame/Scroll View", "Training", "slot0/Thumbnail")]
    [InlineData("ContentsArea/Scroll View", "Achievement")]
    [InlineData("Scroll area/Scroll View", "Achievement", "Bonus List")]
    [InlineData("Contents/Scroll View", "StoryBook", "Stage 1", "StageRank")]
    [InlineData("Ranking/Scrollview", "Ranking")]
    public void ALongListScrollsByDragAndByWheelAndNoRowIsPressed(string path, params string[] way)
    {
        Visit(OwnEverything);
        // Visit has opened the character screen, but each path of taps starts from the lobby.
        Back();
        Tap(way);
        (screen as StagePopupCanvas)?.UpdateRanking(Ranking(20, myRank: 0));
        game.Step();
        var list = Part(path).Require<ScrollView>();
        int presses = 0;
        foreach (var button in list.sceneObject.GetAllInChildren<Button>())
            button.onClick.AddListener(() => presses++);
        // The gesture starts in the middle of the second visible row, where a press would be
        // noticed.
        var row = list.content!.sceneObject.children.Where(child => child.activeSelf)
            .ElementAt(1)
            .rect.screenBounds.center;

        game.Drag(row, row + new Vector2(0, 100));
        game.Wait(1.5);
        // Read after a pause, so that movement left from the drag isn't credited to the wheel.
        float dragged = list.verticalNormalizedPosition;
        game.Scroll(row, notches: 1);
        game.Wait(1);

        // Position 1 is the top: the upward drag leaves it, and one notch leads back towards it.
        Assert.InRange(dragged, 0, 0.99f);
        Assert.True(list.verticalNormalizedPosition > dragged);
        Assert.Equal(0, presses);
    }

    /// <summary>
    /// Fills the lists, because one that fits its window couldn't scroll.
    /// </summary>
    private static void OwnEverything()
    {
        ConfigMount.GetMounts().ForEach(mount => Collect(mount));
        data.rankByLeague = SampleLeague.Running(20, 2);
    }
}
