namespace KVX;

/// <summary>Widens a camera on a narrow screen, so that all that the reference aspect shows stays in view.</summary>
public sealed class CameraScaler : Component
{
    private const float MinSize = 0.1f;

    internal Vector2 _target_resolution = new(1920, 1080);
    internal Camera _camera = null!;

    /// <summary>Half the height of an orthographic view, or the vertical angle of a perspective one in degrees.</summary>
    internal float _default_size;

    public float GetSize() => _default_size;

    /// <summary>Takes effect at the next frame step.</summary>
    public void SetSize(float size)
    {
        _default_size = size;
        Enabled = true;
    }

    protected override void Reset()
    {
        _camera ??= Require<Camera>();
        if (_default_size == 0)
            _default_size = _camera.IsOrthographic ? MathF.Max(_camera.OrthographicSize, MinSize) : _camera.FieldOfView;
    }

    protected override void OnFrame()
    {
        float narrowing = MathF.Min(Screen.Aspect / (_target_resolution.X / _target_resolution.Y), 1);
        if (_camera.IsOrthographic)
            _camera.OrthographicSize = _default_size / narrowing;
        else
            _camera.FieldOfView = narrowing < 1 ? _Widen(_default_size, narrowing) : _default_size;
        Enabled = false;
    }

    private static float _Widen(float degrees, float narrowing) =>
        2 * MathF.Abs(MathF.Atan(MathF.Tan(degrees * Maths.DegreesToRadians / 2) / narrowing)) * Maths.RadiansToDegrees;
}
