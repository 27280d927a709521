/*
 * Turns SDL events into the stage's input. Pump drains the queue once per call and sends each
 * event through Take, which feeds pointer, wheel and text directly and splits keys between Edit,
 * while text is being typed, and Command and Steer otherwise. After the queue is empty, Pump
 * brings text input and the cursor in line with what the stage now wants.
 */
using SDL;
using static SDL.SDL3;

namespace Kestrova.Desktop.Windowing;

/// <summary>Passes the window's events on to the stage, and shows the right cursor.</summary>
sealed unsafe class WindowInput(GameWindow window, Stage stage)
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// Physical keys now down, kept so that releasing one of two keys for the same direction
    /// doesn't stop the movement.
    /// </summary>
    readonly HashSet<SDL_Scancode> held = [];
    bool showsHand;

    InputFeed Feed => stage.Input;

    /// <summary>False once the window has been asked to close.</summary>
    public bool Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            Take(e);
        }

        window.SetTextInput(Feed.IsTyping);
        if (showsHand != stage.Router.ShowsHand)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        return true;
    }

    void Take(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Feed.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves before the button changes, so a press or release counts at its
                // own position.
                Feed.MovePointer(window.ToScreen(e.button.x, e.button.y));
                Feed.SetPointerDown(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Feed.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Feed.Type(e.text.GetText() ?? "");
                break;
            // This case must stand before the next one, so that typing R or Space doesn't also
            // reload or fire. Repeats pass, so a held Backspace goes on deleting. Key releases
            // still fall through to the next case, which lets go of keys held since before typing
            // began.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Feed.IsTyping:
                Edit(e.key.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                Command(e.key);
                Steer(e.key);
                break;
        }
    }

    void Edit(SDL_Keycode key) => Feed.Type(key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => $"{InputFeed.Backspace}",
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => $"{InputFeed.Enter}",
        SDL_Keycode.SDLK_ESCAPE => $"{InputFeed.Escape}",
        _ => "",
    });

    void Command(SDL_KeyboardEvent e)
    {
        // Commands go by the key's meaning in the user's layout, while Steer uses scancodes, so W,
        // A, S and D keep their places on any keyboard.
        Switch? meaning = e.key switch
        {
            SDL_Keycode.SDLK_ESCAPE => Feed.Back,
            SDL_Keycode.SDLK_SPACE => Feed.Fire,
            SDL_Keycode.SDLK_R => Feed.Reload,
            SDL_Keycode.SDLK_Q => Feed.Shake,
            _ => null,
        };
        meaning?.Set(e.down);
        if (e.key == SDL_Keycode.SDLK_F11 && e.down)
        {
            window.ToggleFullScreen();
        }
    }

    void Steer(SDL_KeyboardEvent e)
    {
        _ = e.down ? held.Add(e.scancode) : held.Remove(e.scancode);
        // The stick is worked out afresh from the held keys, each axis being -1, 0 or 1. With
        // Right and D down x is 1; adding Left makes it 1 - 1 = 0.
        Feed.Stick = new(
            Either(SDL_Scancode.SDL_SCANCODE_RIGHT, SDL_Scancode.SDL_SCANCODE_D) - Either(SDL_Scancode.SDL_SCANCODE_LEFT, SDL_Scancode.SDL_SCANCODE_A),
            Either(SDL_Scancode.SDL_SCANCODE_UP, SDL_Scancode.SDL_SCANCODE_W) - Either(SDL_Scancode.SDL_SCANCODE_DOWN, SDL_Scancode.SDL_SCANCODE_S));
    }

    int Either(SDL_Scancode arrow, SDL_Scancode letter) => held.Contains(arrow) || held.Contains(letter) ? 1 : 0;
}
