/*
 * Reading and writing both look for a target first. Reading takes the colour of a renderer's
 * shared material, while writing goes to its own material.
 */
namespace KVX;

/// <summary>Tweens the colour of a graphic, or else of a renderer's own material.</summary>
public sealed class Tween_Color : ColorTween
{
    internal Graphic? _target_ui_renderer;
    internal Renderer? _target_renderer;

    protected override Color? ReadValue()
    {
        _FindTargets();
        return _target_ui_renderer?.Color ?? _target_renderer?.SharedMaterial?.Color;
    }

    protected override void UpdateValue(float value)
    {
        _FindTargets();
        if (_target_ui_renderer.IsAlive())
            _target_ui_renderer.Color = Blend(_from, _to, value);
        else
            _target_renderer?.OwnMaterial?.Color = Blend(_from, _to, value);
    }

    private void _FindTargets()
    {
        // Both are looked up only when neither is alive, so a renderer set alone stays the target
        // even beside a graphic.
        if (!_target_ui_renderer.IsAlive() && !_target_renderer.IsAlive())
            (_target_ui_renderer, _target_renderer) = (Get<Graphic>(), Get<Renderer>());
    }
}
