/// <summary>The throwing star of a legendary weapon: it flies at one of a wave's bullets and cuts it.</summary>
public class Shuriken : Component
{
    private const float ArrivalDistanceSquared = 0.1f;
    private const string BombName = "Bullet002";
    private const float FuseHeight = 0.7f;

    /// <summary>Metres per second.</summary>
    internal float _speed;

    internal Transform _weapon = null!;

    /// <summary>Degrees per second.</summary>
    internal float _rotate_speed;

    /// <summary>Seconds from the throw to the flight.</summary>
    internal float _delay = 1;

    internal Slasher _slasher = null!;

    /// <summary>The line of the cut, in the model's own space.</summary>
    internal Vector3 _dir;

    public void SetUp() => _weapon.Owner.SetActive(false);

    /// <summary>Throws the star; at a formation, it picks one of the members.</summary>
    public void ShootMove(BulletBase target, Vector3 start)
    {
        if (target is BulletGroup)
        {
            BulletBase[] bullets = target.GetAllInChildren<BulletBase>();
            if (bullets.Length < 2)
                return;
            target = bullets[Rng.Range(1, bullets.Length)];
        }

        _weapon.Owner.SetActive(true);
        _weapon.Position = start;
        Co.Run(_ShootMove(target, _delay));
    }

    internal static bool HasArrived(Vector3 position, Vector3 goal) =>
        Vector3.DistanceSquared(position, goal) <= ArrivalDistanceSquared;

    /// <summary>One frame's flight along the way that is left, and never further.</summary>
    internal static Vector3 Stride(Vector3 way, float speed) => way.Normalized * MathF.Min(speed * Clock.Delta, way.Length());

    private Routine _ShootMove(BulletBase target, float delay)
    {
        for (; delay > 0; delay -= Clock.Delta)
            yield return null;
        if (Item_Tutorial.IsWaitTutorial || Item_Tutorial.IsPlaying)
            yield break;

        Vector3 offset = target.Name.Contains(BombName) ? Vector3.Up * FuseHeight : Vector3.Zero;
        Vector3 way = Vector3.Forward;
        while (this.IsAlive() && target.IsInPlay)
        {
            if (HasArrived(Vector3.Zero, way))
            {
                Vector3 normal = Vector3.Cross(Vector3.Forward, _weapon.TransformDirection(_dir));
                _slasher.Cut(
                    target.Owner, _weapon.Position, normal, Vector3.Zero, ParticleEmitter.NoPause, is_ignore_gimmick: true);
                yield return null;
                break;
            }

            _weapon.Position += Stride(way, _speed);
            _weapon.EulerAngles += Vector3.Up * (_rotate_speed * Clock.Delta);
            way = target.Transform.Position + offset - _weapon.Position;
            yield return null;
        }

        _weapon.Owner.SetActive(false);
    }
}
