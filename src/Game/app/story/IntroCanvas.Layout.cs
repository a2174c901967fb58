/*
 * Builds the story screen's object tree: a scrolling row of front cover, story pages and back
 * cover, with arrows, a hint and a skip button around it. Layout creates the IntroCanvas first, so
 * that its methods can be bound as click handlers and its private fields filled through As while
 * the tree is built. The logic that uses those fields runs later, from OnCanvasEnabled on.
 */
namespace Thornwhirl.Game;

public partial class IntroCanvas
{
    /// <summary>
    /// The distance Turn glides the book for one press of an arrow, so it has to keep step with the
    /// width of a leaf.
    /// </summary>
    private const float LEAF_WIDTH = 1260;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new IntroCanvas();
        var book = Node("Content")
            .Left()
            .Tall()
            .Row(-2)
            .Padded(24, 30, 24, 0)
            .Children(FrontCover())
            .Children(StoryPages.All())
            .Children(BackCover(screen.OnCloseClick));
        // Skip here and Begin on the back cover share OnCloseClick, whose flag lets only the first
        // press close the book.
        return ScreenRoot("IntroCanvas")
            .With(screen)
            .Children(
                Panel("Table", "story_table").Stretch(-8),
                ScrollArea("Pages", book, horizontal: true, hasThumb: false)
                    .OnClick(screen.OnClickAny)
                    .Still()
                    .As(out screen._book),
                Arrow("LeftArrow", screen.TurnBack, -1).BottomLeft(130, 6).As(out screen._goLeftArrow),
                Arrow("RightArrow", screen.TurnOn, 1).BottomRight(130, 6).As(out screen._goRightArrow),
                Label("Hint", Theme.CAPTION.Sized(28), Messages.Story.hint).Bottom(14),
                TextButton("Skip", Hue.Wood, Messages.Story.skip, screen.OnCloseClick).Size(230, 80).TopRight(24, 8)
            );
    }

    /// <summary>
    /// A direction of -1 mirrors the chevron, so one sprite serves both sides. The outer node is
    /// returned, and ShowArrows switches it off together with the button inside.
    /// </summary>
    private static SceneObject Arrow(string name, Action onClick, int direction) =>
        Node(name)
            .Size(124)
            .Children(
                RoundButton("Button", Hue.Orange, "kit_chevron", onClick)
                    .Part("Icon", icon => icon.Scaled(direction, 1))
            )
            .Bobbing();

    private static SceneObject FrontCover() =>
        Decal("FrontCover", "story_cover")
            .Children(
                Logo("Logo").Center(0, 290).Scaled(0.44f),
                Picture("Crest", "story_crest").Center(0, -40).Rocking(1.5f, 4),
                Label("Subtitle", Theme.CAPTION.Sized(34), Messages.Story.subtitle).Size(420, 56).Bottom(104)
            );

    private static SceneObject BackCover(Action onBegin) =>
        Decal("BackCover", "story_cover")
            .Children(
                Label("Title", Theme.TITLE.Sized(72), Messages.Story.notTheEnd).Size(440, 100).Center(0, 310),
                Picture("Crest", "story_crest_cracked").Center(0, 20).Rocking(1.5f, 0.5f),
                TextButton("Begin", Hue.Green, Messages.Story.begin, onBegin, "kit_play").Size(400, 112).Bottom(100)
            );
}
