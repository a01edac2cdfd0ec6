/*
 * Each update finds a target if none is alive, then writes the blended alpha to the first live
 * one: canvas group, graphic, renderer. The base class's Reset calls ReadValue only when neither
 * end value was set.
 */
namespace KVX;

/// <summary>Tweens the alpha of a canvas group on or below the object, or else of its graphic, or else of its renderer.</summary>
public sealed class Tween_Alpha() : ValueTween<float>(0, 1)
{
    internal CanvasGroup? _target_canvas_group;
    internal Graphic? _target_ui_renderer;
    internal Renderer? _target_renderer;
    private Color _temp_color;

    protected override float? ReadValue()
    {
        _FindTargets();
        return _target_canvas_group?.Alpha ?? _target_ui_renderer?.Color.A ?? _target_renderer?.SharedMaterial?.Color.A;
    }

    protected override void UpdateValue(float value)
    {
        _FindTargets();
        // This is not clamped: from 0 to 1, a curve value of 1.2 gives an alpha of 1.2.
        float alpha = float.Lerp(_from, _to, value);
        if (_target_canvas_group.IsAlive())
            _target_canvas_group.Alpha = alpha;
        else if (_target_ui_renderer.IsAlive())
            _target_ui_renderer.Color = _temp_color = _target_ui_renderer.Color.WithAlpha(alpha);
        else if (_target_renderer?.OwnMaterial is { } material)
            material.Color = _temp_color = material.Color.WithAlpha(alpha);
    }

    private void _FindTargets()
    {
        // One live target is enough to skip the lookup, so a renderer set alone is not overridden
        // by a canvas group.
        if (_target_canvas_group.IsAlive() || _target_ui_renderer.IsAlive() || _target_renderer.IsAlive())
            return;

        _target_canvas_group = GetInChildren<CanvasGroup>();
        _target_ui_renderer = Get<Graphic>();
        _target_renderer = Get<Renderer>();
    }
}
