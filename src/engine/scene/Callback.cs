namespace Hairsplit.Engine;

/// <summary>The callbacks of a component. The recurring steps come first, as they index the step lists.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    LateFrame,
    Gui,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    ParentChanged,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
}
