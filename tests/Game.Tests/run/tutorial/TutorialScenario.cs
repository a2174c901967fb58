namespace Thornwhirl.Game.Tests;

/// <summary>The real tutorial, followed by a <see cref="Pupil"/>.</summary>
public abstract class TutorialScenario : GameTest
{
    protected Pupil pupil = null!;

    protected static TutorialManager tutorial => TutorialManager.instance;

    protected static int step => TutorialManager.existing?.curTutorial?.id ?? 0;

    protected static bool ridesTheGift => !director.isNoMountStart && MountKey() == (0, 4);

    protected void Launch(Device device, bool usesMouse = false, int thinkingFrames = 30) =>
        pupil = new Pupil(LaunchOn(device)) { usesMouse = usesMouse, thinkingFrames = thinkingFrames };

    protected void FollowTo(int id) => pupil.FollowUntil(() => step == id);

    /// <summary>The first daily gift opens just as the lobby would take a start, so it is given time to.</summary>
    protected void StartANormalRun()
    {
        game.WaitForLobby();
        game.Wait(1);
        game.StartRun();
    }

    protected void ReplayFromTheSettings()
    {
        game.WaitForLobby();
        game.Tap("Settings");
        game.WaitUntilOpen<SettingsCanvas>();
        game.Tap(Messages.Settings.Tutorial.content);
        game.WaitUntilOpen<Alert>();
        game.Tap("Confirm");
        game.WaitUntil(() => tutorial.isTutorial);
    }

    /// <summary>From now on, fails the test in the frame in which she is hurt, unseated or falls.</summary>
    protected void ForbidMishaps()
    {
        game.Stepping += () =>
        {
            if (TutorialManager.existing is not { isTeachingTheRun: true } || director.waitStart)
                return;
            var her = director.player;
            Assert.False(her.isDead || her.position.Y < 0, $"She fell or died at step {step}");
            Assert.False(IsReeling(her), $"She was hit at step {step}");
        };
    }

    private static bool IsReeling(PlayerController her) =>
        her.sceneObject.Child("Effects/FX_princess_hit").Require<AnimationController>().isActive;

    private static (int, int) MountKey() => (Manager.userData.playerMountGroupId, Manager.userData.playerMountIndex);
}
