using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>
/// A character, described by its proportions, the colours of its body and what it wears. Everything worn is modelled for the
/// standard figure and stretched to the physique. Keep to closed convex solids, and the figure can be cut.
/// </summary>
internal sealed record Figure
{
    // Shade would dull a face, which lies under hair and hat and has to be read from afar.
    private const float BodyGlow = 0.2f, FaceGlow = 0.58f;

    public Physique Physique { get; init; } = Physique.Standard;

    public Hue Skin { get; init; } = Tones.Fair;
    public Hue Shirt { get; init; } = Tones.Linen;
    public Hue Trousers { get; init; } = Tones.Slate;
    public Hue Shoes { get; init; } = Tones.Leather;

    /// <summary>
    /// The shirt's colour unless it is given; likewise the forearms take the sleeves', and the shins the trousers'.
    /// </summary>
    public Hue? Sleeves { get; init; }

    public Hue? Forearms { get; init; }
    public Hue? Shins { get; init; }

    /// <summary>Bare hands, and no cuffs, boot tops or soles, unless a colour is given.</summary>
    public Hue? Gloves { get; init; }

    public Hue? Cuffs { get; init; }
    public Hue? BootTops { get; init; }
    public Hue? Soles { get; init; }

    /// <summary>In place of the bare head with its ears, nose and cheeks.</summary>
    public Shape? Skull { get; init; }

    /// <summary>These three are modelled round the middle of the head; see <see cref="Faces"/>.</summary>
    public Shape Eyes { get; init; } = Shape.Empty;

    public Shape Head { get; init; } = Shape.Empty;
    public Shape Plume { get; init; } = Shape.Empty;

    /// <summary>These three are modelled with the hips at the origin; see <see cref="Clothes"/>.</summary>
    public Shape Chest { get; init; } = Shape.Empty;

    public Shape Hips { get; init; } = Shape.Empty;
    public Shape Cape { get; init; } = Shape.Empty;

    /// <summary>
    /// These four are modelled for the right limb, hanging from its joint at the origin, and worn on both sides.
    /// </summary>
    public Shape Shoulder { get; init; } = Shape.Empty;

    public Shape Forearm { get; init; } = Shape.Empty;
    public Shape Shin { get; init; } = Shape.Empty;
    public Shape Foot { get; init; } = Shape.Empty;

    /// <summary>Fixed in the right fist, with its grip at the origin. It keeps its size whatever the physique.</summary>
    public Shape Held { get; init; } = Shape.Empty;

    /// <summary>Builds the skinned mesh. Keep the result, and make every copy of the figure from it.</summary>
    /// <param name="name">The mesh's name.</param>
    /// <param name="leastDetail">Above 0, makes a simple stand-in for the distance, without solids shorter than that.</param>
    public FigureModel ToModel(string name, float leastDetail = 0)
    {
        var rig = new Rig(Physique);
        Mesh mesh = Group(Parts(rig).Select(part => Detailed(part.Bone, part.Shape).Bone((int)part.Bone))).ToMesh(name);
        mesh.Colors = Array.ConvertAll(mesh.Colors, color => color.WithAlpha(MathF.Min(color.A, 1 - BodyGlow)));
        mesh.BindPoses = Array.ConvertAll(Rig.Bones, bone => Matrix4x4.CreateTranslation(-rig[bone]));
        return new FigureModel(rig, mesh);

        // Eyes without pupils look wrong from any distance.
        Shape Detailed(Bone bone, Shape shape) =>
            leastDetail > 0 ? shape.Coarse(bone == Bone.Eyes ? leastDetail / 2 : leastDetail) : shape;
    }

    /// <summary>What each bone carries, in the figure's space at rest.</summary>
    internal IEnumerable<(Bone Bone, Shape Shape)> Parts(Rig rig)
    {
        Matrix4x4 onHead = Matrix4x4.CreateTranslation(0, Rig.HeadRise, 0) * Fit(Bone.Head, new Vector3(Physique.Head));
        yield return (Bone.Head, ((Skull ?? Faces.Human(Skin)).Glow(FaceGlow) + Head).Transformed(onHead));
        yield return (Bone.Eyes, Eyes.Transformed(onHead));
        yield return (Bone.Plume, Plume.Transformed(onHead));

        Matrix4x4 onTrunk = Fit(Bone.Hips, rig.TrunkScale);
        yield return (Bone.Chest, (Anatomy.Chest.Paint(Shirt) + Chest).Transformed(onTrunk));
        yield return (Bone.Hips, (Anatomy.Pelvis.Paint(Trousers) + Hips).Transformed(onTrunk));
        yield return (Bone.Cape, Cape.Transformed(onTrunk));
        yield return (Bone.RightHand, Held.At(rig[Bone.RightHand]));

        foreach ((Bone bone, float length, Shape shape) in RightLimbs())
        {
            Shape right = shape.Transformed(Fit(bone, new Vector3(Physique.Brawn, length, Physique.Brawn)));
            yield return (bone, right);
            yield return (bone + Rig.BonesPerLimb, right.Mirrored());
        }

        Matrix4x4 Fit(Bone bone, Vector3 scale) => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(rig[bone]);
    }

    private (Bone Bone, float Length, Shape Shape)[] RightLimbs() =>
    [
        (Bone.RightArm, Physique.Arms, Anatomy.UpperArm.Paint(Sleeves ?? Shirt) + Shoulder),
        (Bone.RightForearm, Physique.Arms,
            Group(Anatomy.Forearm.Paint(Forearms ?? Sleeves ?? Shirt), Optional(Anatomy.Cuff, Cuffs), Forearm)),
        (Bone.RightHand, Physique.Brawn, Anatomy.Fist.Paint(Gloves ?? Skin)),
        (Bone.RightThigh, Physique.Legs, Anatomy.Thigh.Paint(Trousers)),
        (Bone.RightShin, Physique.Legs, Group(Anatomy.Shin.Paint(Shins ?? Trousers), Optional(Anatomy.BootTop, BootTops), Shin)),
        (Bone.RightFoot, Physique.Brawn, Group(Anatomy.Shoe.Paint(Shoes), Optional(Anatomy.Sole, Soles), Foot)),
    ];

    private static Shape Optional(Shape part, Hue? hue) => hue is { } given ? part.Paint(given) : Shape.Empty;
}
