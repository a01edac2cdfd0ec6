/*
 * Events collect here between frames, and BeginFrame turns them into the state that Input reads.
 * Wheel and text are summed and handed over whole, while pointer and key events stay queued in
 * order. ReadPointer and ReadKeys stop before an event that would hide an earlier one, and leave
 * it for a later frame.
 */
namespace Hairsplit.Engine;

/// <summary>
/// Takes input events as they come and deals them out to frames, so that none is lost: a press is seen for a frame at the
/// place where it happened, the movement after it is seen while the pointer is still held, and then the release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, bool IsDown)> _pointerEvents = new();
    private readonly Queue<(Key Key, bool IsDown)> _keyEvents = new();
    /// <summary>
    /// The state after the last queued event, which may be ahead of PointerHeld, the state in this
    /// frame.
    /// </summary>
    private bool _isDown;
    private float _pendingWheel;
    private string _pendingText = "";

    public bool MultiTouch { get; set; } = true;

    internal Vector2 Pointer { get; private set; }
    internal bool PointerPressed { get; private set; }
    internal bool PointerHeld { get; private set; }
    internal bool PointerReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal ulong KeysPressed { get; private set; }
    internal ulong KeysHeld { get; private set; }

    public void Move(Vector2 position) => _pointerEvents.Enqueue((position, _isDown));

    public void Press(Vector2 position)
    {
        _isDown = true;
        Move(position);
    }

    public void Release(Vector2 position)
    {
        // Queues the last position as still held, so the way there counts as movement of the
        // press.
        Move(position);
        _isDown = false;
        Move(position);
    }

    public void Press(Key key) => _keyEvents.Enqueue((key, true));

    public void Release(Key key) => _keyEvents.Enqueue((key, false));

    public void Scroll(float notches) => _pendingWheel += notches;

    public void Type(string text) => _pendingText += text;

    /// <summary>
    /// The shift count wraps at 64, so key numbers must stay below that to have a bit of their own.
    /// </summary>
    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal void BeginFrame()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        (Text, _pendingText) = (_pendingText, "");
        ReadPointer();
        ReadKeys();
    }

    private void ReadPointer()
    {
        PointerPressed = PointerReleased = false;
        Vector2 start = Pointer;
        while (_pointerEvents.TryPeek(out var next))
        {
            bool isChange = next.IsDown != PointerHeld;
            // A release waits if the pointer has moved in this frame. Press at 10, move to 20 and
            // release there: the first frame shows the press, the second the movement, the third
            // the release.
            if (isChange && PointerHeld && Pointer != start)
                return;

            Pointer = _pointerEvents.Dequeue().Position;
            if (isChange)
            {
                PointerHeld = PointerPressed = next.IsDown;
                PointerReleased = !next.IsDown;
                return;
            }
        }
    }

    private void ReadKeys()
    {
        KeysPressed = 0;
        ulong released = 0;
        // Stops at the next event of a key that has already changed in this frame, so a quick tap
        // is held now and released in the next.
        while (_keyEvents.TryPeek(out var next) && ((KeysPressed | released) & Bit(next.Key)) == 0)
        {
            ulong bit = Bit(_keyEvents.Dequeue().Key);
            if (next.IsDown)
                KeysPressed |= bit & ~KeysHeld;
            else
                released |= bit & KeysHeld;
            // Comes last, because the masks above need the state before this event.
            KeysHeld = next.IsDown ? KeysHeld | bit : KeysHeld & ~bit;
        }
    }
}
