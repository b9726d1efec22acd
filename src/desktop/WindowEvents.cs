/*
 * Empties SDL's event queue before each frame and passes what it finds to App, Input and the
 * window. Each event goes first to FollowWindow, which may pause or resume the app, and then to
 * FollowPlayer unless the app is paused. Pointer positions pass through Window.ToCanvas on the
 * way. A quit event ends delivery at once, leaving later events unread.
 */
namespace Grove.Desktop;

/// <summary>Hands the system's events to the engine. A finger arrives as the left mouse button.</summary>
static unsafe class WindowEvents
{
    /// <returns>False once the player has closed the window.</returns>
    public static bool Deliver(Window window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            FollowWindow(next.Type, window);
            if (!App.IsPaused)
                FollowPlayer(next, window);
        }
        return true;
    }

    static void FollowWindow(SDL_EventType type, Window window)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Resuming comes first, so listeners hear of the resume before the focus. Pausing
                // has already taken the focus away, so SetPaused(true) needs no partner here.
                App.SetPaused(false);
                App.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Only resumes; the focus returns with its own event.
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Forces a repaint even when the stage itself has not changed.
                window.Expose();
                break;
        }
    }

    static void FollowPlayer(in SDL_Event e, Window window)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Input.Press(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both wheel axes into one amount: a notch up gives 1, a notch to the right
                // gives -1, the same as a notch down.
                Input.Scroll(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// A held Escape counts once, so it does not go back through several pages, while Backspace and
    /// Enter repeat. For other keys the null fails the case's pattern and nothing is pressed;
    /// letters arrive as text input.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent e) =>
        e.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !e.repeat => Key.Back,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            _ => null,
        };
}
