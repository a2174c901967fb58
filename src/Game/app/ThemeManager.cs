/*
 * Holds five fixed colours, built from byte channels, which the application's root shares through
 * its static theme field.
 */
namespace Thornwhirl.Game;

public class ThemeManager
{
    public readonly Color color1 = Color.FromBytes(163, 194, 29);
    public readonly Color color2 = Color.FromBytes(205, 116, 46);
    public readonly Color color3 = Color.FromBytes(255, 229, 160);
    public readonly Color color4 = Color.FromBytes(66, 39, 14);
    public readonly Color color5 = Color.FromBytes(0, 255, 244);
}
