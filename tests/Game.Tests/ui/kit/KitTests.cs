/*
 * Checks the building words of the interface kit on real objects in a running game: placement,
 * rebuilt lists and translated labels. Show copies the described tree, lifts it above the other
 * canvases so that taps reach it, and steps one frame before a test reads positions. Each test has
 * its own driver, which Dispose shuts down.
 */
using static Thornwhirl.Game.Kit;

namespace Thornwhirl.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PlacementWordsMeasureInwardsInAnyOrder()
    {
        var screen = Show(
            Node("Corner").TopRight(20, 30).Size(100, 50),
            ScrollList("List", 0).Size(600, 400),
            Node("Strip").Height(80).Bottom(10).Wide(100, 20),
            Node("Row").Row(10).TopLeft(5, 5).Children(Node("A").Size(40), Node("B").Size(60, 20))
        );

        // On a 1920 by 1080 screen measured from the bottom left, x is 1920 - 20 - 100 = 1800 and
        // y is 1080 - 30 - 50 = 1000.
        Assert.Equal(new Rect(1800, 1000, 100, 50), screen.Child("Corner").rect.screenBounds);
        Assert.Equal(new Rect(660, 340, 600, 400), screen.Child("List").rect.screenBounds);
        Assert.Equal(new Rect(100, 10, 1800, 80), screen.Child("Strip").rect.screenBounds);
        // B starts at 5 + 40 + 10 = 55. The row is as tall as A, from 1035 to 1075, and B's 20 is
        // centred in it at 1045.
        Assert.Equal(new Rect(55, 1045, 60, 20), screen.Child("Row/B").rect.screenBounds);
    }

    [Fact]
    public void ARebuiltListHoldsOnlyItsTemplateAndTheNewRowsWhichCanBeClicked()
    {
        var screen = Show(ScrollList("List", 0, ListRow("Template").OnClick().Inactive()));
        var template = screen.Child("List/Viewport/Content/Template");
        var clicked = new List<int>();
        void Fill(SceneObject row, int item) => row.Require<Button>().onClick.AddListener(() => clicked.Add(item));

        template.Rebuild([1, 2, 3], Fill);
        template.Rebuild([4, 5], Fill);
        // The template and two new rows; the three rows of the first build must be gone.
        Assert.Equal(3, template.parent!.childCount);
        _game.Step();
        // This point, 200 below the top edge, falls on the second new row.
        _game.Tap(new Vector2(960, 1080 - 200));

        Assert.Equal([5], clicked);
    }

    [Fact]
    public void AMessageIsShownInThePlayersLanguageUnlessCodeWroteFirst()
    {
        var message = new MessageModel("Gold", "골드", "ゴールド");
        Manager.userData.locale = "ko-KR";
        // "Written" starts inactive so that its text can be set before activation, which must then
        // not replace it with the message.
        var screen = Show(Label("Fixed", Theme.BODY, message), Label("Written", Theme.BODY, message).Inactive());
        var written = screen.Child("Written");
        written.Require<Text>().text = "12";

        written.SetActive(true);

        Assert.Equal(["골드", "12"], [screen.Child("Fixed").Require<Text>().text, written.Require<Text>().text]);
    }

    private SceneObject Show(params SceneObject[] content)
    {
        var screen = ScreenRoot("Screen").Children(content).Copy();
        screen.Require<Canvas>().sortingOrder = short.MaxValue;
        _game.Step();
        return screen;
    }
}
