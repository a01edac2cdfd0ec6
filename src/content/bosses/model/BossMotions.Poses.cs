/*
 * Supplies the body positions that the performances in BossMotions move between, each property
 * building its Pose anew. Poses are layered with `with`, so a number changed in a base reaches
 * every descendant that does not set that member itself. A member is replaced whole: Sweep gathers
 * from Roaring with a new right hand, and Roaring's Pitch of -72 is gone. The swings hold four
 * poses that Attack plays in order, from Gathered to Spent. They are drawn for the right hand, and
 * Attack mirrors them for the left.
 */
namespace Hairsplit.Content;

// The poses that the movements pass through.
internal static partial class BossMotions
{
    /// <summary>One way of swinging with the right hand.</summary>
    private sealed record Swing(Pose Gathered, Pose Raised, Pose Passing, Pose Spent);

    /// <summary>
    /// Besides ending Ready and starting Shoot, this fixes where the shot leaves from: BossModels
    /// puts a Stance in it to find the gun's muzzle, so a change to the body or right hand moves
    /// the barrel too.
    /// </summary>
    public static Pose Aiming => Planted with
    {
        Hips = new(4, -16, 0),
        Chest = new(2, -10, 0),
        Head = new(4, 24, 6),
        RightHand = new(0.02f, -0.1f, 0.3f),
        LeftHand = new(-0.26f, -0.08f, 0.02f),
    };

    /// <summary>
    /// All poses but Striding, Reeling and Swaying descend from this, so its feet and its Wind of
    /// 12 show wherever none are set, as in Looming and Crouching.
    /// </summary>
    private static Pose Planted => new()
    {
        Shift = new(0, -0.07f, 0),
        RightFoot = new(0.12f, 0, -0.03f, Yaw: 26),
        LeftFoot = new(-0.12f, 0, 0.05f, Yaw: -22),
        Wind = 12,
    };

    /// <summary>
    /// Idle starts and ends here so that its loop closes without a jump, and Shoot settles back
    /// into it.
    /// </summary>
    private static Pose Looming => Planted with
    {
        Shift = new(0, -0.04f, 0),
        Chest = new(-4, 8, 2),
        Head = new(9, -8, -3),
        RightHand = new(0.24f, -0.18f, 0.14f, Pitch: -48, Yaw: 22),
        LeftHand = new(-0.15f, -0.26f, 0.08f, Roll: -30),
    };

    /// <summary>
    /// Overhead and Backhand gather from this with a right hand of their own; Ready, Falter and the
    /// cut-ins pass through it as it is.
    /// </summary>
    private static Pose Crouching => Planted with
    {
        Shift = new(0, -0.14f, 0),
        Chest = new(16, 0, 0),
        Head = new(8, 0, 0),
        RightHand = new(0.14f, -0.24f, 0.2f, Pitch: 10, Roll: -20),
        LeftHand = new(-0.14f, -0.24f, 0.2f, Pitch: 10, Roll: 20),
    };

    /// <summary>
    /// Its Wind of 36 carries over into Commanding and into Sweep's gathering, which set none.
    /// </summary>
    private static Pose Roaring => Planted with
    {
        Shift = new(0, -0.02f, 0),
        Chest = new(-10, 0, 0),
        Head = new(-6, 0, -6),
        RightHand = new(0.33f, 0.14f, 0.08f, Pitch: -72, Yaw: 30),
        LeftHand = new(-0.33f, 0.16f, 0.08f),
        Wind = 36,
    };

    /// <summary>
    /// Built on Aiming, so that only the recoil differs: Shoot gets here in 0.08 seconds, with the
    /// body thrown 0.1 back.
    /// </summary>
    private static Pose Kicked => Aiming with
    {
        Shift = new(0, -0.04f, -0.1f),
        Hips = new(-8, 6, 0),
        Chest = new(-8, 8, 4),
        Head = new(0, -6, 8),
        RightHand = new(0.24f, -0.02f, 0.18f, Pitch: -44, Yaw: 12),
        LeftHand = new(-0.33f, 0.06f, 0.08f),
        Wind = 30,
    };

    /// <summary>
    /// Gloat bobs from this Shift of -0.03 down to -0.07 and back. Each blow ends here as well.
    /// </summary>
    private static Pose Laughing => Planted with
    {
        Shift = new(0, -0.03f, 0),
        Chest = new(-7, 0, 0),
        Head = new(-10, 0, 0),
        RightHand = new(0.26f, -0.18f, 0.12f, Pitch: -10, Roll: -16),
        LeftHand = new(-0.26f, -0.18f, 0.12f, Pitch: -10, Roll: 16),
    };

