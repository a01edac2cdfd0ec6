/*
 * Models the props from simple solids and files them as cut looks, one table by world and one for
 * bonus stages. `Look` pairs a model function with the colour of its inside and, for some, a
 * material for the cut face. `WorldProp.Dress` picks an entry through `Of` or `Treasure`, both of
 * which use the numeric value of `Prop` as an index. Models may be centred on the origin or not,
 * since `Look` ends with `Standing()`.
 */
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Trimmings;

namespace Hairsplit.Content;

/// <summary>What props look like. Each stands on y = 0, and the middle of its bounds lies inside one of its solids.</summary>
internal static class PropLooks
{
    /// <summary>
    /// The row is the world's id, 0 to 6, in the same order as in `Trim`; the column is the value
    /// of `Prop`. `Of(2, Prop.Round)` thus gives the pineapple. Reordering `Prop` or a row changes
    /// what stands in the stages without any compile error.
    /// </summary>
    private static readonly CutLook[][] ByWorld =
    [
        [
            Look(Crate, 0xF8DDA4, () => Insides.Timber),
            Look(Pumpkin, 0xFFC83C, () => Insides.Pulp),
            Look(Scarecrow, 0xFFE27A),
        ],
        [
            Look(Drum, 0xF8DDA4, () => Insides.Timber),
            Look(Lantern, 0xFFD23F, () => Insides.Molten),
            Look(Doll, 0xF8DDA4, () => Insides.Timber),
        ],
        [
            Look(CoolBox, 0xB8F4FF, () => Insides.Crystal),
            Look(Pineapple, 0xFFD83C, () => Insides.Pulp),
            Look(Surfboard, 0xFFF6D8),
        ],
        [
            Look(Speaker, 0xFFB03A, () => Insides.Molten),
            Look(Basketball, 0xFFE23A, () => Insides.Pinwheel),
            Look(TrafficLight, 0xFFB03A, () => Insides.Molten),
        ],
        [
            Look(Safe, Brass, () => Insides.Hoard),
            Look(() => BulletLooks.Cactus(0.48f), 0xB8F06C, () => Insides.Kiwi),
            Look(Saguaro, 0xB8F06C, () => Insides.Kiwi),
        ],
        [
            Look(Cake, 0xFFD3DC, () => Insides.Peppermint),
            Look(Orange, 0xFFA81E, () => Insides.Citrus),
            Look(Carrot, 0xFF9A2E, () => Insides.Carrot),
        ],
        [
            Look(() => Parcel(0.88f, 0x2C8CFF, White).Glow(0.4f), 0xFF7A9A, () => Insides.Peppermint),
            Look(() => BulletLooks.Ornament(0.48f, 0xFF3C6E), 0xFF7A9A, () => Insides.Peppermint),
            Look(Snowman, 0xE0F4FF, () => Insides.Crystal),
        ],
    ];

    /// <summary>
    /// Indexed by `Prop` as well, so `Crate` gives the chest, `Round` the piggy bank and `Tall` the
    /// coin stack.
    /// </summary>
    private static readonly CutLook[] Treasures =
    [
        Look(Chest, Brass, () => Insides.Hoard),
        Look(PiggyBank, Brass, () => Insides.Hoard),
        Look(CoinStack, Brass, () => Insides.Hoard),
    ];

    /// <summary>
    /// Yields the 21 world looks row by row, then the three treasures: the same instances that `Of`
    /// and `Treasure` return.
    /// </summary>
    public static IEnumerable<CutLook> All => ByWorld.SelectMany(looks => looks).Concat(Treasures);

    /// <summary>
    /// Nothing is clamped: a world id without a row throws.
    /// </summary>
    public static CutLook Of(int world, Prop prop) => ByWorld[world][(int)prop];

    /// <summary>What stands in a bonus stage, whatever the world.</summary>
    public static CutLook Treasure(Prop prop) => Treasures[(int)prop];

    /// <summary>Models are written facing +z, like bullets, and turned here to face the hero.</summary>
    private static CutLook Look(Func<Shape> model, Hue inside, Func<Material>? face = null) =>
        new(() => model().Turned(0, 180, 0).Standing(), inside, face);

