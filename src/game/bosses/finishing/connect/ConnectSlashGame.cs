/// <summary>
/// At each door the player draws one line through its targets; the weapon follows the line and the door bursts.
/// </summary>
public class ConnectSlashGame : FinishGameBase
{
    /// <summary>A wave, with the door that was rented for it.</summary>
    public sealed class ConnectSlashWavePoint(WavePointBase wave) : WavePointBase(wave)
    {
        public ConnectSlashDoor? door;

        /// <summary>The player is on the way to this door.</summary>
        public bool isMoving;
    }

    /// <summary>The look of the line that the player draws.</summary>
    public sealed class LineStyleData
    {
        public float startWidth = 0.1f;
        public float endWidth = 0.1f;
        public Gradient color = Gradient.White;
        public Material? material;
    }

    /// <summary>The pooled effect that a burst door plays.</summary>
    public const string MoneyEffect = "EffectMoney01";

    /// <summary>
    /// With three variants the draw falls on places 1 and 2 of the recency list, so the same kind
    /// of door doesn't come twice running unless forced.
    /// </summary>
    private const int RecentVariantsExcluded = 1;
    /// <summary>
    /// From this many marks on, the countdown runs and letting go of the pointer finishes the line.
    /// </summary>
    private const int LeastMarks = 2;
    private const int PointsPerStretch = 15;
    private const float PointerDepth = 1;
    private const float FaceDoorSeconds = 0.3f;
    private const float PauseAfterBurst = 0.03f;

    /// <summary>How the doors' template names begin; the pattern number follows.</summary>
    internal static readonly string[] _variants = ["ConnectSlashDoor", "ChestSlashDoor", "BankSlashDoor"];

    internal ConnectSlashWavePoint[] _wave_points = [];
    internal int _max_door_pattern_num = 10;

    /// <summary>The seconds that the player has left once the second target is marked.</summary>
    internal float _input_duration = 3;

    internal LineStyleData _line_renderer_data = new();

    private readonly int[] _variant_ids = [.. Enumerable.Range(0, _variants.Length)];
    private Routine? _wave_clear_co;
    /// <summary>
    /// Counts only while the current door has enough marks for a line, and goes back to zero once
    /// that door has burst.
    /// </summary>
    private float _current_time;
    private Camera? _main_camera;
    private LineRenderer _line_renderer = null!;

    public override eFinishGameType Kind => eFinishGameType.Connect;
    public override WavePointBase[] WavePointsBase => _wave_points;

    private ConnectSlashWavePoint Wave => _wave_points[_current_wave_index];

    public override void SetUp(IMovable player_movable)
    {
        base.SetUp(player_movable);
        List<int> remaining = [.. Enumerable.Range(0, _max_door_pattern_num)];
        string prefix = _variants[_PickVariant(_variant_ids, RecentVariantsExcluded, DebugMenuFirewood._connect)];
        foreach (ConnectSlashWavePoint wave in _wave_points)
        {
            wave.isMoving = false;
            wave.door = _RentUnder<ConnectSlashDoor>($"{prefix}{_TakeRandom(remaining):00}", wave.objectRoot);
            wave.door.SetUp();
        }

        _current_time = 0;
        _main_camera ??= CameraHolder.Main;
        // The line is created anew by each SetUp and destroyed by TearDown, so the two calls must
        // come in pairs.
        _line_renderer = new SceneObject("ConnectLine") { Layer = (int)GameSettings.eLayer.Model }.Add(new LineRenderer
        {
            SharedMaterial = _line_renderer_data.material,
            Colors = _line_renderer_data.color,
            StartWidth = _line_renderer_data.startWidth,
            EndWidth = _line_renderer_data.endWidth,
        });
    }

    public override Routine Execute()
    {
        Co.Run(Mover.ResetLookAt(FaceDoorSeconds));
        // Neither turn is awaited: the player comes round to the first door while the opening
        // tweens play. This needs at least one wave.
        Co.Run(Mover.SlerpRotate(Wave.door!.Transform.Rotation, FaceDoorSeconds));
        yield return TweenUtility.PlayWhileEnd(_tweens);
        while (_current_wave_index < _wave_points.Length)
        {
            _UpdateWave();
            yield return null;
        }
    }

