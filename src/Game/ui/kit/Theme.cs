/*
 * Supplies shared colours and text styles as static values, and picks an outline colour for a hue.
 * The styles are built from the colours, and several from LIGHT, so declaration order matters:
 * static initialisers run from top to bottom, and a style moved above its source would read a
 * default value. Styles are records, so Sized and In return changed copies and leave the shared
 * style as it is. TextStyle.ApplyTo draws outline and shadow in INK.
 */
namespace Thornwhirl.Game;

/// <summary>The colours and lettering of every screen.</summary>
public static class Theme
{
    public static readonly Color INK = Color.Parse("#42270E");
    public static readonly Color BROWN = Color.Parse("#6B4220");
    public static readonly Color FADED = Color.Parse("#96703C");
    public static readonly Color RUST = Color.Parse("#B0501C");
    public static readonly Color RED = Color.Parse("#D22C32");
    public static readonly Color GREEN = Color.Parse("#4F8226");
    public static readonly Color LIME = Color.Parse("#C4E23C");
    public static readonly Color CREAM = Color.Parse("#FFE5A0");
    public static readonly Color GOLD = Color.Parse("#FFE27A");
    public static readonly Color GLINT = Color.Parse("#8FFFF9");
    public static readonly Color DISABLED = Color.Parse("#E9E2D4");
    public static readonly Color UNCHOSEN = Color.Parse("#DDB27C");
    public static readonly Color SHADE = Color.Parse("#2B1408A0");
    public static readonly Color NIGHT = Color.Parse("#1C1636");

    /// <summary>Gilded: titles, scores and other great numbers.</summary>
    public static readonly TextStyle TITLE = new(84, Color.WHITE)
    {
        outline = 0.085f,
        drop = 0.055f,
        gradient = [.. "#FFFBE0 #FFFBE0 #FFF3B0 #FFD84F #FFBE36 #FFAE2B".Split(' ').Select(Color.Parse)],
    };

    /// <summary>White with an outline: on wood, paint and the world.</summary>
    public static readonly TextStyle LIGHT = new(36, Color.WHITE) { outline = 0.115f, drop = 0.07f };

    /// <summary>
    /// The outline shrinks along with the lettering: 0.115 * 36 is 4.14, and 0.115 * 26 is 2.99.
    /// </summary>
    public static readonly TextStyle LIGHT_SMALL = LIGHT.Sized(26);
    /// <summary>
    /// In swaps the fill colour and clears any gradient, while size, outline and drop stay those of
    /// LIGHT.
    /// </summary>
    public static readonly TextStyle CAPTION = LIGHT.In(CREAM);
    public static readonly TextStyle GOLD_AMOUNT = LIGHT.In(GOLD);
    public static readonly TextStyle GLINT_AMOUNT = LIGHT.In(GLINT);

    // On parchment and cream.
    public static readonly TextStyle HEADING = new(38, INK);
    /// <summary>
    /// With no outline or drop set, both stay zero, and ApplyTo gives the text a zero outline
    /// width.
    /// </summary>
    public static readonly TextStyle ACCENT = new(32, RUST);
    public static readonly TextStyle MESSAGE = new(38, INK, TextFont.Body);
    public static readonly TextStyle BODY = new(28, BROWN, TextFont.Body);
    public static readonly TextStyle SMALL = new(23, BROWN, TextFont.Body);

    /// <summary>The outline of lettering on a paint.</summary>
    public static Color InkOn(Hue hue) =>
        hue switch
        {
            Hue.Green => Color.Parse("#2F4A0C"),
            Hue.Orange => Color.Parse("#6B3410"),
            Hue.Red => Color.Parse("#5A1018"),
            Hue.Blue => Color.Parse("#173A72"),
            Hue.Purple => Color.Parse("#3E1C60"),
            Hue.Grey => Color.Parse("#7F7464"),
            _ => INK,
        };
}
