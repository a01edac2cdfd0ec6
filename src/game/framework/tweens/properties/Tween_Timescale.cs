namespace KVX;

/// <summary>Tweens the global time scale, never beyond its two values.</summary>
public sealed class Tween_Timescale() : ValueTween<float>(1, 1)
{
    // On game time it would slow itself down.
    protected override void Reset() => _is_ignore_timescale = true;

    protected override void UpdateValue(float value) => Clock.Scale = Maths.Lerp(_from, _to, value);
}
