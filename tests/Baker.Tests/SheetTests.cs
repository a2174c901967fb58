/*
 * Bakes small SVG sheets and checks the sprites that come out, both by their measures and by the
 * colours painted from them. Write lays down the source, and Bake or TryBake must run before
 * Assets.Sprite can find the result. Paint then draws it and hands back a probe that reads the
 * colour at a point. The packing test needs no baking and calls AtlasPacker directly.
 */
using SkiaSharp;

namespace Thornwhirl.Baker.Tests;

public class SheetTests : Kitchen
{
    [Fact]
    public void InkIsOutlineShadeBaseAndClippedDetails()
    {
        Write("art/_shared.svg", "<svg><material name='jam' m='#FF0000 #00FF00 #0000FF'/></svg>");
        Write(
            "art/ui/a.svg",
            """
            <svg><include href='../_shared.svg'/>
              <g sprite='tart' pivot='0 0' ink='#000'>
                <ink rect='-40 -40 80 80' m='jam'><rect x='20' y='-5' width='70' height='10' fill='$light'/></ink>
              </g>
            </svg>
            """
        );
        Bake();

        var at = Paint(painter => painter.DrawSprite(Assets.Sprite("tart"), Color.WHITE));

        // The ink reaches 40 from the middle, so x = -42 lies on the outline. The detail runs from
        // x = 20 to 90 but is cut at the ink's edge: 30 shows $light, the third colour of the
        // material, and 60 shows nothing.
        Assert.Equal(
            [SKColors.Black, SKColors.Lime, SKColors.Lime, SKColors.Red, SKColors.Blue, SKColors.Empty],
            [at(-42, 0), at(-38, 0), at(0, -37), at(0, 37), at(30, 0), at(60, 0)]
        );
    }

    [Fact]
    public void BoxPivotAndSliceAreInWorldUnitsAtAnyDensity()
    {
        Write(
            "art/ui/a.svg",
            "<svg density='.5'><g sprite='a' box='10 20 200 100' pivot='60 120' slice='1 2 3 4'/></svg>"
        );
        Bake();

        var sprite = Assets.Sprite("a");

        // Left is 10 - 60 = -50. The box ends at y = 20 + 100 = 120, level with the pivot, so the
        // bottom is 0. Density .5 halves the source pixels to 100 by 50 but leaves bounds and
        // border alone.
        Assert.Equal(new Rect(-50, 0, 200, 100), sprite.bounds);
        Assert.Equal(new Vector2(100, 50), sprite.source.size);
        Assert.Equal(new Border(left: 1, top: 2, right: 3, bottom: 4), sprite.border);
        Assert.False(sprite.texture.isLoaded);
    }

    [Fact]
    public void AFilteredShapeStaysWhereItWasPut()
    {
        Write(
            "art/ui/a.svg",
            """
            <svg><filter id='soft'><feGaussianBlur stdDeviation='1'/></filter>
              <g sprite='a' pivot='0 0' transform='translate(300 200)'><rect width='60' height='40' filter='url(#soft)'/></g>
            </svg>
            """
        );
        Bake();

        // The rect's middle is (300 + 30, 200 + 20), and y changes sign because SVG counts
        // downwards and the world upwards.
        Assert.InRange(Vector2.Distance(Assets.Sprite("a").bounds.center, new(330, -220)), 0, 1);
    }

    [Fact]
    public void TilesShowNeitherSeamsNorTheirNeighboursInTheAtlas()
    {
        Write(
            "art/map/a.svg",
            """
            <svg>
              <g sprite='tile' box='0 0 50 50' density='.3' repeat='x'><rect x='25' width='60' height='50' fill='#00F'/></g>
              <g sprite='other' box='0 0 15 15'><rect width='15' height='15' fill='#F00'/></g>
            </svg>
            """
        );
        Bake();

        // The shape covers 25 to 85 of a box 50 wide. Repeating in x brings the 35 past the edge
        // round to the start, so the whole tile is blue. Starting at -99.6 makes the joins fall
        // between whole pixels, where a seam would show.
        var at = Paint(painter => painter.DrawTiled(Assets.Sprite("tile"), new Rect(-99.6f, 0, 199, 50), Color.WHITE));

        Assert.All(
            Enumerable.Range(-98, 196),
            x => Assert.Equal([SKColors.Blue, SKColors.Blue], [at(x, 0), at(x, 49)])
        );
    }

    [Fact]
    public void ASheetOfPagesEachGivesEverySpriteAPageOfItsOwn()
    {
        Write(
            "art/ui/a.svg",
            """
            <svg pages='each'>
              <g sprite='a' box='0 0 20 20'><rect width='20' height='20' fill='#F00'/></g>
              <g sprite='b' box='0 0 20 20'><rect width='20' height='20' fill='#00F'/></g>
            </svg>
            """
        );
        Write("art/ui/b.svg", "<svg pages='some'><g sprite='c' box='0 0 20 20'/></svg>");
        var (_, faults) = TryBake();

        Assert.NotSame(Assets.Sprite("a").texture, Assets.Sprite("b").texture);
        var at = Paint(painter => painter.DrawSprite(Assets.Sprite("b"), Color.WHITE));
        Assert.Equal(SKColors.Blue, at(0, 0));
        Assert.Contains(faults, fault => fault.Contains("pages is \"each\""));
    }

    [Fact]
    public void PackedSpritesNeverOverlapOrLeaveTheirPage()
    {
        var random = new Random(1);
        SKSizeI[] sizes =
        [
            .. Enumerable.Range(0, 200).Select(_ => new SKSizeI(random.Next(1, 700), random.Next(1, 700))),
        ];

        var (pages, places) = AtlasPacker.Arrange(sizes);

        var cells = places
            .Select(p => (p.page, area: SKRectI.Inflate(p.pixels, AtlasPacker.PADDING, AtlasPacker.PADDING)))
            .ToList();
        Assert.Equal(sizes, places.Select(place => place.pixels.Size));
        Assert.All(cells, cell => Assert.True(SKRectI.Create(pages[cell.page]).Contains(cell.area)));
        // A cell intersects itself, so a single match means that no other padded area on the same
        // page overlaps it.
        Assert.All(
            cells,
            cell => Assert.Single(cells, other => other.page == cell.page && other.area.IntersectsWith(cell.area))
        );
    }
}
