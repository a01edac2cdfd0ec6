namespace Hairsplit.Desktop;

/// <summary>
/// Which fingers on a touch screen are the pointer. With multi-touch on, each of them is; with it off, only the finger
/// that came down when none was down, until every finger has left the screen.
/// </summary>
internal sealed class Fingers
{
    private readonly HashSet<ulong> _down = [];
    private ulong? _first;

    public bool IsAnyDown => _down.Count > 0;

    /// <summary>Answers whether the finger's touch is the pointer's press.</summary>
    public bool Down(ulong finger, bool isMultiTouch)
    {
        if (_down.Count == 0)
            _first = finger;
        _down.Add(finger);
        return IsPointer(finger, isMultiTouch);
    }

    /// <summary>Answers whether the finger's movement moves the pointer.</summary>
    public bool Moves(ulong finger, bool isMultiTouch) => _down.Contains(finger) && IsPointer(finger, isMultiTouch);

    /// <summary>Answers whether the finger's leaving releases the pointer. A cancelled touch leaves too.</summary>
    public bool Up(ulong finger, bool isMultiTouch)
    {
        bool isPointer = _down.Remove(finger) && IsPointer(finger, isMultiTouch);
        if (_down.Count == 0)
            _first = null;
        return isPointer;
    }

    private bool IsPointer(ulong finger, bool isMultiTouch) => isMultiTouch || finger == _first;
}
