/*
 * Prepares the scene in a routine begun at start: achievements are rebuilt, then the common
 * resources are preloaded, and isReady turns true only after that wait.
 */
namespace Thornwhirl.Game;

public partial class GameManager : SingletonWithinScene<GameManager>
{
    public bool isReady;
    public bool waitStart = true;
    public bool isGameOver;

    public float realTimeScale => 1;

    protected override void OnStart() => StartRoutine(Prepare());

    private System.Collections.IEnumerator Prepare()
    {
        Manager.achievement.InitAchievementProgress();
        yield return ResourceManager.instance.PreloadCommons();
        isReady = true;
    }
}