    /// <summary>
    /// Each layer stands a little proud of the last, so that no faces coincide: the core reaches
    /// 0.41 from the middle, the posts 0.38 + 0.075 = 0.455 and the planks 0.46.
    /// </summary>
    private static Shape Crate() => Group(
        Box(0.82f, 0.82f, 0.82f).Paint(0xC87A32),
        Box(0.15f, 0.9f, 0.15f).At(0.38f, 0, 0.38f).Ring(4).Paint(0xF4BC68),
        Box(0.92f, 0.14f, 0.92f, 0.02f).Row(2, 0, 0.78f, 0).Paint(0xFFCC7A),
        Dash(0.95f, 0.14f, 0xF4BC68, 45).At(0, 0, 0.42f).Ring(4));

    /// <summary>
    /// The 16 stripes match the body's 16 sides. The stem starts at 0.38, below the top at 0.42, so
    /// no gap shows.
    /// </summary>
    private static Shape Pumpkin() => Group(
        Ellipsoid(0.53f, 0.42f, 0.53f, 16).Stripes(16, 0xFF9420, 0xF06C10),
        Rod(new(0, 0.38f, 0), new(0.06f, 0.62f, 0), 0.09f, 0.055f, 6).Paint(0x3C8A32),
        Leaf(0.42f, 0.3f, 0x5CC83C).Turned(20, 0, 72).At(0, 0.44f, 0));

    /// <summary>
    /// Parts overlap to hold together: the post ends at 0.6 and the body starts at 0.55. The hat
    /// tops out at 1.75, which puts the middle of the bounds near 0.87, inside the body.
    /// </summary>
    private static Shape Scarecrow() => Group(
        Cylinder(0.06f, 0.6f, 6).At(0, 0.3f, 0).Paint(0xA5622E),
        Taper(0.52f, 0.32f, 0.38f, 0.28f, 0.6f, 0.05f).At(0, 0.85f, 0).Paint(0x2C7CF0),
        Rod(new(0.16f, 1.02f, 0), new(0.5f, 1.06f, 0), 0.09f, 0.11f, 6).Paint(0xFF8A24).BothSides(),
        Rod(new(0.48f, 1.06f, 0), new(0.64f, 1.07f, 0), 0.05f, 0.11f, 5).Paint(0xFFE23A).BothSides(),
        Dash(0.14f, 0.14f, 0xFFE23A, 15).At(0.08f, 0.76f, 0.15f),
        Head(0.23f, 0xFFE0A8).At(0, 1.34f, 0),
        Cone(0.4f, 0.26f, 10).At(0, 1.62f, 0).Paint(0xFFC83C));

    /// <summary>
    /// The barrel is turned about y, then laid on its side to face +z. The pale cylinder is 0.66
    /// long against the barrel's 0.6, so it shows as a skin at both ends, and the studs sit on it
    /// at 0.33.
    /// </summary>
    private static Shape Drum() => Group(
        Group(
            Lathe(14, (0.38f, -0.3f), (0.45f, -0.12f), (0.45f, 0.12f), (0.38f, 0.3f)).Paint(0x2C50C8),
            Cylinder(0.37f, 0.66f, 14).Paint(0xFFF0D0).Glow(0.4f)).Turned(90, 0, 0).At(0, 0.55f, 0),
        Group(Spot(0.03f, 0.03f, Brass, 5).At(0, 0.31f, 0).Fanned(10), Spot(0.09f, 0.09f, 0x14A8A0).At(0, 0.115f, 0).Fanned(3))
            .At(0, 0.55f, 0.33f),
        Taper(0.8f, 0.55f, 0.55f, 0.45f, 0.18f).At(0, 0.09f, 0).Paint(0x8A4A22));

    private static Shape Lantern() => Group(
        Ellipsoid(0.48f, 0.46f, 0.48f, 14).Gradient(0xFFB43C, 0xFFF0B0).Band(-0.2f, -0.08f, 0x14A8A0).Band(0.08f, 0.2f, 0x14A8A0)
            .Glow(0.8f),
        Cylinder(0.24f, 0.12f, 10).Row(2, 0, 0.9f, 0).Paint(0x3A3478));

