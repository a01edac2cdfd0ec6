using System.Runtime.CompilerServices;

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

/// <summary>One list position for each recurring step.</summary>
[InlineArray(Count)]
internal struct StepSlots
{
    public const int Count = (int)Callback.Gui + 1;

    private int _first;
}
