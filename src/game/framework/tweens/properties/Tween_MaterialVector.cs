namespace KVX;

/// <summary>Tweens a vector property of a material.</summary>
public sealed class Tween_MaterialVector() : MaterialTween<Vector4>(Vector4.Zero, Vector4.Zero)
{
    protected override void UpdateValue(float value) => Target?.SetVector(_target_property_name, Vector4.Lerp(_from, _to, value));
}
