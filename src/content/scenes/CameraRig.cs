namespace Hairsplit.Content;

/// <summary>
/// The main camera's rig. Its root is the hero's eye; each shot is an offset from there, on a joint of its own.
/// </summary>
public static class CameraRig
{
    internal const string FramingName = "Framing";

    /// <summary>As long as the neck's turns, which are all that the start of a run waits for.</summary>
    private const float MoveSeconds = 0.5f;

    /// <summary>Brief, as the hero's hands come up before the eye while the camera is on its way back from a parry.</summary>
    private const float DuelMoveSeconds = 0.22f;

    private const float TitlePitch = 8, SkinListPitch = 10;

    private static readonly Vector3 Eye = Vector3.Up * Hero.EyeHeight;
    private static readonly Vector3 SkinListOffset = new(0, -0.46f, -1.51f);
    private static readonly Vector3 BossIntroOffset = new(-0.05f, 1.55f, -4.1f);
    private static readonly Vector3 DuelOffset = new(2.1f, 0.05f, -2.1f), DuelTurn = new(5, -32, 0);

    /// <summary>Where the title screen puts the rig: at the eye of a hero who stands on the start.</summary>
    public static CameraSettings TitlePose { get; } =
        new() { Name = "TitleCamera", LookAtPoint = new ParamTransform { Pos = Eye } };

    internal static Vector3 TitleOffset { get; } = new(0, -0.25f, -3.65f);

    /// <summary>How far down the lane from the hero's eye a thing is.</summary>
    internal static float DepthOf(Transform thing) => thing.Position.Z - MainCameraController.instance.Transform.Position.Z;

    /// <param name="scaler">Fits the camera to the screen.</param>
    public static SceneObject Build(CameraScaler scaler)
    {
        var rig = new MainCameraController
        {
            _scaler = scaler,
            _skin_select_rot = Vector3.Right * SkinListPitch,
            _neck_rot_duration = MoveSeconds,
        };
        var neck = new SceneObject("Neck")
        {
            new ClipPlayer(Fall()).As(out rig._camera_animation),
            new SceneObject(CameraHolder.MainCamera)
            {
                new Camera { FieldOfView = 80, Near = 0.1f, Far = 400, LayerMask = ~Layers.InterfaceMask },
                scaler,
                new CameraShaker().As(out rig._shaker),
                new SlowMotionGrade(),
            },
        };
        rig._neck = neck.Transform;

        // The tween "in" holds the idle drift at rest, which would otherwise stay wherever the start of a run paused it.
        SceneObject drift = new SceneObject("Drift").With(
            Tweens.Move("in_loop", Vector3.Zero, new(0.12f, 0.05f, 0), 6, Curve.Through((0, 0), (0.3f, 1), (0.7f, -0.6f), (1, 0)))
                .Looping(),
            Tweens.Move("in", Vector3.Zero, Vector3.Zero, 0.01f),
            Joint("SkinList", "skin_select", SkinListOffset, Vector3.Zero,
                Joint("Duel", "BossFight", DuelOffset, DuelTurn, neck, DuelMoveSeconds)));

        rig._begin_level_tween.rootPos = Tweens.Move("begin_level", Eye, Eye, 1);
        rig._begin_level_tween.mainPos = Tweens.Move("begin_level", Vector3.Zero, BossIntroOffset, 1);
        return new SceneObject(nameof(MainCameraController))
        {
            rig,
            rig._begin_level_tween.rootPos,
            Joint(FramingName, "in", TitleOffset, Vector3.Right * TitlePitch,
                new SceneObject("BossIntro") { rig._begin_level_tween.mainPos, drift }),
        }.At(Eye);
    }

    private static SceneObject Joint(
        string name, string group, Vector3 offset, Vector3 turn, SceneObject child, float seconds = MoveSeconds) =>
        new SceneObject(name)
            .With(Tweens.Move(group, Vector3.Zero, offset, seconds))
            .With(Tweens.Turn(group, Vector3.Zero, turn, seconds), child);

    /// <summary>Knocked back, down on the ground with a bounce, and lying on one side with a view of the sky.</summary>
    private static MotionClip Fall() => new MotionClip("DeadAnimation_01")
        .Move("", (0, 0, 0, 0), (0.14f, 0, 0.08f, -0.35f, Curve.EaseOut), (0.62f, -0.3f, -1.38f, -1, Curve.EaseIn),
            (0.76f, -0.36f, -1.24f, -1.08f, Curve.EaseOut), (0.92f, -0.4f, -1.36f, -1.12f, Curve.EaseIn))
        .Turn("", (0, 0, 0, 0), (0.14f, -16, 0, 4, Curve.EaseOut), (0.62f, -24, -6, 52, Curve.EaseIn),
            (0.92f, -20, -8, 62, Curve.EaseOut));
}
