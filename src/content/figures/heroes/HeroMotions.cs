/*
 * Holds the poses of the playable characters and strings them into looping performances, which
 * GraphFor hands to the repertoire as numbered states. The place of a performance in All is thus
 * its number, and the charge must stay last, right after Idle01, to agree with ChargeState. Most
 * poses are variations of another and state only what differs, so an edit to Ready, Guard or Proud
 * spreads to those built on it. Static fields are set in the order of the text: a base pose has to
 * come before its variations, and all of them before All.
 */
namespace Hairsplit.Content;

/// <summary>How the playable characters move. A weapon may be in the right hand, so that arm keeps clear of the head.</summary>
internal static class HeroMotions
{
    /// <summary>The "State" of the run into a parry, which follows the states that the game asks for.</summary>
    public const int ChargeState = (int)PlayerSkinAnimation.eState.Idle01 + 1;

    /// <summary>
    /// The charge has four beats to a full cycle of both legs, so at 0.1 each it repeats every 0.4;
    /// a smaller beat makes the legs run faster.
    /// </summary>
    private const float FadeSeconds = 0.2f, StrideBeat = 0.1f;

    /// <summary>
    /// Shared by AtEase and Proud, so that the hand rests at the same spot on the hip in both.
    /// </summary>
    private static readonly Reach LeftHandOnHip = new(-0.06f, -0.26f, 0.05f, Roll: -40);

    /// <summary>
    /// The base of the sword loop. None of its variations sets a foot, so the feet stay planted
    /// while the body sways and swings above them.
    /// </summary>
    private static readonly Pose Ready = new()
    {
        Shift = new(0, -0.045f, 0),
        Hips = new(0, 12, 0),
        Chest = new(2, -4, 3),
        Head = new(-4, -8, -5),
        RightHand = new(0.26f, -0.15f, 0.22f, Pitch: 16, Yaw: -8, Roll: -27),
        LeftHand = new(-0.12f, -0.2f, 0.16f, Pitch: 20),
        RightFoot = new(0.1f, 0, -0.04f, Yaw: 28),
        LeftFoot = new(-0.09f, 0, 0.07f, Yaw: -14),
        Wind = 6,
    };

    /// <summary>
    /// Sinks from -0.045 to -0.075 and leans aside, which the loop alternates with Ready to look
    /// like breathing.
    /// </summary>
    private static readonly Pose Swayed = Ready with
    {
        Shift = new(0.035f, -0.075f, 0),
        Chest = new(4, -8, -2),
        Head = new(-3, -4, 2),
        RightHand = new(0.27f, -0.13f, 0.2f, Pitch: 12, Yaw: -8, Roll: -34),
        LeftHand = new(-0.16f, -0.17f, 0.17f, Pitch: 20),
        Wind = 16,
    };

    /// <summary>
    /// The start of the blow: the chest turns to 18 while the head turns to -36, so that the eyes
    /// stay on the target. The right hand is at its furthest out, x 0.34.
    /// </summary>
    private static readonly Pose WoundUp = Ready with
    {
        Shift = new(0.04f, -0.02f, -0.04f),
        Hips = new(0, 28, 0),
        Chest = new(-8, 18, 4),
        Head = new(6, -36, -4),
        RightHand = new(0.34f, 0.14f, -0.04f, Pitch: -25, Roll: -25),
        LeftHand = new(-0.04f, -0.08f, 0.33f),
        Wind = -4,
    };

    /// <summary>
    /// The middle of the blow, with the chest and head of Ready. It is passed twice: quickly on the
    /// way to Struck, and again on the way back with a Wind of 8 instead of 30, as that move is
    /// slower.
    /// </summary>
    private static readonly Pose Swinging = Ready with
    {
        Shift = new(0, -0.08f, 0.03f),
        Hips = new(4, 0, 0),
        RightHand = new(0.2f, -0.02f, 0.34f, Pitch: 62, Yaw: 30, Roll: -10),
        LeftHand = new(-0.22f, -0.18f, 0.1f),
        Wind = 30,
    };

    /// <summary>
    /// The end of the blow. The right hand has gone from x 0.34 through 0.2 to -0.1, across the
    /// body, and the chest has turned from 18 to -24 with it.
    /// </summary>
    private static readonly Pose Struck = Ready with
    {
        Shift = new(-0.04f, -0.11f, 0.05f),
        Hips = new(6, -20, 0),
        Chest = new(6, -24, -2),
        Head = new(-10, 34, 4),
        RightHand = new(-0.1f, -0.1f, 0.42f, Pitch: 86, Yaw: -50),
        LeftHand = new(-0.3f, -0.14f, -0.14f),
        Wind = 20,
    };

