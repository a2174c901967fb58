namespace Thornwhirl.Engine;

/// <summary>The keys that the game knows. Escape is the phone's back key.</summary>
public enum Key
{
    Escape,
    Space,
    Return,
    KeypadEnter,
    Z,
    X,
    Left,
    Right,
    Backspace,
    Delete,
    Home,
    End,
}
