/*
 * Checks where rectangles land on a screen whose middle is 960, 540 and whose y grows upwards:
 * each test builds a small tree of boxes, changes or rebuilds it, and compares screen bounds with
 * fixed numbers.
 */
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class LayoutTests : UIStage
{
    [Fact]
    public void AnchoredRectanglesFollowTheirParentThroughBareNodesAndCopies()
    {
        var corner = Box(100, 50);
        corner.rect.anchorMin = corner.rect.anchorMax = corner.rect.pivot = Vector2.One;
        corner.rect.anchoredPosition = new Vector2(-10, -20);
        var panel = Box(400, 200).Children(Node("Group").Children(corner)).Copy(root);
        var copy = panel.Child("Group/Box").rect;
        // The panel spans 760 to 1160 by 440 to 640, so the offset puts the box's top right corner
        // at 1150, 620.
        Assert.Equal(new Rect(1050, 570, 100, 50), copy.screenBounds);

        panel.rect.size = new Vector2(600, 400);

        Assert.Equal(new Rect(1150, 670, 100, 50), copy.screenBounds);
    }

    [Theory]
    [InlineData(true, 960, -100)]
    [InlineData(false, 1060, 0)]
    public void ReparentingKeepsEitherThePlaceOrTheAnchoredPosition(bool keepsPlace, float x, float anchoredX)
    {
        var (panel, item) = (Box(200, 200), Box(10, 10));
        panel.rect.pivot = new Vector2(0, 0.5f);
        root.Children(panel, item);

        // The panel hangs by its left edge at 960, so its middle is 1060, and an item that stays
        // at 960 needs an offset of -100.
        item.SetParent(panel, keepsPlace);

        Assert.Equal((x, anchoredX), (item.rect.screenBounds.center.X, item.rect.anchoredPosition.X));
    }

    [Fact]
    public void AColumnSkipsHiddenAndFloatingChildrenAndFitsNestedContent()
    {
        var grid = Box(0, 0, new GridLayout { columns = 2, spacing = 4 }, new ContentFitter { fitsHeight = true })
            .Children(Box(30, 20), Box(30, 20), Box(30, 20).As(out var lastCell));
        var floating = Box(500, 500);
        floating.rect.ignoresLayout = true;
        var layout = new LineLayout
        {
            isVertical = true,
            stretchesItems = true,
            spacing = 10,
            padding = new(5, 5, 5, 5),
        };
        var column = Box(210, 0, layout, new ContentFitter { fitsHeight = true })
            .Children(Box(1, 36).As(out var first), Box(9, 99).Inactive(), floating, grid);
        root.Children(column);

        column.rect.RebuildLayout();

        // The height is 5 + 36 + 10 + 44 + 5, where 44 is two grid rows of 20 and their gap of 4.
        Assert.Equal(new Vector2(210, 100), column.rect.size);
        Assert.Equal(new Rect(860, 549, 200, 36), first.rect.screenBounds);
        // The cells' block is 30 + 4 + 30 = 64 wide and centred, so the third cell starts the
        // lower row at 960 - 32 = 928.
        Assert.Equal(new Rect(928, 495, 30, 20), lastCell.rect.screenBounds);
    }
}
