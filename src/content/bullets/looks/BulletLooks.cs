using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Trimmings;

namespace Hairsplit.Content;

/// <summary>
/// What bullets look like: about 0.8 m across, round the origin, with +z facing the player. Red with black is kept for what
/// must not be struck, and shining yellow for where the stroke should go.
/// </summary>
internal static partial class BulletLooks
{
    /// <summary>Where a bomb's fuse and a paint bag's neck are, above the middle of the body.</summary>
    public const float NeckHeight = 0.7f;

    /// <summary>The radius of the arc that a shield covers the upper half of.</summary>
    public const float ShieldRadius = 0.6f;

    public static readonly Vector3 FuseTip = new(0.05f, 1.04f, 0.08f);

    private const uint DangerRed = 0xF01E38, DangerBlack = 0x1E1A2C, Target = 0xFFE23A;

    public static CutLook Bomb { get; } = new(
        () => Group(
            Ball(0.42f, 14).Gradient(DangerBlack, 0x3C3654),
            Cylinder(0.17f, 0.14f, 10).At(0, 0.43f, 0).Paint(DangerRed).Glow(0.4f),
            Group(Dash(0.46f, 0.13f, DangerRed, 45), Dash(0.46f, 0.13f, DangerRed, -45)).Scaled(1, 1, 3).Glow(0.9f)
                .OnBall(0.385f),
            Many(5, i => Cone(0.1f, 0.18f, 6).At(0, 0.48f, 0).Turned(0, 0, 60 * (i + 1)))
                .Paint(DangerRed).Glow(0.4f),
            Neck(0.085f)),
        0xFF7A2E,
        () => Insides.Molten);

    /// <summary>A balloon of paint, tied at the neck.</summary>
    public static CutLook Paint { get; } = new(
        () => Group(
            Lathe(14, (0, -0.42f), (0.2f, -0.38f), (0.36f, -0.24f), (0.43f, -0.04f), (0.38f, 0.17f), (0.24f, 0.36f),
                (0.08f, 0.52f))
                .Gradient(0x9A2CFF, 0xFF6CF8).Glow(0.45f),
            Extrude(0.14f, 0, (0, 0.22f), (0.13f, 0), (0.135f, -0.08f), (0.09f, -0.16f), (0, -0.19f), (-0.09f, -0.16f),
                (-0.135f, -0.08f), (-0.13f, 0)).Paint(White).Glow(0.9f).At(0, -0.04f, 0.37f),
            Neck(0.08f),
            Cone(0.07f, 0.18f, 8, 0.2f).At(0, 1.05f, 0).Paint(0xF05CFF).Glow(0.45f)),
        0xC04BFF,
        () => Insides.WetPaint)
    { IsJuicy = true };

    /// <summary>Its number stands before its front face, at z = 0.45.</summary>
    public static CutLook NumberedBlock { get; } = new(
        () => Group(
            Box(0.8f, 0.8f, 0.8f, 0.07f).Gradient(0x1E62F0, 0x4CB4FF),
            Box(0.2f, 0.2f, 0.86f, 0.04f).At(0.33f, 0.33f, 0).Fanned(4).Paint(0xE6F0FF)),
        0xBFF0FF,
        () => Insides.Crystal);

    public static CutLook Key { get; } = new(
        () => Group(
            Box(0.15f, 0.8f, 0.13f, 0.035f).At(0, -0.2f, 0),
            Box(0.24f, 0.12f, 0.15f, 0.035f).At(0, 0.21f, 0).Fanned(8).At(0, 0.37f, 0),
            Box(0.3f, 0.09f, 0.18f, 0.03f).At(0, 0.04f, 0),
            Box(0.22f, 0.11f, 0.11f).Row(2, 0, 0.19f, 0).At(0.16f, -0.42f, 0)).Turned(0, 0, -35),
        0xFFF0A0)
    { Material = Materials.Gold };

    public static CutLook Shuriken { get; } = new(
        () => Group(
            Hull(new(0, 0.58f, 0), new(0.2f, 0.14f, 0), new(-0.12f, 0.16f, 0), new(0, 0.05f, 0), new(0, 0.16f, 0.06f),
                new(0, 0.16f, -0.06f))
                .Paint(0x8C9CF0).PaintWhere(face => face.Center.X > 0, 0x3A3C9C).Glow(0.3f).Fanned(4),
            Spot(0.16f, 0.16f, 0x1EC8B4, 12).Scaled(1, 1, 3.6f),
            Spot(0.06f, 0.06f, White).Scaled(1, 1, 4.4f)),
        White);

    /// <summary>Lies over an angled bullet and points up its y axis, the way that the stroke must go.</summary>
    public static Mesh Arrow => field ??= Extrude(
            0.06f, 0, (-0.1f, -0.56f), (0, -0.48f), (0.1f, -0.56f), (0.1f, 0.16f), (0.3f, 0.16f), (0, 0.62f), (-0.3f, 0.16f),
            (-0.1f, 0.16f))
        .Gradient(0xFFB81E, 0xFFF03C).Glow(1).At(0, 0, 0.52f).ToMesh();

    /// <summary>The spiked half ring that circles a shielded bullet.</summary>
    public static Mesh Shield => field ??= Many(7, i => Group(
            Taper(0.23f, 0.3f, 0.33f, 0.3f, 0.2f, 0.025f).Paint(i % 2 == 0 ? DangerRed : DangerBlack).Glow(0.35f),
            Cone(0.08f, i % 2 == 0 ? 0.12f : 0.2f, 5).Standing(0.09f).Paint(0xE6ECFA))
        .At(0, ShieldRadius, 0).Turned(0, 0, (i - 3) * 26)).ToMesh();

    public static IEnumerable<CutLook> All => ByWorld.SelectMany(world => world.Plain.Append(world.Angled).Append(world.Shielded))
        .Distinct().Concat([Bomb, Paint, NumberedBlock, Key, Shuriken]);

    /// <summary>One of the three plain things that are fired in a world.</summary>
    public static CutLook Plain(int world, int variant) => ByWorld[world].Plain[variant];

    /// <summary>What carries the arrow in a world: something round that yellow stands out on.</summary>
    public static CutLook Angled(int world) => ByWorld[world].Angled;

    /// <summary>What sits inside the shield in a world: something round that is neither red nor black.</summary>
    public static CutLook Shielded(int world) => ByWorld[world].Shielded;

    /// <summary>The fat, shining cord that is to be cut, in place of the body under it.</summary>
    private static Shape Neck(float radius) =>
        Lathe(8, [.. Enumerable.Range(0, 6).Select(i => (radius, 0.48f + i * 0.105f))])
            .Paint(Target).Band(0.585f, 0.69f, White).Band(0.795f, 0.9f, White).Glow(0.9f);
}
