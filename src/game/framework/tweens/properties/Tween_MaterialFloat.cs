namespace KVX;

/// <summary>Tweens a number property of a material.</summary>
public sealed class Tween_MaterialFloat() : MaterialTween<float>(0, 0)
{
    protected override void UpdateValue(float value) => Target?.SetFloat(_target_property_name, float.Lerp(_from, _to, value));
}
