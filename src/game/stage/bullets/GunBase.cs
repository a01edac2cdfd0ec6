/// <summary>A gun of a wave or of a boss: what it fires, and whether its shot carries the chest key.</summary>
public abstract class GunBase : StageObjectBase
{
    /// <summary>The last bullet fired.</summary>
    [NotCopied] public BulletBase? bullet;

    /// <summary>Seconds of game time from the wave's start to the shot; slow motion doesn't stretch them.</summary>
    internal float _shoot_delay;

    /// <summary>Above 0, the bullet id to fire; otherwise <see cref="_bullet_origin"/> is fired.</summary>
    internal int _bullet_id;

    internal BulletBase? _bullet_origin;

    /// <summary>The member of this gun's formation that is to be the key.</summary>
    protected int? _key_member_index;

    private BulletBase? KeyCandidate =>
        _bullet_id is BulletResourcesHolder.BarrierBulletId or BulletResourcesHolder.ShurikenBulletId ? null : GetShootBullet();

    public abstract Routine Shoot(int difficulty_level);

    public BulletBase? GetShootBullet() => _bullet_id > 0 ? BulletResourcesHolder.instance.GetBullet(_bullet_id) : _bullet_origin;

    public BulletBase? GetBulletOrigin() => _bullet_origin;

    public void SetBulletID(int id) => _bullet_id = id;

    /// <summary>The number of bullets in the shot that could be the key.</summary>
    public int GetBulletCount() => KeyCandidate switch
    {
        null => 0,
        BulletGroup group => group.GetBulletCount(),
        _ => 1,
    };

    public void SetKeyChange(int index)
    {
        if (KeyCandidate is BulletGroup)
            _key_member_index = index;
        else if (KeyCandidate is not null)
            _bullet_id = BulletResourcesHolder.KeyBulletId;
    }

    protected Routine _ShootDelay() => Wait.Seconds(_shoot_delay);
}
