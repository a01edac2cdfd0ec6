namespace Hairsplit.Content;

/// <summary>The skeleton of a physique. At rest it faces +z with its limbs hanging straight down and no bone turned.</summary>
internal sealed class Rig
{
    /// <summary>The standard lengths of an upper arm or a forearm, and of a thigh or a shin.</summary>
    public const float ArmSpan = 0.2f, LegSpan = 0.18f;

    public const float AnkleHeight = 0.1f;
    public const int BonesPerLimb = 3;

    /// <summary>How far the middle of the standard head lies above the neck, and the eyes above that.</summary>
    public const float HeadRise = 0.29f, EyeRise = -0.02f;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    private readonly Vector3[] _joints = new Vector3[Bones.Length];

    public Rig(Physique physique)
    {
        Physique = physique;
        TrunkScale = new Vector3(physique.Girth, physique.Trunk, physique.Girth);

        var hips = new Vector3(0, AnkleHeight * physique.Brawn + 2 * LegSpan * physique.Legs, 0);
        Vector3 neck = hips + new Vector3(0, 0.48f, 0) * TrunkScale;
        this[Bone.Hips] = hips;
        this[Bone.Chest] = hips + new Vector3(0, 0.12f, 0) * TrunkScale;
        this[Bone.Head] = neck;
        this[Bone.Eyes] = neck + new Vector3(0, HeadRise + EyeRise, 0) * physique.Head;
        this[Bone.Plume] = neck + new Vector3(0, HeadRise + 0.18f, -0.28f) * physique.Head;
        this[Bone.Cape] = hips + new Vector3(0, 0.44f, -0.14f) * TrunkScale;

        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            Vector3 shoulder = hips + new Vector3(0.235f * side, 0.37f, 0) * TrunkScale;
            Vector3 hip = hips + new Vector3(0.11f * side, 0, 0) * TrunkScale;
            for (int joint = 0; joint < BonesPerLimb; joint++)
            {
                this[Arm(side) + joint] = shoulder - Vector3.Up * (joint * ArmSpan * physique.Arms);
                this[Leg(side) + joint] = hip - Vector3.Up * (joint * LegSpan * physique.Legs);
            }
        }
    }

    public Physique Physique { get; }
    public Vector3 TrunkScale { get; }

    /// <summary>Where a bone's joint is at rest, in the figure's space.</summary>
    public Vector3 this[Bone bone]
    {
        get => _joints[(int)bone];
        private set => _joints[(int)bone] = value;
    }

    /// <summary>The first of a limb's three bones; side 1 is the figure's right, -1 its left.</summary>
    public static Bone Arm(int side) => side > 0 ? Bone.RightArm : Bone.LeftArm;

    public static Bone Leg(int side) => side > 0 ? Bone.RightThigh : Bone.LeftThigh;

    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.Plume => Bone.Head,
        Bone.Cape or Bone.RightArm or Bone.LeftArm => Bone.Chest,
        Bone.RightThigh or Bone.LeftThigh => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>The path of a bone's object below the figure's.</summary>
    public static string PathOf(Bone bone) => ParentOf(bone) is { } parent ? $"{PathOf(parent)}/{bone}" : $"{bone}";

    /// <summary>Builds the tree of bone objects at rest, and returns them in the order of <see cref="Bone"/>.</summary>
    public Transform[] CreateBones()
    {
        var bones = new Transform[Bones.Length];
        foreach (Bone bone in Bones)
        {
            SceneObject joint = new SceneObject($"{bone}").At(this[bone]);
            if (ParentOf(bone) is { } parent)
                bones[(int)parent].Owner.Add(joint.At(this[bone] - this[parent]));
            bones[(int)bone] = joint.Transform;
        }

        return bones;
    }
}
