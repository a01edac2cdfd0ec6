namespace KVX;

/// <summary>A tween between two values. One whose target is missing shows nothing, but plays and ends on time.</summary>
public abstract class ValueTween<T>(T from, T to) : Tween where T : struct
{
    private bool _is_range_set;

    internal T _from { get; set => (field, _is_range_set) = (value, true); } = from;
    internal T _to { get; set => (field, _is_range_set) = (value, true); } = to;

    /// <summary>The property as it stands; none without a target, and for tweens that never start from it.</summary>
    protected virtual T? ReadValue() => null;

    /// <summary>A tween whose builder gave it neither value holds the property where it is.</summary>
    protected override void Reset()
    {
        if (!_is_range_set && ReadValue() is { } current)
            _from = _to = current;
    }
}
