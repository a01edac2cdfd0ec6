/// <summary>Carries the player along, turns its head the way it goes, and keeps the wind in its face.</summary>
public class PlayableMovement : Component, ICleanable, IMovable
{
    public enum eMoveType
    {
        Lerp,
        Parabola,
    }

    /// <summary>
    /// Compared with a squared length, so a step must be longer than 0.01 units in one frame to
    /// give the head a new direction.
    /// </summary>
    private const float LeastStepSquared = 1e-4f;
    /// <summary>
    /// On the scale of _TurnSquared, 0.001 is a half-angle sine of about 0.032, so turns under
    /// roughly 3.6 degrees count as none.
    /// </summary>
    private const float LeastTurnSquared = 0.001f;

    internal float _rot_speed = 3;

    /// <summary>The least cosine between the world's forward axis and a look-at target that is still followed.</summary>
    internal float _fov_threshold = 0.2f;

    /// <summary>The sine of half the turn in one frame above which the wind stops.</summary>
    internal float _wind_stop_threshold = 1;

    internal RigidBody _self_rb = null!;
    internal Transform _ctrl_trans = null!;
    internal Transform _look_at_trans = null!;
    internal Transform _rot_trans = null!;

    private bool _is_clear;
    private Vector3 _prev_pos;
    private Quaternion _prev_rot = Quaternion.Identity;
    private Transform? _look_at_target;
    private SlowParticle _wind_effect = null!;
    private Camera _main_camera = null!;
    /// <summary>
    /// Raised by StopWind and lowered by PlayWind or SetUp; while it is up, _UpdateWindEffect may
    /// not restart the wind.
    /// </summary>
    private bool _is_stop_wind_effect;
    private bool _is_playing_finish_game;

    public float SlowScale { get; set; } = 1;

    /// <summary>
    /// At a scale of 0 no time passes, so the moves that count with it hold their place instead of
    /// ending.
    /// </summary>
    private float SlowedDelta => Clock.Delta * SlowScale;

    public void SetUp(Cleaner.SetUpInfo? info)
    {
        _wind_effect ??= Pooled.Rent<SlowParticle>("EffectTrails01");
        _main_camera ??= CameraHolder.Main;
        _is_clear = _is_stop_wind_effect = _is_playing_finish_game = false;
        SlowScale = 1;
        // The player must already stand at its start point here, or the first Execute would take
        // the jump there for a step and turn the head along it.
        _prev_pos = _ctrl_trans.Position;
        _look_at_trans.LocalRotation = Quaternion.Identity;
        _prev_rot = _look_at_trans.Rotation;
        _look_at_target = null;
        _rot_trans.LocalRotation = Quaternion.Identity;

        // Registered before the set-up because the Cleaner hands over the info it has on record;
        // this is how the effect gets the camera as its point.
        Cleaner.instance.Register(_wind_effect, new Cleaner.SetUpInfo { point = _main_camera.Transform });
        Cleaner.instance.SetUp(_wind_effect);
        _wind_effect.Owner.SetActive(false);
    }

    public void TearDown()
    {
        Clear();
        Cleaner.instance.TearDown(_wind_effect);
    }

    /// <summary>
    /// Runs once a frame, after the player has set SlowScale. The step is measured from the last
    /// recorded position, so it counts whichever routine made it. Position and rotation are
    /// recorded last because the head and wind updates compare against the previous frame's values.
    /// </summary>
    public void Execute()
    {
        _UpdateRotation(_ctrl_trans.Position - _prev_pos);
        _UpdateWindEffect();
        // Comes after the wind update, which could otherwise start the effect again in the same
        // frame.
        if (SlowScale <= 0)
            StopWind(is_deactivate: true);
        (_prev_pos, _prev_rot) = (_ctrl_trans.Position, _look_at_trans.Rotation);
    }

    public void PlayWind()
    {
        _wind_effect.Play(ParticleEmitter.NoPause, is_destroy: false);
        _is_stop_wind_effect = false;
    }

    public void StopWind(bool is_deactivate)
    {
        _wind_effect.Stop(is_deactivate, is_destroy: false);
        _is_stop_wind_effect = true;
    }

    public void SetFinishGame() => _is_playing_finish_game = true;

    public void SetLookAtTarget(Transform? target) => _look_at_target = target;

    public Routine LerpMovement(Vector3 to, float duration, Curve? curve = null)
    {
        Vector3 from = _ctrl_trans.Position;
        for (float time = 0; time < duration; time += SlowedDelta)
        {
            // Tested before the position is written, so a cleared move leaves the player where it
            // is and never reaches the final snap. The flag stays up until the next SetUp.
            if (_is_clear)
                yield break;

            _ctrl_trans.Position = Maths.Lerp(from, to, curve?.Evaluate(time / duration) ?? time / duration);
            yield return null;
        }

        // The loop ends once time reaches the duration, without a step at the full fraction, so
        // the exact end is set here.
        _ctrl_trans.Position = to;
    }

