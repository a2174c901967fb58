/*
 * Tests the squirrel guide of the tutorial: when its animations may restart, and when a press
 * moves on to the next line. The pupil follows the tutorial to a suitable moment before each check
 * begins.
 */
namespace Thornwhirl.Game.Tests;

public class GuideTests : TutorialScenario
{
    [Fact]
    public void AGestureIsNotCutShortButCanBeMadeAgainOnceItHasEnded()
    {
        Launch(Profiles.Fresh());
        TutorialGuideCanvas? guide = null;
        // The skeleton's state must exist before an animation can be played on it.
        pupil.FollowUntil(() => (guide = Scenes.Find<TutorialGuideCanvas>()) is { saSquirrelBaby.state: not null });
        var baby = guide!.GetSquirrelBabySkeleton();

        float laugh = guide.PlaySkeletonAnimation(baby, "laugh", false);
        Assert.True(laugh > 0);
        baby.Advance(laugh / 2);
        // PlaySkeletonAnimation returns the length of what it started, so 0 means the running
        // laugh was left alone.
        Assert.Equal(0, guide.PlaySkeletonAnimation(baby, "laugh", false));

        baby.Advance(laugh);
        Assert.Equal(laugh, guide.PlaySkeletonAnimation(baby, "laugh", false));
        Assert.Equal(0, guide.PlaySkeletonAnimation(null, "laugh", false));
    }

    [Fact]
    public void AHeldMouseButtonIsOnePressAndASquirrelsLineWaitsForTheNext()
    {
        Launch(Profiles.Fresh());
        // A delay above 2.5 seconds outlasts the 1.5 second hold below, so the line cannot move on
        // by itself meanwhile.
        pupil.FollowUntil(() =>
            tutorial is { waitCommand: false, nextDelay: > 2.5f, delayElapsedTime: > 0 }
            && Scenes.Find<TutorialGuideCanvas>() is { } guide
            && guide.GetTutorialGuide().Child(TutorialGuideCanvas.MESSAGE).activeInScene
        );
        int line = step;
        // Collects distinct frames: a held button that kept raising the event would add one for
        // each frame.
        var framesRaised = new HashSet<int>();
        Action noteFrame = () => framesRaised.Add(Time.frameCount);
        EventManager.StartListening(TutorialManager.ON_TOUCH_SCREEN, noteFrame);
        var spot = Screen.SIZE * new Vector2(0.25f, 0.3f);

        game.input.SetPointer(spot, isDown: true);
        game.Wait(1.5);
        Assert.Equal((line, 1), (step, framesRaised.Count));

        game.input.SetPointer(spot, isDown: false);
        game.Tap(spot);
        game.Step();
        EventManager.StopListening(TutorialManager.ON_TOUCH_SCREEN, noteFrame);
        Assert.NotEqual(line, step);
    }
}
