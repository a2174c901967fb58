namespace Thornwhirl.Engine;

/// <summary>The door to this frame's input. Positions are <see cref="Screen"/> positions.</summary>
public static class Input
{
    private static InputQueue queue => Runtime.current.input;

    public static Vector2 pointerPosition => queue.pointerPosition;

    /// <summary>Whether the pointer went down in this frame. It never goes down and up in the same one.</summary>
    public static bool pointerDown => queue.pointer.wentDown;

    public static bool pointerHeld => queue.pointer.isHeld;

    public static bool pointerUp => queue.pointer.wentUp;

    /// <summary>Wheel notches in this frame; positive y is away from the player.</summary>
    public static Vector2 wheel => queue.wheel;

    public static ReadOnlySpan<Touch> touches => queue.touches;

    /// <summary>The text typed or pasted in this frame.</summary>
    public static string typedText => queue.typedText;

    /// <summary>The input method's unfinished text.</summary>
    public static string composition => queue.composition;

    /// <summary>The screen area of the input field being typed in, or null. While it is set, keys are no thumbs.</summary>
    public static Rect? typingArea
    {
        get => queue.typingArea;
        set => queue.typingArea = value;
    }

    public static bool GetKeyDown(Key key) => queue.KeyState(key).wentDown;

    public static bool GetKeyUp(Key key) => queue.KeyState(key).wentUp;

    /// <summary>Hides this frame's keys and touches from whatever has not read it yet.</summary>
    public static void SwallowKeysAndTouches() => queue.SwallowKeysAndTouches();
}
