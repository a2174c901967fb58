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

        Assert.Equal(clicks, BeganTouches().Select(touch => touch.position));
    }

    [Fact]
    public void KeysAreThumbsExceptWhileTyping()
    {
        runtime.input.SetKey(Key.Space, isDown: true);
        runtime.input.SetKey(Key.X, isDown: true);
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
        Step();

        runtime.SetSuspended(true);
        Step(5);
        runtime.SetSuspended(false);
        Step();

        Assert.Equal(2, Time.frameCount);
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], Input.touches.ToArray().Select(touch => touch.phase));
    }

    private List<Touch> BeganTouches()
    {
        var began = new List<Touch>();
        for (int frame = 0; frame < 6; frame++)
        {
            Step();
            began.AddRange(Input.touches.ToArray().Where(touch => touch.phase == TouchPhase.Began));
        }
        return began;
    }
}
