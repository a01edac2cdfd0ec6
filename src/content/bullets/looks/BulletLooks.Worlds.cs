/*
 * Defines the looks of the bullets that seven worlds fire and assigns them to those worlds. A look
 * holds a delegate that builds its shape, a hue for its inside and, for all but the fletched
 * arrow, a delegate that picks its cut face, so no shape is built and no face painted until
 * CutLook is asked for it. ByWorld groups the looks into one Arsenal for each world, and Plain,
 * Angled, Shielded and All read them from there. Bands are laid along the upright y axis before a
 * body is turned, so painting and turning can't be swapped freely.
 */
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Trimmings;

namespace Hairsplit.Content;

// What each world's gunners fire.
internal static partial class BulletLooks
{
    /// <summary>
    /// The rivets are centred 0.405 from the axis and a spot is 0.04 thick, so they reach 0.425 and
    /// stand 0.015 proud of the ball. Ring comes after At because it repeats the already shifted
    /// spot round the y axis.
    /// </summary>
    private static readonly CutLook Cannonball = new(
        () => Group(
            Ball(0.41f, 16).Gradient(0x2C54E0, 0x6CB0FF).Band(-0.07f, 0.07f, Brass),
            Spot(0.04f, 0.04f, 0xFFF6D0, 6).At(0, 0, 0.405f).Ring(8)).Turned(16, 0, 22).Glow(0.25f),
        0xFFB03A,
        () => Insides.Molten);

    private static readonly CutLook Apple = AppleIn(0xE01E32, 0xFF7A4A);
    /// <summary>
    /// Shielded bullets must be neither red nor black, so the sixth world shields this apple rather
    /// than the red one.
    /// </summary>
    private static readonly CutLook GreenApple = AppleIn(0x3CB41E, 0xD2F03C);

    /// <summary>
    /// Each inner cylinder is narrower but longer than the one round it: 0.86, 0.9, then 0.92. The
    /// pale wood thus stands 0.02 out of the bark at both ends and the core another 0.01, which
    /// shows them as rings without two end faces in one plane.
    /// </summary>
    private static readonly CutLook Log = new(
        () => Group(
            Cylinder(0.29f, 0.86f, 12).Stripes(12, 0xB8642A, 0x964A1E, 0xA85824),
            Cylinder(0.24f, 0.9f, 12).Paint(0xFFDCA0),
            Cylinder(0.11f, 0.92f, 8).Paint(0xE8B068),
            Rod(new(0.24f, 0, 0), new(0.46f, 0.12f, 0), 0.08f, 0.06f, 6).Paint(0xA85824),
            Leaf(0.32f, 0.2f, 0x5CD03C).Turned(0, 0, -130).At(0.42f, 0.08f, 0.03f)).Turned(0, 0, 72).Turned(0, 38, 0),
        0xF8DDA4,
        () => Insides.Timber);

    /// <summary>
    /// Has no cut face of its own, so CutLook falls back to a plain one in the inside hue. The two
    /// feathers lie 0.2 apart, at y = -0.08 and -0.28, and BothSides mirrors the pair across the
    /// shaft.
    /// </summary>
    private static readonly CutLook FletchedArrow = new(
        () => Group(
            Cylinder(0.075f, 0.95f, 8).Paint(0xFFD27A),
            Hull(new(0, 0.74f, 0), new(0.25f, 0.3f, 0), new(-0.25f, 0.3f, 0), new(0, 0.3f, 0.13f), new(0, 0.3f, -0.13f))
                .Paint(White).PaintWhere(face => face.Center.X > 0, 0x8FB4E8).Glow(0.3f),
            Many(2, i => Extrude(0.05f, 0, (0.05f, 0), (0.28f, -0.16f), (0.28f, -0.36f), (0.05f, -0.2f))
                .At(0, -0.08f - i * 0.2f, 0).Paint(i == 0 ? White : 0x14B8C8)).BothSides(),
            Cylinder(0.1f, 0.12f, 8).At(0, 0.24f, 0).Paint(0x14B8C8)).Turned(20, 0, 125),
        0xFFE2A0);

