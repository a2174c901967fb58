/*
 * Plays the configured tutorial with a pupil who follows its prompts, and checks that it ends well
 * from whatever state it is entered or left in. Most tests launch a device, follow to some step or
 * prompt, interfere there by closing, quitting or dying, and then let the pupil graduate. The
 * result is judged by the mount she rides, by her gold or by a normal run that starts without the
 * tutorial. The helpers for launching, replaying and forbidding mishaps come from
 * TutorialScenario.
 */
namespace Thornwhirl.Game.Tests;

public class TutorialTests : TutorialScenario
{
    [Theory]
    [InlineData("en", true, false, 60)]
    [InlineData("ko", true, true, 20)]
    [InlineData("ja", false, false, 144)]
    [InlineData("en", false, true, 35)]
    public void ThePromptsLeadFromAnEmptyDeviceToARunOnTheNewMount(
        string language,
        bool rightHanded,
        bool usesMouse,
        int framesPerSecond
    )
    {
        // Handedness is stored data, so the left-handed case has to set it through the profile.
        var device = rightHanded ? Profiles.Fresh() : Profiles.Fresh(() => Manager.userData.rightHanded = false);
        Launch(
            device with
            {
                language = language,
                framesPerSecond = framesPerSecond,
                // The stomping lesson's monster walks as the seed decides, and for about one seed in fifteen she
                // jumps clean over it, which leaves the counts below one short.
                seed = framesPerSecond + 1,
            },
            usesMouse
        );
        ForbidMishaps();
        game.WaitUntilOpen<IntroCanvas>();
        game.WaitUntil(() => step > 0);
        // The array is live: its counts go on rising as the game runs, and are read once the
        // game-over page is reached.
        var feats = Count("killEnemy", "stepAttack", "killTheBoss", "passJumpTrap", "questClear", "thornwhirl");

        FollowTo(TutorialManager.GAME_OVER_PAGE_TUTORIAL_START_INDEX + 1);
        // The first five feats must occur exactly as often as the lessons ask: three enemies
        // killed and each of the others once. The last is left out because its number may vary,
        // and only has a lower bound below.
        Assert.Equal([3, 1, 1, 1, 1], feats[..^1]);
        Assert.True(feats[^1] >= 3, "The prince is there to be kicked");
        int earned = Manager.userData.gold;
        Assert.InRange(earned, 100, 2000);

        pupil.Graduate();
        // From the game-over page to the end she may gain at most 100 more gold and must lose
        // none.
        Assert.InRange(Manager.userData.gold, earned, earned + 100);
        StartANormalRun();
        // The jump key depends on the hand: Z for right-handed players and X for left-handed ones.
        // She must be off the ground 0.2 seconds later.
        game.Press(rightHanded ? Key.Z : Key.X);
        game.Wait(0.2);
        Assert.True(ridesTheGift && !director.player.IsGrounded);
        Assert.Null(Scenes.Find<TutorialGuideCanvas>());
    }

    [Fact]
    public void ClosingTheGameAtAnyStepResumesWhereItCanBeFinished()
    {
        // What a launch makes of the tutorial is decided by the stored data, so each distinct state is played out once.
        Dictionary<string, int> firstStepOfState = [];
        // This first pass only collects. TryAdd keeps the earliest step at which each combination
        // of entry index, play count, gift owned and gift saddled is seen, so steps that share a
        // state are tried once.
        Launch(Profiles.Fresh());
        game.Stepping += () =>
        {
            var data = Manager.userData;
            bool ownsGift = ConfigMount.GetTutorialRewardMount()!.IsOwned();
            bool isSaddled = Manager.stat.GetCharacterMount(0) is not null;
            if (step > 0 && !data.tutorialCompleteOrSkip)
                firstStepOfState.TryAdd($"{data.tutorialEntryIndex} {data.playCount} {ownsGift} {isSaddled}", step);
        };
        pupil.Graduate();
        Assert.True(firstStepOfState.Count >= 10);

        foreach (int id in firstStepOfState.Values)
        {
            // Every state gets a new fresh device, seeded with its step, so no case inherits
            // progress from the one before.
            Launch(Profiles.Fresh() with { seed = id }, thinkingFrames: 5);
            ForbidMishaps();
            pupil.FollowUntil(() => step >= id);
            game.Step(2);
            int savePoint = Manager.userData.tutorialEntryIndex;

            game.Restart();
            game.WaitUntil(() => step > 0);
            // The resumed step must lie after the save point, but no further on than the step she
            // had reached or the one that follows the save point. The larger of the two counts,
            // because the step after a save point may have a higher id than the one she was closed
            // at. Without a row for the save point the limit is simply id.
            Assert.InRange(step, savePoint + 1, Math.Max(id, Manager.config.tutorial[savePoint]?.nextTutorialId ?? 0));
            pupil.Graduate();
            Assert.True(ridesTheGift, $"Closed at step {id}");
        }
    }

