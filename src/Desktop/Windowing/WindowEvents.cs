/*
 * Empties SDL's event queue on each Pump and turns the events into pointer, key and controller
 * reports. Press, the motion case and Release share _touch, so the game hears a Down, then any
 * Moves, then one Up. Await takes no event off the queue; what wakes it is still there for the
 * next Pump.
 */
using Musterfield.Desktop.Devices;

namespace Musterfield.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the game. SDL reports the first finger as the mouse.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Input input, ControllerHaptics haptics)
{
    private static readonly Rect Picture = new(Vector2.Zero, Screen.Size);

    /// <summary>
    /// Where the press in progress was last seen; null while there is none.
    /// </summary>
    private Vector2? _touch;

    /// <summary>Sleeps until something happens, or for the given time at most.</summary>
    public static void Await(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    /// <returns>False when the player has closed the window.</returns>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Events queued behind the quit stay unread.
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Press(ToScreen(next.button.x, next.button.y));
                    break;
                // A move is not checked against Picture, so a drag that began on the screen goes
                // on over the bars, with points beyond the screen's edges.
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _touch is not null:
                    _touch = ToScreen(next.motion.x, next.motion.y);
                    input.ReportPointer(PointerAction.Move, _touch.Value);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Release(ToScreen(next.button.x, next.button.y));
                    break;

                // The release would go to another window, and leave a card stuck to the pointer.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    // Ends the press at its last known point. With no press the default point goes
                    // unused, since Release then does nothing; so a minimise that follows a loss
                    // of focus sends no second Up.
                    Release(_touch.GetValueOrDefault());
                    break;
                // A held key is reported once, and a key that ToKey does not know is passed over.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && ToKey(next.key.key) is { } key:
                    input.ReportKeyDown(key);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                    haptics.FindController();
                    break;
            }
        }

        return true;
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_Z => Key.Z,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_C => Key.C,
        _ => null,
    };

    private Vector2 ToScreen(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y));

    private void Press(Vector2 point)
    {
        // A press on the bars leaves _touch null, which also silences the moves and the release
        // that follow it.
        if (Picture.Contains(point))
        {
            _touch = point;
            input.ReportPointer(PointerAction.Down, point);
        }
    }

    private void Release(Vector2 point)
    {
        if (_touch is not null)
        {
            _touch = null;
            input.ReportPointer(PointerAction.Up, point);
        }
    }
}
