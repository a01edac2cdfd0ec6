namespace Hairsplit.Engine;

/// <summary>The keys that the engine reports.</summary>
public enum Key
{
    None,

    /// <summary>The platform's back key.</summary>
    Escape,
    Menu,
    Up,
    Down,
    Left,
    Right,
    Enter,
    Space,
    Backspace,
    C,
    L,
    R,
    Z,
}
