namespace Thornwhirl.Game;

public partial class BattleCanvas
{
    // Under the base canvas too, so that they cover neither the mission nor the pause button.
    private const int DRAPES_SORTING_ORDER = 500;
    private const float CUT_IN_SCALE = 2.2f;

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

    private SceneObject CutIn() =>
        Node("ThornwhirlFX")
            .Size(0)
            .Center(0, 150)
            .Children(
                Actor("saThornwhirl", "KickBand", out _saThornwhirl),
                Actor("saPrince", "KickPrince", out _saPrince).At(150, -210).Scaled(CUT_IN_SCALE),
                Actor("saPrincess", null, out _saPrincess).At(-190, -210).Scaled(CUT_IN_SCALE),
                ScreenEffect("FX_Thornwhirl_Time", out _vfxThornwhirl).At(90, 0),
                Label("Caption", Theme.TITLE.Sized(96), Messages.Hud.princeTime)
                    .Size(760, 120)
                    .Center(0, -250)
                    .Turned(4)
                    .PopIn(0.4f)
            )
            .Playing(new AnimatorClip(1.2f).Key("", "scale", "0:1,0 .1:1/out .9:1 1:1,0/in"));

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
