/*
 * The camera is looked up when none is alive and then kept; without one, reading gives null and
 * writing does nothing.
 */
namespace KVX;

/// <summary>Tweens a camera's orthographic size.</summary>
public sealed class Tween_CameraSize() : ValueTween<float>(0, 0)
{
    internal Camera? _target_camera;

    private Camera? Target => _target_camera.IsAlive() ? _target_camera : _target_camera = Get<Camera>();

    protected override float? ReadValue() => Target?.OrthographicSize;

    protected override void UpdateValue(float value) => Target?.OrthographicSize = float.Lerp(_from, _to, value);
}
