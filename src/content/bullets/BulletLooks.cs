using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>What bullets look like: about 0.8 m across, round the origin, with +z facing the player.</summary>
internal static class BulletLooks
{
    /// <summary>Where a bomb's fuse and a paint bag's neck are, above the middle of the body.</summary>
    public const float NeckHeight = 0.7f;

    public static readonly Vector3 FuseTip = new(0.1f, 1, 0);

    /// <summary>The radius of the arc that a shield covers the upper half of.</summary>
    public const float ShieldRadius = 0.6f;

    private static readonly CutLook Cannonball = new(() => Ball(0.4f, 14).Gradient(0x34406E, 0x6478B8), 0xFFB03A);

    private static readonly CutLook Apple = new(
        () => Group(
            Ellipsoid(0.42f, 0.38f, 0.42f, 14).Gradient(0x5FB52E, 0xB6E84A),
            Rod(new(0, 0.3f, 0), new(0.07f, 0.54f, 0), 0.035f).Paint(0x6B4226)),
        0xFFF3C2)
    { IsJuicy = true };

    private static readonly CutLook Log = new(
        () => Cylinder(0.3f, 0.9f, 10, 0.04f).Paint(0xA5622E).PaintWhere(face => MathF.Abs(face.Normal.Y) > 0.9f, 0xF2CE8E).Turned(20, 0, 70),
        0xF8DDA4);

    public static CutLook Bomb { get; } = new(
        () => Group(
            Ball(0.4f, 14).Paint(0x262233),
            Cylinder(0.14f, 0.16f).At(0, 0.42f, 0).Paint(0xE8283C),
            Rod(new(0, 0.4f, 0), new(0, 0.92f, 0), 0.05f).Paint(0xF6E0A8)),
        0xFF7A2E);

    public static CutLook Paint { get; } = new(
        () => Group(Ball(0.4f, 14).Paint(0xC04BFF), Rod(new(0, 0.3f, 0), new(0, 0.92f, 0), 0.05f, 0.12f).Paint(0xFFFFFF)), 0xC04BFF)
    { IsJuicy = true };

    /// <summary>Its number stands before its front face, at z = 0.45.</summary>
    public static CutLook NumberedBlock { get; } = new(() => Box(0.8f, 0.8f, 0.8f, 0.09f).Paint(0x3F8CFF), 0xBFF0FF);

    public static CutLook Key { get; } = new(
        () => Group(Cylinder(0.26f, 0.14f).Turned(90, 0, 0).At(-0.28f, 0, 0), Box(0.7f, 0.14f, 0.12f).At(0.15f, 0, 0),
            Box(0.12f, 0.26f, 0.1f).Row(2, 0.2f, 0, 0).At(0.33f, -0.13f, 0)).Turned(0, 0, 35),
        0xFFF0A0)
    { Material = Materials.Gold };

    public static CutLook Shuriken { get; } = new(() => Extrude(0.12f, 0.06f, Star(4, 0.52f, 0.18f)).Paint(0xCFDDF2), 0xFFFFFF);

    /// <summary>Lies over an angled bullet and points up its y axis, the way that the stroke must go.</summary>
    public static Mesh Arrow => field ??= Extrude(
            0.06f, 0, (-0.08f, -0.55f), (0.08f, -0.55f), (0.08f, 0.2f), (0.27f, 0.2f), (0, 0.6f), (-0.27f, 0.2f), (-0.08f, 0.2f))
        .Paint(0xFFE23A).Glow(1).At(0, 0, 0.52f).ToMesh();

    /// <summary>The half ring that circles a shielded bullet.</summary>
    public static Mesh Shield => field ??= Many(7, i =>
        Box(0.31f, 0.24f, 0.3f, 0.04f).Paint(i % 2 == 0 ? 0xE8283Cu : 0x262233u).At(0, ShieldRadius, 0).Turned(0, 0, (i - 3) * 26)).ToMesh();

    /// <summary>One of the three plain things that are fired in a world.</summary>
    public static CutLook Plain(int world, int variant) => ((CutLook[])[Cannonball, Apple, Log])[variant];

    /// <summary>What carries the arrow in a world; it must be roundish.</summary>
    public static CutLook Angled(int world) => Cannonball;

    /// <summary>What sits inside the shield in a world; it must be roundish.</summary>
    public static CutLook Shielded(int world) => Apple;
}
