namespace Thornwhirl.Workbench;

public sealed partial class GameDriver
{
    /// <summary>The game's input, for what the steps below do not cover.</summary>
    public InputQueue input => _runtime.input;

    /// <summary>Presses and releases the pointer at a screen position, over two frames.</summary>
    public void Tap(Vector2 position)
    {
        input.SetPointer(position, isDown: true);
        input.SetPointer(position, isDown: false);
        Step(2);
    }

    /// <summary>Puts a finger on the screen and lifts it, over two frames.</summary>
    public void Touch(Vector2 position)
    {
        input.SetFinger(0, position, isDown: true);
        input.SetFinger(0, position, isDown: false);
        Step(2);
    }

    /// <summary>Presses and releases a key, over two frames.</summary>
    public void Press(Key key)
    {
        input.SetKey(key, isDown: true);
        input.SetKey(key, isDown: false);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        input.SetPointer(from, isDown: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        input.SetPointer(to, isDown: false);
        Step();
    }

    /// <summary>Turns the wheel over a screen position; negative notches scroll down.</summary>
    public void Scroll(Vector2 position, float notches)
    {
        input.MovePointer(position);
        input.TurnWheel(new Vector2(0, notches));
        Step();
    }

    public void Type(string text)
    {
        input.Type(text);
        Step();
    }
}