    /// <summary>
    /// The body is 0.5 deep, so its front is at z = 0.25. The face is set at 0.245 and its spots
    /// are 0.04 thick, which leaves them 0.015 proud; set much deeper, they would vanish into the
    /// rice. Ring(2) repeats the dark strip on the back.
    /// </summary>
    private static readonly CutLook RiceBall = new(
        () => Group(
            Extrude(0.5f, 0.09f, (-0.34f, -0.34f), (0.34f, -0.34f), (0.46f, -0.23f), (0.46f, -0.08f), (0.15f, 0.41f), (0, 0.47f),
                (-0.15f, 0.41f), (-0.46f, -0.08f), (-0.46f, -0.23f)).Smooth().Paint(White).Glow(0.45f),
            Dash(0.34f, 0.3f, 0x14604A).At(0, -0.18f, 0.25f).Ring(2),
            Group(Spot(0.035f, 0.05f, Tones.Ink).At(0.11f, 0.12f, 0), Spot(0.055f, 0.035f, 0xFF8FA8).At(0.21f, 0.02f, 0))
                .BothSides()
                .At(0, 0, 0.245f)),
        0xFFFFF4,
        () => Insides.Rice);

    private static readonly CutLook Daruma = DarumaIn(0xF02C2C);
    private static readonly CutLook JadeDaruma = DarumaIn(0x14B878);
    /// <summary>
    /// Three of the four hues are the same blue, so only every fourth of the sixteen stripes is
    /// light.
    /// </summary>
    private static readonly CutLook Handball = new(
        () => Ball(0.41f, 16).Stripes(16, 0x2840C8, 0x2840C8, 0x2840C8, 0x6CD8FF).Turned(70, 0, 0), 0x8FD8FF,
        () => Insides.Pinwheel);

    /// <summary>
    /// The inside hue is the red of the flesh, not the green that Insides.Melon has as its ground,
    /// since it colours the crumbs and the rind is only a rim.
    /// </summary>
    private static readonly CutLook Melon = new(
        () => Group(
            Ball(0.43f, 18).Stripes(18, 0x6CD83C, 0x14803A),
            Rod(new(0, 0.41f, 0), new(0.07f, 0.55f, 0), 0.035f, sides: 5).Paint(0x7A9A2E)).Turned(22, 0, -16),
        0xFF4A62,
        () => Insides.Melon)
    { IsJuicy = true };

    /// <summary>
    /// The white cap is painted after the stripes and so covers them. The ball ends at y = 0.42, so
    /// the band's upper limit of 1 just means as far as the top.
    /// </summary>
    private static readonly CutLook BeachBall = new(
        () => Ball(0.42f, 18).Stripes(6, 0xFF4A8C, White, 0x2C8CFF, 0xFFD81E, White, 0xFF8A1E).Band(0.4f, 1, White).Glow(0.25f)
            .Turned(58, 20, 0),
        0xFFE23A,
        () => Insides.Pinwheel);

    /// <summary>
    /// The body is made upright and then turned by -90 degrees, which sends +y to +x. Its white
    /// bands, given along y, so end up across the fish: the one from 0.04 to 0.14 lies at those x
    /// values, behind the eye at 0.25. The fins, eye and mouth are placed in the frame after that
    /// turn.
    /// </summary>
    private static readonly CutLook Fish = new(
        () => Group(
            Ellipsoid(0.34f, 0.46f, 0.24f, 14).Paint(0xFF7A14).Band(-0.26f, -0.14f, White).Band(0.04f, 0.14f, White).Glow(0.25f)
                .Turned(0, 0, -90),
            Extrude(0.07f, 0, (-0.38f, 0), (-0.68f, 0.27f), (-0.68f, -0.27f)).Paint(0xFFB41E),
            Extrude(0.06f, 0, (0.16f, 0.28f), (-0.14f, 0.5f), (-0.26f, 0.24f)).Paint(0xFFB41E),
            Leaf(0.24f, 0.16f, 0xFFC533).Turned(15, 0, 130).At(0.02f, -0.08f, 0.24f),
            Eye(0.1f).Turned(-10, 20, 0).At(0.25f, 0.08f, 0.2f),
            Ellipsoid(0.07f, 0.07f, 0.09f, 6).At(0.46f, -0.04f, 0).Paint(0xFF5A7A)).Turned(0, -12, 14),
        0xFF8A5C,
        () => Insides.Salmon)
    { IsJuicy = true };

