namespace KVX;

/// <summary>Has a canvas keep its reference height on a wide screen and its width on a narrow one, once per enabling.</summary>
public sealed class CanvasMatchController : Component
{
    internal CanvasScaler? _scaler;

    protected override void Reset() => _scaler ??= Get<CanvasScaler>();

    protected override void OnCreate() => _UpdateScale();

    protected override void OnFrame() => _UpdateScale();

    private void _UpdateScale()
    {
        if (!_scaler.IsAlive())
            return;

        _scaler.Mode = ScaleMode.MatchWidthOrHeight;
        _scaler.Match = _scaler.ReferenceResolution.X / _scaler.ReferenceResolution.Y < Screen.Aspect ? 1 : 0;
        Enabled = false;
    }
}
