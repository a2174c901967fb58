namespace Thornwhirl.Game;

// The widgets that the growth and store screens have in common.
public static partial class Kit
{
    private const float CHOOSER_TEXT_LEFT = 206;

    /// <summary>The player's "Gold" and "Glint" above a <see cref="FullFrame"/>, always up to date.</summary>
    public static SceneObject CurrencyBar(Action? onAddGold = null, Action? onAddGlint = null)
    {
        var wallet = new Wallet();
        return Area("Currencies")
            .With(wallet)
            .Children(
                CurrencyPlate("Gold", "kit_coin", Theme.GOLD_AMOUNT, onAddGold)
                    .TopLeft(122, 30)
                    .As("Text", out wallet.gold),
                CurrencyPlate("Glint", "kit_glint", Theme.GLINT_AMOUNT, onAddGlint)
                    .TopRight(150, 30)
                    .As("Text", out wallet.glint)
            );
    }

    /// <summary>An empty skeleton for <see cref="RigPreview"/>, whose feet are at the parent's origin until it is moved.</summary>
    public static SceneObject Rig(string name, float scale = 1) =>
        Node(name).Scaled(scale).With(new SkeletonAnimation()).Inactive();

    /// <summary>A little theatre, 500 by 600, whose "Princess" is the middle of the boards.</summary>
    public static SceneObject PreviewStage(string name, params IEnumerable<SceneObject> rigs) =>
        Decal(name, "preview_stage")
            .Children(Node("Princess").Size(0).Bottom(104).Children(rigs), Decal("Curtains", "preview_curtains"));

    /// <summary>
    /// A chooser's hidden "Item (Template)", 204 high, for an <see cref="EquipmentRow"/>. Its "Frame" holds the mark "Selected".
    /// </summary>
    /// <param name="refusal">What "Disabeled Check" says.</param>
    public static SceneObject ChooserRow(EquipmentRow row, string? refusal, bool hasTraining = true) =>
        ListRow("Item (Template)")
            .Height(204)
            .OnClick()
            .With(row)
            .Children(
                Node("ItemIconArea")
                    .Size(164, 154)
                    .Left(24, 4)
                    .Children(
                        Sunburst("Back", Hue.Green).Stretch(),
                        Area("ItemIcon").Children(Picture("Image").Stretch(4)),
                        Node("ItemLevel")
                            .Row(-4)
                            .Bottom(-10)
                            .Children(Icon("Star (Template)", "kit_star", 38).Inactive())
                    ),
                Node("ItemName")
                    .Height(48)
                    .Top(24)
                    .Wide(CHOOSER_TEXT_LEFT, hasTraining ? 410 : 200)
                    .Children(Label("Text", Theme.HEADING).Stretch().AlignLeft()),
                Area("ItemInformation")
                    .Stretch(CHOOSER_TEXT_LEFT, 76, 32, 30)
                    .Children(Label("Text", Theme.SMALL).Stretch().Aligned(TextAnchor.UpperLeft)),
                Tag("Disabeled Check", Theme.FADED, refusal).TopRight(26, 26),
                Tag("InUse Check", Theme.GREEN, Messages.Chooser.inUse).TopRight(26, 26),
                Area("Frame").Children(Decal("Selected", "chooser_selected").Stretch(-8).Inactive())
            )
            .Children(hasTraining ? TrainingFigures() : [])
            .Inactive();

    /// <summary>A coloured lozenge, 156 by 44, with a "Text".</summary>
    public static SceneObject Tag(string name, Color color, string? wording = null) =>
        Pill(name)
            .Tinted(color)
            .Size(156, 44)
            .Children(Label("Text", Theme.LIGHT_SMALL, wording).Stretch(12, 2, 12, 4));

    private static SceneObject[] TrainingFigures() =>
        [
            Figure("Level", 96, Label("Label", Theme.ACCENT.Sized(24), "Lv.").Left(0, -2)).TopRight(312, 26),
            Figure("Atk", 124, Icon("Icon", "chooser_attack", 42).Left(-4)).TopRight(186, 26),
        ];

    private static SceneObject Figure(string name, float width, SceneObject sign) =>
        Node(name).Size(width, 44).Children(sign, Label("Text", Theme.ACCENT).Stretch(40, 0, 0, 0).AlignLeft());
}