    public override void TearDown()
    {
        base.TearDown();
        // The burst is stopped before the doors go back to the pool, so that it can't go on to
        // change a returned door or the wave index.
        Co.End(ref _wave_clear_co);
        foreach (ConnectSlashWavePoint wave in _wave_points)
        {
            wave.door?.TearDown();
            Pooled.ReturnAndReset(wave.door);
            wave.door = null;
        }

        _line_renderer.Owner.Destroy();
    }

    private void _UpdateWave()
    {
        if (_current_wave_index != _prev_wave_index)
            _approach_co = Co.Run(_ShowTarget());
        _DrawLine();
        _UpdateWaveIndex();
    }

    /// <summary>
    /// Keeps the old index in a local, because _UpdateWaveIndex overwrites the field long before
    /// the walk is over. The old wave is hidden only on arrival; for the first wave the index is -1
    /// and nothing is hidden.
    /// </summary>
    private Routine _ShowTarget()
    {
        (ConnectSlashWavePoint wave, int left_behind) = (Wave, _prev_wave_index);
        wave.isMoving = true;
        wave.door!.ShowModel();
        yield return _StartPlayerMove();

        wave.isMoving = false;
        wave.door.ShowTarget();
        if (left_behind >= 0)
            _wave_points[left_behind].objectRoot.SetActive(false);
    }

    private void _DrawLine()
    {
        // While the door is being burst the line stays as it was drawn, until _WaveClear empties
        // it.
        if (Co.IsRun(_wave_clear_co))
            return;

        ConnectSlashDoor door = Wave.door!;
        List<Vector3> points = _line_renderer.Points;
        points.Clear();
        foreach (ConnectTarget target in door.ConnectList)
        {
            Vector3 position = target.Transform.Position;
            if (points is [.., var previous])
            {
                // The last step, k = 15, lands on the target itself, which is then added once more
                // below. Three marks therefore give 1 + 16 + 16 = 33 points.
                for (int k = 1; k <= PointsPerStretch; k++)
                    points.Add(Maths.Lerp(previous, position, k / (float)PointsPerStretch));
            }

            points.Add(position);
        }

        // The loose end follows the pointer until the last target is marked. The added depth puts
        // it just beyond the camera's near plane, since a screen position has no depth of its own.
        if ((Input.PointerHeld || door.ConnectList.Count > 0) && !door.IsConnectCompleted())
            points.Add(_main_camera!.ScreenToWorld(Input.Pointer.WithZ(_main_camera.Near + PointerDepth)));
    }

    private void _UpdateWaveIndex()
    {
        _prev_wave_index = _current_wave_index;
        // On the way to a door neither the countdown nor the check for a finished line runs.
        if (Wave.isMoving)
            return;

        ConnectSlashDoor door = Wave.door!;
        bool has_line = door.ConnectList.Count >= LeastMarks;
        if (has_line)
            _current_time += Clock.Delta;

        // A door ends when its targets are all marked, when the pointer is released with at least
        // two marks, or when time runs out. A single mark followed by a release ends nothing, so
        // the player can carry on from it.
        bool is_over = door.IsConnectCompleted() || (has_line && !Input.PointerHeld) || _current_time > _input_duration;
        // The line still counts as over in the frames during which the weapon flies, so the
        // running burst has to keep a second one from starting.
        if (is_over && !Co.IsRun(_wave_clear_co))
            _wave_clear_co = Co.Run(_WaveClear(door));
    }

    private Routine _WaveClear(ConnectSlashDoor door)
    {
        _hint?.SetActive(false);
        yield return door.CollapseDoor();

        _line_renderer.Points.Clear();
        Vibration.VibrateHeavy();
        Co.Run(ParticleEmitter.PlayEffect(MoneyEffect, door.Transform.Position));
        yield return Wait.Seconds(PauseAfterBurst);

        // Comes last, because _DrawLine and _UpdateWaveIndex look up the current door by this
        // index. The change starts the next approach or, after the last door, ends the loop in
        // Execute.
        _current_wave_index++;
        _current_time = 0;
    }
}
