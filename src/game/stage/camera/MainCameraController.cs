/// <summary>The one camera rig. It never picks a shot itself: screens, the stage and the bosses ask it for theirs.</summary>
public class MainCameraController : SingletonComponent<MainCameraController>, ICleanable, ISlowable
{
    /// <summary>The two tweens of the flight to a boss.</summary>
    public class BeginLevelTweenInfo
    {
        public Tween_Position rootPos = null!;
        public Tween_Position mainPos = null!;
    }

    public enum eDeadAnimationType
    {
        Left,
        Right,
    }

    private const float TitleFov = 80;
    private const float CameraInFov = 60;
    private const float CameraInSeconds = 0.3f;

    internal BeginLevelTweenInfo _begin_level_tween = new();
    internal ClipPlayer _camera_animation = null!;
    internal Transform _neck = null!;
    internal CameraShaker _shaker = null!;
    internal float _neck_rot_duration = 0.5f;
    internal Curve _neck_rot_anim_curve = Curve.EaseInOut;
    internal CameraScaler _scaler = null!;
    internal Vector3 _skin_select_rot;
    internal float _default_fov = 80;
    internal float _zoom_fov = 60;
    internal Camera _main_camera = null!;

    private Tween[] _tweens = [];
    /// <summary>
    /// The skin list's camera move, kept so that a newer move can end it before taking over the
    /// neck.
    /// </summary>
    private Routine? _menu_transition_co;

    /// <summary>Takes up the title framing.</summary>
    public void SetUp(Cleaner.SetUpInfo? info)
    {
        _main_camera ??= CameraHolder.Main;
        TweenUtility.Reset(_tweens, "in", true);
        TweenUtility.Reset(_tweens, "skin_select", false);

        // A run that ends in the middle of a duel leaves the rig in the duel's framing.
        TweenUtility.Reset(_tweens, "BossFight", false);
        // The blanket pause must come before the title loop is started; in the other order it
        // would hold the loop as well.
        TweenUtility.Pause(_tweens, "");
        TweenUtility.PlayForward(_tweens, "in_loop");
        _menu_transition_co = null;
        _scaler.SetSize(TitleFov);
    }

    void ICleanable.TearDown()
    {
    }

    /// <summary>
    /// Camera moves aren't tied to slow motion, so its start and its release are both ignored.
    /// </summary>
    void ISlowable.Slow(eSlowMode mode)
    {
    }

    void ISlowable.ReleaseSlow()
    {
    }

    public void SetCameraParent(Transform? parent) => Transform.SetParent(parent);

    public void FixedCamera(ParamTransform look_at_point) =>
        (Transform.Position, Transform.EulerAngles) = (look_at_point.Pos, look_at_point.Rot);

