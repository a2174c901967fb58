/*
 * Tells the shop's two tabs apart, with Glint as the default value 0.
 */
namespace Thornwhirl.Game;

public partial class Shop2Canvas : CanvasScript
{
    public enum ShopTab
    {
        Glint,
        Gold,
    }
}
