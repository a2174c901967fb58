/*
 * Builds the shop's object tree: a side menu, a heading with tabs, and five shelves under one
 * scrolling "Content". Four shelves are strips of hidden card templates, while "Summon" holds a
 * finished egg card beside a note. Buttons are tied to the handlers of the Shop2Canvas that Layout
 * creates first.
 */
namespace Thornwhirl.Game;

public partial class Shop2Canvas
{
    /// <summary>
    /// Paired with TAB_ICONS by position in MenuTab. Zip stops at the shorter list, so a sprite
    /// added here without a matching name is silently left out.
    /// </summary>
    private static readonly string[] TAB_SPRITES = ["kit_glint", "kit_coins", "kit_dress", "kit_horseshoe", "kit_egg"];

    /// <summary>
    /// The thumbnail serves as both object name and sprite name, so each entry needs its own. The
    /// position in the list decides which way the prize tilts.
    /// </summary>
    private static readonly (string thumbnail, Hue hue)[] SAMPLE_PRIZES =
    [
        ("thumb_skin_pirate", Hue.Blue),
        ("thumb_mount_croakley", Hue.Orange),
        ("thumb_skin_hexer", Hue.Green),
        ("thumb_mount_cinder", Hue.Purple),
        ("thumb_skin_minstrel", Hue.Red),
    ];

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var store = new Shop2Canvas();
        return FramedScreen(
            store,
            FullFrame(
                "Contents",
                Messages.Shop.title,
                store.OnCloseClick,
                Page("StoreArea", besideMenu: true)
                    .Children(Heading(), Inset("Store").Stretch(30, 108, 30, 28).Children(Shelves(store))),
                SideMenu("LeftMenu", MenuTab("ActiveItem (Template)", true), MenuTab("InactiveItem (Template)", false))
            )
        );
    }

    /// <summary>
    /// Both tab kinds are hidden templates, and TitleText has no text yet.
    /// </summary>
    private static SceneObject Heading() =>
        Node("Title")
            .Height(84)
            .Top(28)
            .Wide(56)
            .Children(
                Icon("Rose", "kit_rose", 54).Left(0, 4),
                Label("TitleText", Theme.HEADING.Sized(52)).Left(66, 4),
                Node("Tab")
                    .Row(6)
                    .BottomRight()
                    .Children(
                        TopTab("Active (tempete)", true).Size(300, 76).Inactive(),
                        TopTab("Inactive (templete)", false).Size(300, 76).Inactive()
                    )
            );

    /// <summary>
    /// Each menu tab carries the icons of all the tabs, stretched over each other and hidden.
    /// Showing one of them by its name in TAB_ICONS gives the tab its picture.
    /// </summary>
    private static SceneObject MenuTab(string name, bool isSelected) =>
        SideTab(name, isSelected, icon: TAB_SPRITES[0])
            .Part(
                "Icon",
                icon =>
                {
                    // Removes the sprite passed to SideTab, which would otherwise remain behind
                    // whichever icon is shown.
                    icon.Require<Image>().sprite = null;
                    icon.Children(
                        TAB_ICONS.Zip(TAB_SPRITES, (part, sprite) => Picture(part, sprite).Stretch().Inactive())
                    );
                }
            )
            .Children(AlertBadge("NoticeCheck"))
            .Inactive();

    /// <summary>
    /// Several shelves use the name ITEM_TEMPLATE for their card, so a lookup has to go through the
    /// shelf's own name. The glint shelf holds three different templates.
    /// </summary>
    private static SceneObject Shelves(Shop2Canvas store) =>
        ScrollArea(
                "Scroll View",
                Area("Content")
                    .Children(
                        Strip(
                            "GlintStore",
                            ShopItem2.SubscriptionCard("Subscription (Template)"),
                            AdOffer(store),
                            ShopItem2.GlintCard(ITEM_TEMPLATE)
                        ),
                        Strip("GoldStore", ShopItem2.GoldCard(ITEM_TEMPLATE)),
                        Strip("SkinStore", ShopItem2.CollectibleCard(ITEM_TEMPLATE)),
                        Strip("MountStore", ShopItem2.CollectibleCard(ITEM_TEMPLATE)),
                        Area("Summon").Children(EggCard(store), SummonNote())
                    ),
                horizontal: true
            )
            .Stretch(5, 8, 5, 26);

    /// <summary>
    /// Hides every card it is given, as they are templates. Select is lazy, so the hiding happens
    /// only when Children goes through the sequence.
    /// </summary>
    private static SceneObject Strip(string name, params IEnumerable<SceneObject> templates) =>
        Node(name).Left().Tall().Row(0).Padded(8, 0, 8, 0).Children(templates.Select(card => card.Inactive()));

    /// <summary>
    /// "ad" and "ad_Disabled" both sit at the foot of the card and neither is hidden here, so the
    /// choice between them is made after the layout. The gold well runs from 326 to 380 and the
    /// glint well starts at 392.
    /// </summary>
    private static SceneObject AdOffer(Shop2Canvas store) =>
        ShopItem2
            .WareCard("Watch ads (Template)", Hue.Red)
            .Children(
                Picture("ItemObject", "shop_puppet_show").Center(0, ShopItem2.WINDOW_Y),
                Area("ItemContents")
                    .Children(
                        Area("Icon")
                            .Children(
                                AdAmount("Gold", "kit_coin", Theme.GOLD_AMOUNT).Top(326),
                                AdAmount("Glint", "kit_glint", Theme.GLINT_AMOUNT).Top(392)
                            ),
                        ShopItem2.AtFoot(
                            TextButton("ad", Hue.Blue, Messages.Wares.watch, store.OnAdvertiseClick, "kit_ad")
                        ),
                        ShopItem2.AtFoot(TextButton("ad_Disabled", Hue.Blue, icon: "kit_clock").Disabled())
                    )
            );

    /// <summary>
    /// The icon sticks out by 14 and ends at 64 - 14 = 50, so the label's left inset of 56 keeps
    /// the amount clear of it.
    /// </summary>
    private static SceneObject AdAmount(string name, string icon, TextStyle style) =>
        Well(name)
            .Size(210, 54)
            .Children(Icon("Icon", icon, 64).Left(-14), Label("Text", style).Stretch(56, 2, 20, 6).AlignRight());

    /// <summary>
    /// Unlike the strips' cards, this one is not hidden and is used as it stands. The sunburst ends
    /// at 16 + 376 = 392, under the ribbon that starts at 372. The ribbon ends at 456, exactly
    /// where the price button begins: 590 - 34 - 100.
    /// </summary>
    private static SceneObject EggCard(Shop2Canvas store) =>
        Card(ITEM_TEMPLATE, isGolden: true)
            .Size(420, 590)
            .Left(14)
            .Children(
                Sunburst("Back", Hue.Purple)
                    .Size(386, 376)
                    .Top(16)
                    .Children(Icon("Glow", "kit_glow", 380), SummonCanvas.Egg("Egg").Bottom(34).Scaled(0.66f)),
                Ribbon("Ribbon", Hue.Purple, Messages.Hatching.egg).Size(428, 84).Top(372),
                PriceButton("Purchase", "kit_coin", store.OnClickSummon).Size(340, 100).Bottom(34)
            );

    /// <summary>
    /// The left inset of 448 leaves 14 beside the egg card, which ends at 14 + 420 = 434. The
    /// prizes end at 44 + 136 = 180, above the text that starts at 200, and the stars reach 48 + 72
    /// = 120 from the bottom, below the text's inset of 130.
    /// </summary>
    private static SceneObject SummonNote() =>
        Note("Contents area")
            .Stretch(448, 12, 16, 14)
            .Children(
                Node("Prizes").Row(10).Top(44).Children(SAMPLE_PRIZES.Select(SamplePrize)),
                Label("Text", Theme.MESSAGE.Sized(30)).Stretch(24, 200, 24, 130),
                Stars("Grades", ConfigCollectible.MAX_GRADE, 72, lit: ConfigCollectible.MAX_GRADE).Bottom(48)
            );

    /// <summary>
    /// Select supplies the index, so neighbours lean in opposite ways: 4, -4, 4, -4, 4 for the five
    /// prizes.
    /// </summary>
    private static SceneObject SamplePrize((string thumbnail, Hue hue) prize, int index) =>
        Sunburst(prize.thumbnail, prize.hue)
            .Size(136)
            .Turned(index % 2 == 0 ? 4 : -4)
            .Children(Picture("Thumbnail", prize.thumbnail).Stretch(4));
}
