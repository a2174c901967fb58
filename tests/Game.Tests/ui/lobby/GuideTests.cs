namespace Thornwhirl.Game.Tests;

public class GuideTests : TutorialScenario
{
    [Fact]
    public void AGestureIsNotCutShortButCanBeMadeAgainOnceItHasEnded()
    {
        Launch(Profiles.Fresh());
        TutorialGuideCanvas? guide = null;
        pupil.FollowUntil(() => (guide = Scenes.Find<TutorialGuideCanvas>()) is { saSquirrelBaby.state: not null });
        var baby = guide!.GetSquirrelBabySkeleton();

        float laugh = guide.PlaySkeletonAnimation(baby, "laugh", false);
        Assert.True(laugh > 0);
        baby.Advance(laugh / 2);
        Assert.Equal(0, guide.PlaySkeletonAnimation(baby, "laugh", false));

        baby.Advance(laugh);
        Assert.Equal(laugh, guide.PlaySkeletonAnimation(baby, "laugh", false));
        Assert.Equal(0, guide.PlaySkeletonAnimation(null, "laugh", false));
    }
}
