namespace Hairsplit.Engine;

/// <summary>The pointer (the mouse, or the first touch) and the keys, as they stand in this frame.</summary>
public static class Input
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>The pointer went down in this frame; it is held in that frame too.</summary>
    public static bool PointerPressed => State.PointerPressed;

    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>The pointer or any key is down.</summary>
    public static bool AnythingHeld => PointerHeld || State.KeysHeld != 0;

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string Text => State.Text;

    /// <summary>While this is off, the host passes on no finger but the first.</summary>
    public static bool MultiTouch
    {
        get => State.MultiTouch;
        set => State.MultiTouch = value;
    }

    private static InputQueue State => World.Current.Input;

    public static bool KeyPressed(Key key) => (State.KeysPressed & InputQueue.Bit(key)) != 0;

    public static bool KeyHeld(Key key) => (State.KeysHeld & InputQueue.Bit(key)) != 0;
}
