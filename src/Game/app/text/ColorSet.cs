namespace Thornwhirl.Game;

/// <summary>A palette that a layout can keep beside its widgets.</summary>
public class ColorSet : Component
{
    public List<Color> items = [];
}
