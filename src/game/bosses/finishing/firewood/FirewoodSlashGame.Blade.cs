using MeshCutter;

public partial class FirewoodSlashGame
{
    private const float CastSetback = 2;
    private const float BladeRadius = 0.08f;
    private const float LeastSweep = 0.01f;
    private const int SweepSteps = 6;

    /// <summary>For each log that has been hit, whether its cut is with the cutter.</summary>
    private readonly Dictionary<SceneObject, bool> _is_cutting_dict = [];

    private readonly List<CastHit> _hits = [];

    /// <summary>Where the last sweep ended.</summary>
    private Vector3 _prev_pos;

    private float _prev_pointer_x;

    private void _UpdateInput()
    {
        var velocity = new Vector3(DebugMenuFirewood.DragSpeed * _ReadDragAxis(), -1, 0);
        Vector3 position = _weapon_root.LocalPosition + velocity * (Clock.Delta * _weapon_move_speed);
        _weapon_root.LocalPosition = position with { X = Math.Clamp(position.X, -_limit_move_x, _limit_move_x) };
        _SweepBlade();
    }

    /// <summary>
    /// The drag's speed in hundredths of the screen per sixtieth of a second. Measured so, a drag of a given length steers
    /// equally far with a mouse or a finger, in any window and at any frame rate.
    /// </summary>
    private float _ReadDragAxis()
    {
        float moved = Input.Pointer.X - _prev_pointer_x;
        _prev_pointer_x = Input.Pointer.X;
        bool is_dragging = Input.PointerHeld && !Input.PointerPressed && Clock.Delta > 0;
        return is_dragging ? moved / GameConstant.INPUT_X_SCALE * (Clock.FixedDelta / Clock.Delta) : 0;
    }

    private void _SweepBlade()
    {
        Vector3 forward = _weapon_root.Forward;
        Vector3 tip = _weapon_root.Position - forward * CastSetback;
        if (Vector3.Distance(tip, _prev_pos) < LeastSweep)
            return;

        _hits.Clear();
        for (int step = 0; step <= SweepSteps && _hits.Count == 0; step++)
        {
            var ray = new Ray(Maths.Lerp(_prev_pos, tip, step / (float)SweepSteps), forward);
            Physics.SphereCastAll(ray, BladeRadius, _hits, _max_ray_dist, Layers.CutObjectMask);
        }

        foreach (CastHit hit in _hits)
            _Cut(hit.Transform.Owner, hit.Point, _weapon_root.Right);
        _prev_pos = tip;
    }

    private void _Cut(SceneObject log, Vector3 point, Vector3 normal)
    {
        if (log.Get<CutterTarget>() is not { } target || log.Get<IDefeatable>() is not { IsDefeated: false }
            || _is_cutting_dict.GetValueOrDefault(log))
        {
            return;
        }

        _is_cutting_dict[log] = true;
        _cutter.Cut(target, point, normal, _OnCutted, log);
    }

    private void _OnCutted(bool success, SceneObject[]? pieces, CutterPlane? plane, object? userdata)
    {
        if (userdata is not SceneObject log || !log.IsAlive() || !_is_cutting_dict.ContainsKey(log))
            return;

        if (success && log.Get<IDefeatable>() is { IsDefeated: false } defeatable)
        {
            defeatable.Defeat(new DefeatObjectInfo { cutObjects = pieces!, plane = plane });
            Vibration.VibrateMedium();
        }

        _is_cutting_dict[log] = false;
    }
}