    /// <summary>
    /// OnBall tips the spot 16 degrees up from the front, and Fanned then repeats it round the z
    /// axis. The three eyes so sit 0.39 * sin 16°, about 0.11, from the middle of the front, 120
    /// degrees apart.
    /// </summary>
    private static readonly CutLook Coconut = new(
        () => Group(Gem(0.42f).Gradient(0x8A4420, 0xC87A3A).Mottled(),
            Spot(0.05f, 0.05f, 0x3A1C14, 6).OnBall(0.39f, 0, 16).Fanned(3)),
        0xFFFFF4,
        () => Insides.Coconut)
    { IsJuicy = true };

    /// <summary>
    /// The profile's six rows shrink from radius 0.33 at y = -0.3 to 0.07 at y = 0.55. The rows for
    /// i = 1 to 4 are at -0.13, 0.04, 0.21 and 0.38, just the limits of the white bands, so a
    /// change to the 0.17 step or the -0.3 start needs new bands as well.
    /// </summary>
    private static readonly CutLook TrafficCone = new(
        () => Group(
            Lathe(12, [.. Enumerable.Range(0, 6).Select(i => (0.33f - i * 0.052f, -0.3f + i * 0.17f))])
                .Paint(0xFF7A14).Band(-0.13f, 0.04f, White).Band(0.21f, 0.38f, White),
            Box(0.78f, 0.11f, 0.78f, 0.04f).At(0, -0.34f, 0).Paint(0xF0600C)).Glow(0.55f).Turned(14, 20, 18),
        0xFFD25A,
        () => Insides.Molten);

    /// <summary>
    /// The tyre is 0.34 deep, so its front is at z = 0.17. The two discs and the badge, each 0.04
    /// thick, end at 0.18, 0.2 and 0.22, so each layer shows in front of the wider one behind it.
    /// </summary>
    private static readonly CutLook Tyre = new(
        () => Group(
            Cylinder(0.45f, 0.34f, 16, 0.07f).Stripes(16, 0x3C4468, 0x565F8C).Turned(90, 0, 0),
            Spot(0.34f, 0.34f, White, 16).At(0, 0, 0.16f),
            Spot(0.25f, 0.25f, 0x1ED8F0, 12).At(0, 0, 0.18f),
            Badge(0.23f, 0xFFE23A).At(0, 0, 0.2f)).Glow(0.6f).Turned(-8, 28, 0),
        0xFFB03A,
        () => Insides.Molten);

    private static readonly CutLook Rocket = new(
        () => Group(
            Lathe(12, (0.16f, -0.4f), (0.24f, -0.2f), (0.27f, 0.02f), (0.23f, 0.26f), (0.13f, 0.46f), (0, 0.6f))
                .Paint(White).Band(0.26f, 1, 0x1EE08C).Glow(0.55f),
            Extrude(0.06f, 0, (0.22f, -0.06f), (0.42f, -0.3f), (0.42f, -0.52f), (0.17f, -0.36f)).BothSides().Paint(0x1EE08C)
                .Glow(0.55f),
            Group(Spot(0.13f, 0.13f, Brass, 10), Spot(0.085f, 0.085f, 0x2C8CFF).At(0, 0, 0.015f)).Glow(0.7f).At(0, 0.04f, 0.26f),
            Cone(0.14f, 0.34f, 6).Turned(180, 0, 0).At(0, -0.56f, 0).Gradient(0xFF5A1E, 0xFFF27A).Glow()).Turned(18, 0, 48),
        0xFFB03A,
        () => Insides.Molten);

    private static readonly CutLook MirrorBall = new(
        () => Ball(0.42f, 14).Flat().Paint(0x1EC8F0).Spots(0.5f, 0x148CE0).Spots(0.14f, 0xD8FAFF).Glow(0.6f).Turned(15, 0, 12),
        0x9FF0FF,
        () => Insides.Crystal);

    private static readonly CutLook Slug = new(
        () => Group(
            Lathe(12, (0.26f, -0.4f), (0.26f, 0), (0.26f, 0.08f), (0.23f, 0.28f), (0.14f, 0.46f), (0, 0.56f))
                .Paint(0xFFD028).Band(0, 0.08f, 0xD8860C).Band(0.08f, 1, 0xB4D0F4),
            Cylinder(0.3f, 0.09f, 12).At(0, -0.43f, 0).Paint(0xFFB81E)).Glow(0.3f).Turned(28, 0, -58),
        0xFFB03A,
        () => Insides.Molten);

