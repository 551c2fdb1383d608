/*
 * Drains SDL's queue at each call to Pump and turns mouse, wheel, key and text events into input
 * for the game. Pointer positions go through Send, which converts them to the game's screen
 * coordinates. Whether the left button is held is remembered between events, as it decides what
 * leaving the window means.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Paddock.Desktop.Windowing;

/// <summary>Passes the system's events on to the game. The first finger of a touch screen arrives as the mouse.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputQueue input)
{
    private const int IDLE_MILLISECONDS = 100;

    private bool _isHeld;

    /// <summary>Sleeps until something happens, or for a moment.</summary>
    public static void Idle() => SDL_WaitEventTimeout(null, IDLE_MILLISECONDS);

    /// <summary>False once the window was asked to close.</summary>
    public bool Pump()
    {
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            // Events still queued behind this one are left unread.
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Forward(next);
        }

        return true;
    }

    private void Forward(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isHeld = next.Type == SDL_EVENT_MOUSE_BUTTON_DOWN;
                Send(_isHeld ? PointerAction.Press : PointerAction.Release, next.button.x, next.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Send(PointerAction.Move, next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Send(PointerAction.Wheel, next.wheel.mouse_x, next.wheel.mouse_y, next.wheel.y);
                break;
            // With the button up, the pointer is moved to a point outside the window, so that it
            // no longer rests where it left; a drag keeps its last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isHeld:
                Send(PointerAction.Move, -1, -1);
                break;
            // Holding a key down counts once, except that backspace goes on repeating.
            case SDL_EVENT_KEY_DOWN when !next.key.repeat || next.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.Send((KeyCode)next.key.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Window units become pixels first, as the viewport is measured in pixels.
    /// </summary>
    private void Send(PointerAction action, float x, float y, float wheel = 0) =>
        input.Send(new PointerEvent(action, window.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity), wheel));
}
