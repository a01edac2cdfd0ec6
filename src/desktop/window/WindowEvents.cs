using SDL;
using static SDL.SDL3;

namespace Hairsplit.Desktop;

/// <summary>
/// Passes a window's events on to a world. A finger on a touch screen is the pointer as the mouse is; a touchpad's fingers
/// are not, as they move the mouse, which is.
/// </summary>
internal sealed unsafe class WindowEvents
{
    private readonly World _world;
    private readonly Func<Vector2> _windowSize;
    private readonly Func<SDL_TouchID, SDL_TouchDeviceType> _touchDeviceType;
    private readonly Fingers _fingers = new();
    private Vector2 _pointer;
    private bool _isPointerDown;

    public WindowEvents(GlWindow window, World world)
        : this(world, () => window.Size, SDL_GetTouchDeviceType)
    {
        // Touches come as fingers alone, so that the world's multi-touch switch can choose among them; a system that makes
        // mouse events of them anyway marks those, and they are passed over while a touch screen's finger is the pointer.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0"u8);
        SDL_StartTextInput(window.Handle);
    }

    /// <param name="windowSize">The window's size in its own units, the units of the mouse's place.</param>
    /// <param name="touchDeviceType">Tells what kind of device a touch comes from.</param>
    internal WindowEvents(World world, Func<Vector2> windowSize, Func<SDL_TouchID, SDL_TouchDeviceType> touchDeviceType) =>
        (_world, _windowSize, _touchDeviceType) = (world, windowSize, touchDeviceType);

    public bool IsMinimised { get; private set; }

    /// <summary>Handles all the events that have come.</summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until there is an event first.</summary>
    public void WaitAndPump()
    {
        SDL_WaitEvent(null);
        Pump();
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_F1 or SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION => Key.Menu,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_L => Key.L,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => Key.None,
    };

    internal void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _world.IsQuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when IsPointer(next.motion.which):
                _world.Input.Move(PointTo(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT && IsPointer(next.button.which):
                SetPointerDown(next.button.down, PointTo(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(next.tfinger)
                && _fingers.Down((ulong)next.tfinger.fingerID, _world.Input.MultiTouch):
                SetPointerDown(true, FingerAt(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(next.tfinger)
                && _fingers.Moves((ulong)next.tfinger.fingerID, _world.Input.MultiTouch):
                _world.Input.Move(FingerAt(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when IsOnScreen(next.tfinger)
                && _fingers.Up((ulong)next.tfinger.fingerID, _world.Input.MultiTouch):
                SetPointerDown(false, FingerAt(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _world.Input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                SetKeyDown(next.key.down, KeyOf(next.key.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _world.Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetPointerDown(false, _pointer);
                _world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                // The picture has moved under the pointer, and a stroke must not cut whatever lies along that leap.
                SetPointerDown(false, _pointer);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPointerDown(false, _pointer);
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
        }
    }

    /// <summary>
    /// Whether a mouse's event is the pointer's. What a system makes of a touch as the mouse is passed over while a finger on
    /// a touch screen is down, as that finger is the pointer; otherwise it is taken, as a touchpad's fingers are not.
    /// </summary>
    private bool IsPointer(SDL_MouseID mouse) => mouse != SDL_TOUCH_MOUSEID || !_fingers.IsAnyDown;

    /// <summary>Whether a touch is on the picture itself, where its place is the pointer's, and not on a touchpad.</summary>
    private bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        _touchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private Vector2 PointTo(float x, float y) => _pointer = Letterbox.ToPicture(new(x, y), _world.ScreenSize, _windowSize());

    /// <summary>A finger's place is a share of the window's width and height.</summary>
    private Vector2 FingerAt(in SDL_TouchFingerEvent finger)
    {
        Vector2 size = _windowSize();
        return PointTo(finger.x * size.X, finger.y * size.Y);
    }

    private void SetPointerDown(bool isDown, Vector2 position)
    {
        if (isDown == _isPointerDown)
            return;

        _isPointerDown = isDown;
        if (isDown)
            _world.Input.Press(position);
        else
            _world.Input.Release(position);
    }

    private void SetKeyDown(bool isDown, Key key)
    {
        if (key == Key.None)
            return;

        if (isDown)
            _world.Input.Press(key);
        else
            _world.Input.Release(key);
    }
}
