/*
 * Each update writes all three axes, as the blend does not pass through Hold.
 */
namespace KVX;

/// <summary>Tweens a local scale.</summary>
public sealed class Tween_Scale() : TransformTween(Vector3.One)
{
    protected override Vector3? ReadValue() => Target.LocalScale;

    protected override void UpdateValue(float value) => Target.LocalScale = Blend(value);
}
