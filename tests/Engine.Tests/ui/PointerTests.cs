/*
 * Plays taps, drags, wheel turns and keys into the runtime's input queue and checks which control
 * answers. A test builds its boxes under the stage's root, queues events, lets frames run, and
 * then reads the names gathered in the click list or the state of the list or field. Events take
 * effect only as frames run, so the helpers that send them also step the runtime.
 */
namespace Thornwhirl.Engine.Tests;

public sealed class PointerTests : UIStage
{
    /// <summary>
    /// Names in the order in which their controls answered. xUnit makes a new instance for each
    /// test, so the list starts out empty.
    /// </summary>
    private readonly List<string> _clicks = [];

    [Fact]
    public void APressGoesToTheTopmostThingThatStopsIt()
    {
        // The popup comes first among its siblings, so only its canvas's sorting order puts it
        // above the boxes that follow.
        var popup = Box(100, 100, new Canvas { sortingOrder = 1 }, new CanvasGroup()).Children(Clickable("popup"));
        root.Children(
            popup,
            Clickable("under"),
            Clickable("over").Children(Box(50, 50, new Image())),
            Box(99, 99, new Text())
        );
        var group = popup.Require<CanvasGroup>();

        Tap(MIDDLE);
        group.interactable = false;
        // The group no longer reacts but still stops the press, so this tap reaches nobody and
        // adds no name.
        Tap(MIDDLE);
        group.blocksPointer = false;
        // Now the press passes through the popup and the text, lands on the image, which has no
        // button, and counts for the button around it.
        Tap(MIDDLE);

        Assert.Equal(["popup", "over"], _clicks);
    }

    [Fact]
    public void AClickMustBeginAndEndOnTheButtonAndInsideItsMask()
    {
        root.Children(Box(40, 40, new Mask()).Children(Clickable("button")));
        // The button reaches 50 to each side of the middle and its mask only 20, so this point is
        // on the button but masked off.
        var maskedOff = MIDDLE + new Vector2(40, 0);

        Tap(maskedOff);
        Drag(MIDDLE, maskedOff);
        Drag(maskedOff, MIDDLE);
        Assert.Empty(_clicks);

        Drag(MIDDLE, MIDDLE + new Vector2(18, 0));
        Assert.Single(_clicks);
    }

