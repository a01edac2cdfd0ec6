using System.Runtime.CompilerServices;

namespace Hairsplit.Engine;

/// <summary>One list position for each recurring step.</summary>
[InlineArray(Count)]
internal struct StepSlots
{
    public const int Count = (int)Callback.Gui + 1;

    private int _first;
}