    /// <summary>
    /// The hoops run between rows of the profile, 0.19 and 0.3 above and below the middle. If a row
    /// moves, its hoop's limits must move along.
    /// </summary>
    private static readonly CutLook Barrel = new(
        () => Group(
            Lathe(12, (0.29f, -0.42f), (0.345f, -0.3f), (0.375f, -0.19f), (0.395f, 0), (0.375f, 0.19f), (0.345f, 0.3f),
                (0.29f, 0.42f)).Flat()
                .Stripes(12, 0x9A4E22, 0x7A3A1A).Band(0.19f, 0.3f, 0x8FD0E8).Band(-0.3f, -0.19f, 0x8FD0E8).Topped(0xE8B068, 0.9f),
            Badge(0.15f, 0xFFF0C8).At(0, 0, 0.385f)).Turned(24, 0, 18),
        0xFFB428,
        () => Insides.Fizz)
    { IsJuicy = true };

    /// <summary>
    /// The label's band runs from y = -0.3 to -0.02, both rows of the profile, and the badge sits
    /// at its middle, -0.16.
    /// </summary>
    private static readonly CutLook Bottle = new(
        () => Group(
            Lathe(12, (0.21f, -0.48f), (0.25f, -0.43f), (0.25f, -0.3f), (0.25f, -0.02f), (0.25f, 0.08f), (0.2f, 0.2f),
                (0.09f, 0.28f))
                .Paint(0x0CB878).Band(-0.3f, -0.02f, 0xFFF4D8).Glow(0.35f),
            Cylinder(0.09f, 0.28f, 8).At(0, 0.4f, 0).Paint(0x2CD894).Glow(0.35f),
            Cylinder(0.115f, 0.09f, 8).At(0, 0.56f, 0).Paint(Brass),
            Badge(0.11f, 0x2C8CFF).At(0, -0.16f, 0.245f)).Turned(0, 0, -32),
        0xFFB428,
        () => Insides.Fizz)
    { IsJuicy = true };

    private static readonly CutLook CactusBall = new(() => Cactus(0.4f), 0xB8F06C, () => Insides.Kiwi) { IsJuicy = true };

    /// <summary>
    /// A leaf grows along +y, and a turn of 90 degrees would lay it level, so 104 lets the five
    /// droop by 14 over the shoulder of the fruit.
    /// </summary>
    private static readonly CutLook Tomato = new(
        () => Group(
            Ellipsoid(0.45f, 0.38f, 0.45f, 14).Gradient(0xE81E1E, 0xFF5A2E).Glow(0.2f),
            Leaf(0.3f, 0.15f, 0x3CC03C).Turned(104, 0, 0).At(0, 0.42f, 0).Ring(5),
            Rod(new(0, 0.36f, 0), new(0.04f, 0.54f, 0), 0.04f, sides: 5).Paint(0x2C9A32)).Turned(28, 0, -10),
        0xFF4A32,
        () => Insides.Tomato)
    { IsJuicy = true };

    /// <summary>
    /// Only faces that look well to the left take the orange: the straight side at x = -0.42 has a
    /// normal of -1 in x, while the sloping top leans towards +x and stays yellow.
    /// </summary>
    private static readonly CutLook Cheese = new(
        () => Group(
            Extrude(0.55f, 0.035f, (-0.42f, -0.3f), (0.56f, -0.3f), (0.56f, -0.14f), (-0.42f, 0.38f)).Paint(0xFFCC1E)
                .PaintWhere(face => face.Normal.X < -0.5f, 0xFF8A1E).Glow(0.3f),
            Group(Spot(0.1f, 0.1f, 0xE08A0C, 10).At(-0.22f, 0.06f, 0), Spot(0.075f, 0.075f, 0xE08A0C).At(0.06f, -0.12f, 0),
                Spot(0.045f, 0.045f, 0xE08A0C).At(0.32f, -0.18f, 0), Spot(0.045f, 0.045f, 0xE08A0C).At(-0.25f, -0.17f, 0))
                .At(0, 0, 0.26f)).Turned(22, -18, 0),
        0xFFE780,
        () => Insides.Cheese);

