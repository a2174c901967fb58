/*
 * Forward takes one SDL event at a time and turns it into calls on the queue; types that it does
 * not list are ignored. Pointer positions pass through the window, which maps them to the game's
 * screen. Keys go on to ForwardKey, where an open typing area decides whether repeats and pasting
 * count.
 */
namespace Thornwhirl.Desktop;

/// <summary>Translates SDL's mouse, keyboard and text events for the engine.</summary>
internal sealed class InputEvents(InputQueue queue, Window window)
{
    private const SDL_Keymod COMMAND = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    public void Forward(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MovePointer(window.ToScreen(next.motion.x, next.motion.y));
                break;
            // The condition covers both press and release, so other buttons never reach the queue.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.SetPointer(window.ToScreen(next.button.x, next.button.y), next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                ForwardKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                queue.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    private void ForwardKey(SDL_KeyboardEvent press)
    {
        // A held key repeats only while text is being typed, as when Backspace clears a word;
        // otherwise the queue gets one press and one release.
        bool isTyping = queue.typingArea is not null;
        if (press.repeat && !isTyping)
            return;

        // Alt+Return is taken before KeyOf, so its press does not also arrive as Key.Return. Its
        // repeats are swallowed, or holding it would flip the window back and forth.
        if (press.down && press.key == SDL_Keycode.SDLK_RETURN && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            if (!press.repeat)
                window.ToggleFullScreen();
        }
        else if (press.down && isTyping && press.key == SDL_Keycode.SDLK_V && (press.mod & COMMAND) != 0)
            queue.Type(SDL_GetClipboardText() ?? "");
        else if (KeyOf(press.key) is { } key)
            queue.SetKey(key, press.down);
    }

    /// <summary>
    /// Null means that the key is dropped. Letters other than Z and X reach a text field through
    /// the text input event instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN => Key.Return,
            SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
            SDL_Keycode.SDLK_Z => Key.Z,
            SDL_Keycode.SDLK_X => Key.X,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };
}
