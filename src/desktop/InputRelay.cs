/*
 * Translates SDL events into pointer, wheel, key and text posts on Input, and ignores types that
 * Relay does not list. Mouse places are divided by the window's size to become shares of it, the
 * form in which SDL already gives finger places. Both then go through Post, which maps them to the
 * game's screen. The finger field remembers between calls which touch acts as the pointer.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Posts the window's mouse, touch and key events to the engine, each one and in order.</summary>
internal sealed class InputRelay(Window window)
{
    private SDL_FingerID? finger;

    public void Relay(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happening.button);
                break;
            // Mouse motion is dropped while a finger is the pointer, so the two cannot pull it to
            // and fro.
            case SDL_EVENT_MOUSE_MOTION when finger == null:
                Post(PointerPhase.Held, new Vector2(happening.motion.x, happening.motion.y) / window.Size);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(happening.tfinger);
                break;
            // Repeats of a held key are dropped, except those of Backspace.
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat || happening.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.PostKey(KeyOf(happening.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.PostText(happening.text.GetText() ?? "");
                break;
        }
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_UP => Key.UpArrow,
        SDL_Keycode.SDLK_DOWN => Key.DownArrow,
        _ => Key.Other,
    };

    private void OnButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            Post(click.down ? PointerPhase.Down : PointerPhase.Up, new Vector2(click.x, click.y) / window.Size);
        }
        else if (click.down)
        {
            Input.PostKey(click.Button == SDLButton.SDL_BUTTON_RIGHT ? Key.RightMouseButton : Key.Other);
        }
    }

    /// <summary>The first finger is the pointer until it lifts.</summary>
    private void OnFinger(in SDL_TouchFingerEvent touch)
    {
        var place = new Vector2(touch.x, touch.y);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            // A press that Post refuses leaves the finger unclaimed, so a later one can still
            // become the pointer.
            if (finger == null && Post(PointerPhase.Down, place))
            {
                finger = touch.fingerID;
            }
        }
        else if (touch.fingerID == finger)
        {
            var moved = touch.type == SDL_EVENT_FINGER_MOTION;
            Post(moved ? PointerPhase.Held : PointerPhase.Up, place);
            finger = moved ? finger : null;
        }
    }

    /// <summary>A press on the black bars is none, and a drag stops at the picture's edge.</summary>
    private bool Post(PointerPhase phase, Vector2 windowShare)
    {
        // Take a 1280 by 720 screen in a 1280 by 800 window, with bars of 40 pixels. A place 20
        // pixels from the top maps to y = 740, since y grows upwards, and is clamped to 720. A
        // Down there is refused, while Held and Up are posted at the edge.
        var point = window.Letterbox.ToScreen(windowShare);
        var onScreen = Vector2.Clamp(point, Vector2.Zero, Display.Size);
        if (phase == PointerPhase.Down && point != onScreen)
        {
            return false;
        }

        Input.PostPointer(phase, onScreen);
        return true;
    }
}
