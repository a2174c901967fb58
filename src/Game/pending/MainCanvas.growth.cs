/*
 * Gives the main screen its entry points for the experience and idle-bonus texts.
 */
namespace Thornwhirl.Game;

public partial class MainCanvas
{
    public void UpdateExpText() { }

    public void UpdateIdlePlayBonusCoinText() { }
}
