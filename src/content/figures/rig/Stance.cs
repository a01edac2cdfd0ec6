/*
 * Solves a pose into a joint position and a turn for each bone, both in the figure's space. The
 * constructor does all of it once: Follow lays the trunk from parent to child, Bend folds the
 * limbs towards their goals, and the spin comes last. Performance.Bake makes a stance for each
 * sample and reads the eye scale, the hips' joint and the local turns into tracks. The arrays are
 * indexed by Bone, and a parent's entry must be filled before its child's.
 */
namespace Hairsplit.Content;

/// <summary>A pose worked out for one rig: where every joint is and how every bone is turned, in the figure's space.</summary>
internal sealed class Stance
{
    private const float ShutEyeHeight = 0.2f;

    // Elbows point out and back, knees ahead.
    private static readonly Vector3 RightElbowSide = new(0.8f, -0.35f, -0.6f);

    private readonly Rig _rig;
    private readonly Vector3[] _joints = new Vector3[Rig.Bones.Length];
    private readonly Quaternion[] _turns = new Quaternion[Rig.Bones.Length];

    public Stance(Rig rig, Pose pose)
    {
        _rig = rig;
        EyeScale = new Vector3(1, Maths.Lerp(1, ShutEyeHeight, pose.Squint), 1);
        // The shift grows with the legs, as the feet's offsets do, so one pose bends long and
        // short legs much alike.
        _joints[(int)Bone.Hips] = rig[Bone.Hips] + pose.Shift * rig.Physique.Legs;
        _turns[(int)Bone.Hips] = Quaternion.Euler(pose.Hips);
        Follow(Bone.Chest, pose.Chest);
        Follow(Bone.Head, pose.Head);
        Follow(Bone.Eyes, Vector3.Zero);
        Follow(Bone.Plume, new Vector3(pose.Wind, pose.Wind / 3, 0));
        Follow(Bone.Cape, new Vector3(pose.Wind, 0, 0));
        PlaceLimbs(1, pose.RightHand, pose.RightFoot);
        PlaceLimbs(-1, pose.LeftHand, pose.LeftFoot);

        // Spun only after the limbs are solved, so the planted feet go round too. Parent and child
        // turn alike, so only the hips' local turn changes.
        var spin = Quaternion.Euler(0, pose.Spin, 0);
        for (int i = 0; i < _joints.Length; i++)
            (_joints[i], _turns[i]) = (spin * _joints[i], spin * _turns[i]);
    }

    public Vector3 EyeScale { get; }

    public Vector3 JointOf(Bone bone) => _joints[(int)bone];

    public Quaternion TurnOf(Bone bone) => _turns[(int)bone];

    /// <summary>
    /// The conjugate of a unit quaternion is its inverse, so this takes off the parent's turn and
    /// leaves what the joint itself adds.
    /// </summary>
    public Quaternion LocalTurnOf(Bone bone) =>
        Rig.ParentOf(bone) is { } parent ? Quaternion.Conjugate(TurnOf(parent)) * TurnOf(bone) : TurnOf(bone);

    /// <summary>Takes what a bone carries from where it is at rest to where it is now.</summary>
    public Matrix4x4 MoveOf(Bone bone) => Matrix4x4.CreateTranslation(-_rig[bone])
        * Matrix4x4.CreateFromQuaternion(TurnOf(bone)) * Matrix4x4.CreateTranslation(JointOf(bone));

    /// <summary>
    /// The bone's offset at rest swings with the parent's turn, and the angles are added to that
    /// turn. The hips have no parent and would throw here.
    /// </summary>
    private void Follow(Bone bone, Vector3 angles)
    {
        Bone parent = Rig.ParentOf(bone)!.Value;
        _joints[(int)bone] = JointOf(parent) + TurnOf(parent) * (_rig[bone] - _rig[parent]);
        _turns[(int)bone] = TurnOf(parent) * Quaternion.Euler(angles);
    }

    private void PlaceLimbs(int side, Reach hand, Reach foot)
    {
        (Bone arm, Bone leg) = (Rig.Arm(side), Rig.Leg(side));
        Follow(arm, Vector3.Zero);
        Vector3 elbowSide = TurnOf(Bone.Chest) * (RightElbowSide with { X = RightElbowSide.X * side });
        // The goal starts at the moved shoulder but runs along the figure's axes, so bowing the
        // chest carries the hand along without swinging it.
        Bend(arm, JointOf(arm) + hand.Offset * _rig.Physique.Arms, elbowSide, hand.Turn);

        Follow(leg, Vector3.Zero);
        Vector3 kneeSide = Quaternion.Euler(0, foot.Yaw, 0) * Vector3.Forward;
        // The goal is measured from the foot's place at rest, not from the hip, so the feet stay
        // planted while the hips move.
        Bend(leg, _rig[leg + 2] + foot.Offset * _rig.Physique.Legs, kneeSide, foot.Turn);
    }

    /// <summary>Folds a limb of two equal bones so that its end comes as near to the goal as it can.</summary>
    private void Bend(Bone upper, Vector3 goal, Vector3 bendSide, Quaternion endTurn)
    {
        // Limbs hang straight down at rest, so the drop between two joints is the bone's length.
        float span = _rig[upper].Y - _rig[upper + 1].Y;
        Vector3 root = JointOf(upper);
        Vector3 toGoal = (goal - root).Normalized;
        // The cap keeps the root below from going negative. With a span of 0.2, a goal 0.24 away
        // gives half 0.12 and an elbow 0.16 aside; one 0.5 away gives a straight arm that ends at
        // 0.4.
        float half = MathF.Min(Vector3.Distance(goal, root) / 2, span);
        Vector3 aside = (bendSide - toGoal * Vector3.Dot(bendSide, toGoal)).Normalized;
        Vector3 middle = root + toGoal * half + aside * MathF.Sqrt(span * span - half * half);
        Vector3 end = root + toGoal * (2 * half);

        // The lower bone is aimed from the upper one's new turn, so it bends without a twist of
        // its own. The end takes its turn as given, whatever the limb does.
        Quaternion upperTurn = Aim(TurnOf(upper), middle - root);
        (_turns[(int)upper], _turns[(int)upper + 1], _turns[(int)upper + 2]) = (upperTurn, Aim(upperTurn, end - middle), endTurn);
        (_joints[(int)upper + 1], _joints[(int)upper + 2]) = (middle, end);
    }

    /// <summary>
    /// An unturned limb bone points down, so this adds the shortest turn from where it points now
    /// to the direction wanted.
    /// </summary>
    private static Quaternion Aim(Quaternion hanging, Vector3 direction) =>
        Quaternion.FromTo(hanging * -Vector3.Up, direction) * hanging;
}
