namespace Thornwhirl.Game;

public static partial class Kit
{
    private const string GAME_NAME = "Thornwhirl";

    /// <summary>The game's name between rose vines, about 1120 by 180.</summary>
    public static SceneObject Logo(string name) =>
        Node(name)
            .Size(760, 180)
            .Children(LogoVine("Left", 0), LogoVine("Right", 1).Scaled(-1, 1))
            .Children(Label("Text", Theme.TITLE.Sized(142) with { outline = 0.075f }, GAME_NAME));

    /// <summary>A key of the keyboard, 52 high.</summary>
    public static SceneObject Keycap(string name, string legend, float width = 54) =>
        Decal(name, "kit_keycap").Size(width, 54).Children(Label("Text", Theme.HEADING.Sized(28), legend).Center(0, 5));

    /// <summary>An effect that the effect registry plays over a screen, also while the run is paused.</summary>
    public static SceneObject ScreenEffect(string name, out AnimationController controller)
    {
        var effect = RunEffect.Node(name).As(out controller);
        controller.ignoreGameTimeScale = true;
        return effect;
    }

    private static SceneObject LogoVine(string name, float side) =>
        Node(name)
            .Anchor(side, 0.5f, 0, -22)
            .Size(0)
            .Children(
                Pinned("kit_vine_title", 0.5f, 0.5f).Rocking(2, 3.4f),
                Pinned("kit_title_rose", 0.5f, 0.5f).Rocking(7, 2.6f)
            );
}
