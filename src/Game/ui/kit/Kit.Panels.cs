namespace Thornwhirl.Game;

public static partial class Kit
{
    /// <summary>A large stitched sheet.</summary>
    public static SceneObject Parchment(string name) => Panel(name, "kit_parchment");

    /// <summary>A small sheet.</summary>
    public static SceneObject Note(string name) => Panel(name, "kit_note");

    /// <summary>A darker hollow in a parchment that groups things.</summary>
    public static SceneObject Inset(string name) => Decal(name, "kit_inset");

    /// <summary>A dark slot for light figures.</summary>
    public static SceneObject Well(string name) => Decal(name, "kit_well");

    /// <summary>A translucent dark lozenge for light text over the world.</summary>
    public static SceneObject Pill(string name) => Decal(name, "kit_rounded").Tinted(Theme.SHADE);

    public static SceneObject Plank(string name) => Decal(name, "kit_plank");

    /// <summary>A framed cream row, 130 high unless it is told otherwise. Its rim is 18 wide.</summary>
    public static SceneObject ListRow(string name, bool isGolden = false) =>
        Panel(name, isGolden ? "kit_row_gold" : "kit_row");

    /// <summary>An upright wooden card, 300 by 560, with a cream "Face" 18 inside its edges.</summary>
    public static SceneObject Card(string name, bool isGolden = false) =>
        Panel(name, isGolden ? "kit_card_gold" : "kit_card")
            .Size(300, 560)
            .Children(Decal("Face", "kit_card_face").Stretch(16, 18, 16, 25));

    /// <summary>The sunburst behind a portrait or an item, 264 by 248.</summary>
    public static SceneObject Sunburst(string name, Hue hue) => Decal(name, Painted("burst", hue));

    /// <summary>A band across a card, 304 by 72, with a "Text".</summary>
    public static SceneObject Ribbon(string name, Hue hue, string? wording = null) =>
        Decal(name, Painted("ribbon", hue))
            .Children(Label("Text", Theme.LIGHT.Sized(32), wording).Stretch(20, 8, 20, 20));

    /// <summary>A red heading with swallow tails, 640 by 120, with a "Text".</summary>
    public static SceneObject Banner(string name, string? wording = null) =>
        Decal(name, "kit_banner").Children(Label("Text", Theme.LIGHT.Sized(52), wording).Stretch(84, 14, 84, 40));

    /// <summary>A speech bubble with a "Tail" under its left part and a "Text".</summary>
    public static SceneObject SpeechBubble(string name, string? wording = null) =>
        Decal(name, "kit_bubble")
            .Size(480, 160)
            .Children(
                Pinned("kit_bubble_tail", 0.25f, 0, 0, 7).Named("Tail"),
                Label("Text", Theme.MESSAGE.Sized(32), wording).Stretch(34, 18, 34, 26)
            );

    /// <summary>Slowly turning golden rays, to go behind a prize.</summary>
    public static SceneObject Rays(string name, float size) =>
        Icon(name, "kit_rays", size).Tinted(Theme.GOLD).With(new Flourish { spin = -14 });
}
