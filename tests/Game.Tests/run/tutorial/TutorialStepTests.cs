/*
 * Checks how the tutorial moves from step to step, using tables of one to three steps in place of
 * the configured ones. Each test passes its steps to LaunchWith, starts the run, waits until the
 * tutorial pauses the world and then triggers the awaited event by hand. What is stored on the
 * way, the entry index and the completion flag, decides where a relaunch resumes and is checked
 * along with the number of saves.
 */
using static Thornwhirl.Game.TutorialManager;

namespace Thornwhirl.Game.Tests;

/// <summary>The step machine, on small tables of its own.</summary>
public class TutorialStepTests : RunScenario
{
    private static TutorialManager tutorial => TutorialManager.instance;

    [Fact]
    public void WithoutACurrentStepEveryControlMayAct()
    {
        // Without arguments the table is left empty, so the tutorial is on but has no step to be
        // at.
        LaunchWith();

        Assert.True(tutorial is { isTutorial: true, curTutorial: null });
        Assert.Equal(ENABLE_USER_CONTROL, tutorial.GetResumeMessage());
    }

    [Fact]
    public void AStepHoldsTheWorldAtItsTargetUntilItsEventAndTheLastEndsTheTutorial()
    {
        LaunchWith(Step(TutorialTarget.Gap, 300, ON_TOUCH_JUMP), Step(TutorialTarget.Delay, 500, ENABLE_USER_CONTROL));
        run.Start();
        Assert.Equal(RESUME_SYSTEM_SELF_CONTROL, tutorial.GetResumeMessage());

        game.WaitUntil(() => director.pausedByTutorial);
        game.Wait(1);
        // A second after the pause she must still be 250 to 300 short of the next tile, so the
        // pause came at the step's distance of 300 and has held her there.
        Assert.InRange(track.GetNextTile(princess.position.X)!.bounds.xMin - princess.position.X, 250, 300);
        Assert.Equal(ON_TOUCH_JUMP, tutorial.GetResumeMessage());
        Assert.Equal(GameManager.TUTORIAL_RUNSPEED, director.GetRunSpeed(false));
        Assert.True(princess.objMessageBox.activeSelf);

        EventManager.TriggerEvent(ON_TOUCH_JUMP);
        Assert.False(director.pausedByTutorial || Manager.userData.tutorialCompleteOrSkip);
        // The second step waits for a delay of 500 rather than an event, and the tutorial must be
        // over within 0.6 seconds.
        game.WaitUntil(() => !tutorial.isTutorial, seconds: 0.6);
        Assert.True(Manager.userData.tutorialCompleteOrSkip);
    }

    [Fact]
    public void ARelaunchResumesAfterTheSavePoint()
    {
        // A delay of 0 needs no event, so this step is already passed when the enemy pauses the
        // run.
        var savePoint = Step(TutorialTarget.Delay, 0, RESUME_SYSTEM_SELF_CONTROL);
        savePoint.isNextEntryEnable = true;
        LaunchWith(
            savePoint,
            Step(TutorialTarget.Enemy, 400, ON_TOUCH_HIT),
            Step(TutorialTarget.Boss, 400, ON_TOUCH_HIT)
        );
        run.Start();
        game.WaitUntil(() => director.pausedByTutorial);
        EventManager.TriggerEvent(ON_TOUCH_HIT);
        Assert.Equal(103, tutorial.curTutorial!.id);

        // The steps have the ids 101, 102 and 103. She has reached 103, but the last save point
        // passed was 101, so the reload must go back to 102, the step after it.
        director.ReloadScene();
        game.WaitUntil(() => director.waitStart && director.isReady);

        Assert.Equal(102, tutorial.curTutorial!.id);
    }

    [Fact]
    public void PassingASavePointWritesItAtOnceAsDoesTheEnd()
    {
        // The store writes plain values only when the game closes, which a killed game never does.
        var savePoint = Step(TutorialTarget.Enemy, 400, ON_TOUCH_HIT);
        savePoint.isNextEntryEnable = true;
        LaunchWith(savePoint, Step(TutorialTarget.Boss, 400, ON_TOUCH_HIT));
        var store = game.device.preferences;
        run.Start();
        game.WaitUntil(() => director.pausedByTutorial);
        game.Step();

        // Counted after a further step, so that only saves caused by the event are compared.
        // Exactly one more is expected.
        int saves = store.saveCount;
        EventManager.TriggerEvent(ON_TOUCH_HIT);
        game.Step();
        Assert.Equal((GAME_TUTORIAL_START_INDEX, saves + 1), (Manager.userData.tutorialEntryIndex, store.saveCount));

        game.WaitUntil(() => director.pausedByTutorial);
        game.Step();
        saves = store.saveCount;
        EventManager.TriggerEvent(ON_TOUCH_HIT);
        game.Step();
        Assert.Equal((true, saves + 1), (Manager.userData.tutorialCompleteOrSkip, store.saveCount));
    }

    private static ConfigTutorial Step(TutorialTarget target, int waitValue, string resumeMessage) =>
        new()
        {
            tutorialObjectId = (int)target,
            waitValue = waitValue,
            resumeMessage = resumeMessage,
            message = new MessageModel { en_US = "Mind the gap" },
        };

    /// <summary>
    /// Replaces the table while the profile is set up, before the tutorial reads it. Step leaves
    /// the ids open because they follow from the position here.
    /// </summary>
    private void LaunchWith(params ConfigTutorial[] steps) =>
        Launch(() =>
        {
            Manager.userData.tutorialCompleteOrSkip = false;
            Manager.config.tutorial.Clear();
            foreach (var (index, step) in steps.Index())
            {
                step.id = GAME_TUTORIAL_START_INDEX + index;
                // The last step points to an id that the table lacks, and that is where the
                // tutorial ends. With two steps, 101 leads to 102 and 102 to the absent 103.
                step.nextTutorialId = step.id + 1;
                Manager.config.tutorial.Add($"{step.id}", step);
            }
        });
}
