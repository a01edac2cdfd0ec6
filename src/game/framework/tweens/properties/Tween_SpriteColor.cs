/*
 * A live sprite renderer is written directly, and only without one does the colour go to a
 * material.
 */
namespace KVX;

/// <summary>Tweens the colour of a sprite renderer, or else of a renderer's own material.</summary>
public sealed class Tween_SpriteColor : ColorTween
{
    internal SpriteRenderer? _target_sprite_renderer;
    internal Renderer? _target_renderer;

    protected override Color? ReadValue()
    {
        _FindTargets();
        return _target_sprite_renderer?.Color ?? _target_renderer?.SharedMaterial?.Color;
    }

    /// <summary>
    /// Blend is not clamped: for a channel from 0.2 to 0.7, a value of 1.2 gives 0.2 * -0.2 + 0.7 *
    /// 1.2 = 0.8.
    /// </summary>
    protected override void UpdateValue(float value)
    {
        _FindTargets();
        if (_target_sprite_renderer.IsAlive())
            _target_sprite_renderer.Color = Blend(_from, _to, value);
        else
            _target_renderer?.OwnMaterial?.Color = Blend(_from, _to, value);
    }

    private void _FindTargets()
    {
        if (!_target_sprite_renderer.IsAlive() && !_target_renderer.IsAlive())
            (_target_sprite_renderer, _target_renderer) = (Get<SpriteRenderer>(), Get<Renderer>());
    }
}