    [Fact]
    public void ACopyCallsItsOwnComponentAndHasNoListeners()
    {
        var counter = new Counter();
        var template = Box(100, 100, counter, new Button { binding = counter.Count });
        template.Require<Button>().onClick.AddListener(() => _clicks.Add("template"));
        var copy = template.Copy(root);
        Tap(MIDDLE);

        // Clearing the listeners leaves the binding in place, which is why the copy's counter
        // still goes from 1 to 2.
        copy.Require<Button>().onClick.RemoveAllListeners();
        Tap(MIDDLE);

        Assert.Equal((0, 2), (counter.count, copy.Require<Counter>().count));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void ADragScrollsAndCoastsWithoutClickingARow()
    {
        var list = ShowList(rows: 30);

        Drag(MIDDLE, MIDDLE + new Vector2(0, 100));
        Assert.Empty(_clicks);
        float released = list.verticalNormalizedPosition;
        // Thirty rows of 100 in a view of 300 leave 2700 to scroll, so the drag must move the list
        // by at least its own 100 and by at most 135.
        Assert.InRange(released, 0.95f, 1 - 100 / 2700f);
        Step(120);
        // Coasting has to add more than 0.03 * 2700 = 81 units after the release.
        Assert.True(list.verticalNormalizedPosition < released - 0.03f);

        list.normalizedPosition = new Vector2(0, 1);
        Tap(MIDDLE);
        Assert.Equal(["1"], _clicks);
    }

    [Fact]
    public void AListSpringsBackAndTheWheelStopsAtItsEnd()
    {
        var list = ShowList(rows: 5);
        var (first, last) = (list.content.sceneObject.children[0].rect, list.content.sceneObject.children[^1].rect);

        Drag(MIDDLE, MIDDLE - new Vector2(0, 140));
        // At rest the first row's top is at 540 + 150 = 690; the pull has to bring it more than 30
        // below that.
        Assert.True(first.screenBounds.yMax < 660);
        Step(60);
        Assert.Equal(690, first.screenBounds.yMax, 1);

        runtime.input.TurnWheel(new Vector2(0, -10));
        Step(60);
        Assert.Equal(390, last.screenBounds.y, 1);
        Assert.Equal(0, list.verticalNormalizedPosition);

        // At the end of the list the mask cuts the first row off, so the pointer finds it only
        // once it has been scrolled back into view.
        list.Reveal(first);
        Assert.Equal("0", UIPointer.ControlAt(first.screenBounds.center)?.sceneObject.name);
    }

    [Fact]
    public void APressThatASuspensionCutsShortNeitherClicksNorScrolls()
    {
        var list = ShowList(rows: 30);
        list.verticalNormalizedPosition = 0.5f;
        // The pointer goes down and is never released by the test, so the suspension alone ends
        // the press.
        Send(input => input.SetPointer(MIDDLE, isDown: true));

        GoAwayAndReturn();
        Step(60);

        Assert.Empty(_clicks);
        Assert.Equal(0.5f, list.verticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void KeysThatAreThumbsPressNoButton()
    {
        root.Children(Box(Screen.WIDTH, Screen.HEIGHT, new Button { binding = () => _clicks.Add("all") }));
        runtime.input.MovePointer(MIDDLE);

        Press(Key.Space);
        Press(Key.X);

        Assert.Empty(_clicks);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndLeavesKeysToTheInputMethod()
    {
        var field = ShowField();

        Send(input => input.Type("a😀\nb"));
        Press(Key.Left);
        // The caret stands before "b", and one Backspace takes the whole emoji, though it is two
        // chars in a string.
        Press(Key.Backspace);
        Send(input => input.Compose("하"));
        // While a composition is open, Return belongs to the input method: the label shows the
        // composed letter, the text does not hold it yet, and the edit does not end.
        Press(Key.Return);
        Assert.Equal(("ab", "a하b", false), (field.text, field.label.text, field.placeholder.enabled));
        Assert.Empty(_clicks);

        // The limit of 4 leaves room for two letters beside "ab", so the third is dropped.
        Send(input => input.Type("한글날"));
        Press(Key.Return);
        Assert.Equal("a한글b", field.text);
        Assert.Single(_clicks);

        root.SetActive(false);
        Assert.Null(Input.typingArea);
    }

    [Fact]
    public void EditsKeepTheirOrderInASlowFrameAndAnAbandonedCompositionHoldsUpNoKey()
    {
        var field = ShowField();
        Send(input => input.Type("ab"));
        // Queued without a step, so that it shares a frame with the "c" below. Typing first and
        // deleting second would leave "ab".
        runtime.input.SetKey(Key.Backspace, isDown: true);
        Send(input => input.Type("c"));
        Assert.Equal("ac", field.text);

        Send(input => input.Compose("하"));
        GoAwayAndReturn();
        Press(Key.Backspace);
        Assert.Equal("a", field.label.text);
    }

    private void GoAwayAndReturn()
    {
        runtime.SetSuspended(true);
        runtime.SetSuspended(false);
        Step();
    }

    private InputField ShowField()
    {
        var field = new InputField
        {
            label = new Text(),
            placeholder = new Text(),
            characterLimit = 4,
            onEndEdit = () => _clicks.Add("done"),
        };
        root.Children(Box(400, 80, field).Children(Box(400, 80, field.label), Box(400, 80, field.placeholder)));
        return field;
    }

    /// <summary>
    /// Queues the events and runs two frames, so that the caller can read their effect at once.
    /// </summary>
    private void Send(Action<InputQueue> events)
    {
        events(runtime.input);
        Step(2);
    }

    private void Press(Key key)
    {
        runtime.input.SetKey(key, isDown: true);
        Send(input => input.SetKey(key, isDown: false));
    }

    private SceneObject Clickable(string name) =>
        Box(100, 100, new Button { binding = () => _clicks.Add(name) }).Named(name);

    /// <summary>
    /// Shows a list scrolled to its top, in a view three rows high. The content grows to 100 a row,
    /// which leaves (rows - 3) * 100 to scroll and puts row "1" in the middle of the screen.
    /// </summary>
    private ScrollView ShowList(int rows)
    {
        var content = Box(100, 0, new LineLayout { isVertical = true }, new ContentFitter { fitsHeight = true })
            .Children(Enumerable.Range(0, rows).Select(row => Clickable($"{row}")));
        var viewport = Box(100, 300, new Mask()).Children(content);
        var list = new ScrollView { content = content.rect, viewport = viewport.rect };
        root.Children(Box(100, 300, list).Children(viewport));
        list.normalizedPosition = new Vector2(0, 1);
        return list;
    }

    private sealed class Counter : Component
    {
        public int count { get; private set; }

        public void Count() => count++;
    }
}
