using MeshCutter;

/// <summary>The player jumps to the top of a stack of logs and rides the blade down through it, steering with drags.</summary>
public partial class FirewoodSlashGame : FinishGameBase
{
    /// <summary>The tween group that swings the blade down at the first touch.</summary>
    public const string SwingGroup = "weapon_rot";

    private const int RecentVariantsExcluded = 2;
    private const float LookAheadSeconds = 0.2f;
    private const float JumpGravity = -2;
    private const float PauseOnTop = 0.3f;
    private const float StraightenSeconds = 0.3f;
    private const float LandingSeconds = 0.5f;

    /// <summary>How the log groups' template names begin; the pattern number follows.</summary>
    internal static readonly string[] _variants = ["Firewood", "Soap", "Paper", "Cheese", "Sand", "Slime"];

    internal Transform _firewood_root = null!;
    internal Transform _floor = null!;
    internal Transform _start_point = null!;

    /// <summary>The moving blade: it points forward, and cuts square to its right axis.</summary>
    internal Transform _weapon_root = null!;

    internal Transform _weapon_parent = null!;
    internal Cutter _cutter = null!;

    /// <summary>A column that is stretched over the stack's depth.</summary>
    internal Transform _collider = null!;

    internal float _max_ray_dist = 10;
    internal float _start_move_duration = 2;
    internal float _skin_height = 1;
    internal Vector3 _player_angle;
    internal float _player_follow_speed = 5;

    /// <summary>How fast the blade sinks, in metres per second; steering is scaled by it too.</summary>
    internal float _weapon_move_speed = 0.2f;

    internal float _drag_speed = 0.5f;
    internal float _limit_move_x = 1.2f;

    /// <summary>How far above the player's end height the blade's last line lies.</summary>
    internal float _offset_goal_line = -2;

    private readonly int[] _variant_ids = [.. Enumerable.Range(0, _variants.Length)];
    private FirewoodGroup[] _firewoods = [];
    private Vector3 _end_pos;
    private SkinWeapon? _weapon;

    public override eFinishGameType Kind => eFinishGameType.Firewood;

    internal IReadOnlyList<FirewoodGroup> Groups => _firewoods;

    public override void SetUp(IMovable player_movable)
    {
        base.SetUp(player_movable);
        _weapon_root.SetActive(true);
        _weapon_root.LocalPosition = Vector3.Zero;
        _is_cutting_dict.Clear();

        float floor_y = _StackGroups();
        _floor.LocalPosition = new Vector3(0, floor_y, 0);
        _end_pos = _start_point.Position with { Y = _floor.Position.Y + _skin_height / 2 };
        _collider.LocalPosition = _collider.LocalPosition with { Y = floor_y / 2 };
        _collider.LocalScale = _collider.LocalScale with { Y = MathF.Abs(floor_y) };

        _cutter.SetUp();
        if (DebugMenuFirewood.DefaultDragSpeed is null)
            DebugMenuFirewood.DefaultDragSpeed = DebugMenuFirewood.DragSpeed = _drag_speed;
    }

    public override Routine Execute()
    {
        _weapon = EquippedSkins.RentWeapon();
        _weapon.Transform.SetParent(_weapon_parent, keepWorldPose: false);
        _weapon.Transform.ResetTransform();
        yield return _StartPlayerMove();

        _hint?.SetActive(true);
        while (!Input.PointerHeld && !DebugMenuInGame.IsAutoPlay)
            yield return null;
        TweenUtility.PlayForward(_tweens, SwingGroup);

        (_prev_pos, _prev_pointer_x) = (_weapon_root.Position, Input.Pointer.X);
        while (!Array.TrueForAll(_firewoods, static group => group.IsDefeat()))
        {
            _UpdateInput();

            // The first touch only starts the fall, so the hint stays while the blade goes through the first group, as the
            // other games' hints stay through their first wave.
            if (_hint is { IsActive: true } && _firewoods[0].IsDefeat())
                _hint.SetActive(false);
            Mover.UpdateFollowTarget(_weapon_root, _player_follow_speed, eAxis.Y);
            if (_weapon_root.Position.Y < _end_pos.Y + _offset_goal_line)
                break;
            yield return null;
        }

        _hint?.SetActive(false);
        _weapon_root.SetActive(false);
        Co.Run(Mover.SlerpRotate(Quaternion.Identity, StraightenSeconds));
        yield return Mover.LerpMovement(_end_pos, LandingSeconds);
    }

    public override void TearDown()
    {
        base.TearDown();
        _cutter.Release();
        foreach (FirewoodGroup group in _firewoods)
            Pooled.ReturnAndReset(group);
        Pooled.ReturnAndReset(_weapon);
        (_firewoods, _weapon) = ([], null);
    }

    protected override Routine _StartPlayerMove()
    {
        Co.Run(Mover.ResetLookAt(LookAheadSeconds));
        Co.Run(Mover.SlerpRotate(Quaternion.Euler(_player_angle), _start_move_duration));
        yield return Mover.ParabolaMovement(_start_point.Position, JumpGravity, _start_move_duration);
        yield return Wait.Seconds(PauseOnTop);
    }

    /// <summary>Rents the groups of a random layout, top first, and returns the local height of the stack's foot.</summary>
    private float _StackGroups()
    {
        var layouts = MasterDataManager.Require<MasterData_FirewoodData>().firewoodData;
        int[] patterns = layouts[Rng.Range(0, layouts.Length)].array_pattern;
        string prefix = _variants[_PickVariant(_variant_ids, RecentVariantsExcluded, DebugMenuFirewood._firewood)];

        float foot = 0;
        _firewoods = new FirewoodGroup[patterns.Length];
        for (int i = 0; i < patterns.Length; i++)
        {
            FirewoodGroup group = _firewoods[i] = _RentUnder<FirewoodGroup>($"{prefix}{patterns[i]:00}", _firewood_root);
            group.SetUp();
            group.Transform.LocalPosition = new Vector3(0, -group.Height * i, 0);
            foot = -group.Height * (i + 1);
        }

        return foot;
    }
}