    /// <summary>
    /// Profile pairs are radius, then height. The sash runs from 0.5 to 0.72, both heights of the
    /// profile, so it covers exactly one tier.
    /// </summary>
    private static Shape Doll() => Group(
        Lathe(12, (0.3f, 0), (0.32f, 0.5f), (0.31f, 0.72f), (0.28f, 0.95f), (0.16f, 1.1f)).Paint(0x14B8A8)
            .Band(0.5f, 0.72f, Brass).Glow(0.3f),
        Badge(0.13f, White).At(0.04f, 0.26f, 0.305f),
        Head(0.3f, 0xFFE6C8).At(0, 1.32f, 0),
        Dome(0.33f, 10).Turned(-28, 0, 0).At(0, 1.35f, -0.01f).Paint(0x3A3478),
        Gem(0.13f, isCoarse: true).At(0, 1.73f, -0.04f).Paint(0x3A3478));

    private static Shape CoolBox() => Group(
        Taper(0.86f, 0.62f, 0.96f, 0.7f, 0.62f, 0.07f).Paint(0xFF5A9A),
        Box(1.02f, 0.2f, 0.76f, 0.06f).At(0, 0.39f, 0).Paint(White),
        Box(0.4f, 0.08f, 0.1f).At(0, 0.52f, 0).Paint(0x2C8CFF),
        Badge(0.2f, White, 6).At(0, -0.03f, 0.33f)).Glow(0.25f);

    /// <summary>
    /// Adding `Index / 12` shifts the pattern by one face after each 12, which makes a chequer:
    /// face 0 is painted and face 12 is not. With `Index % 2` alone, faces 0 and 12 would match and
    /// form stripes.
    /// </summary>
    private static Shape Pineapple() => Group(
        Ellipsoid(0.42f, 0.5f, 0.42f).Flat().Paint(0xFFC81E)
            .PaintWhere(face => (face.Index + face.Index / 12) % 2 == 0, 0xF08A14),
        Leaf(0.48f, 0.22f, 0x1EA04A).Turned(48, 0, 0).At(0, 0.44f, 0).Ring(6),
        Leaf(0.58f, 0.2f, 0x4CD04C).Turned(16, 0, 0).At(0, 0.46f, 0).Ring(4));

    /// <summary>
    /// The white band's limit of 1 lies beyond the tip at 0.9, so the whole tip is covered.
    /// </summary>
    private static Shape Surfboard() => Group(
        Ellipsoid(0.33f, 0.9f, 0.11f, 16).Paint(0xFFD81E).Band(-0.5f, -0.25f, 0xFF4A8C).Band(0.25f, 0.5f, 0xFF4A8C)
            .Band(0.5f, 1, White).Glow(0.3f),
        Badge(0.17f, 0x2C8CFF).At(0, 0, 0.1f),
        Cone(0.36f, 0.2f, 8, 0.14f).At(0, -0.8f, 0).Paint(0xF4D89A));

    private static Shape Speaker() => Group(
        Box(0.8f, 0.98f, 0.66f, 0.06f).Paint(0xFFC81E),
        Woofer(0.27f).At(0, -0.15f, 0.33f),
        Woofer(0.12f).Row(2, 0.34f, 0, 0).At(0, 0.29f, 0.33f)).Glow(0.5f);

    /// <summary>
    /// The inner disc scales with the radius and sits 0.02 in front, or the outer one would hide
    /// it.
    /// </summary>
    private static Shape Woofer(float radius) =>
        Spot(radius, radius, 0x342C64, 12) + Spot(radius * 0.45f, radius * 0.45f, 0x3CE8FF).At(0, 0, 0.02f);

    /// <summary>
    /// The seams are three upright discs through the centre, 60 degrees apart. Their radius of
    /// 0.487 lets just 0.007 show above the ball's 0.48.
    /// </summary>
    private static Shape Basketball() => Group(
        Ball(0.48f, 14).Gradient(0xF0600C, 0xFFA03C).Glow(0.5f),
        Many(3, i => Cylinder(0.487f, 0.025f, 14).Turned(90, i * 60, 0)).Paint(0x6B2C14)).Turned(25, 10, 20);