    public Routine ParabolaMovement(Vector3 to, float gravity, float duration)
    {
        Vector3 from = _ctrl_trans.Position;
        // Solves to.Y = from.Y + v * d + gravity * d * d / 2 for v. With equal heights, gravity
        // -10 and a duration of 2, v is 10: the player is 5 up at time 1 and back at 0 at time 2.
        // A zero duration skips the loop, so the quotient goes unused.
        float rise_speed = (to.Y - from.Y - gravity * duration * duration / 2) / duration;
        for (float time = 0; time < duration; time += SlowedDelta)
        {
            float height = from.Y + rise_speed * time + gravity * time * time / 2;
            _ctrl_trans.Position = Maths.Lerp(from, to, time / duration) with { Y = height };
            yield return null;
        }

        _ctrl_trans.Position = to;
    }

    public Routine SlerpRotate(Quaternion target, float duration)
    {
        Quaternion begin_rot = _rot_trans.LocalRotation;
        // A negligible turn ends at once and keeps the present rotation, without snapping to the
        // target.
        if (_TurnSquared(begin_rot, target) < LeastTurnSquared)
            yield break;

        for (float time = 0; time < duration; time += SlowedDelta)
        {
            _rot_trans.LocalRotation = Maths.Slerp(begin_rot, target, time / duration);
            yield return null;
        }

        _rot_trans.LocalRotation = target;
    }

    public Routine ResetLookAt(float duration)
    {
        // Dropped first, so that _UpdateRotation cannot pull the head back to the target during
        // the blend.
        _look_at_target = null;
        Quaternion from = _look_at_trans.Rotation;
        for (float time = 0; time < duration; time += Clock.Delta)
        {
            _look_at_trans.Rotation = Maths.Slerp(from, Quaternion.Identity, time / duration);
            yield return null;
        }

        _look_at_trans.Rotation = Quaternion.Identity;
    }

    public void UpdateFollowTarget(Transform target, float speed, eAxis update_axis)
    {
        Vector3 axes = update_axis switch
        {
            eAxis.X => new(1, 0, 0),
            eAxis.Y => new(0, 1, 0),
            eAxis.Z => new(0, 0, 1),
            eAxis.XY => new(1, 1, 0),
            eAxis.XZ => new(1, 0, 1),
            eAxis.YZ => new(0, 1, 1),
            eAxis.XYZ => Vector3.One,
            _ => Vector3.Zero,
        };
        // The mask zeroes the axes that were not asked for. At a rate of 0.25, a gap of (4, 2, 8)
        // under XZ gives a step of (1, 0, 2).
        _ctrl_trans.Position += (target.Position - _ctrl_trans.Position) * Maths.EaseRate(speed, Clock.Delta) * axes;
    }

    public void Clear()
    {
        _self_rb.Velocity = Vector3.Zero;
        _is_clear = true;
    }

    protected override void Reset()
    {
        _self_rb ??= Require<RigidBody>();
        _ctrl_trans ??= Transform;
    }

    /// <summary>The squared sine of half the angle between two rotations.</summary>
    private static float _TurnSquared(Quaternion from, Quaternion to)
    {
        Quaternion turn = to * Quaternion.Inverse(from);
        // The vector part of a unit quaternion is as long as the sine of half its angle, so a turn
        // of 60 degrees gives 0.25.
        return new Vector3(turn.X, turn.Y, turn.Z).LengthSquared();
    }

    private void _UpdateRotation(Vector3 diff)
    {
        // A step too short to have a reliable direction makes the present rotation the goal, so
        // the head stays still.
        Quaternion goal = diff.LengthSquared() > LeastStepSquared ? Quaternion.Look(diff) : _look_at_trans.Rotation;
        if (_look_at_target is not null && !_is_playing_finish_game)
        {
            Vector3 to_target = (_look_at_target.Position - _ctrl_trans.Position).Normalized;
            // Both vectors have unit length, so Z is the cosine to the world's forward axis; 0.2
            // allows about 78 degrees. A target beyond that is forgotten, not just skipped, until
            // SetLookAtTarget names one again.
            if (to_target.Z >= _fov_threshold)
                goal = Quaternion.Look(to_target);
            else
                _look_at_target = null;
        }

        _look_at_trans.Rotation = Maths.Slerp(_look_at_trans.Rotation, goal, Maths.EaseRate(_rot_speed, SlowedDelta));
    }

    private void _UpdateWindEffect()
    {
        _wind_effect.Transform.Position = _main_camera.Transform.Position;
        _wind_effect.Transform.Rotation = _main_camera.Transform.Rotation;
        if (_is_stop_wind_effect)
            return;

        // The threshold is squared to match _TurnSquared; 0.5 would stop the wind on turns above
        // 60 degrees. This stop bypasses StopWind and leaves the flag down, so the wind resumes by
        // itself once the turning calms.
        if (_TurnSquared(_prev_rot, _look_at_trans.Rotation) > _wind_stop_threshold * _wind_stop_threshold)
            _wind_effect.Stop(is_deactivate: false, is_destroy: false);
        else if (!_wind_effect.IsPlaying)
            PlayWind();
    }
}
