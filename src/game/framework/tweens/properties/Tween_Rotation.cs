namespace KVX;

/// <summary>Tweens local Euler angles, each axis by itself, so that 0 to 360 is a whole turn.</summary>
public sealed class Tween_Rotation() : TransformTween(Vector3.Zero)
{
    internal bool _is_freeze_x;
    internal bool _is_freeze_y;
    internal bool _is_freeze_z;

    protected override Vector3? ReadValue() => Target.LocalEulerAngles;

    protected override void UpdateValue(float value) =>
        Target.LocalEulerAngles = Hold(Blend(value), Target.LocalEulerAngles, _is_freeze_x, _is_freeze_y, _is_freeze_z);
}
