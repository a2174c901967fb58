/*
 * Builds the scene tree of the result screen and, through out parameters, fills the fields that
 * the other ResultCanvas methods drive later. Layout creates the screen object first, then calls
 * its GameOverPicture, ShareArea and Buttons, which assign labels, skeletons, effects and blockers
 * as they build. The game-over picture and the result area start inactive: PlayGameOver wakes the
 * first, ShowResultUI the second. Node names matter, because clips, Show and Child find nodes by
 * path, as in "Result/UI Area/LevelUp".
 */
namespace Thornwhirl.Game;

public partial class ResultCanvas
{
    /// <summary>
    /// The score inset spans 880 to 1420 (COUNTERS_WIDTH + 30). The planks start 30 further right
    /// and are 30 narrower, so they end at 1420 too.
    /// </summary>
    private const float COUNTERS_LEFT = 880;
    private const float COUNTERS_WIDTH = 510;

    /// <summary>
    /// Static, so it creates the instance itself, and the out arguments write into that instance
    /// while the tree is built. A node dropped from the tree leaves its field null, although the
    /// field is declared non-nullable.
    /// </summary>
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new ResultCanvas();
        // Its node is active only during DoShare, which attaches this camera to a copy of the
        // share area.
        var camera = new Camera
        {
            isOffscreen = true,
            layerMask = 0,
            clearColor = Theme.NIGHT,
        };
        // Made ahead of the tree because the scale below needs the sprite's width: a sprite half
        // as wide as the screen is scaled by 2 * 1.1 = 2.2. Alpha begins at 0 and DoFade raises
        // it.
        var back = new SpriteRenderer { sprite = Assets.Sprite("result_back"), color = Theme.NIGHT.WithAlpha(0) };
        return ScreenRoot("ResultCanvas")
            .With(screen)
            .Children(
                Node("BackPanel")
                    .Size(0)
                    .Scaled(Screen.WIDTH / back.sprite.size.X * 1.1f)
                    .With(back, out screen._srBackPanel)
                    .With(new Shade()),
                screen.GameOverPicture().As(out screen._rtGameOverFX).Inactive(),
                Area("Result")
                    .Children(screen.ShareArea(), screen.Buttons())
                    .Playing(Entrance())
                    .As(out screen._result)
                    .Inactive(),
                Node("ScreenshotCamera").With(camera, out screen.screenshotCamera).Inactive()
            );
    }

    /// <summary>
    /// Paths start at the Result area that plays the clip. Key times go up to 1 in a clip of 0.6
    /// seconds, so they are shares of its length: the popup lands at .8, or 0.48 seconds. Without
    /// the closing event, OnResultAppeared would not run and the blockers would stay up.
    /// </summary>
    private static AnimatorClip Entrance() =>
        new AnimatorClip(0.6f)
            .Key("Share Area/Result Popup", "y", "0:1050 .8:0/back")
            .Key("Share Area/Result Popup", "rotate", "0:7 .8:0/back")
            .Key("UI Area/Buttons", "y", ".4:-200 1:0/back")
            .Key("UI Area/LevelUp", "scale", ".6:0 1:1/back")
            .Event(1, APPEARED);

    /// <summary>
    /// The clip lasts 2.7 seconds, 0.2 more than the wait before ShowResultUI. The picture starts
    /// to shrink at .9, about 2.43 seconds, and is still shrinking when the result area comes in at
    /// 2.5. saIcon has no skeleton data yet, since PlayGameOver takes it from the player's
    /// character.
    /// </summary>
    private SceneObject GameOverPicture() =>
        Node("GameOverFX")
            .Size(0)
            .Center(0, 80)
            .Children(
                Node("saText")
                    .Looping("Scene/Skeleton/GameOverWreath_SkeletonData", "animation", out _saText)
                    .Children(Node("saIcon").At(0, -210).Scaled(0.9f).With(new SkeletonAnimation(), out _saIcon)),
                Label("Caption", Theme.TITLE.Sized(140), Messages.RunEnd.gameOver).Center(0, -390)
            )
            .Playing(
                new AnimatorClip(GAME_OVER_SECONDS + 0.2f)
                    .Key("", "scale", ".9:1 1:0/in")
                    .Key("saText", "scale", "0:0 .16:1/back")
                    .Key("Caption", "y", ".08:900 .36:0/bounce")
            );

    /// <summary>
    /// DoShare copies this area and crops to "Result Popup/Contents", so those names must stay. The
    /// blocker is a sibling of the page, outside the node that gives the crop its bounds.
    /// </summary>
    private SceneObject ShareArea() =>
        Area("Share Area")
            .Children(
                Node("Result Popup")
                    .Size(1540, 900)
                    .Center(0, 72)
                    .Children(Page().As(out _tContents), Blocker("UIBlocker").As(out _goUIBlockerOnShareArea))
            );

    // All of the page lies within this rectangle, which is what a shared picture shows.
    private SceneObject Page() =>
        Area("Contents")
            .Children(
                PopupFrame("Frame", 1470, 820, default, null).Center(0, -10),
                Picture("Gameover_Image", "result_blank_page").Size(720, 540).TopLeft(112, 142),
                Decal("Mount", "result_frame").Size(752, 572).TopLeft(96, 126),
                Node("Message").Children(Label("Text", Theme.MESSAGE.Sized(30)).Size(740, 104).TopLeft(102, 700)),
                Banner("Banner", Messages.RunEnd.gameOver).Size(940, 124).Top(4),
                Inset("Score")
                    .Size(COUNTERS_WIDTH + 30, 200)
                    .TopLeft(COUNTERS_LEFT, 134)
                    .Children(
                        Label("Caption", Theme.ACCENT.Sized(38), Messages.RunEnd.score).Top(18),
                        Label("Value", Theme.TITLE.Sized(108)).Size(490, 124).Bottom(14).As(out _ttScore),
                        Twinkle(out _goResultTextVfx2).Center(0, -24).Scaled(1.5f)
                    ),
                Counter(
                    "Distance",
                    "hud_boot",
                    Messages.RunEnd.distance,
                    0,
                    Theme.LIGHT,
                    out _ttDistance,
                    out _goResultTextVfx3
                ),
                Node("Reward")
                    .Children(
                        Counter(
                            "Gold",
                            "kit_coin",
                            Messages.RunEnd.gold,
                            1,
                            Theme.GOLD_AMOUNT,
                            out _ttGold,
                            out _goResultTextVfx1
                        ),
                        Counter(
                            "Exp",
                            "kit_star",
                            Messages.RunEnd.exp,
                            2,
                            Theme.GLINT_AMOUNT,
                            out _ttExp,
                            out _goResultTextVfx4
                        ),
                        Label("ExtraGold", Theme.LIGHT.Sized(32).In(Theme.LIME))
                            .Size(200, 40)
                            .TopRight(134, 450)
                            .AlignRight()
                            .As(out _ttExtraGold)
                    ),
                Logo("Logo").Anchor(0, 1, COUNTERS_LEFT + 270, -752).Pivot(0.5f, 0.5f).Scaled(0.42f)
            );

    private static SceneObject Counter(
        string name,
        string icon,
        MessageModel caption,
        int line,
        TextStyle style,
        out Text value,
        out SceneObject effect
    ) =>
        Plank(name)
            .Size(COUNTERS_WIDTH, 100)
            .TopLeft(COUNTERS_LEFT + 30, 354 + line * 114)
            .Children(
                Icon("Icon", icon, 104).Left(-34, 2),
                Label("Caption", Theme.CAPTION.Sized(32), caption).Size(170, 44).Left(80, 3).AlignLeft(),
                Label("Value", style.Sized(54)).Size(220, 66).Right(34, 3).AlignRight().As(out value),
                Twinkle(out effect).Right(100)
            );

    /// <summary>
    /// Hands out the wrapping node, which SetPointText switches on through SetParticle when the
    /// counter settles.
    /// </summary>
    private static SceneObject Twinkle(out SceneObject effect) =>
        Node("Effect").Size(0).Children(Assets.Effect("ui_twinkle")).As(out effect).Inactive();

    /// <summary>
    /// LevelUp is built in any case, and OnCanvasEnabled shows it only when levelUp is above 0. The
    /// blocker lasts until the entrance ends, so the buttons wait for the page to come to rest.
    /// </summary>
    private SceneObject Buttons() =>
        Area("UI Area")
            .Children(
                Node("Petals").Size(0).Top().Children(Assets.Effect("ui_petals")).As(out _goResultVfx).Inactive(),
                Node("LevelUp")
                    .Size(0)
                    .Center(770, -150)
                    .Turned(-10)
                    .Children(
                        Rays("Rays", 380),
                        Icon("Burst", "hud_combo", 220).Throbbing(),
                        Label("Text", Theme.TITLE.Sized(50), Messages.RunEnd.levelUp).Size(150, 116)
                    ),
                Node("Buttons")
                    .Bottom(30)
                    .Row(40)
                    .Children(
                        TextButton("Share", Hue.Blue, Messages.RunEnd.share, OnClickShare, "kit_share").Size(340, 116),
                        TextButton("Close", Hue.Green, Messages.RunEnd.next, OnCloseClick, "kit_play").Size(440, 116)
                    ),
                Blocker("UIBlocker").As(out _goUIBlockerOnUIArea)
            );
}
