namespace Thornwhirl.Game;

public static partial class Kit
{
    private const float BADGE_THROB = 0.06f;

    /// <summary>A bar in a wooden frame, with the filled image "Progress" and a "Text".</summary>
    public static SceneObject Gauge(string name, Hue hue, float width, float height = 70)
    {
        float scale = height / 70;
        return Decal(name, "kit_gauge")
            .Size(width, height)
            .Children(
                GaugeFill("Progress", hue).Stretch(19 * scale, 15 * scale, 19 * scale, 17 * scale),
                GaugeText(height * 0.42f)
            );
    }

    /// <summary>A <see cref="Gauge"/> without the frame.</summary>
    public static SceneObject SlimGauge(string name, Hue hue, float width, float height = 36) =>
        Decal(name, "kit_gauge_track")
            .Size(width, height)
            .Children(GaugeFill("Progress", hue).Stretch(height * 0.09f), GaugeText(height * 0.76f));

    /// <summary>The glossy bar of a gauge by itself; set its image's <c>fillAmount</c>.</summary>
    public static SceneObject GaugeFill(string name, Hue hue) => Decal(name, Painted("fill", hue));

    /// <summary>A plank, 320 by 84, with an "Icon", an amount "Text" and, given an action, an "Add" button.</summary>
    public static SceneObject CurrencyPlate(string name, string icon, TextStyle style, Action? onAdd = null)
    {
        float right = onAdd is null ? 28 : 72;
        var plate = Plank(name)
            .Width(320)
            .Children(
                Well("Well").Stretch(30, 18, right - 6, 24),
                Label("Text", style.Sized(34) with { outline = 0, drop = 0 }, "0")
                    .Stretch(70, 18, right + 10, 24)
                    .AlignRight(),
                Icon("Icon", icon, 94).Left(-30, 3)
            );
        return onAdd is null ? plate : plate.Children(Picture("Add", "kit_button_add").Right(2, 2).OnClick(onAdd));
    }

    /// <summary>A row of stars, all unlit until its <see cref="StarRow"/> is told otherwise.</summary>
    public static SceneObject Stars(string name, int count, float size = 44, int lit = 0)
    {
        var stars = new StarRow();
        var row = Node(name)
            .Row()
            .With(stars)
            .Children(Enumerable.Range(1, count).Select(n => Icon($"Star{n}", null, size)));
        stars.Light(lit);
        return row;
    }

    /// <summary>A red wax seal over the parent's top left corner.</summary>
    public static SceneObject NewBadge(string name = "New") =>
        Badge(name, "kit_seal", 0, 1, 22, -18)
            .Turned(14)
            .Children(Label("Text", Theme.LIGHT.Sized(30), "NEW").Size(78, 40));

    /// <summary>A red "!" on the parent's top right corner.</summary>
    public static SceneObject AlertBadge(string name = "Alert") => Badge(name, "kit_alert", 1, 1, -14, -12);

    private static SceneObject Badge(string name, string sprite, float across, float up, float x, float y) =>
        Pinned(sprite, across, up, x, y).Named(name).Floating().With(new Flourish { throb = BADGE_THROB });

    private static SceneObject GaugeText(float size) =>
        Label("Text", Theme.LIGHT.Sized((int)size)).Stretch(16, 0, 16, 2);
}
