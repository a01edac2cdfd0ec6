/// <summary>The plain bullet. Its defeat sets off the gimmick that it may carry.</summary>
public class Bullet : BulletBase
{
    public override eBulletKind Kind => eBulletKind.Bullet1;

    protected override void _ReleaseSlow()
    {
        base._ReleaseSlow();
        if (_is_defeated)
            _Halt();
    }

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        base._Defeat(info);
        _Halt();
        if (Get<IGimmick>() is { } gimmick)
            Co.Run(gimmick.GimmickReaction());
    }
}