    /// <summary>Gets up from the ground, even in the middle of the fall.</summary>
    public void ResetTransform()
    {
        // Stopping the clip also lets a waiting ProdDeadAnimation finish, since it loops only
        // while the clip plays.
        _camera_animation.Stop();
        (_neck.LocalPosition, _neck.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void Shake(float magnitude, float duration) => _shaker.Shake(magnitude, duration);

    public void TweenBossFight(bool is_reverse)
    {
        if (is_reverse)
            TweenUtility.PlayReverse(_tweens, "BossFight");
        else
            TweenUtility.PlayForward(_tweens, "BossFight");
    }

    public void SkinListCamera(bool is_reverse)
    {
        Co.End(ref _menu_transition_co);
        _menu_transition_co = Co.Run(_SkinListCamera(is_reverse));
    }

    /// <summary>The move from the title framing into the hero's eyes.</summary>
    public Routine ResetInTween()
    {
        // A skin-list move is ended first, as it would turn the same neck. The title framing is
        // the far end of the "in" group, so the way into the hero's eyes is that group played
        // backwards.
        Co.End(ref _menu_transition_co);
        TweenUtility.PlayReverse(_tweens, "in");
        TweenUtility.Pause(_tweens, "in_loop");
        yield return _SlerpRot(_neck, Quaternion.Identity);
    }

    /// <summary>The move back out to the title framing.</summary>
    public Routine PlayEndLevelTween()
    {
        TweenUtility.PlayForward(_tweens, "in_loop");
        // Turns the rig itself, not the neck, alongside the tween; the caller waits only for the
        // tween.
        Co.Run(_SlerpRot(Transform, Quaternion.Identity));
        yield return TweenUtility.PlayWhileEnd(_tweens, "in", false);
    }

    /// <summary>The flight to a boss, or in reverse back from it.</summary>
    public Routine BeginLevelMove(Vector3 to, bool is_reverse, float duration)
    {
        (Tween_Position root, Tween_Position main) = (_begin_level_tween.rootPos, _begin_level_tween.mainPos);
        // An equal duration lets both tweens arrive together. Only the root's target changes; the
        // main tween keeps its own ends.
        root._duration = main._duration = duration;
        root._to = to;
        yield return Tween.PlayWhileEnd([root, main], "", is_reverse);
    }

    /// <summary>
    /// Starts from wherever the rig stands now. The main tween's ends are swapped so that it can
    /// play forwards with the root: ends of 0 and 5 become 5 and 0. The duration is whatever the
    /// tweens already hold.
    /// </summary>
    public Routine BeginLevelMoveBack(Vector3 to)
    {
        (Tween_Position root, Tween_Position main) = (_begin_level_tween.rootPos, _begin_level_tween.mainPos);
        (root._from, root._to) = (Transform.Position, to);
        (main._from, main._to) = (main._to, main._from);
        yield return Tween.PlayWhileEnd([root, main], "", false);
    }

    /// <summary>The fall to the ground, which is the same to either side.</summary>
    public Routine ProdDeadAnimation(eDeadAnimationType animation_type)
    {
        _camera_animation.Play("DeadAnimation_01");
        while (_camera_animation.IsPlaying)
            yield return null;
    }

    public Routine CameraIn(bool is_reverse)
    {
        // Forwards the scaler goes to 80, in reverse to 60, within 0.3 seconds. It runs on its
        // own, while the caller waits for the tween group.
        Co.Run(LerpCameraScale(is_reverse ? CameraInFov : TitleFov, CameraInSeconds));
        yield return TweenUtility.PlayWhileEnd(_tweens, "in_camera", is_reverse);
    }

    public Routine LerpCameraScale(float value, float duration) => _Blend(_scaler.GetSize, _scaler.SetSize, value, duration);

    public Routine _CameraZoom(float to, float time) =>
        _Blend(() => _main_camera.FieldOfView, fov => _main_camera.FieldOfView = fov, to, time);

    protected override void OnCreate()
    {
        base.OnCreate();
        SlowObjectsHolder.instance.Register(this);
        Cleaner.instance.Register(this);
        _tweens = TweenUtility.GetTweens(Transform, "");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A holder may be gone before the rig is, so each is asked for only while it is available.
        if (SlowObjectsHolder.IsAvailable())
            SlowObjectsHolder.instance.UnRegister(this);
        if (Cleaner.IsAvailable())
            Cleaner.instance.UnRegister(this);
    }

    private static Routine _Blend(Func<float> get, Action<float> set, float to, float duration)
    {
        // The start is read when the routine first runs, not when it is created. From 80 to 60
        // over 0.3 seconds, the value at 0.15 is 70. The loop stops short of the end, so the exact
        // target is set after it; a duration of 0 skips straight to that.
        float from = get();
        for (float time = 0; time < duration; time += Clock.Delta)
        {
            set(Maths.Lerp(from, to, time / duration));
            yield return null;
        }

        set(to);
    }

    private Routine _SkinListCamera(bool is_reverse)
    {
        Co.Run(TweenUtility.PlayWhileEnd(_tweens, "skin_select", is_reverse));
        // The tweens and the zoom have routines of their own, so they run together with the neck's
        // turn, and the zoom shares its duration.
        Co.Run(LerpCameraScale(is_reverse ? _default_fov : _zoom_fov, _neck_rot_duration));
        if (is_reverse)
        {
            yield return _SlerpRot(_neck, Quaternion.Identity);
            // The loop resumes only once the neck is straight.
            TweenUtility.PlayForward(_tweens, "in_loop");
        }
        else
        {
            TweenUtility.Pause(_tweens, "in_loop");
            yield return _SlerpRot(_neck, Quaternion.Euler(_skin_select_rot));
        }
    }

    private Routine _SlerpRot(Transform target, Quaternion to)
    {
        Quaternion from = target.LocalRotation;
        // The curve shapes the progress: 0.25 seconds into a turn of 0.5, it is evaluated at 0.5.
        // A frame rarely lands on the very end, so the exact rotation is set afterwards.
        for (float time = 0; time <= _neck_rot_duration; time += Clock.Delta)
        {
            target.LocalRotation = Maths.Slerp(from, to, _neck_rot_anim_curve.Evaluate(time / _neck_rot_duration));
            yield return null;
        }

        target.LocalRotation = to;
    }
}
