/*
 * Builds the tree of the base screen: a splash and a mission area, both inactive at first. The
 * splash is switched on by the screen's routine and switched off by its own animation. Its logo
 * takes scale and height from MainCanvas, so the two logos stay matched when those constants
 * change. UpdateMissionText finds the labels by the paths "Mission/Name" and "Mission/Progress",
 * so these names must be kept.
 */
namespace Thornwhirl.Game;

public partial class CommonCanvas
{
    /// <summary>
    /// The screen object comes first, because Mission is called on it to wire the pause button and
    /// store the gauge's image.
    /// </summary>
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // This music stands unless OnCreate finds a stage for the player's last stage.
        var screen = new CommonCanvas { _canvasBGMPath = FIRST_REGION_MUSIC };
        return ScreenRoot("CommonCanvas")
            .With(screen)
            .Children(
                Splash().As(out screen._goSplash).Inactive(),
                screen.Mission().As(out screen.goMission).Inactive()
            );
    }

    // The logo settles where the lobby has its own, and hands over to it.
    private static SceneObject Splash() =>
        Area("Splash")
            .Children(
                Decal("Night", "black_out_night").Stretch(),
                Logo("Logo").Scaled(MainCanvas.LOGO_SCALE).Center(0, MainCanvas.LOGO_HEIGHT)
            )
            .Playing(
                new AnimatorClip(0.8f)
                    .Key("Night", "alpha", ".4:1 .8:0")
                    .Key("Logo", "scale", "0:1.35 .35:1.6/out .68:1/inout")
                    .Key("Logo", "y", ".35:-200 .68:0/inout")
                    .Key("", "active", "0:1 .99:0")
            );

    // The pause button belongs to the run as the mission does, so the two come and go together.
    private SceneObject Mission() =>
        Area("Mission")
            .Children(
                Note("Note").Size(360, 150).TopRight(24, 156),
                Plank("Heading")
                    .Size(200, 56)
                    .TopRight(104, 130)
                    .Children(Label("Text", Theme.CAPTION.Sized(26), Messages.Hud.mission).Size(160, 34).Center(0, 3)),
                Label("Name", Theme.HEADING.Sized(27)).Size(312, 60).TopRight(48, 186),
                SlimGauge("Gauge", Hue.Green, 310, 34).TopRight(49, 249).As("Progress", out _imgMissionProgress),
                Label("Progress", Theme.LIGHT.Sized(25)).Size(310, 34).TopRight(49, 248),
                RoundButton("Pause", Hue.Orange, "kit_pause", OnPauseClick).Size(112).TopRight(16, 18)
            )
            .SlideIn(420, 0);
}