    /// <summary>
    /// Serves as the parry itself and as the base of the charge, which helps the two to blend.
    /// </summary>
    private static readonly Pose Guard = new()
    {
        Shift = new(0, -0.11f, 0),
        Hips = new(6, -18, 0),
        Chest = new(4, -6, 0),
        Head = new(-6, 22, 0),
        RightHand = new(0.14f, -0.06f, 0.34f, Yaw: -62, Roll: -42),
        LeftHand = new(-0.2f, -0.02f, 0.2f),
        RightFoot = new(0.11f, 0, 0.14f, Yaw: 12),
        LeftFoot = new(-0.14f, 0, -0.11f, Yaw: -42),
        Wind = 14,
    };

    /// <summary>
    /// The first pose of the charge, with both feet off the ground, at heights 0.12 and 0.22. It
    /// leaves the right hand as Guard has it, and so do the three poses built on it: the weapon
    /// stays up while the legs and left arm run.
    /// </summary>
    private static readonly Pose RightStride = Guard with
    {
        Shift = new(0, 0.02f, 0.04f),
        Hips = new(12, -12, 0),
        Chest = new(8, 8, 0),
        Head = new(-14, 4, 0),
        LeftHand = new(-0.14f, -0.12f, 0.26f),
        RightFoot = new(0.04f, 0.12f, 0.24f, Pitch: -20),
        LeftFoot = new(-0.04f, 0.22f, -0.26f, Pitch: 55),
        Wind = 48,
    };

    /// <summary>
    /// The two feet trade places and the hips turn the other way, from -12 to 12. Anything changed
    /// in the feet of RightStride must be repeated here, or the run will limp.
    /// </summary>
    private static readonly Pose LeftStride = RightStride with
    {
        Hips = new(12, 12, 0),
        Chest = new(8, -16, 0),
        LeftHand = new(-0.2f, -0.2f, -0.18f),
        RightFoot = new(0.04f, 0.22f, -0.26f, Pitch: 55),
        LeftFoot = new(-0.04f, 0.12f, 0.24f, Pitch: -20),
    };

    /// <summary>
    /// The moment between two strides: the right foot is at height 0 and the body drops from 0.02
    /// to -0.08, which gives the run its bounce.
    /// </summary>
    private static readonly Pose OnRightFoot = RightStride with
    {
        Shift = new(0, -0.08f, 0.04f),
        Hips = new(12, 0, 0),
        Chest = new(10, -4, 0),
        LeftHand = new(-0.18f, -0.22f, 0.05f),
        RightFoot = new(0.04f, 0, 0),
        LeftFoot = new(-0.04f, 0.15f, -0.04f, Pitch: 25),
        Wind = 36,
    };

    /// <summary>
    /// Only the feet are exchanged, with x mirrored; body and arms are the same on either foot.
    /// </summary>
    private static readonly Pose OnLeftFoot =
        OnRightFoot with { RightFoot = new(0.04f, 0.15f, -0.04f, Pitch: 25), LeftFoot = new(-0.04f, 0, 0) };

    /// <summary>
    /// The chest leans by 6 against the hips' -4, so the weight appears to rest on one leg.
    /// </summary>
    private static readonly Pose AtEase = Pose.Rest with
    {
        Shift = new(-0.025f, -0.01f, 0),
        Hips = new(0, 0, -4),
        Chest = new(-2, 0, 6),
        RightHand = new(0.17f, -0.28f, 0.14f, Yaw: -42, Roll: -108),
        LeftHand = LeftHandOnHip,
        RightFoot = new(0.07f, 0, 0.04f, Yaw: 24),
    };

    /// <summary>
    /// The base of the greeting, the jump and the icon, so a change here reaches all three.
    /// </summary>
    private static readonly Pose Proud = Pose.Rest with
    {
        Chest = new(-5, 0, 0),
        Head = new(-2, 0, 4),
        RightHand = new(0.2f, -0.2f, 0.16f, Pitch: 10, Roll: -28),
        LeftHand = LeftHandOnHip,
        RightFoot = new(0.06f, 0, 0, Yaw: 18),
        LeftFoot = new(-0.06f, 0, 0, Yaw: -18),
    };

    /// <summary>
    /// The free left hand waves, as the right one may hold a weapon and keeps the place that Proud
    /// gives it.
    /// </summary>
    private static readonly Pose WaveOut = Proud with
    {
        Shift = new(-0.02f, -0.01f, 0),
        Chest = new(-4, 0, -5),
        Head = new(-3, 0, -7),
        LeftHand = new(-0.38f, 0.07f, 0.1f),
    };

