/// <summary>A slashable projectile. It flies along its facing at the pace of slow motion, and lasts for one run.</summary>
public abstract class BulletBase : DefeatObjectBase
{
    public enum eBulletKind
    {
        Invalid = -1,
        Bullet1,
        Bomb,
        Group,
        ObstacleSplash,
    }

    private const float TutorialDelay = 0.5f;

    internal RigidBody _self_rb = null!;
    internal TrailRenderer? _trail_renderer;
    internal bool _use_blocking_barrier;

    protected float _speed = 0.3f;
    protected Routine? _shoot_move_co;
    protected Item_Tutorial.eTutorialKind _tutorial_kind = Item_Tutorial.eTutorialKind.NormalBullet;

    private BulletBase? _bullet_group;

    public abstract eBulletKind Kind { get; }

    /// <summary>It is neither defeated, nor taken out of the stage by a hit on the player or by the end of the run.</summary>
    public bool IsInPlay => _is_setup && !_is_defeated && Owner.IsActive;

    /// <param name="speed">Metres per second.</param>
    /// <param name="tween_duration_list">For a formation, the durations of its tween groups.</param>
    /// <param name="group">The formation that the bullet belongs to.</param>
    public virtual void SetUp(float speed, List<TweenDurationInfo>? tween_duration_list, BulletBase? group)
    {
        if (_trail_renderer is not null)
            ExtendTrail.Reset(_trail_renderer);

        (_bullet_group, _speed, _is_resource_pack) = (group, speed, false);
        _SetUp(new Cleaner.SetUpInfo());
        _tutorial_kind = _use_blocking_barrier ? Item_Tutorial.eTutorialKind.BlockingBarrier
            : Get<IGimmick>()?.GimmickKind == eGimmickKind.ObstacleSplash ? Item_Tutorial.eTutorialKind.ObstacleSplash
            : Item_Tutorial.eTutorialKind.NormalBullet;
    }

    public virtual void ShootMove()
    {
        Co.End(ref _shoot_move_co, RoutineManager.eType.FixedStep);
        _self_rb.Velocity = _self_rb.AngularVelocity = Vector3.Zero;
        _shoot_move_co = Co.Run(_ShootMove(), RoutineManager.eType.FixedStep);
    }

    protected override void Reset() => _self_rb ??= Require<RigidBody>();

    protected virtual Routine _ShootMove()
    {
        _self_rb.AddForce(Transform.Forward * (_speed * _slow_scale), ForceKind.VelocityChange);
        yield return null;

        Vector3 full_velocity = _self_rb.Velocity;
        while (!_is_defeated)
        {
            // Fired while the stage stood still: it starts as soon as time runs again.
            if (full_velocity.IsNear(Vector3.Zero) && _slow_scale > 0)
            {
                _self_rb.AddForce(Transform.Forward * _speed, ForceKind.VelocityChange);
                yield return null;
                full_velocity = _self_rb.Velocity;
            }

            _self_rb.Velocity = full_velocity * _slow_scale;
            yield return null;
        }
    }

    protected override void _TearDown()
    {
        base._TearDown();
        _self_rb.Velocity = _self_rb.AngularVelocity = Vector3.Zero;
        Co.End(ref _shoot_move_co, RoutineManager.eType.FixedStep);
        Owner.Destroy();
    }

    protected override void _Slow(eSlowMode mode)
    {
        base._Slow(mode);
        if (IsInPlay && Kind != eBulletKind.Group)
            Co.Run(_Tutorial());
    }

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        base._Defeat(info);
        _trail_renderer?.Owner.SetActive(false);
        _bullet_group?._is_defeated = true;
        _bullet_group = null;
        if (Kind != eBulletKind.Group)
            _CompleteTutorial();
    }

    protected void _CompleteTutorial() =>
        Menus.Tutorial.Success(_tutorial_kind, is_release_slow: true, release_slow_scale: 1);

    protected void _Halt() => _self_rb.Velocity = Vector3.Zero;

    private Routine _Tutorial()
    {
        Item_Tutorial tutorial = Menus.Tutorial;
        yield return tutorial.WaitTutorial(TutorialDelay, _tutorial_kind);
        if (IsInPlay)
            tutorial.PopUp(_collider!.Bounds.Center, _tutorial_kind);
    }
}
