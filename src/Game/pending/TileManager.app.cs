/*
 * Reports the tiles as ready from the moment the object is constructed.
 */
namespace Thornwhirl.Game;

public partial class TileManager : SingletonWithinScene<TileManager>
{
    public bool isReady = true;
}
