/*
 * Checks how raw pointer, finger and key events become the state that a frame sees. The tests
 * queue events on runtime.input, often several before any frame, then step and read Input. Changes
 * are spread over later frames where one frame could not show them all, which is why the tests run
 * more frames than one.
 */
namespace Thornwhirl.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ClicksThatFallInOneFrameAreAllSeenWhereTheyHappened()
    {
        Vector2[] clicks = [new(10, 10), new(500, 20)];
        foreach (var click in clicks)
        {
            runtime.input.SetPointer(click, isDown: true);
            runtime.input.SetPointer(click, isDown: false);
        }

        var presses = new List<Vector2>();
        for (int frame = 0; frame < 6; frame++)
        {
            Step();
            if (Input.pointerDown)
                presses.Add(Input.pointerPosition);
            Assert.True(Input.touches.IsEmpty);
        }
        // Both clicks were over before the first frame, yet each press turns up in a frame of its
        // own, at its own place.
        Assert.Equal(clicks, presses);
    }

    [Fact]
    public void AFingerIsATouchThatBeginsOnceFollowsItsMovesAndEnds()
    {
        var (start, moved) = (new Vector2(10, 756), new Vector2(20, 700));
        runtime.input.SetFinger(7, start, isDown: true);
        runtime.input.MoveFinger(7, moved);
        runtime.input.SetFinger(3, start, isDown: true);
        runtime.input.SetFinger(3, start, isDown: false);
        var seen = new List<string>();
        for (int frame = 0; frame < 4; frame++)
        {
            Step();
            seen.Add(string.Join(" ", Input.touches.ToArray().Select(touch => $"{touch.phase}@{touch.position.Y}")));
        }

        // The first frame shows the finger where it landed, and its move to 700 appears in the
        // next. Finger 3 is pressed and released before any frame, so its beginning and end are
        // given a frame each.
        Assert.Equal(["Began@756", "Held@700 Began@756", "Held@700 Ended@756", "Held@700"], seen);
        Assert.False(Input.pointerHeld);
    }

    [Fact]
    public void KeysAreThumbsExceptWhileTyping()
    {
        runtime.input.SetKey(Key.Space, isDown: true);
        runtime.input.SetKey(Key.X, isDown: true);
        // Space touches the left half of the screen and X the right.
        Assert.Equal([true, false], BeganTouches().Select(touch => touch.position.X < Screen.WIDTH / 2));
        Assert.False(Input.pointerHeld);

        Input.typingArea = new Rect(0, 0, 100, 20);
        runtime.input.SetKey(Key.Z, isDown: true);
        Assert.Empty(BeganTouches());
    }

    [Fact]
    public void NoFrameRunsInTheBackgroundAndNothingIsStillHeldAfterIt()
    {
        runtime.input.SetPointer(Vector2.One, isDown: true);
        runtime.input.SetKey(Key.Z, isDown: true);
        runtime.input.SetFinger(1, Vector2.One, isDown: true);
        Step();

        runtime.SetSuspended(true);
        Step(5);
        runtime.SetSuspended(false);
        Step();

        // One frame ran before the pause and one after it; the five steps between did not count.
        Assert.Equal(2, Time.frameCount);
        // The key and the finger each end as a touch, though neither was released. The pointer is
        // let go of separately.
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], Input.touches.ToArray().Select(touch => touch.phase));
        Assert.True(Input.pointerUp);
    }

    private List<Touch> BeganTouches()
    {
        var began = new List<Touch>();
        // Queued presses may begin in different frames, so several are run. A touch has the phase
        // Began for one frame and is therefore gathered once.
        for (int frame = 0; frame < 6; frame++)
        {
            Step();
            began.AddRange(Input.touches.ToArray().Where(touch => touch.phase == TouchPhase.Began));
        }
        return began;
    }
}
