/*
 * Paints one blessing's row and builds the template for such rows. UpdateAll rewrites the whole
 * row from the blessing's state, reaching the nodes by the names that Template gives them. Price,
 * required level and progress share one line of the row, so UpdateAll also decides which of them
 * is visible.
 */
namespace Thornwhirl.Game;

/// <summary>A stat's row in <see cref="WitchHouseCanvas"/>: pale while it is out of reach, bright while it is blessed.</summary>
public class WitchHouseItem : BlessItem
{
    private const float PALE_SATURATION = 0.3f;
    private const float BLESSING_BRIGHTNESS = 1.4f;

    public override void UpdateAll()
    {
        // A blessing at its last level counts as out of reach too, so its row is pale and shows no
        // price.
        bool isInReach = blessing.next is not null && !blessing.needsHigherLevel;
        sceneObject.Write("Name", blessing.kind?.name);
        sceneObject.Paint("Icon/Image", blessing.icon);
        sceneObject.Write("Level/Value", blessing.level);
        sceneObject.Show("Gold", isInReach && !blessing.isRunning);
        sceneObject.Write("Gold/Value", blessing.priceText);
        sceneObject.Show("LevelRequired", blessing.needsHigherLevel);
        // The text is written even while its node is hidden, so a missing next level has to be
        // tolerated and is formatted as 0.
        sceneObject.Write("LevelRequired", Messages.WitchHouse.reqLevel.Format(blessing.next?.reqLevel ?? 0));
        sceneObject.Show("ProgressBarBg", blessing.isRunning);
        sceneObject.Show("ProgressBar", blessing.isRunning);
        sceneObject.Child("ProgressBar").Require<Image>().fillAmount = blessing.progress;
        sceneObject.Show("Timer", blessing.isRunning);
        sceneObject.Write("Timer", Countdown.Format(blessing.secondsLeft));

        // Brightness goes to the row's own effect alone. Saturation goes to the effects found
        // through the children, which is why the icon's picture carries an HsvEffect.
        Require<HsvEffect>().brightness = blessing.isRunning ? BLESSING_BRIGHTNESS : 1;
        foreach (var effect in sceneObject.GetAllInChildren<HsvEffect>())
            effect.saturation = isInReach ? 1 : PALE_SATURATION;
        sceneObject.RefreshSpriteEffects();
    }

    internal static SceneObject Template() =>
        ListRow("Item (template)")
            .Height(124)
            .OnClick()
            .With(new WitchHouseItem())
            .With(new HsvEffect())
            .Children(
                Node("Icon").Size(84).Left(22, 4).Children(Picture("Image").Stretch().With(new HsvEffect())),
                Label("Name", Theme.HEADING.Sized(30)).Size(330, 38).TopLeft(120, 20).AlignLeft(),
                Icon("Level", "kit_star", 84).Right(20, 4).Children(Label("Value", Theme.LIGHT_SMALL).Center(0, -3)),
                Line(Node("Gold"))
                    .Children(
                        Icon("Icon", "kit_coin", 36).Left(),
                        Label("Value", Theme.ACCENT.In(Theme.BROWN)).Stretch(44, 0, 0, 0).AlignLeft()
                    ),
                Line(Label("LevelRequired", Theme.ACCENT.Sized(26).In(Theme.RED))).AlignLeft(),
                Line(Decal("ProgressBarBg", "kit_gauge_track")),
                Line(GaugeFill("ProgressBar", Hue.Purple)),
                Line(Label("Timer", Theme.LIGHT_SMALL))
            )
            .Inactive();

    /// <summary>
    /// Puts its nodes on the same spot, 2 below the name, which ends at 20 + 38 = 58.
    /// </summary>
    private static SceneObject Line(SceneObject node) => node.Size(330, 36).TopLeft(120, 60);
}