    /// <summary>
    /// The five rods form one zigzag. Rod 0 goes from (-0.1, -0.33) to (0.1, -0.2) and rod 1 from
    /// there to (-0.1, -0.07): i % 2 swaps the sides, and the 0.13 step equals the rise of each
    /// rod, so the ends meet.
    /// </summary>
    private static readonly CutLook Sausage = new(
        () => Group(
            Capsule(0.24f, 1.05f, 12).Gradient(0xB83A24, 0xE8683C),
            Many(2, end => Cone(0.04f, 0.14f, 6, 0.12f).At(0, 0.57f, 0).Turned(0, 0, end * 180)).Paint(0xF0A078),
            Many(5, i => Rod(new(i % 2 * 0.2f - 0.1f, i * 0.13f - 0.33f, 0.235f),
                new(0.1f - i % 2 * 0.2f, i * 0.13f - 0.2f, 0.235f), 0.035f, sides: 5))
                .Paint(0xFFD81E).Glow(0.5f)).Turned(0, 0, 62),
        0xFF9A9A,
        () => Insides.Salami);

    private static readonly CutLook Cabbage = new(
        () => Group(
            Ball(0.37f, 12).Gradient(0x8A2CC8, 0xD08CF8),
            Ellipsoid(0.27f, 0.32f, 0.12f, 8).Gradient(0x5A1E9A, 0xA84CE0).OnBall(0.3f, 36, -16).Ring(5)).Turned(25, 0, 0),
        0xD89CFF,
        () => Insides.Cabbage);

    private static readonly CutLook Snowball = new(
        () => Group(
            Rock(0.44f, seed: 3, roughness: 0.06f).Gradient(0xB4D8FF, White).Mottled(0.06f).Glow(0.65f),
            Group(Dash(0.05f, 0.26f, 0x2C8CFF).At(0, 0.125f, 0), Dash(0.1f, 0.1f, 0x2C8CFF, 45).At(0, 0.19f, 0.005f))
                .Turned(14, 0, 0).Fanned(6).At(0, 0, 0.44f).Glow(0.8f)),
        0xE0F4FF,
        () => Insides.Crystal)
    { IsJuicy = true };

    /// <summary>
    /// Before the common turn the middle shard's tip is at y = -0.75, while those beside it,
    /// shorter and set higher, end at -0.22 and -0.08.
    /// </summary>
    private static readonly CutLook Icicle = new(
        () => Group(Shard(0.27f, 1.25f), Shard(0.14f, 0.7f).At(0.27f, 0.2f, 0), Shard(0.13f, 0.55f).At(-0.26f, 0.25f, 0))
            .Turned(-15, 0, 38),
        0xB8F4FF,
        () => Insides.Crystal);

    private static readonly CutLook Present = new(
        () => Parcel(0.68f, 0x14C060, Brass).Glow(0.4f).Turned(18, 28, 8), 0xFF7A9A, () => Insides.Peppermint);

    private static readonly CutLook Bauble =
        new(() => Ornament(0.4f, 0xC02CE0).Turned(0, 0, -20), 0xFF7A9A, () => Insides.Peppermint);

    /// <summary>
    /// The index is the world's number, and a row gives the plain looks, the angled one and the
    /// shielded one. A row needs three plain looks, since Plain picks one by its variant index and
    /// a missing one would throw. A look may fill several roles, as the cannonball does in world 0;
    /// it is then one instance with one mesh, and All drops the repeats with Distinct.
    /// </summary>
    private static Arsenal[] ByWorld => field ??=
    [
        new([Cannonball, Apple, Log], Cannonball, Cannonball),
        new([FletchedArrow, RiceBall, Daruma], Handball, JadeDaruma),
        new([Melon, BeachBall, Fish], Coconut, Melon),
        new([TrafficCone, Tyre, Rocket], MirrorBall, MirrorBall),
        new([Slug, Barrel, Bottle], CactusBall, CactusBall),
        new([Tomato, Cheese, Sausage], Cabbage, GreenApple),
        new([Snowball, Icicle, Present], Bauble, Snowball),
    ];

    /// <summary>
    /// Made round a ball of radius 1 and scaled last, so its sizes are shares of the radius. The
    /// rows of spines sit 24 degrees below the front, then 8 and 40 above it. Ring(6) repeats a row
    /// every 60 degrees, so the 30 degrees of row 1 put its spines midway between those of row 0,
    /// while the 60 of row 2 bring it back in line. The spines are centred at 1.08 and 0.26 long,
    /// so their roots reach in to 0.95 and hold in the ball.
    /// </summary>
    public static Shape Cactus(float radius) => Group(
        Ball(1, 14).Stripes(14, 0x14A050, 0x4CD064),
        Many(3, row => Cone(0.06f, 0.26f, 3).Turned(90, 0, 0).OnBall(1.08f, row * 30, row * 32 - 24).Ring(6)).Paint(0xFFF4D0),
        Leaf(0.45f, 0.34f, 0xFF5AA8).Turned(50, 0, 0).At(0, 0.96f, 0).Ring(5)).Scaled(radius);

