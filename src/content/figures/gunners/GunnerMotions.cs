/*
 * Turns a few hand-set poses into idle, aim and fire performances, and joins them in a graph for
 * the given physique. The integer "State" drives it: 10 leads into Aim, 0 leads from Aim to Fire,
 * and Fire gives way to Idle by itself once it has played out. Static fields are set in the order
 * of the text, so a pose must stay above whatever is built from it.
 */
namespace Hairsplit.Content;

/// <summary>How gunners move. "State" 10 takes aim; going back to 0 fires, and the recoil ends in the idle.</summary>
internal static class GunnerMotions
{
    public const int Idling = 0, Aiming = 10;

    private static readonly Pose Waiting = new()
    {
        Shift = new(0, -0.03f, 0),
        Hips = new(0, 10, 0),
        Chest = new(-3, 0, 3),
        Head = new(2, -10, -5),
        RightHand = new(0.2f, -0.26f, 0.14f, Pitch: -34, Yaw: 30),
        LeftHand = new(-0.06f, -0.26f, 0.05f, Roll: -40),
        RightFoot = new(0.07f, 0, -0.03f, Yaw: 26),
        LeftFoot = new(-0.06f, 0, 0.04f, Yaw: -14),
    };

    private static readonly Pose Levelled = new()
    {
        Shift = new(0, -0.07f, 0.02f),
        Hips = new(4, -12, 0),
        Chest = new(4, -6, 0),
        Head = new(-4, 18, 6),
        RightHand = new(0.1f, -0.13f, 0.28f, Pitch: -3, Yaw: -3),
        LeftHand = new(-0.24f, -0.12f, 0.1f),
        RightFoot = new(0.08f, 0, 0.09f, Yaw: 10),
        LeftFoot = new(-0.1f, 0, -0.09f, Yaw: -38),
    };

    /// <summary>
    /// Keeps only the left foot of Levelled, so the recoil rocks back on that foot while the right
    /// one lifts by 0.12.
    /// </summary>
    private static readonly Pose Kicked = Levelled with
    {
        Shift = new(0, -0.02f, -0.12f),
        Hips = new(-10, 8, 0),
        Chest = new(-12, 8, 4),
        Head = new(-6, -6, 8),
        RightHand = new(0.26f, -0.04f, 0.18f, Pitch: -42, Yaw: 12),
        LeftHand = new(-0.33f, 0.1f, 0.08f),
        RightFoot = new(0.08f, 0.12f, 0.1f, Pitch: -35, Yaw: 10),
        Squint = 1,
        Wind = 20,
    };

    private static readonly Performance Idle = new Performance("Idle", Waiting).Hold(0.5f)
        .To(Waiting with { Shift = new(0.03f, -0.045f, 0), Chest = new(-2, 6, -2), Head = new(0, 8, 5) }, 0.7f).Hold(0.9f)
        .To(Waiting, 0.7f).Hold(0.4f).Looping(1.4f);

    private static readonly Performance Aim =
        new Performance("Aim", Waiting with { Shift = new(0, -0.09f, 0) }).To(Levelled, 0.3f, Curve.Overshoot);

    /// <summary>
    /// Starts in the pose that ends Aim, so the short fade has no jump to hide. Its steps take 0.1
    /// + 0.08 + 0.3 + 0.45 = 0.93 before Idle can follow.
    /// </summary>
    private static readonly Performance Fire = new Performance("Fire", Levelled)
        .To(Kicked, 0.1f, Curve.EaseOut).Hold(0.08f).To(Levelled with { Shift = new(0, -0.1f, 0) }, 0.3f).To(Waiting, 0.45f);

    public static MotionGraph GraphFor(Physique physique) => Repertoire.States(physique, [Idle, Aim, Fire])
        .Transition(null, Aim.Name, (Repertoire.State, Aiming), fade: 0.08f)
        .Transition(Aim.Name, Fire.Name, (Repertoire.State, Idling), fade: 0.03f)
        .Transition(Fire.Name, Idle.Name, fade: 0.2f, exitTime: 1);
}
