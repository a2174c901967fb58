/*
 * Builds the HUD's tree and ties its parts to the fields that the rest of the class works on.
 * Layout makes the canvas with its sprites, then calls a builder for each area, and the builders
 * hand their widgets to the fields through out arguments. Some nodes are found later by name
 * instead, such as EffectGage, Indicator and the special ability's pictures, so renaming one means
 * changing the gauge code or its callers too. Optional parts start inactive and wait for the code
 * that needs them.
 */
namespace Thornwhirl.Game;

public partial class BattleCanvas
{
    /// <summary>
    /// How far each button's centre lies from its side of the screen; one number serves both sides,
    /// so the buttons can change places evenly.
    /// </summary>
    private const float ZONE_INSET = 150;
    private const float ZONE_HEIGHT = 124;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Has to exist before the tree, since the builders write to its fields. The sprites are
        // set here for later use: CreateAbilityIcon, for one, names each icon's node after its
        // sprite.
        var hud = new BattleCanvas
        {
            iconTripleJump = Assets.Sprite("hud_icon_triple_jump"),
            iconMissileDefense = Assets.Sprite("hud_icon_missile_defense"),
            iconMagnet = Assets.Sprite("item_magnet"),
            iconPowerup = Assets.Sprite("item_power"),
            iconWing = Assets.Sprite("item_wing"),
            iconShield = Assets.Sprite("item_shield"),
            iconHealth = Assets.Sprite("hud_icon_health"),
            iconApple = Assets.Sprite("item_apple"),
            iconPoisonApple = Assets.Sprite("item_apple_poison"),
        };
        // Each sliding area comes in from its own edge: health from the left, tallies from above,
        // buttons from below. The combo stays hidden until SetCombo gets a value above 0.
        return ScreenRoot("BattleCanvas")
            .With(hud)
            .Children(
                hud.Drapes(),
                hud.CutIn().As(out hud._rtThornwhirlFX).Inactive(),
                Banner("Thornwhirl", Messages.Hud.princeTime).As(out hud._thornwhirlObj).Inactive(),
                hud.Health().SlideIn(-560, 0),
                hud.Tallies().SlideIn(0, 180),
                hud.Combo().Anchor(0, 1, 646, -100).Pivot(0.5f, 0.5f).Inactive(),
                hud.Notice().Center(0, 320).As(out hud._rtNotice).Inactive(),
                hud.Zones().SlideIn(0, -260)
            );
    }

    /// <summary>
    /// Some icons have no sprite yet: those made from the template get theirs in CreateAbilityIcon,
    /// and the gauge's comes with InitPlayerGauge. The template stays in the row, inactive, because
    /// HideAbilityIcons finds the row through it.
    /// </summary>
    private SceneObject Health() =>
        Area("Health")
            .Children(
                Node("Abilities")
                    .TopLeft(28, 184)
                    .Row(4)
                    .Children(Icon("Icon (Template)", null, 64).PopIn().As(out _imgIconTemplate).Inactive()),
                SpecialAbility().TopLeft(130, 102).As(out _goSpecialAbilityGroup).Inactive(),
                Gauge("PlayerGauge", Hue.Blue, 260, 56)
                    .TopLeft(50, 256)
                    .As("Progress", out _imgGaugeBar)
                    .As("Text", out _textGaugeValue)
                    .Children(Icon("Icon", null, 64).Left(-24).As(out _imgGaugeIcon))
                    .As(out _goPlayerGauge)
                    .Inactive(),
                Plank("Plank").Size(440, 80).TopLeft(100, 36),
                HealthBar().TopLeft(176, 53),
                Icon("Portrait", null, 160).As(out _imgPortrait).TopLeft(18, 18),
                Icon("Rose", "kit_title_rose", 78).TopLeft(4, 108),
                Icon("Heart", "kit_heart", 66)
                    .TopLeft(138, 38)
                    .Children(
                        Icon("Danger", "hud_heart_broken", 78).Throbbing(0.14f).As(out _goHpBarIconDanger).Inactive()
                    )
            );

    /// <summary>
    /// The fill leaves a border of 4 all round, as 336 - 328 and 40 - 32 are both 8, and the danger
    /// overlay's Stretch(4) covers the same area. The glint hangs from the fill's left end with its
    /// pivot in its middle, so the X that SetHp writes is the distance from that end to the glint's
    /// centre.
    /// </summary>
    private SceneObject HealthBar() =>
        Decal("HpBar", "kit_gauge_track")
            .Size(336, 40)
            .Children(
                GaugeFill("Progress", Hue.Red)
                    .Size(328, 32)
                    .As(out _imgHpBarProgress)
                    .Children(Picture("Highlight", "hud_bar_glint").Left().Pivot(0.5f, 0.5f).As(out _rtHpBarHighlight)),
                GaugeFill("Danger", Hue.Purple)
                    .Stretch(4)
                    .Playing(new AnimatorClip(0.6f, loops: true).Key("", "alpha", ".15 .9"))
                    .As(out _goHpBarDanger)
                    .Inactive(),
                Label("Text", Theme.LIGHT_SMALL).Center(0, 1).As(out _ttHp)
            );

    // The indicator's marker travels half its frame's own width, so the frame is drawn twice as long as it is shown.
    private SceneObject SpecialAbility() =>
        Plank("SpecialAbility")
            .Size(330, 62)
            .Children(
                Decal("EffectGage", "kit_gauge_track")
                    .Size(208, 28)
                    .Left(50, 2)
                    .Children(
                        Node("Bars")
                            .Size(200, 20)
                            .Row(BAR_GAP, TextAnchor.MiddleLeft)
                            .Children(
                                Decal("Bar", "hud_bar").Size(48, 20).As(out _imgSpecialAbilityBarTemplate).Inactive()
                            )
                    ),
                Node("Indicator")
                    .Size(200, 26)
                    .Left(54, 2)
                    .Children(
                        Decal("Frame", "hud_roast_scale").Stretch(),
                        Node("Anchor")
                            .Size(0)
                            .Left()
                            .As(out _goSpecialAbilityAnchor)
                            .Children(Icon("Cook", "hud_chef_hat", 50).Center(0, -2))
                    ),
                Node("Icons")
                    .Size(64)
                    .Right(-2, 1)
                    .As(out _imgSpecialAbilityIconGroup)
                    .Children(
                        Icon("FlightCharge", "item_wing", 64),
                        Icon("SpecialAtk", "item_power", 64),
                        Icon("Phoenix Chicken", "hud_icon_roast", 64)
                    )
            );

    /// <summary>
    /// The gold plank reaches from 138 to 348 in from the right edge and the distance begins at
    /// 388, which leaves 40 between them. Only the coin jolts, so the jolt is added here, through
    /// the name Icon, and not in Tally, which both planks share.
    /// </summary>
    private SceneObject Tallies() =>
        Area("Tallies")
            .Children(
                Label("Score", Theme.TITLE.Sized(82)).Size(520, 96).Top(12).As(out _ttScore),
                Pill("Best")
                    .Size(0, 40)
                    .Top(108)
                    .Row(14)
                    .Padded(22, 0, 22, 0)
                    .Children(
                        Label("Caption", Theme.GOLD_AMOUNT.Sized(22), Messages.Hud.best),
                        Label("Text", Theme.LIGHT_SMALL).As(out _ttBestScore)
                    ),
                Tally("Distance", "hud_boot", Theme.LIGHT, out _ttDistance).Width(250).TopRight(388, 36),
                Tally("Gold", "kit_coin", Theme.GOLD_AMOUNT, out _ttGold)
                    .Width(210)
                    .TopRight(138, 36)
                    .Part("Icon", coin => coin.Jolting(1.22f, out _coinJolt))
            );

    /// <summary>
    /// Hands the text back through out, so that one builder can serve two fields. The text is
    /// aligned right, so a growing number spreads towards the icon while its last digit stays put.
    /// </summary>
    private static SceneObject Tally(string name, string icon, TextStyle style, out Text text) =>
        Plank(name)
            .Height(76)
            .Children(
                Label("Text", style).Stretch(58, 12, 24, 18).AlignRight().As(out text),
                Icon("Icon", icon, 88).Left(12, 2).Pivot(0.5f, 0.5f)
            );

    /// <summary>
    /// The text and caption are children of the picture that jolts, so they move with it when
    /// SetCombo rewinds the jolt.
    /// </summary>
    private SceneObject Combo() =>
        Icon("Combo", "hud_combo", 180)
            .Turned(8)
            .Jolting(1.35f, out _comboJolt)
            .Children(
                Label("Text", Theme.TITLE.Sized(58)).Size(170, 70).Center(0, 12).As(out _ttCombo),
                Label("Caption", Theme.LIGHT.Sized(30), Messages.Hud.combo).Center(2, -38)
            );

    /// <summary>
    /// Has no picture or words of its own, only the two fields through which they are set.
    /// </summary>
    private SceneObject Notice() =>
        Plank("Notice")
            .Size(0, 86)
            .Row(12)
            .Padded(16, 0, 40, 6)
            .PopIn()
            .Children(
                Icon("Icon", null, 100).As(out _imgNotice),
                Label("Text", Theme.LIGHT.Sized(42)).As(out _ttNotice)
            );

    // A key belongs to its side of the screen, whichever button is there.
    private SceneObject Zones() =>
        Area("Zones")
            .Children(
                Zone("Jump", "hud_jump", Messages.Hud.jump, out _jumpJolt)
                    .Anchor(0, 0, ZONE_INSET, ZONE_HEIGHT)
                    .Pivot(0.5f, 0.5f)
                    .As(out _rtJump),
                Zone("Hit", "hud_attack", Messages.Hud.attack, out _hitJolt)
                    .Anchor(1, 0, -ZONE_INSET, ZONE_HEIGHT)
                    .Pivot(0.5f, 0.5f)
                    .As(out _rtHit),
                Keycap("LeftKey", "Z").BottomLeft(216, 26),
                Keycap("RightKey", "X").BottomRight(216, 26)
            );

    /// <summary>
    /// OnClick gets no handler, because UpdateControls reads the presses from the screen; the
    /// button shows the place and carries the interactable flag that Allow sets. The jolt goes out
    /// to the caller so that OnClickJump and OnClickHit can each rewind their own.
    /// </summary>
    private static SceneObject Zone(string name, string sprite, MessageModel caption, out Animator jolt) =>
        Icon(name, sprite, 204)
            .OnClick()
            .Jolting(0.86f, out jolt)
            .Children(Label("Text", Theme.LIGHT.Sized(30), caption).Size(130, 40).Center(0, -54));
}
