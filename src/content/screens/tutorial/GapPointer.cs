namespace Hairsplit.Content;

/// <summary>Turns its x axis to run in through the open side of the shield that is nearest to it on the screen.</summary>
internal sealed class GapPointer : Component
{
    [NotCopied] private Transform? _shield;

    /// <summary>A child that stays upright.</summary>
    internal Transform Hand = null!;

    protected override void OnEnable()
    {
        Vector2 spot = CameraHolder.UI.WorldToScreen(Transform.Position).XY;
        _shield = SlowObjectsHolder.instance.SlowObjectList.OfType<BulletBase>()
            .Select(bullet => bullet.GetInChildren<GimmickBlocingBarrier>()?.Transform).OfType<Transform>()
            .MinBy(shield => Vector2.Distance(CameraHolder.Main.WorldToScreen(shield.Position).XY, spot));
    }

    protected override void OnLateFrame()
    {
        if (!_shield.IsAlive())
            return;

        Camera eye = CameraHolder.Main;
        Vector3 covered = eye.WorldToScreen(_shield.Position + _shield.Up) - eye.WorldToScreen(_shield.Position);
        Transform.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(covered.Y, covered.X) / Maths.DegreesToRadians);
        Hand.LocalRotation = Quaternion.Inverse(Transform.LocalRotation);
    }
}