    /// <summary>
    /// Both feet are off the ground. Run mirrors this for the other step but keeps the right hand,
    /// and its Landing tells the two strides apart by comparing with a newly built Striding, which
    /// needs equality by value.
    /// </summary>
    private static Pose Striding => new()
    {
        Shift = new(0, 0.03f, 0.04f),
        Hips = new(10, -10, 0),
        Chest = new(8, 16, 3),
        Head = new(-12, -6, -3),
        RightHand = new(0.32f, 0.06f, 0.1f, Pitch: -12, Roll: -12),
        LeftHand = new(-0.1f, -0.1f, 0.28f),
        RightFoot = new(0.05f, 0.14f, 0.24f, Pitch: -25),
        LeftFoot = new(-0.05f, 0.12f, -0.22f, Pitch: 45),
        Wind = 55,
    };

    /// <summary>
    /// Every attack, the stab and the parry start from this, as the boss brakes out of its run.
    /// </summary>
    private static Pose Skidding => Planted with
    {
        Shift = new(0, -0.13f, -0.03f),
        Chest = new(-6, 10, 0),
        Head = new(8, -10, 0),
        RightHand = new(0.32f, -0.04f, 0.12f, Roll: -18),
        LeftHand = new(-0.28f, -0.12f, 0.14f),
        Wind = -4,
    };

    /// <summary>
    /// The base of each swing's Passing and Spent, and of Thrusting and Locked. The right foot
    /// leads, so a mirrored attack steps out with the left.
    /// </summary>
    private static Pose Lunging => Planted with
    {
        Shift = new(0, -0.12f, 0.12f),
        Hips = new(8, 0, 0),
        Chest = new(8, 0, 0),
        Head = new(-10, 0, 0),
        RightHand = new(0.02f, -0.02f, 0.38f, Pitch: 70),
        LeftHand = new(-0.28f, -0.16f, -0.08f),
        RightFoot = new(0.1f, 0, 0.24f, Yaw: 10),
        LeftFoot = new(-0.12f, 0, -0.08f, Yaw: -35),
        Wind = 42,
    };

    /// <summary>Down from above the head.</summary>
    private static Swing Overhead => new(
        Crouching with { Hips = new(0, 20, 0), Head = new(0, -20, 0), RightHand = new(0.3f, -0.2f, 0.02f, Pitch: 20, Roll: -50) },
        Planted with
        {
            Shift = new(-0.14f, -0.09f, 0),
            Chest = new(-4, -6, 8),
            Head = new(12, 8, 4),
            RightHand = new(0.22f, 0.04f, 0.26f, Pitch: 4, Roll: 6),
            LeftHand = new(-0.12f, -0.14f, 0.28f),
            Wind = 26,
        },
        Lunging,
        FollowThrough(chest: new(16, -28, 0), new(-0.16f, -0.22f, 0.28f, Pitch: 112, Yaw: -50)));

    /// <summary>From beside the other shoulder.</summary>
    private static Swing Backhand => new(
        Crouching with { Hips = new(0, -10, 0), RightHand = new(0.08f, -0.26f, 0.28f, Pitch: 40, Roll: 10) },
        Planted with
        {
            Shift = new(0.1f, -0.1f, 0),
            Hips = new(2, -20, 0),
            Chest = new(4, -26, -4),
            Head = new(2, 42, -10),
            RightHand = new(-0.24f, -0.12f, 0.27f, Pitch: 4, Roll: 26),
            LeftHand = new(-0.26f, -0.2f, 0),
            Wind = 24,
        },
        Lunging with { RightHand = new(-0.06f, -0.06f, 0.38f, Pitch: 76, Yaw: -10) },
        FollowThrough(chest: new(8, 26, 0), new(0.34f, -0.14f, 0.12f, Pitch: 100, Yaw: 64)));

    /// <summary>Level, from across the belly.</summary>
    private static Swing Sweep => new(
        Roaring with { RightHand = new(0.3f, 0.12f, 0.14f, Roll: -8), LeftHand = new(-0.28f, -0.1f, 0.1f) },
        Planted with
        {
            Shift = new(0, -0.12f, 0),
            Hips = new(4, -6, 0),
            Chest = new(2, -6, 0),
            Head = new(2, 12, 0),
            RightHand = new(0.14f, -0.2f, 0.32f, Roll: 88),
            LeftHand = new(-0.3f, 0.1f, 0.08f),
            Wind = 24,
        },
        Lunging with { RightHand = new(0.04f, -0.08f, 0.38f, Yaw: 85, Roll: 84) },
        FollowThrough(chest: new(8, 30, 0), new(0.36f, -0.08f, 0.08f, Yaw: 165, Roll: 84)));

