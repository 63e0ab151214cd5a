/*
 * Maps SDL events, one at a time, onto calls on the game's InputQueue; those that match no case
 * are dropped. Translate picks the case and leaves key presses and the left button to helpers,
 * while pointer positions from motion and buttons pass through ToScreen. Whether the left button
 * is down is remembered between calls, because it decides what leaving the window does.
 */
namespace Brindlemoor.Desktop;

/// <summary>Turns SDL's mouse, keyboard and text events into the game's.</summary>
internal sealed class InputTranslator(GlWindow window)
{
    /// <summary>
    /// Left of and below the screen, whose origin is the bottom left corner.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-1);

    private bool buttonHeld;

    /// <param name="at">When the event came, as the game counts its real time.</param>
    public void Translate(SDL_Event next, InputQueue queue, float at)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MovePointer(ToScreen(next.motion.x, next.motion.y));
                break;
            // While the button is held this case does not match, so a drag that crosses the edge
            // keeps its last position.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !buttonHeld:
                queue.MovePointer(OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                TranslateButton(next.button, queue, at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Vertical movement wins; sideways movement counts only when y is 0, with its sign
                // turned, so x = 1 becomes -1.
                queue.TurnWheel(next.wheel.y != 0 ? next.wheel.y : -next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                TranslateKey(next.key, queue, at);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                queue.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    private static void TranslateKey(SDL_KeyboardEvent press, InputQueue queue, float at)
    {
        // With Alt as well, Ctrl is how some systems report the AltGr key, which types a character.
        bool shortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Handled before the repeat check, so holding the keys pastes again. It returns even when
        // the clipboard is empty, so no key press is queued for it.
        if (shortcut && press.key == SDL_Keycode.SDLK_V)
        {
            if (SDL_GetClipboardText() is { Length: > 0 } pasted)
                queue.Type(pasted);
            return;
        }

        var key = shortcut && press.key == SDL_Keycode.SDLK_A ? Key.SelectAll : KeyOf(press.key);

        // Only editing keys repeat: a held Escape must not close one window after another.
        if (!press.repeat || key is Key.Backspace or Key.Delete or Key.Left or Key.Right)
            queue.PressKey(key, at);
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_F12 => Key.F12,
        _ => Key.Other,
    };

    private void TranslateButton(SDL_MouseButtonEvent button, InputQueue queue, float at)
    {
        buttonHeld = button.down;
        // The press and the release carry no position, so the pointer is moved to the event's own
        // place first.
        queue.MovePointer(ToScreen(button.x, button.y));
        if (buttonHeld)
            queue.PressPointer(at);
        else
            queue.ReleasePointer();
    }

    /// <summary>
    /// SDL counts window units down from the top, the game pixels up from the bottom. At density 2
    /// and a height of 720 pixels, (100, 50) becomes (200, 620).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);
}
