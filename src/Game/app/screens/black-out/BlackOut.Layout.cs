/*
 * Builds the black-out's tree: a night picture on a canvas of its own, with an "Icon" node that
 * starts out empty. When the black-out starts, it copies the played character's loading icon under
 * that node.
 */
namespace Thornwhirl.Game;

public partial class BlackOut
{
    // Above the message box, and so above every screen.
    private const int SORTING_ORDER = 32000;
    private const float KNOLL_Y = -156;
    private const float ICON_SCALE = 1.4f;

    public static SceneObject Layout()
    {
        // Made before the tree, so that the icon's CanvasGroup can be written straight into the
        // field that the fades drive.
        var blackOut = new BlackOut();
        return Node("BlackOut")
            .With(new Canvas { sortingLayer = SortingLayers.UI, sortingOrder = SORTING_ORDER })
            .With(new CanvasGroup())
            .With(new Image { sprite = Assets.Sprite("black_out_night") })
            .With(blackOut)
            .Children(Node("Icon").At(0, KNOLL_Y).With(new CanvasGroup(), out blackOut._icon))
            .OnLayer(Layers.UI);
    }

    [ResourceTemplate("LoadingIcon/FX/Loading_icon_SnowWhite")]
    private static SceneObject SnowWhiteIcon() => Icon("SnowWhite");

    [ResourceTemplate("LoadingIcon/FX/Loading_icon_SleepingBeauty")]
    private static SceneObject SleepingBeautyIcon() => Icon("SleepingBeauty");

    /// <summary>
    /// The name goes into both the node and the skeleton path: "SnowWhite" gives
    /// Loading_icon_SnowWhite and Scene/Skeleton/LoadingSnowWhite_SkeletonData.
    /// </summary>
    private static SceneObject Icon(string princess) =>
        Node($"Loading_icon_{princess}")
            .Scaled(ICON_SCALE)
            .Looping($"Scene/Skeleton/Loading{princess}_SkeletonData", "animation")
            .OnLayer(Layers.UI);
}
