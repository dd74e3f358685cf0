using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Korvane.PelorinRush.Desktop;

/// <summary>
/// Hands the window's events to the engine. It reads the queue, not the state, so no tap is too quick.
/// </summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    public void Pump()
    {
        window.TakesText = Input.IsTyping;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    // By place on the keyboard, so that W and D lie under the same fingers in every layout.
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_V => Key.V,
        SDL_SCANCODE_1 or SDL_SCANCODE_KP_1 => Key.One,
        SDL_SCANCODE_2 or SDL_SCANCODE_KP_2 => Key.Two,
        SDL_SCANCODE_3 or SDL_SCANCODE_KP_3 => Key.Three,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => Key.None,
    };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                Application.SetBackground(false);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(InputEvent.Typed(next.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleButton(next.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Post(InputEvent.PointerMove(window.ToScreen(next.motion.x, next.motion.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(InputEvent.Scroll(next.wheel.y));
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        Vector2 point = window.ToScreen(button.x, button.y);
        if (button.down)
        {
            // Without a window manager, a click is the only sign that the player is back.
            Application.SetBackground(false);
        }

        Input.Post(button.down ? InputEvent.PointerDown(point) : InputEvent.PointerUp(point));
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        Key key = KeyAt(press.scancode);
        if (press.repeat)
        {
            if (Input.IsTyping && key is Key.Backspace or Key.Delete or Key.Left or Key.Right)
            {
                Input.Post(InputEvent.KeyRepeat(key, ModifiersOf(press.mod)));
            }
        }
        else if (key != Key.None)
        {
            Post(key, press);
        }
        else if (press.down && press.scancode == SDL_SCANCODE_F11)
        {
            window.ToggleFullScreen();
        }

        // A shortcut goes by its letter, which moves with the layout, unlike the keys of play.
        if (!press.repeat && press.key == SDL_Keycode.SDLK_A)
        {
            Post(Key.A, press);
        }
    }

    private static void Post(Key key, in SDL_KeyboardEvent press) =>
        Input.Post(press.down ? InputEvent.KeyDown(key, ModifiersOf(press.mod)) : InputEvent.KeyUp(key));

    // As the system saw them when the key went down, however soon after they are let go.
    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        SDL_Keymod control = SDL_Keymod.SDL_KMOD_CTRL | (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : 0);
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & control) != 0 ? KeyModifiers.Control : KeyModifiers.None);
    }
}
