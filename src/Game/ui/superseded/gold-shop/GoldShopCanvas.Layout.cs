/*
 * Builds the gold shop popup: a backdrop, a blocker that closes the shop when tapped, and a
 * scrolling list with one inactive offer template. The offer contains both looks of whatever can
 * change, and UpdateItem in the other half of the class switches between them by node path. Names
 * such as "Advertise/Button/Active" must therefore match on both sides.
 */
namespace Thornwhirl.Game;

public partial class GoldShopCanvas
{
    private static readonly MessageModel TITLE = new("Gold Shop", "골드 상점", "ゴールドショップ");

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // The screen exists before its tree, because the tree binds its close handler and fills
        // its fields. The blocker is kept in a field so that closing by a tap outside can be
        // switched off during an ad.
        var screen = new GoldShopCanvas();
        return ScreenRoot("GoldShopCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                Blocker("CloseBg").OnClick(screen.OnCloseClick).Still().As(out screen._goCloseBg),
                PopupFrame(
                        "Popup",
                        1100,
                        520,
                        TITLE,
                        screen.OnCloseClick,
                        ScrollList("Scroll View", spacing: 8, Offer().As(out screen._tItemTemplate))
                            .Stretch(80, 120, 80, 80)
                    )
                    .SpringOpen()
            );
    }

    /// <summary>
    /// Label and Message have the same size and place, as do the two button looks, so one of each
    /// pair must be hidden. The tap handler is attached later, by CreateItem.
    /// </summary>
    private static SceneObject Offer() =>
        ListRow("Item (template)")
            .Height(296)
            .OnClick()
            .Children(
                Area("Advertise")
                    .Children(
                        Sunburst("Picture", Hue.Blue).Left(26, 4).Children(Picture("Gold", "pack_gold_2")),
                        Label("Label", Theme.TITLE).Size(540, 100).TopRight(44, 40),
                        Node("Message")
                            .Size(540, 100)
                            .TopRight(44, 40)
                            .Children(Label("Text", Theme.HEADING.Sized(52), Messages.GoldShop.tomorrow).Stretch()),
                        Node("Button")
                            .Size(420, 96)
                            .BottomRight(104, 44)
                            .Children(ButtonLook("Active", Hue.Green), ButtonLook("Inactive", Hue.Grey))
                    )
            )
            .Inactive();

    // Only a picture of a button: the whole row takes the tap.
    private static SceneObject ButtonLook(string name, Hue hue) =>
        Decal(name, Painted("button", hue))
            .Stretch()
            .Children(
                Icon("Icon", "kit_ad", 64).Left(30, 6),
                Label("Text", Theme.LIGHT.Sized(40), Messages.WitchHouse.Button.watchAds).Stretch(100, 10, 30, 22)
            );
}