    [Fact]
    public void QuittingFromThePauseScreenSkipsTheTutorialForGood()
    {
        Launch(Profiles.Fresh());
        pupil.FollowUntil(() => Pupil.finger is not null);
        game.Press(Key.Escape);
        game.WaitUntilOpen<PauseCanvas>();
        game.Tap("Quit");
        game.WaitUntil(() => Pupil.hasGraduated);

        // Only stored data outlives the restart, so a normal run after it shows that the skip was
        // saved.
        game.Restart();
        StartANormalRun();
        Assert.False(tutorial.isTutorial || director.pausedByTutorial);
    }

    [Fact]
    public void AChestThatOpensInTheLobbyBeforeTheGuidedRunCanBeClosed()
    {
        Launch(Profiles.Fresh());
        game.WaitForLobby().Show<RewardCanvas>(eventParam: new(100, 0));
        game.WaitUntilOpen<RewardCanvas>();

        game.Tap("RewardCanvas/Close");

        game.WaitUntil(() => Manager.ux.canvas.topCanvasScript is MainCanvas);
        // Closing the chest must neither advance the tutorial nor end it.
        Assert.Equal(TutorialManager.GAME_TUTORIAL_START_INDEX, step);
    }

    /// <summary>Running drains her health, so the lesson on it comes while the bar still has a way to fall.</summary>
    [Fact]
    public void TheHealthLessonComesWhileSheHasHealthToLoseAndStaysToBeRead()
    {
        Launch(Profiles.Fresh());
        ForbidMishaps();
        // Single throws unless exactly one row has this name, so a renamed or doubled lesson fails
        // here.
        string lesson = Manager.config.tutorial.Values.Single(row => row.name == "health").message.en_US!;

        pupil.FollowUntil(() => Pupil.line == lesson);
        var her = director.player;
        // At least one point must be gone, so that the bar is visibly falling, and at least a
        // quarter must be left.
        Assert.InRange(her.GetHp(), her.GetMaxHp() / 4, her.GetMaxHp() - 1);

        // Measured on the game's clock, so the speed of the machine running the test does not
        // matter.
        var shown = game.clock.GetUtcNow();
        pupil.FollowUntil(() => Pupil.line != lesson);
        Assert.InRange((game.clock.GetUtcNow() - shown).TotalSeconds, 2, 10);
    }

    [Fact]
    public void ADeathInALessonGoesOnWithTheGameOverScreen()
    {
        Launch(Profiles.Fresh());
        pupil.FollowUntil(() => Pupil.finger is not null);

        director.player.Dead();

        pupil.Graduate();
        Assert.True(ridesTheGift);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 8)]
    [InlineData(0, 15)]
    public void ItCanBeReplayedAgainAndAgainAsEitherPrincess(int character, int stage)
    {
        Launch(
            Profiles.Advanced(() =>
            {
                Manager.stat.UseThisCharacter(character);
                Manager.userData.lastStage = stage;
            })
        );
        ForbidMishaps();

        // The second round starts from what the first one left behind, so a replay that spoiled
        // the stored data would show up there.
        for (int replay = 0; replay < 2; replay++)
        {
            ReplayFromTheSettings();
            FollowTo(TutorialManager.SHOP_PAGE_TUTORIAL_START_INDEX + 1);
            pupil.Graduate();
        }

        StartANormalRun();
        Assert.Equal(character, Manager.userData.playerCharacterId);
        Assert.False(director.isNoMountStart);
    }

    /// <summary>
    /// Returns an array with one count per event, in the order given, to which the listeners keep
    /// adding. The number sent with an event is ignored, so each trigger counts as one.
    /// </summary>
    private static int[] Count(params string[] events)
    {
        var counts = new int[events.Length];
        foreach (var (index, name) in events.Index())
            EventManager.StartListening(name, (int _) => counts[index]++);
        return counts;
    }
}
