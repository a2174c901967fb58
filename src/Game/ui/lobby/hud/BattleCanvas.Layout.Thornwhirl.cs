/*
 * Builds the decorations of the Thornwhirl moment: drapes in the four corners, and a cut-in with
 * actors, an effect and a caption. Layout calls Drapes and CutIn on the new canvas, and they leave
 * their nodes in its fields for other code to switch on, since all of it starts inactive.
 */
namespace Thornwhirl.Game;

public partial class BattleCanvas
{
    // Under the base canvas too, so that they cover neither the mission nor the pause button.
    private const int DRAPES_SORTING_ORDER = 500;

    /// <summary>
    /// The right-hand drapes can use the same offsets as the left-hand ones: their scale of -1
    /// turns the slide from -520 into one that comes in from the right.
    /// </summary>
    private SceneObject Drapes() =>
        Area("Drapes")
            .With(new Canvas { sortingLayer = SortingLayers.UI, sortingOrder = DRAPES_SORTING_ORDER })
            .Children(
                Drape("CurtainLeft", "hud_curtain", 0, 1, 0).As(out _goCurtainLeft),
                Drape("CurtainRight", "hud_curtain", 1, 1, 0).As(out _goCurtainRight),
                Drape("RoseLeft", "hud_roses", 0, 0, 0.15f).As(out _goRoseLeft),
                Drape("RoseRight", "hud_roses", 1, 0, 0.15f).As(out _goRoseRight)
            );

    /// <summary>A picture in a corner of the screen that sweeps in from its side; those on the right are mirrored.</summary>
    private static SceneObject Drape(string name, string sprite, int across, int up, float delay) =>
        Node(name)
            .Anchor(across, up)
            .Size(0)
            .Scaled(across == 0 ? 1 : -1, 1)
            .Children(Picture("Picture", sprite).Anchor(0, up, -60).SlideIn(-520, 0, delay))
            .Inactive();

    /// <summary>
    /// The caption's scale stays at 0 for the first part of its clip and returns to 0 at the end,
    /// so it comes in late and leaves by itself.
    /// </summary>
    private SceneObject CutIn() =>
        Node("ThornwhirlFX")
            .Size(0)
            .Children(
                Actor("saThornwhirl", "KickBanner", out _saThornwhirl),
                Actor("saPrince", "KickPrince", out _saPrince),
                Actor("saPrincess", null, out _saPrincess),
                ScreenEffect("FX_Thornwhirl_Time", out _vfxThornwhirl).At(60, -40),
                Label("Caption", Theme.TITLE.Sized(110), Messages.Hud.princeTime)
                    .Center(0, -330)
                    .Turned(6)
                    .Playing(new AnimatorClip(1.6f).Key("", "scale", ".44:0 .58:1/back .88:1 1:0/in"))
            );

    /// <summary>
    /// A null rig, as for saPrincess, leaves the skeleton data null; without the test, null would
    /// turn into the path Scene/Skeleton/_SkeletonData.
    /// </summary>
    private static SceneObject Actor(string name, string? rig, out SkeletonAnimation skeleton) =>
        Node(name)
            .With(
                new SkeletonAnimation
                {
                    skeletonData = rig is null ? null : Assets.Skeleton($"Scene/Skeleton/{rig}_SkeletonData"),
                },
                out skeleton
            );
}
