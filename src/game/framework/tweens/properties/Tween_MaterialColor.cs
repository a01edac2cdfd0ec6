namespace KVX;

/// <summary>Tweens a colour property of a material.</summary>
public sealed class Tween_MaterialColor() : MaterialTween<Color>(Color.Black, Color.White, "_Color")
{
    protected override void UpdateValue(float value) =>
        Target?.SetColor(_target_property_name, ColorTween.Blend(_from, _to, value));
}
