/*
 * Turns SDL events into calls on the game's input queue, with positions converted to points of the
 * game's screen. GameLoop passes on the events it does not handle itself, and kinds without a case
 * here are dropped. The order of the key cases matters: paste is tried first, then keys without a
 * command modifier, while typed characters arrive as text events of their own.
 */
namespace Quorvane.Desktop;

/// <summary>Passes the window's mouse, touch and key events on to the game. SDL reports a finger as the mouse.</summary>
sealed class InputRelay(InputQueue input, GameWindow window)
{
    /// <summary>
    /// Right Alt is not among these, so a key pressed with it still reaches the game.
    /// </summary>
    const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_GUI;

    const ulong NanosecondsBeforeRepeats = 100_000_000;

    ulong lastPress;

    public void Relay(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = next.wheel;
                // Vertical movement wins; a purely sideways turn is used with its sign flipped, so
                // an x of 1 becomes -1.
                input.Wheel(window.ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y != 0 ? wheel.y : -wheel.x);
                break;
            // Holding Ctrl+V pastes once: its repeats fail this guard, and the modifier fails the
            // next.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(next.key):
                if (SDL_GetClipboardText() is { Length: > 0 } pasted)
                    input.Text(pasted);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (next.key.mod & CommandKeys) == 0 && KeyOf(next.key) is { } key:
                input.KeyDown(key, IsHeld(next.key));
                break;
            // Modifiers are not checked here, so a key that went down before Ctrl is still
            // released.
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Text(text);
                break;
        }
    }

    /// <summary>X11 makes a letter that software types twice at once look like a held key, which never repeats so soon.</summary>
    bool IsHeld(SDL_KeyboardEvent press)
    {
        // After a press at 0 ms, a repeat at 5 ms counts as a new press and moves lastPress to 5.
        // A repeat at 500 ms is held and leaves lastPress alone, so the ones that follow at 530 or
        // 560 ms are held too.
        var isHeld = press.repeat && press.timestamp - lastPress > NanosecondsBeforeRepeats;
        if (!isHeld)
            lastPress = press.timestamp;
        return isHeld;
    }

    /// <summary>Ctrl+V, or Cmd+V on a Mac, which the system does not turn into text by itself.</summary>
    static bool IsPaste(SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V
        && !press.repeat
        && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Null marks a key the game has no use for, and the cases in Relay then do not match. SDL's
    /// letter codes are the lower-case characters, so the cast gives 'a' to 'z' even with Shift
    /// down.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_TAB or SDL_Keycode.SDLK_LEFT_TAB => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) == 0
                ? Key.Tab
                : Key.ShiftTab,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_F12 => Key.F12,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => KeyCodes.OfLetter((char)press.key),
            _ => null,
        };
}
