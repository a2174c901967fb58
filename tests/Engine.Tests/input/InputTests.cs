namespace Thornwhirl.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ClicksThatFallInOneFrameAreAllSeenWhereTheyHappened()
    {
        Vector2[] clicks = [new(10, 10), new(500, 20)];
        foreach (var click in clicks)
        {
            _runtime.input.SetPointer(click, isDown: true);
            _runtime.input.SetPointer(click, isDown: false);
        }

        Assert.Equal(clicks, BeganTouches().Select(touch => touch.position));
    }

    [Fact]
    public void KeysAreThumbsExceptWhileTyping()
    {
        _runtime.input.SetKey(Key.Space, isDown: true);
        _runtime.input.SetKey(Key.X, isDown: true);
        Assert.Equal([true, false], BeganTouches().Select(touch => touch.position.X < Screen.WIDTH / 2));
        Assert.False(Input.pointerHeld);

        Input.typingArea = new Rect(0, 0, 100, 20);
        _runtime.input.SetKey(Key.Z, isDown: true);
        Assert.Empty(BeganTouches());
    }

    private List<Touch> BeganTouches()
    {
        var began = new List<Touch>();
        for (int frame = 0; frame < 6; frame++)
        {
            _runtime.Frame(1.0 / 60);
            began.AddRange(Input.touches.ToArray().Where(touch => touch.phase == TouchPhase.Began));
        }
        return began;
    }
}
