/*
 * Turns SDL's queued events into calls on the engine's input, on the engine itself and on the
 * screen. HandleEvents drains the queue and passes each event to Handle, which picks the call by
 * event type. Keys go through KeyAt, and pointer positions go through Surface to reach layout
 * units. AskToClose only queues a quit event, so the window closes when HandleEvents comes to it.
 */
using SDL;
using static SDL.SDL3;

namespace Craterfall.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Passes on everything that has happened to the window. False once the player has closed it.</summary>
    public bool HandleEvents(Engine engine)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Returning at once leaves whatever was queued behind the quit event unhandled.
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Handle(happening, engine);
        }

        return true;
    }

    /// <summary>As if the player had closed the window. Any thread may call this.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so the address of a local is enough.
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Scancodes name a key's place, not its letter: on a French keyboard the key marked Z still
    /// gives Key.W. A null makes the key cases in Handle fail to match, so other keys are ignored.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };

    void Handle(SDL_Event happening, Engine engine)
    {
        // The event is a union, so the finger holds meaningful values only in the finger cases
        // below.
        var (input, finger) = (engine.Input, happening.tfinger);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(Surface.ToLayout(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(Surface.ToLayout(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Press(Place(finger), (long)finger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(Place(finger), (long)finger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release((long)finger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(happening.key.scancode) is { } key:
                // A held key repeats its down event. Only Backspace passes those on, so holding it
                // presses again and again, while Space held down presses once.
                if (!happening.key.repeat || key == Key.Backspace)
                    input.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key:
                input.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                screen.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Once another window has the focus, a key or button may be let go without this
                // one hearing of it, and would stay held.
                input.ReleaseAll();
                break;
            // The guards let through only a real change of state, so the flip below cannot go
            // wrong: maximising a window that was not minimised matches neither label and does
            // nothing.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                engine.Suspend(IsMinimised);
                break;
        }
    }

    /// <summary>The window in the units of its events, which on a dense display are not pixels.</summary>
    Viewport Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, so 0.5 across a window 1280 wide
    /// becomes 640 before the layout conversion.
    /// </summary>
    Vector2 Place(SDL_TouchFingerEvent finger) => Surface.ToLayout(finger.x * Surface.Width, finger.y * Surface.Height);
}