    /// <summary>
    /// The lamps sit at 0.88, 1.2 and 1.52, green lowest, on the housing's front at 0.36 / 2 =
    /// 0.18. The housing starts at 0.66, so it holds the middle of the bounds at 0.87.
    /// </summary>
    private static Shape TrafficLight() => Group(
        Cone(0.26f, 0.14f, 8, 0.1f).At(0, 0.07f, 0).Paint(0xC8D4F0),
        Cylinder(0.07f, 0.6f, 8).At(0, 0.4f, 0).Paint(0xC8D4F0),
        Box(0.46f, 1.08f, 0.36f, 0.06f).At(0, 1.2f, 0).Paint(0xFFC81E).Glow(0.5f),
        Many(3, i => Spot(0.135f, 0.135f, ((uint[])[0x1EF08C, 0xFFF6B0, 0xFF5A6E])[i], 10).At(0, 0.88f + i * 0.32f, 0.18f))
            .Glow());

    /// <summary>
    /// The bars cross the hub's centre, so three of them make six spokes.
    /// </summary>
    private static Shape Safe() => Group(
        Box(0.88f, 0.88f, 0.8f, 0.07f).Gradient(0x147A78, 0x2CB4A8),
        Dash(0.64f, 0.64f, 0x5CD8C8).At(0, 0, 0.4f),
        Group(Spot(0.13f, 0.13f, Brass, 10).At(0, 0, 0.02f), Dash(0.05f, 0.44f, Brass).Fanned(3)).At(0, 0, 0.45f),
        Dash(0.08f, 0.14f, Brass).Row(2, 0, 0.4f, 0).At(0.33f, 0, 0.43f));

    /// <summary>
    /// The second arm is raised by 0.24 and turned half round, so the arms stand at different
    /// heights on opposite sides.
    /// </summary>
    private static Shape Saguaro() => Group(
        Capsule(0.23f, 1.7f, 10).Stripes(10, 0x14A050, 0x4CD064),
        Many(2, side => Group(
                Rod(new(0.18f, 0, 0), new(0.44f, 0.03f, 0), 0.11f, sides: 6).Paint(0x2CB45A),
                Capsule(0.13f, 0.6f, 8).Stripes(8, 0x14A050, 0x4CD064).At(0.46f, 0.2f, 0))
            .At(0, side * 0.24f - 0.14f, 0).Turned(0, side * 180, 0)),
        Leaf(0.2f, 0.16f, 0xFF5AA8).Turned(50, 0, 0).At(0, 0.83f, 0).Ring(5));

    /// <summary>
    /// Six rings of equal radius, 0.13 apart, give the bands edges to end on; a plain two-ring wall
    /// would have none between the layers.
    /// </summary>
    private static Shape Cake() => Group(
        Lathe(14, [.. Enumerable.Range(0, 6).Select(i => (0.5f, i * 0.13f))])
            .Paint(0x8A4628).Band(0.13f, 0.26f, 0xFFF0D8).Band(0.39f, 0.52f, 0xFFF0D8).Band(0.52f, 1, 0xFF7AB4),
        Cone(0.1f, 0.15f, 6).At(0, 0.72f, 0.36f).Ring(7).Paint(White),
        Ball(0.13f, 8).At(0, 0.77f, 0).Paint(0xF01E46));

    private static Shape Orange() => Group(
        Ball(0.5f, 14).Gradient(0xFF7A0C, 0xFFB42C).Glow(0.2f),
        Leaf(0.42f, 0.26f, 0x3CB83C).Turned(10, 0, 58).At(0, 0.48f, 0).BothSides());

    /// <summary>
    /// The marks move outwards by 0.04 as they climb, because the body widens there, and change
    /// sides by turns.
    /// </summary>
    private static Shape Carrot() => Group(
        Lathe(10, (0.05f, 0), (0.2f, 0.45f), (0.3f, 0.9f), (0.31f, 1.12f), (0.2f, 1.27f)).Gradient(0xF0600C, 0xFF9A2C),
        Many(3, i => Dash(0.16f, 0.03f, 0xC84A0C).At(i % 2 * 0.1f - 0.05f, 0.5f + i * 0.22f, 0.195f + i * 0.04f)),
        Leaf(0.6f, 0.26f, 0x3CC03C).Turned(24, 0, 0).At(0, 1.22f, 0).Ring(5));