    /// <summary>
    /// Built at radius 1 too: the cap spans y = 0.94 to 1.18, so its foot is sunk in the ball, and
    /// the loop reaches 1.43. A radius of 0.4 puts the loop's top at about 0.57.
    /// </summary>
    public static Shape Ornament(float radius, Hue hue) => Group(
        Ball(1, 16).Gradient(hue.Darker(0.15f), hue.Lighter(0.25f)).Band(0.25f, 0.55f, White).Band(-0.55f, -0.25f, White),
        Cylinder(0.26f, 0.24f, 8).At(0, 1.06f, 0).Paint(Brass),
        Spot(0.15f, 0.15f, Brass).At(0, 1.28f, 0)).Glow(0.4f).Scaled(radius);

    /// <summary>
    /// Each call gives a separate look with a mesh of its own, though both apples share the flesh
    /// hue and the one material from Insides.Apple.
    /// </summary>
    private static CutLook AppleIn(Hue skin, Hue blush) => new(
        () => Group(
            Lathe(14, (0.14f, -0.39f), (0.28f, -0.3f), (0.39f, -0.1f), (0.43f, 0.1f), (0.38f, 0.27f), (0.26f, 0.37f),
                (0.1f, 0.39f))
                .Gradient(skin, blush).Glow(0.15f),
            Rod(new(0, 0.37f, 0), new(0.06f, 0.58f, 0), 0.03f, 0.045f, 6).Paint(0x6B4226),
            Leaf(0.38f, 0.22f, 0x4CC83C).Turned(0, 0, 62).At(0, 0.43f, 0)).Turned(12, 0, -10),
        0xFFF3C2,
        () => Insides.Apple)
    { IsJuicy = true };

    /// <summary>
    /// The face disc is stretched to three times its depth, 0.12, so that its flat back sinks into
    /// the curved body and its front stands 0.06 before its centre. The features on it are centred
    /// at 0.05 and reach at least 0.07, just proud of it. Only one half of them is given, and
    /// BothSides mirrors it. OnBall comes last, since it lifts the finished face by 20 degrees.
    /// </summary>
    private static CutLook DarumaIn(Hue robe) => new(
        () => Group(
            Lathe(12, (0.24f, -0.42f), (0.38f, -0.28f), (0.42f, -0.08f), (0.39f, 0.14f), (0.31f, 0.33f), (0.18f, 0.44f),
                (0, 0.48f))
                .Gradient(robe.Darker(0.12f), robe.Lighter(0.1f)).Glow(0.3f),
            Group(
                Spot(0.26f, 0.2f, 0xFFE6C8, 12).Scaled(1, 1, 3),
                Group(Eye(0.068f).At(0.1f, 0.02f, 0), Dash(0.14f, 0.04f, Tones.Ink, 22).At(0.1f, 0.115f, 0),
                    Dash(0.12f, 0.035f, Tones.Ink, -20).At(0.055f, -0.1f, 0))
                    .BothSides().At(0, 0, 0.05f)).Glow(0.4f).OnBall(0.36f, 0, 20),
            Many(3, i => Spot(0.035f, 0.1f, Brass, 6).Glow(0.5f).OnBall(0.43f, i * 22 - 22, -30))),
        0xFFD86A,
        () => Insides.Timber);

    /// <summary>A crystal that points down.</summary>
    private static Shape Shard(float radius, float length) =>
        Lathe(6, (0, -0.6f * length), (radius, 0.22f * length), (radius * 0.5f, 0.4f * length)).Flat()
            .Stripes(6, 0x1EC8FF, 0xC8F8FF, 0x6CE4FF).Glow(0.65f);

    /// <summary>
    /// Plain is picked from by variant; Angled and Shielded are single looks, as the arrow and the
    /// shield need a round body in a colour that sets them off.
    /// </summary>
    private sealed record Arsenal(CutLook[] Plain, CutLook Angled, CutLook Shielded);
}
