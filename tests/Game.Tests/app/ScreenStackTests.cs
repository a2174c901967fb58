/*
 * Drives the game's screen stack through probe screens, alerts, the status bar and scene
 * replacement, and checks the order of hooks, answers and input. Record makes each probe write its
 * hooks to _calls under a number, and hide callbacks write to the same list, so one comparison
 * covers the whole sequence. Opening and hiding run over several frames: a test asks for changes,
 * lets them settle, then compares. Tests of what happens midway step a few frames instead.
 */
namespace Thornwhirl.Game.Tests;

public class ScreenStackTests : EmptyStage
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Get returns the screen even before it is shown, which lets a test set its hook or hold it
    /// back first.
    /// </summary>
    private static FirstProbe first => canvas.Get<FirstProbe>()!;
    private static SecondProbe second => canvas.Get<SecondProbe>()!;

    [Fact]
    public void PopupsStackBlockTheirParentsAndCloseWithThem()
    {
        Record(first, second);
        floor.Show<FirstProbe>(eventParam: new("apple"), hideCallback: result => _calls.Add($"answer {result}"));
        // Asked of the floor while FirstProbe is on its way, this comes to nothing: second is not
        // open after settling and logs no hook until first shows it.
        floor.Show<SecondProbe>();
        Settle();
        Assert.False(canvas.IsOpen(second));
        // Only index 0 was passed, so index 2 falls back to the given 7.
        Assert.Equal(("apple", 7), (first.GetOnCanvasEnabledParam<string>(0), first.GetOnCanvasEnabledParam(2, 7)));

        first.Show<SecondProbe>(hideCallback: _ => _calls.Add("never"), isModaless: true);
        Settle();
        // Each level of the stack adds 1000 to the order. FirstProbe is modal and blocks the
        // floor, while the modeless SecondProbe leaves first usable.
        Assert.Equal((1000, 2000, 3000), (floor.order, first.order, second.order));
        Assert.Equal((false, true), (floor.isUsable, first.isUsable));

        // Hiding first takes second down before it, without calling second's callback, and 42 goes
        // to the callback given when first was shown. The floor is the last screen left and stays
        // open despite its own Hide.
        first.Hide(42);
        floor.Hide();
        Settle();
        Assert.Equal(
            "1 stack, 1 enabled, 1 ready, 2 stack, 2 enabled, 2 ready, 2 hide, 1 hide, answer 42, 1 stack",
            string.Join(", ", _calls)
        );
        Assert.True(canvas.IsOpen(floor) && floor.isUsable);
    }

    [Fact]
    public void AReplacementTakesThePlaceWithoutAnsweringTheOpener()
    {
        floor.Show<FirstProbe>(hideCallback: _ => _calls.Add("never"));
        Settle();
        Record(first, second);
        // The glow keeps its 250 within the screen's band and takes the thousands from the screen:
        // 5250 becomes 2000 + 250 = 2250.
        second.sceneObject.Children(
            Node("Glow").With(new UIOrderChanger()).With(new SpriteRenderer { sortingOrder = 5250 }, out var glow)
        );

        // The new screen is enabled before the old one hides and gets ready last.
        first.Replace<SecondProbe>();
        Settle();

        Assert.Equal(["1 stack", "2 enabled", "1 hide", "2 ready"], _calls);
        Assert.Equal((2000, true, false), (second.order, canvas.IsOpen(second), first.sceneObject.activeSelf));
        Assert.Equal(2250, glow.sortingOrder);
    }

    [Theory]
    [InlineData("stack")]
    [InlineData("enabled")]
    [InlineData("ready")]
    [InlineData("hide")]
    [InlineData("callback")]
    public void AHookThatThrowsBlocksNeitherTheQueueNorTheParent(string failing)
    {
        // The error is expected here, so it is kept for TakeErrors to collect.
        game.keepsErrors = true;
        first.onHook = Fail;
        // In this case the screen also waits for a readiness that the test never grants, and the
        // queue must still get past it to second.
        if (failing == "enabled")
            first.HoldBack();

        floor.Show<FirstProbe>(hideCallback: _ => Fail("callback"));
        first.Hide();
        floor.Show<SecondProbe>();
        Settle();

        Assert.True(canvas.IsOpen(second));
        Assert.Contains(game.TakeErrors(), error => error.Contains("broken " + failing));

        // Throws for the chosen hook alone, so each case breaks one step and lets the others run.
        void Fail(string hook)
        {
            if (hook == failing)
                throw new InvalidOperationException("broken " + hook);
        }
    }

    [Fact]
    public void ALatePreloadKeepsTheFirstInstance()
    {
        canvas.Preload(nameof(FirstProbe));
        canvas.Preload(nameof(SecondProbe));
        // Reads the screen before the queued preload has had a frame, which makes the instance
        // early. The preload must then find it and not add a second, while SecondProbe is left to
        // the preload alone.
        var early = first;
        game.Step(3);

        Assert.Same(early, first);
        Assert.Single(Scenes.FindAll<FirstProbe>(includeInactive: true));
        Assert.Equal("UI", Assert.Single(Scenes.FindAll<SecondProbe>(includeInactive: true)).sceneObject.parent?.name);
    }

    /// <summary>
    /// Escape stands for Confirm when that is the only button, and for Cancel when there is one.
    /// </summary>
    [Theory]
    [InlineData(Alert.Type.ConfirmOnly, Alert.Result.Confirm)]
    [InlineData(Alert.Type.ConfirmCancel, Alert.Result.Cancel)]
    public void TheNewestAlertAloneGetsTheBackKeyAndAnswers(Alert.Type type, Alert.Result result)
    {
        Record(floor);
        Alert.Show("Old news", type, _ => _calls.Add("never"));
        Settle();
        Alert.Show("New news", type, answer => _calls.Add($"{answer}"));
        Settle();

        game.Press(Key.Escape);
        Settle();
        // The first press answered the new alert and the old one is gone without an answer, so
        // this press reaches the floor.
        game.Press(Key.Escape);

        Assert.Equal([$"{result}", "1 back"], _calls);
    }

    [Fact]
    public void AnAlertKeepsTheBackKeyWhileItFades()
    {
        Record(floor);
        Alert.Show("Fading", hideCallback: answer => _calls.Add($"{answer}"));
        // Two frames in, the alert is still appearing and does not count as open, yet it takes
        // Escape and answers.
        game.Step(2);
        Assert.False(canvas.IsOpen<Alert>());
        game.Press(Key.Escape);
        Settle();

        Alert.Show("Fading", hideCallback: answer => _calls.Add($"{answer}"));
        Settle();
        game.Press(Key.Escape);
        // This press meets the alert as it fades out. It must neither answer again nor reach the
        // floor, whose hook would add "1 back".
        game.Press(Key.Escape);
        Settle();

        Assert.Equal(["Confirm", "Confirm"], _calls);
        Assert.False(canvas.IsOpen<Alert>());
    }

    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("Cancel", false)]
    public void QuittingWaitsForTheConfirmButton(string button, bool quits)
    {
        Manager.ux.app.Quit();
        Settle();
        game.Tap(canvas.Get<Alert>()!.sceneObject.Child(button).rect.screenBounds.center);
        Settle();

        Assert.False(canvas.IsOpen<Alert>());
        Assert.Equal(quits, Application.wantsToQuit);
    }

    [Theory]
    [InlineData("Success", 0, "Success!")]
    [InlineData("Success", 6, "Success!")]
    [InlineData("Fail", 6, "Failed")]
    [InlineData("Fail", 60, "Failed")]
    [InlineData("HideBar", 0, null)]
    [InlineData("HideBar", 6, null)]
    public void TheStatusBarNeverStaysBusy(string ending, int framesLater, string? notice)
    {
        var bar = canvas.Get<StatusBar>()!.sceneObject;
        StatusBar.ShowBar("Working", blockerVisible: true);
        // With 0 frames the ending comes before the bar has had a frame of its own.
        game.Step(framesLater);
        if (ending == "HideBar")
            StatusBar.HideBar();
        else
            (ending == "Fail" ? (Action<string?, float>)StatusBar.Fail : StatusBar.Success)(null, 1);

        // At 0.6 seconds the notice, shown for 1 second, is still up; 1.5 seconds later it must be
        // gone. The null text makes the bar use its default wording.
        game.Wait(0.6);
        if (notice != null)
            Assert.Equal(notice, bar.GetInChildren<Text>()!.text);
        game.Wait(1.5);
        Assert.False(bar.activeSelf);
    }

    [Fact]
    public void ABarShownAgainForgetsTheNoticeBeforeIt()
    {
        StatusBar.ShowBar("First");
        StatusBar.Success(duration: 0.1f);
        StatusBar.ShowBar("Second");
        // Three seconds are far beyond the first notice's 0.1, so an ending left over from it
        // would have hidden or overwritten the second bar by now.
        game.Wait(3);

        Assert.Matches(@"^Second\.{1,5}$", StatusBar.instance!.sceneObject.GetInChildren<Text>()!.text);
    }

    [Fact]
    public void ASecondSceneReplacementIsIgnoredWhileTheFirstRuns()
    {
        var (progress, ignored) = (new List<float>(), new List<float>());
        var (scene, oldFloor, oldScript) = (Manager.ux.scene, floor, Manager.ux.scene.currentScript);
        floor.Show<FirstProbe>();

        scene.Replace<Main.Scene>(1, progress.Add);
        scene.Replace<Main.Scene>(1, ignored.Add);
        // A replacement counts from its request, before isReplacing turns true, so the call above
        // is ignored just as the one made during the run is.
        Assert.False(scene.isReplacing);
        game.WaitUntil(() => scene.isReplacing);
        scene.Replace<Main.Scene>(1, ignored.Add);
        game.WaitUntil(() => !scene.isReplacing);
        // The screen is still black when isReplacing falls; the fade comes in the wait after it.
        Assert.Equal(1, BlackOut.instance.Require<CanvasGroup>().alpha);
        game.Wait(1.2);

        Assert.Empty(ignored);
        Assert.Equal(1, progress[^1]);
        Assert.True(oldFloor.isDestroyed && scene.currentScript != oldScript && canvas.IsOpen<CommonCanvas>());
        Assert.Equal(0, BlackOut.instance.Require<CanvasGroup>().alpha);
    }

    [Fact]
    public void AScreenOpenedUnderTheBlackOutIsOutOfReachAndLeavesWithItsScene()
    {
        Manager.ux.scene.Replace<Main.Scene>(1);
        game.WaitUntil(() => Manager.ux.scene.isReplacing);
        canvas.Show<FirstProbe>();
        Alert.Show("Too late");
        game.WaitUntil(() => canvas.IsOpen<Alert>() && !canvas.isBusy);
        Assert.False(game.CanTap("ConfirmOnly"));

        game.WaitUntilOpen<MainCanvas>();
        // With MainCanvas hidden, a FirstProbe left from the old scene would come to the top.
        // CommonCanvas, as the last screen, stays in spite of its Hide.
        canvas.Hide<MainCanvas>();
        canvas.Hide<CommonCanvas>();
        Settle();
        Assert.IsType<CommonCanvas>(canvas.topCanvasScript);
    }

    [Fact]
    public void AScreenThatNeverGetsReadyDelaysAReplacementByASecondOnly()
    {
        first.HoldBack();
        floor.Show<FirstProbe>();
        Manager.ux.scene.Replace<Main.Scene>(1);

        // The replacement waits one second for the screen: not yet begun at 0.9 seconds, under way
        // at 1.1.
        game.Wait(0.9);
        Assert.False(Manager.ux.scene.isReplacing);
        game.Wait(0.2);
        Assert.True(Manager.ux.scene.isReplacing && !canvas.isBusy);
    }

    [Fact]
    public void AScreenJustMadeIsCollectedYoungOnceNoScreenHasMovedForAWhile()
    {
        Settle();
        // Lets a collection still owed for the launch happen before counting starts.
        game.Step(20);
        GC.Collect();
        // The count for generation 1 includes collections of higher generations, so a full one
        // would show as well.
        int collections = GC.CollectionCount(1);
        game.Step(20);
        Assert.Equal(collections, GC.CollectionCount(1));

        floor.Show<FirstProbe>();
        Settle();
        Assert.Equal(collections, GC.CollectionCount(1));
        // The collection waits until the screens have been still for some frames, and comes once
        // for each such change.
        game.Step(10);
        Assert.Equal(collections + 1, GC.CollectionCount(1));
        game.Step(20);
        Assert.Equal(collections + 1, GC.CollectionCount(1));
    }

    [Fact]
    public void FloatingTextsComeAndGoEvenWhenThePoolRunsDry()
    {
        var texts = TextManager.instance;
        var before = Scenes.FindAll<TextController>(includeInactive: true).Count;
        for (var i = 0; i < 11; i++)
            texts.CreateCriticalText(new Vector2(500, 500));
        // A combo of 0 shows no text, so 11 critical texts and the combo of 120 make 12.
        texts.CreateComboText(new Vector2(500, 500), 0);
        texts.CreateComboText(new Vector2(500, 500), 120);

        Assert.Equal(12, Scenes.FindAll<TextController>().Count);
        Assert.Equal("120", texts.sceneObject.GetInChildren<Text>()!.text);
        game.Wait(1);
        Assert.Empty(Scenes.FindAll<TextController>());
        // Inactive texts count here, so a copy made beyond the pool must be gone and not merely
        // hidden.
        Assert.Equal(before, Scenes.FindAll<TextController>(includeInactive: true).Count);
    }

    /// <summary>
    /// The number is the probe's place in this call, from 1, and not its class: Record(floor) logs
    /// the floor as 1.
    /// </summary>
    private void Record(params Probe[] probes)
    {
        foreach (var (index, probe) in probes.Index())
            probe.onHook = hook => _calls.Add($"{index + 1} {hook}");
    }
}
