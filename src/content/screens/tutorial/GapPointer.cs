namespace Hairsplit.Content;

/// <summary>Turns its x axis to run in through the open side of the shield that is nearest to it on the screen.</summary>
internal sealed class GapPointer : Component
{
    [NotCopied] private Transform? _shield;

    /// <summary>A child that stays upright.</summary>
    internal Transform Hand = null!;

    private static Camera Eye => CameraHolder.instance.RequireCamera(CameraHolder.MainCamera);

    protected override void OnEnable()
    {
        Vector2 spot = CameraHolder.instance.RequireCamera(CameraHolder.UICamera).WorldToScreen(Transform.Position).XY;
        _shield = SlowObjectsHolder.instance.SlowObjectList.OfType<BulletBase>()
            .Select(bullet => bullet.GetInChildren<GimmickBlocingBarrier>()?.Transform).OfType<Transform>()
            .MinBy(shield => Vector2.Distance(Eye.WorldToScreen(shield.Position).XY, spot));
    }

    protected override void OnLateFrame()
    {
        if (!_shield.IsAlive())
            return;

        Vector3 covered = Eye.WorldToScreen(_shield.Position + _shield.Up) - Eye.WorldToScreen(_shield.Position);
        Transform.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(covered.Y, covered.X) / Maths.DegreesToRadians);
        Hand.LocalRotation = Quaternion.Inverse(Transform.LocalRotation);
    }
}
