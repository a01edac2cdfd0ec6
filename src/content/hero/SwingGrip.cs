namespace Hairsplit.Content;

/// <summary>
/// Places the weapon on its carrier, whose x axis runs along the stroke: its tip on the stroke, and its grip on the lower
/// side, where the hero's hand is.
/// </summary>
internal sealed class SwingGrip : Component
{
    private const float Tilt = 42, Lag = 6;

    private static readonly Vector3 Grip = new(-0.34f, -0.56f, 0.05f);

    [NotCopied] private bool _isPlaced;

    protected override void OnEnable() => _isPlaced = false;

    // The carrier is turned to the stroke only after it has been switched on.
    protected override void OnLateFrame()
    {
        if (_isPlaced)
            return;

        bool isUpright = Transform.Parent!.Up.Y >= 0;
        Transform.LocalPosition = isUpright ? Grip : Grip with { Y = -Grip.Y };
        Transform.LocalEulerAngles = new Vector3(isUpright ? Tilt : 180 - Tilt, 0, -Lag);
        _isPlaced = true;
    }
}
