/// <summary>Gives way only to a stroke along the object's up axis.</summary>
public class GimmickSlashAngle : Component, IGimmick
{
    /// <summary>In degrees.</summary>
    internal float _threshold_angle = 5;

    public eGimmickKind GimmickKind => eGimmickKind.SlashAngle;

    public bool CanSlash(GimmickConditionsInfo info) => _CheckAngle(info.slashDir);

    private bool _CheckAngle(Vector3 dir) => Maths.Angle(Transform.Up, dir) <= _threshold_angle;
}