    /// <summary>
    /// The buttons are placed on a ball round the origin and only then lifted by 0.5 with the
    /// belly. The scarf at 0.97 hides the joint between belly and head.
    /// </summary>
    private static Shape Snowman() => Group(
        Ball(0.5f).At(0, 0.5f, 0).Gradient(0xB4D8FF, White).Glow(0.5f),
        Many(2, i => Spot(0.05f, 0.05f, 0x2C50C8, 6).OnBall(0.49f, 0, i * 26).At(0, 0.5f, 0)),
        Cylinder(0.3f, 0.13f, 10).At(0, 0.97f, 0).Paint(0x14C060).Glow(0.4f),
        Head(0.3f, White).At(0, 1.24f, 0),
        Rod(new(0, 1.21f, 0.28f), new(0.06f, 1.2f, 0.5f), 0.05f, 0.01f, 5).Paint(0xFF7A14).Glow(0.5f),
        Cone(0.24f, 0.28f, 8, 0.17f).At(0, 1.6f, 0).Paint(0x2C8CFF).Glow(0.4f));

    /// <summary>
    /// The lid is a cylinder lying along x, its lower half sunk in the box; its radius of 0.33 is
    /// half the box's depth, so the two are flush. The straps stand out slightly from both.
    /// </summary>
    private static Shape Chest() => Group(
        Box(0.95f, 0.5f, 0.66f, 0.04f).Paint(0x8A34D8),
        Cylinder(0.33f, 0.94f, 10).Turned(0, 0, 90).At(0, 0.25f, 0).Paint(0xB45CFF),
        Group(Box(0.13f, 0.52f, 0.7f), Cylinder(0.36f, 0.135f, 10).Turned(0, 0, 90).At(0, 0.25f, 0)).Row(2, 0.66f, 0, 0)
            .Paint(Brass),
        Group(Spot(0.13f, 0.15f, Brass), Dash(0.04f, 0.1f, Tones.Ink).At(0, 0, 0.01f)).At(0, 0.2f, 0.35f)).Glow(0.35f);

    /// <summary>
    /// Only the snout's disc is stretched; the nostrils join it afterwards, and `OnBall` then moves
    /// them together. The coin's lower part is sunk in the back.
    /// </summary>
    private static Shape PiggyBank() => Group(
        Ellipsoid(0.5f, 0.43f, 0.5f, 14).Gradient(0xFF6AA8, 0xFFB4D4),
        Group(Spot(0.17f, 0.13f, 0xFF5A9A, 10).Scaled(1, 1, 4),
            Spot(0.025f, 0.045f, Tones.Ink, 6).At(0.06f, 0, 0.07f).BothSides())
            .OnBall(0.5f, 0, -5),
        Spot(0.04f, 0.055f, Tones.Ink).OnBall(0.475f, 25, 20).BothSides(),
        Leaf(0.3f, 0.26f, 0xFF6AA8).Turned(15, 0, -30).At(0.22f, 0.28f, 0.15f).BothSides(),
        Cylinder(0.1f, 0.2f, 6).At(0.22f, -0.4f, 0.22f).Ring(4).Paint(0xFF5A9A),
        Spot(0.17f, 0.17f, Brass, 10).At(0, 0.5f, 0)).Glow(0.35f);

    /// <summary>
    /// Coins 0.17 thick rise in steps of 0.16, so they overlap by 0.01 despite swaying up to 0.05
    /// sideways. The upright coin reaches down to 1.03, just into the top of the stack at 1.045.
    /// </summary>
    private static Shape CoinStack() => Group(
        Many(7, i => Cylinder(0.32f, 0.17f, 10).At(MathF.Sin(i * 2.4f) * 0.05f, i * 0.16f, 0)
            .Paint(i % 2 == 0 ? Brass : 0xF0A014)),
        Group(Spot(0.33f, 0.33f, 0xFFB81E, 14).Scaled(1, 1, 3), Badge(0.22f, 0xFFF6B0).At(0, 0, 0.06f)).At(0, 1.36f, 0))
            .Glow(0.45f);

    /// <summary>
    /// The eyes sit at 96% of the radius because the flat faces of a coarse ball lie inside its
    /// nominal radius. Their size is fixed, whatever the head's.
    /// </summary>
    private static Shape Head(float radius, Hue skin) =>
        Ball(radius, 10).Paint(skin).Glow(0.4f) + Spot(0.03f, 0.04f, Tones.Ink, 6).OnBall(radius * 0.96f, 22, 6).BothSides();
}
