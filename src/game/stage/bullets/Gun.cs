/// <summary>Has its gunner aim, then fires one bullet or formation along its own facing.</summary>
public class Gun : GunBase
{
    private const int IdleState = 0, AimState = 10;

    internal ParticleSystem? _effect_resource;

    /// <summary>Metres per second, before the stage's difficulty.</summary>
    internal float _speed = 2;

    internal Transform? _effect_root;
    internal List<TweenDurationInfo> _tween_duration_list = [new()];

    /// <summary>The roll of an angled bullet, in degrees.</summary>
    internal float _bullet_angle;

    internal int _max_slash_num = 1;
    internal int _max_obstacle_num = 1;
    internal SlashableObject? _human;

    private ParticleSystem? _effect;

    /// <summary>A shot is due. The end of the run calls it off, since nothing would clear its bullet away.</summary>
    private bool _is_aiming;

    public override Routine Shoot(int difficulty_level)
    {
        MotionPlayer? gunner = _human?.GetInChildren<MotionPlayer>();
        gunner?.SetInteger("State", AimState);
        _is_aiming = true;
        yield return _ShootDelay();
        // The gun may have been torn down during the delay; _TearDown clears the flag, and then
        // neither effect nor bullet appears.
        if (!_is_aiming)
            yield break;

        gunner?.SetInteger("State", IdleState);
        // A gun holds one effect at a time, so the last shot's goes before the next is made.
        _effect?.Owner.Destroy();
        _effect = _effect_resource?.Instantiate(_effect_root);
        _effect?.Play();

        // An id above 0 replaces the origin with the holder's template. With no template the shot
        // ends here, after the effect has started but before any sound.
        _bullet_origin = GetShootBullet();
        if (_bullet_origin is null)
            yield break;

        bullet = _bullet_origin.Instantiate();
        _Launch(bullet, difficulty_level);
        SoundManager.PlaySE(GameConstant.eSE.Shoot, is_single: true);
    }

    protected override void _TearDown()
    {
        _effect?.Owner.Destroy();
        _effect = null;
        _is_aiming = false;
        base._TearDown();
    }

    private void _Launch(BulletBase shot, int difficulty_level)
    {
        shot.Owner.SetActive(true);
        // The key is set on the copy and before ShootMove, which reads each member's id when it
        // creates the members.
        if (shot is BulletGroup group && _key_member_index is { } key_index)
            group.SetKeyChange(key_index);

        // A formation takes the first difficulty entry at every level. With the default speed of
        // 2, a bias of 1 and a multiplier of 1.5 would give 1 + 2 * 1.5 = 4 metres per second.
        var difficulty = GameConstant.settings.difficulties[shot is BulletGroup ? 0 : difficulty_level];
        shot.SetUp(difficulty.bulletSpeedBias + _speed * difficulty.bulletSpeedMultiplier, _tween_duration_list, null);
        (shot.Transform.Position, shot.Transform.Rotation) = (Transform.Position, Transform.Rotation);

        switch (shot.Get<IGimmick>())
        {
            case GimmickNumberSlash number:
                number.SetUp(_max_slash_num);
                break;
            case GimmickObstacleSplash splash:
                splash.SetUp(_max_obstacle_num);
                break;
            // Faces as its gunner does rather than as the gun.
            case GimmickShuriken shuriken when _human is not null:
                shuriken.SetUp(null, _human);
                shot.Transform.LocalRotation = _human.Transform.Rotation;
                break;
            case GimmickSlashAngle:
                shot.Transform.LocalEulerAngles = shot.Transform.LocalEulerAngles with { Z = _bullet_angle };
                break;
        }

        // Comes last because the flight pushes along the shot's forward direction, so its rotation
        // must be settled by now.
        shot.ShootMove();
    }
}