    /// <summary>
    /// Differs only in the lean and in the hand, which comes in from x -0.38 to -0.27 and up from
    /// 0.07 to 0.24. Going back and forth between the two makes the wave.
    /// </summary>
    private static readonly Pose WaveIn = WaveOut with { Chest = new(-4, 0, -8), LeftHand = new(-0.27f, 0.24f, 0.17f) };

    /// <summary>
    /// Used on both sides of the jump: with closed eyes to gather strength, and with Squint back at
    /// 0 to land.
    /// </summary>
    private static readonly Pose Crouched = Proud with
    {
        Shift = new(0, -0.13f, -0.03f),
        Chest = new(14, 0, 0),
        Head = new(2, 0, 0),
        RightHand = new(0.2f, -0.28f, 0.04f, Pitch: 10, Roll: -40),
        LeftHand = new(-0.2f, -0.28f, 0.04f),
        Squint = 1,
    };

    /// <summary>
    /// The top of the jump. The feet have heights of their own, 0.28 and 0.24, uneven and above the
    /// body's rise of 0.2, so that the legs fold instead of hanging straight.
    /// </summary>
    private static readonly Pose Airborne = Proud with
    {
        Shift = new(0, 0.2f, 0),
        Chest = new(-8, 0, 0),
        Head = new(-8, 0, 0),
        RightHand = new(0.33f, 0.19f, 0.12f, Roll: -30),
        LeftHand = new(-0.33f, 0.19f, 0.12f),
        RightFoot = new(0.1f, 0.28f, -0.06f, Pitch: 30, Yaw: 18),
        LeftFoot = new(-0.1f, 0.24f, -0.02f, Pitch: 25, Yaw: -18),
        Wind = 35,
    };

    /// <summary>In the order of <see cref="PlayerSkinAnimation.eState"/>, and then the charge.</summary>
    public static Performance[] All { get; } =
    [
        new Performance("SwordReady", Ready).To(Swayed, 0.8f).To(Ready, 0.8f)
            .To(Swayed with { Head = new(-4, 24, -7) }, 0.6f).Hold(0.5f).To(Ready, 0.6f).To(Swayed, 0.8f).To(Ready, 0.6f)
            .To(WoundUp, 0.4f).Hold(0.08f).To(Swinging, 0.08f, Curve.EaseIn).To(Struck, 0.14f, Curve.EaseOut).Hold(0.4f)
            .To(Swinging with { Wind = 8 }, 0.25f, Curve.EaseIn).To(Ready, 0.45f, Curve.Overshoot).Looping(1.3f),
        new Performance("Pose00", Guard).To(Guard with { Shift = new(0, -0.125f, 0.025f) }, 1.2f).To(Guard, 1.2f).Looping(),
        new Performance("Idle00", AtEase).Hold(1)
            .To(AtEase with { Head = new(-6, -30, 2) }, 0.5f).Hold(0.8f)
            .To(AtEase with { Head = new(0, 26, -6) }, 0.7f).Hold(0.8f).To(AtEase, 0.6f).Looping(),
        new Performance("Idle01", Proud).Hold(1.4f)
            .To(WaveOut, 0.3f).To(WaveIn, 0.2f).To(WaveOut, 0.2f).To(WaveIn, 0.2f).To(WaveOut, 0.2f).To(Proud, 0.4f).Hold(1.6f)
            .To(Crouched, 0.25f).To(Airborne, 0.24f, Curve.EaseOut).To(Crouched with { Squint = 0 }, 0.24f, Curve.EaseIn)
            .To(Proud, 0.45f, Curve.Overshoot).Looping(),
        new Performance("Charge", RightStride).To(OnRightFoot, StrideBeat, Curve.EaseIn).To(LeftStride, StrideBeat, Curve.EaseOut)
            .To(OnLeftFoot, StrideBeat, Curve.EaseIn).To(RightStride, StrideBeat, Curve.EaseOut).Looping(0),
    ];

    /// <summary>How a character stands for its icon.</summary>
    public static Pose ForIcon => Proud with { RightHand = new(0.25f, 0.13f, 0.13f), Head = new(-3, 0, 5), Wind = 8 };

    // The gallery hides and shows its exhibits without telling them again what to play.
    public static MotionGraph GraphFor(Physique physique) =>
        Repertoire.Numbered(physique, All, FadeSeconds, rewindsWhenHidden: false);
}
