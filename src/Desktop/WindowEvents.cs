/*
 * Drains SDL's event queue, keeping the window's state in two flags and passing input on to the
 * queue it was given. Pump shows each event to HandleWindow and then to HandleInput, and what
 * neither knows is dropped. Mouse and finger positions arrive in different units, so each has its
 * own conversion to pixels from the bottom left.
 */
using SDL;
using static SDL.SDL3;

namespace Vellmoor.Desktop;

/// <summary>Reads the window's events, and turns those of mouse, fingers and keys into the engine's: pixels, y up.</summary>
public sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    public InputQueue Input => input;

    /// <summary>
    /// Nothing here sets it back to false once a close has been asked for.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Takes in all that has happened, waiting up to the given time for a first event.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event e;
        // Only the first call may wait; the rest poll, and the loop ends when the queue is empty.
        for (bool has = SDL_WaitEventTimeout(&e, waitMilliseconds); has; has = SDL_PollEvent(&e))
        {
            HandleWindow(e);
            HandleInput(e);
        }
    }

    /// <summary>
    /// V needs Ctrl or the GUI key only when pressed. Its release counts as Paste regardless, so
    /// letting go of Ctrl before V still releases Paste.
    /// </summary>
    private static Key KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_V when !e.down || (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => Key.None,
    };

    /// <summary>
    /// HandleInput calls this for finger events alone, so the default stands for a cancelled touch.
    /// </summary>
    private static TouchPhase PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        _ => TouchPhase.Canceled,
    };

    private void HandleWindow(in SDL_Event e)
    {
        if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            IsCloseRequested = true;
        else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
            IsMinimised = true;
        else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED)
            IsMinimised = false;
    }

    private void HandleInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.SetPointer(FromMouse(e.button.x, e.button.y), e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            // The range relies on SDL numbering its four finger events in a row. Only direct
            // devices, such as touchscreens, pass; a trackpad's fingers do not. The finger's
            // 64-bit id is cut to its low 31 bits, so that it is never negative.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                input.Touch((int)e.tfinger.fingerID & int.MaxValue, FromFinger(e.tfinger.x, e.tfinger.y), PhaseOf(e.Type));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.ReleaseKey(KeyOf(e.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL measures the mouse in window units from the top. At a density of 2 and a height of 1200
    /// pixels, y = 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private Vector2 FromMouse(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Height - (y * window.PixelDensity));

    /// <summary>
    /// Finger positions are fractions of the window, so the density plays no part: y = 0.25 of 1200
    /// pixels becomes 900.
    /// </summary>
    private Vector2 FromFinger(float x, float y) => new(x * window.PixelSize.Width, (1f - y) * window.PixelSize.Height);
}
