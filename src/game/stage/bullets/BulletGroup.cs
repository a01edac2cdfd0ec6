/// <summary>A formation: its members fly by themselves, while its tweens move the points that they hang on.</summary>
public class BulletGroup : BulletBase
{
    /// <summary>One member.</summary>
    public class GroupInfo
    {
        /// <summary>Above 0, the member's bullet id; otherwise <see cref="bulletOrigin"/> is fired.</summary>
        public int bulletID;

        public BulletBase? bulletOrigin;
        public Transform point = null!;

        internal BulletBase? Template => bulletID > 0 ? BulletResourcesHolder.instance.GetBullet(bulletID) : bulletOrigin;

        internal bool CanBeKey => bulletID != BulletResourcesHolder.BarrierBulletId && Template is not null;
    }

    internal GroupInfo[] _groups_info = [];

    private Tween[] _tweens = [];

    public override eBulletKind Kind => eBulletKind.Group;

    public GroupInfo[] GetBulletGroupInfoList() => _groups_info;

    public void SetBulletGroupInfoList(GroupInfo[] groups_info) => _groups_info = groups_info;

    /// <summary>The number of members that could be the key.</summary>
    public int GetBulletCount() => _groups_info.Count(member => member.CanBeKey);

    /// <summary>Turns one of the counted members into the key. Call it on a fired copy, never on the shared template.</summary>
    public void SetKeyChange(int index) =>
        _groups_info.Where(member => member.CanBeKey).ElementAtOrDefault(index)?.bulletID = BulletResourcesHolder.KeyBulletId;

    public override void SetUp(float speed, List<TweenDurationInfo>? tween_duration_list, BulletBase? group)
    {
        base.SetUp(speed, tween_duration_list, null);
        TweenUtility.Reset(_tweens, "", false);
        foreach (TweenDurationInfo entry in tween_duration_list ?? [])
        {
            foreach (Tween tween in _tweens.Where(tween => tween._group_name == entry.groupName))
                (tween._duration, tween.SlowScale) = (entry.duration, 1);
        }

        TweenUtility.Pause(_tweens, "");
    }

    public override void ShootMove()
    {
        TweenUtility.PlayForward(_tweens, "");
        foreach (GroupInfo member in _groups_info)
        {
            member.bulletOrigin = member.Template;
            if (member.bulletOrigin?.Instantiate(member.point) is not { } bullet)
                continue;

            bullet.Transform.LocalPosition = Vector3.Zero;
            bullet.Transform.LocalRotation = Quaternion.Identity;
            bullet.Owner.SetActive(true);
            bullet.SetUp(_speed, null, this);
            bullet.ShootMove();
        }

        Co.End(ref _shoot_move_co);
        _shoot_move_co = Co.Run(_ShootMove());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tweens = TweenUtility.GetTweens(Transform, "");
    }

    // Unlike a bullet's flight, the formation's routine runs in the frame phase.
    protected override void _TearDown()
    {
        Co.End(ref _shoot_move_co);
        base._TearDown();
    }

    protected override Routine _ShootMove()
    {
        for (bool was_still = false; _tweens.Length > 0 && !_is_defeated;)
        {
            bool is_still = _slow_scale <= 0;
            if (is_still && !was_still)
                TweenUtility.Pause(_tweens, "");
            else if (was_still && !is_still)
                Tween.Resume(_tweens, "");

            was_still = is_still;
            foreach (Tween tween in _tweens)
                tween.SlowScale = _slow_scale;
            yield return null;
        }
    }
}