    /// <summary>
    /// The head's turn of -40 nearly cancels the 26 of the hips and 16 of the chest, which keeps
    /// the face towards the hero.
    /// </summary>
    private static Pose Coiled => Planted with
    {
        Shift = new(0.03f, -0.12f, -0.08f),
        Hips = new(0, 26, 0),
        Chest = new(0, 16, 0),
        Head = new(4, -40, 0),
        RightHand = new(0.28f, 0.02f, -0.1f, Pitch: 78, Yaw: -14),
        LeftHand = new(0, -0.04f, 0.34f),
    };

    /// <summary>
    /// The chest goes from Coiled's 16 to -24, which gives the stab its reach. The stab's blow uses
    /// this as both passing and spent pose, so it stands still here for 0.14 + 0.5 seconds.
    /// </summary>
    private static Pose Thrusting => Lunging with
    {
        Chest = new(6, -24, 0),
        Head = new(-8, 22, 0),
        RightHand = new(0.04f, 0.02f, 0.39f, Pitch: 74, Yaw: -8),
    };

    /// <summary>
    /// Stab ends here and its blow begins here; keep the two the same, or the boss jumps when the
    /// blow takes over.
    /// </summary>
    private static Pose Commanding => Roaring with
    {
        Chest = new(-4, 0, 0),
        Head = new(12, 0, 0),
        RightHand = new(0.32f, 0.1f, 0.18f, Pitch: 20, Roll: -12),
        LeftHand = new(-0.32f, 0.1f, 0.18f),
    };

    /// <summary>Bearing down on the hero's raised blade.</summary>
    private static Pose Locked => Lunging with
    {
        Shift = new(-0.12f, -0.13f, 0.08f),
        Chest = new(4, -34, 0),
        Head = new(2, 26, 0),
        RightHand = new(-0.33f, -0.17f, 0.14f, Pitch: 54, Yaw: 8),
        LeftHand = new(-0.2f, -0.14f, 0.1f),
        Wind = 26,
    };

    /// <summary>
    /// Starts from an empty pose, so nothing of Planted carries over. Falter holds on to it while
    /// adding Spin and raising Wind from -6 to 10.
    /// </summary>
    private static Pose Reeling => new()
    {
        Shift = new(0, -0.02f, -0.14f),
        Hips = new(-10, 0, 0),
        Chest = new(-12, 0, 6),
        Head = new(-8, 0, 10),
        RightHand = new(0.32f, 0.2f, 0),
        LeftHand = new(-0.34f, 0.12f, 0.08f),
        RightFoot = new(0.12f, 0.16f, 0.12f, Pitch: -40, Yaw: 20),
        LeftFoot = new(-0.1f, 0, -0.08f, Yaw: -24),
        Squint = 1,
        Wind = -6,
    };

    /// <summary>
    /// The feet are each other's mirror image, so Dazed can sway to the mirrored pose and back
    /// without moving them.
    /// </summary>
    private static Pose Swaying => new()
    {
        Shift = new(0.03f, -0.05f, -0.03f),
        Chest = new(-5, 5, -5),
        Head = new(4, 6, -11),
        RightHand = new(0.3f, -0.18f, 0.08f, Roll: -30),
        LeftHand = new(-0.34f, -0.02f, 0.1f, Roll: 30),
        RightFoot = new(0.13f, 0, 0, Yaw: 24),
        LeftFoot = new(-0.13f, 0, 0, Yaw: -24),
        Squint = 0.35f,
        Wind = 6,
    };

    /// <summary>
    /// The first cut-in springs to this, then drifts for 2 seconds to a Shift of -0.11 and a Wind
    /// of 44.
    /// </summary>
    private static Pose Brandishing => Planted with
    {
        Shift = new(0, -0.09f, 0),
        Chest = new(-2, 6, 4),
        Head = new(6, -6, -6),
        RightHand = new(0.3f, 0.1f, 0.18f, Pitch: 4, Roll: -8),
        LeftHand = new(-0.16f, -0.18f, 0.3f, Roll: -70),
        Wind = 24,
    };

    /// <summary>
    /// Sets no Shift, so the second cut-in sinks from Planted's -0.07 to -0.09.
    /// </summary>
    private static Pose Toting => Planted with
    {
        Chest = new(-4, 8, 4),
        Head = new(8, -6, -8),
        RightHand = new(0.3f, -0.02f, 0.18f, Pitch: -56, Yaw: 50),
        LeftHand = new(-0.24f, 0.02f, 0.22f),
        Wind = 24,
    };

    /// <summary>The end of a swing: the chest has gone round with it, and the eyes stay on the hero.</summary>
    private static Pose FollowThrough(Vector3 chest, Reach hand) =>
        Lunging with { Chest = chest, Head = chest * -0.9f, RightHand = hand };
}
