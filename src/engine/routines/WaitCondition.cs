namespace Hairsplit.Engine;

/// <summary>A routine that does nothing but wait, and can be awaited any number of times.</summary>
public abstract class WaitCondition : Routine
{
    public abstract bool keepWaiting { get; }

    public object? Current => null;

    public bool MoveNext() => keepWaiting;

    public void Reset()
    {
    }
}
