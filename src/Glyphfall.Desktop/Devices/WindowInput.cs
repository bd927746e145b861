using static SDL.SDL_EventType;

namespace Glyphfall.Desktop;

/// <summary>Passes a window's events to the game. The mouse is finger 0; a touch takes the lowest free index.</summary>
internal sealed class WindowInput(InputQueue queue)
{
    private readonly List<SDL_FingerID?> _touches = [];

    /// <param name="next">The event.</param>
    /// <param name="window">The size in the units of its events, which on a dense screen are not pixels.</param>
    public void Handle(in SDL_Event next, Viewport window)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(ToStage(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(ToStage(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when (next.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                queue.Move(ToStage(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(ToStage(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                queue.Press(TouchToStage(next.tfinger), TakeIndex(next.tfinger.fingerID));
                break;
            case SDL_EVENT_FINGER_MOTION when _touches.IndexOf(next.tfinger.fingerID) is >= 0 and var index:
                queue.Move(TouchToStage(next.tfinger), index);
                break;
            case SDL_EVENT_FINGER_UP when FreeIndex(next.tfinger.fingerID) is { } index:
                queue.Release(TouchToStage(next.tfinger), index);
                break;
            case SDL_EVENT_FINGER_CANCELED when FreeIndex(next.tfinger.fingerID) is { } index:
                queue.Cancel(index);
                break;
            case SDL_EVENT_KEY_DOWN when !next.key.repeat && ToKeyCode(next.key.key) is var key and not KeyCode.None:
                queue.PressKey(key);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_MINIMIZED:
                _touches.Clear();
                queue.ReleaseAll();
                break;
        }

        Vector2 ToStage(float x, float y) => window.ToStage(new Vector2(x, y));

        Vector2 TouchToStage(in SDL_TouchFingerEvent touch) => ToStage(touch.x * window.Width, touch.y * window.Height);
    }

    /// <summary>For a key that types a character, both codes are that character.</summary>
    private static KeyCode ToKeyCode(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_F1 => KeyCode.F1,
        <= SDL_Keycode.SDLK_Z when Enum.IsDefined((KeyCode)key) => (KeyCode)key,
        _ => KeyCode.None,
    };

    private int TakeIndex(SDL_FingerID touch)
    {
        if (!_touches.Contains(null))
        {
            _touches.Add(null);
        }

        var index = _touches.IndexOf(null);
        _touches[index] = touch;
        return index;
    }

    /// <summary>None for a touch that was let go when the focus was lost.</summary>
    private int? FreeIndex(SDL_FingerID touch)
    {
        var index = _touches.IndexOf(touch);
        if (index < 0)
        {
            return null;
        }

        _touches[index] = null;
        return index;
    }
}
