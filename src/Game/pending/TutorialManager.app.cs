/*
 * Holds the flag that keeps achievement records from counting during a tutorial.
 */
namespace Thornwhirl.Game;

public partial class TutorialManager : SingletonWithinScene<TutorialManager>
{
    public bool isTutorial;
}
