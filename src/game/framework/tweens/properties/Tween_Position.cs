namespace KVX;

/// <summary>Tweens a rectangle's anchored position, or else a local or world position.</summary>
public sealed class Tween_Position() : TransformTween(Vector3.Zero)
{
    internal bool _is_world;

    /// <summary>The axes (x, y, z) of a local position that are left alone.</summary>
    internal bool[] _is_nvalid = [false, false, false];

    protected override Vector3? ReadValue() =>
        Target is UiRect rect ? rect.AnchoredPosition.WithZ() : _is_world ? Target.Position : Target.LocalPosition;

    protected override void UpdateValue(float value)
    {
        if (Target is UiRect rect)
            rect.AnchoredPosition = Blend(value).XY;
        else if (_is_world)
            Target.Position = Blend(value);
        else
            Target.LocalPosition = Hold(Blend(value), Target.LocalPosition, _is_nvalid[0], _is_nvalid[1], _is_nvalid[2]);
    }
}
