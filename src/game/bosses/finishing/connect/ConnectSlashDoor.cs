/*
 * Carries one door from preparation to burst, driven by calls from its game. SetUp places a random
 * number of hidden targets and has the mesh cut; ShowModel then puts the whole door in place of
 * the pieces, ShowTarget reveals the targets, and CollapseDoor swaps the pieces back in and throws
 * them. OnEnterTargetPoint records marks in ConnectList, whose order gives both the line that the
 * game draws and the path that the weapon flies. TearDown releases the cutter, the weapon and the
 * pieces, while the targets stay until the next SetUp replaces them.
 */
using MeshCutter;

/// <summary>A pooled door with targets on it. It is cut up in the background beforehand, so that it can burst at once.</summary>
public class ConnectSlashDoor : Component
{
    private const float StrokeSeconds = 0.2f;
    private const float BurstRadius = 10;
    private const float PieceSeconds = 0.4f;
    private const float ShrinkSeconds = 0.3f;

    /// <summary>Where targets go, from the first on; the last is never used.</summary>
    internal Transform[] _target_locators = [];

    internal ConnectTarget _target_origin = null!;
    internal Canvas _canvas = null!;
    internal DoorCutter _door_cutter = null!;
    internal Cutter _cutter = null!;
    internal Transform _cutted_root = null!;
    internal Curve _weapon_move_anim_curve = new();
    internal float _coin_rate = 0.1f;
    internal int _min_target_num = 3;

    private ConnectTarget[] _targets = [];
    private SkinWeapon? _weapon;

    /// <summary>The marked targets, in the order of their marking.</summary>
    public List<ConnectTarget> ConnectList { get; } = [];

    internal IReadOnlyList<ConnectTarget> Targets => _targets;

    public void SetUp()
    {
        _canvas.Camera = CameraHolder.Main;
        foreach (ConnectTarget old in _targets)
            old.Owner.Hidden().Destroy();

        // The upper bound is exclusive: with a minimum of 3 and six locators, 3 to 5 targets
        // appear. There must be more locators than the minimum.
        _targets = new ConnectTarget[Rng.Range(_min_target_num, _target_locators.Length)];
        for (int i = 0; i < _targets.Length; i++)
        {
            _targets[i] = _target_origin.Instantiate(_target_origin.Transform.Parent);
            _targets[i].SetActive(false);
            _targets[i].SetUp(_target_locators[i].Position);
        }

        _door_cutter.SetActive(true);
        _cutted_root.SetActive(true);
        _cutter.Initialize();
        _door_cutter._current_cut_num = 0;
        _door_cutter.MeshCut(_cutter);
        ConnectList.Clear();
    }

    public void TearDown()
    {
        _cutter.Release();
        // After a finished flight the field is already null. This is for a flight broken off
        // midway, which would otherwise leave the weapon rented.
        _ReturnWeapon();
        foreach (Transform piece in _cutted_root.Children)
            piece.Owner.Destroy();
    }

    public void ShowModel()
    {
        _door_cutter.SetActive(true);
        _cutted_root.SetActive(false);
    }

    public void ShowTarget() => _SetTargetsActive(true);

    /// <summary>Whether every target is marked. Under auto play, asking marks them.</summary>
    public bool IsConnectCompleted()
    {
        foreach (ConnectTarget target in _targets)
        {
            if (DebugMenuInGame.IsAutoPlay)
                OnEnterTargetPoint(target);
            if (!target.IsMouseHit)
                return false;
        }

        return true;
    }

    public void OnEnterTargetPoint(ConnectTarget target)
    {
        // A target counts once, however often the pointer crosses it; otherwise it would pay its
        // bonus again and add another stroke to the weapon's path.
        if (target.IsMouseHit)
            return;

        Vibration.VibrateLight();
        target.OnEnterMouse();
        ConnectList.Add(target);
        Menus.InGame.AddBonusCoinRate(target.Transform.Position, _coin_rate);
    }

    public Routine CollapseDoor()
    {
        // The whole door stays up during the flight, and the pieces replace it only after the last
        // stroke.
        yield return _FlyWeapon();

        _cutted_root.SetActive(true);
        _door_cutter.SetActive(false);
        _SetTargetsActive(false);
        foreach (Transform piece in _cutted_root.Children)
        {
            float force = Rng.Range(5f, 8f);
            float lift = Rng.Range(0.2f, 0.5f);
            piece.Owner.Add<RigidBody>().AddExplosion(force, Transform.Position, BurstRadius, lift, ForceKind.Impulse);

            // The player runs through the doorway next, and must not end up looking into a piece.
            piece.Owner.Add(new Tween_Scale
            {
                _from = piece.LocalScale,
                _to = Vector3.Zero,
                _delay = PieceSeconds,
                _duration = ShrinkSeconds,
            });
        }
    }

    private void _SetTargetsActive(bool is_active)
    {
        foreach (ConnectTarget target in _targets)
            target.SetActive(is_active);
    }

    private Routine _FlyWeapon()
    {
        _weapon = EquippedSkins.RentWeapon();
        Transform weapon = _weapon.Transform;
        // One stroke for each pair of neighbouring marks: three marks make two strokes, about 0.4
        // seconds. With fewer than two marks there is no stroke, and the door bursts without
        // delay.
        for (int i = 0; i + 1 < ConnectList.Count; i++)
        {
            Vector3 start = ConnectList[i].Transform.Position, end = ConnectList[i + 1].Transform.Position;
            weapon.Rotation = Quaternion.Look(end - start, -Transform.Right);
            for (float time = 0; time < StrokeSeconds; time += Clock.Delta)
            {
                weapon.Position = Maths.Lerp(start, end, _weapon_move_anim_curve.Evaluate(time / StrokeSeconds));
                yield return null;
            }

            // The loop stops once the time is up, without evaluating the curve at its end, so the
            // weapon is put exactly on the target before the next stroke.
            weapon.Position = end;
        }

        _ReturnWeapon();
    }

    private void _ReturnWeapon()
    {
        Pooled.ReturnAndReset(_weapon);
        _weapon = null;
    }
}
