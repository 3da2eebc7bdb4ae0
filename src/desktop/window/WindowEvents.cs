/*
 * Drains SDL's event queue and turns it into window state and game input. Pump handles each
 * waiting event: pointer positions go through GameWindow.ToScreen and keys through KeyOf before
 * they reach the input queue, while closing, minimising, focus and exposure are kept as flags for
 * the caller to read. TakeExposure clears its flag as it reads it.
 */
using SDL;
using static SDL.SDL3;

namespace DadidiZudu.Desktop;

/// <summary>Passes the window's events on to the stage. A finger arrives as the left mouse button.</summary>
public sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    /// <summary>
    /// Set by Pump and taken with an atomic exchange, so an exposure that arrives around the moment
    /// of asking is kept for the next time.
    /// </summary>
    bool exposed;

    /// <summary>
    /// Stays true once set; nothing here takes a request back.
    /// </summary>
    public bool CloseRequested { get; private set; }
    public bool Minimised { get; set; }

    /// <summary>True until told otherwise, since a display with no window manager never says.</summary>
    public bool Focused { get; set; } = true;

    /// <summary>The focus went to a link that the game opened, and has not come back.</summary>
    public bool AwayAtLink { get; private set; }

    /// <summary>Whether the window has lost its picture since this was last asked.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref exposed, false);

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: CloseRequested = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: Minimised = true; break;
                // Coming back from minimised also counts as exposure, so the picture gets drawn
                // again.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    (Minimised, exposed) = (false, true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED: exposed = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: (Focused, AwayAtLink) = (true, false); break;
                // TakeFreshLink uses up the link, so only a loss of focus within ten seconds of
                // opening one sets AwayAtLink; the next gain of focus clears it.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    (Focused, AwayAtLink) = (false, window.TakeFreshLink());
                    input.Cancel();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION: input.Move(window.ToScreen(e.motion.x, e.motion.y)); break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Press(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Release(window.ToScreen(e.button.x, e.button.y));
                    break;
                // Repeats pass for the other keys, so a held Backspace keeps sending, but a held
                // Escape counts once. Keys that KeyOf does not know are dropped.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key && !(e.key.repeat && key == Key.Escape):
                    input.KeyDown(key);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key: input.KeyUp(key); break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT: input.Type(e.text.GetText() ?? ""); break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING: input.Compose(e.edit.GetText() ?? ""); break;
            }
        }
    }

    /// <summary>
    /// The order matters: V with Ctrl or the GUI key must be matched before the range of letters,
    /// where a plain V ends up. Letters map by distance, C being Key.A + 2, so Key must list A to Z
    /// without gaps.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LSHIFT => Key.Shift,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(e.key - SDL_Keycode.SDLK_A),
        _ => null,
    };
}
