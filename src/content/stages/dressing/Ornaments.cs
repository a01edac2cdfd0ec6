/*
 * Models what sets one world's structures apart from another's: a finial, a pillar and a crest.
 * Each world's method builds its set anew, with its own colours and a few local shapes, and the
 * private helpers at the end give the banded poles, plinths and stars that several worlds use.
 * Carpentry and Obstacles reach a set through the trim: they put the finial on posts, mirror the
 * pillar to the other side, and set the crest on the goal. Details are therefore modelled for the
 * right-hand side only, and those meant for the front lie at negative z.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>What makes a stage's structures belong to a world. Each piece stands on y = 0.</summary>
/// <param name="Finial">Tops a post; about 0.3 m, and few triangles, since a walkway has dozens.</param>
/// <param name="Pillar">The right-hand pillar of the goal or of a gantry.</param>
/// <param name="Crest">Crowns the goal, whose pillars stand 2.9 m to each side of it.</param>
internal sealed record Ornaments(Shape Finial, Shape Pillar, Shape Crest)
{
    /// <summary>
    /// A gantry scales the pillar by its own height plus 1 over this, so a pillar's shaft should
    /// keep to about this height. At a floor of 3.4 the scale is 4.4 / 5.4, about 0.81.
    /// </summary>
    public const float PillarHeight = 5.4f;

    private static readonly Hue Gold = 0xFFC533, White = 0xFFFBF2;

    /// <summary>A fair's maypoles and balloons.</summary>
    public static Ornaments Meadow()
    {
        Hue blue = 0x4FA8F0;
        // The turn comes after the move off the axis, so it carries the balloons round the pole,
        // to 40, 115 and 190 degrees, while each hangs 0.3 above the last.
        Shape balloons = Many(3, i => Ellipsoid(0.33f, 0.4f, 0.33f, 10).At(0.42f, 3.1f + i * 0.3f, 0).Turned(0, i * 75 + 40, 0)
            .Paint(((Hue[])[0xFF8FB0, Gold, 0x7FE0A8])[i]));
        Shape pennant = Rod(Vector3.Zero, Vector3.Up * 1.1f, 0.045f, sides: 4).Paint(White)
            + Extrude(0.04f, 0, (0, 0.57f), (0.93f, 0.84f), (0, 1.1f)).Paint(blue);
        // The finial's ball reaches 0.09 below y = 0, so it sits into the post. The gold ball
        // likewise hides the pole's top and the pennant's foot.
        return new(
            Ball(0.15f, 6).At(0, 0.06f, 0).Paint(White),
            Banded(0.24f, 9, blue, White) + Plinth(0xB9794A) + Ball(0.34f, 10).At(0, 5.55f, 0).Paint(Gold)
                + pennant.At(0, 5.7f, 0) + balloons,
            GoldStar(0.95f).At(0, 0.1f, -0.2f));
    }

    /// <summary>A shrine's gate, with paper lanterns.</summary>
    public static Ornaments Japan()
    {
        Hue red = 0xE8573F, slate = 0x4A4672;
        // A cone of four sides has its corners on the axes; the turn by 45 degrees lines its edges
        // up with the box.
        Shape lantern = Box(0.2f, 0.22f, 0.2f).Standing().Paint(0xFFE9B0).Glow(0.7f)
            + Cone(0.24f, 0.14f, 4).Turned(0, 45, 0).Standing(0.22f).Paint(slate);
        // The beam is cut in six because warping moves only corners: a single box would be lifted
        // whole and stay straight. At x = 3.7 the ends rise by about 0.41.
        Shape Beam(float width, float height) => Box(width / 6, height, 0.6f).Row(6, width / 6, 0, 0)
            .Warped(p => p with { Y = p.Y + p.X * p.X * 0.03f });
        return new(
            lantern,
            Cone(0.32f, PillarHeight, 10, 0.26f).Standing().Paint(red) + Cylinder(0.39f, 0.7f, 10).Standing().Paint(slate)
                + Cylinder(0.38f, 0.16f, 10).Standing(PillarHeight).Paint(slate)
                + (Ellipsoid(0.3f, 0.4f, 0.3f, 8).Paint(0xFFE0D0).Glow(0.6f) + Cylinder(0.16f, 0.86f, 6).Paint(slate))
                    .At(-0.1f, 3.2f, -0.55f),
            Beam(7.4f, 0.34f).At(0, 0.5f, 0).Paint(red) + Beam(8.2f, 0.26f).Scaled(1, 1, 1.3f).At(0, 0.8f, 0).Paint(slate)
                + Cylinder(0.48f, 0.1f, 14).Turned(90, 0, 0).At(0, 0.35f, -0.42f).Paint(Gold).Glow(0.3f));
    }

    /// <summary>Surfboards under a life belt.</summary>
    public static Ornaments Beach()
    {
        Hue coral = 0xFF8A70, sea = 0x2FC8C8;
        // The board starts 0.4 below the ground, as if planted in it. The white stripe is slimmer
        // but thicker, 0.13 against 0.1, so it shows on both faces.
        Shape Board(Hue hue, float length) => Ellipsoid(0.5f, length / 2, 0.1f, 10).Paint(hue).Standing(-0.4f)
            + Ellipsoid(0.13f, length / 2, 0.13f, 6).Paint(White).Standing(-0.4f);
        // Each frond is moved outwards before it is tipped, so its outer end droops; the ring then
        // repeats it six times.
        Shape fronds = Ellipsoid(0.24f, 0.06f, 0.8f, 6).At(0, 0, 0.7f).Turned(18, 0, 0).Ring(6).Paint(0x4CC870);
        // The brown ball spans 5.24 to 5.76 and so closes the gap between the trunk's top and the
        // fronds.
        return new(
            Cylinder(0.17f, 0.12f, 6).Standing().Paint(coral) + Cone(0.12f, 0.14f, 6, 0.05f).Standing(0.12f).Paint(White),
            Banded(0.17f, 9, 0xE0B878, 0xCFA060) + fronds.At(0, PillarHeight + 0.35f, 0)
                + Ball(0.26f, 6).At(0, PillarHeight + 0.1f, 0).Paint(0x96603E)
                + Board(coral, 3.8f).Turned(0, 0, -4).At(-0.05f, 0, -0.3f) + Board(sea, 3).Turned(0, 0, -14).At(0.4f, 0, -0.1f),
            Torus(0.62f, 0.24f, 16, 8).Stripes(8, coral, White).Turned(90, 0, 0).At(0, 0.35f, -0.25f));
    }

    /// <summary>Girders and neon.</summary>
    public static Ornaments City()
    {
        Hue steel = 0x50488C, cyan = ((Hue)0x52E8FF).Glowing, pink = ((Hue)0xFF7AD0).Glowing;
        // The rise follows the half width, so the smaller arc nests inside the larger.
        Shape Arc(float half, Hue hue) =>
            Tube(0.09f, 5, Bend(new(-half, 0, 0), new(0, half * 1.1f, 0), new(half, 0, 0), 10)).Paint(hue);
        // The neon bands are 0.62 wide on a girder of 0.55, so they stand out of its faces instead
        // of being hidden in it.
        return new(
            Box(0.28f, 0.06f, 0.28f).Standing().Paint(steel) + Box(0.18f, 0.2f, 0.18f).Standing(0.06f).Paint(pink),
            Box(0.55f, PillarHeight, 0.55f, 0.06f).Standing().Paint(steel) + Plinth(steel.Darker(0.2f))
                + Many(6, i => Box(0.62f, 0.16f, 0.62f).At(0, 1 + i * 0.7f, 0).Paint(i % 2 == 0 ? cyan : pink))
                + Gem(0.36f, isCoarse: true).At(0, PillarHeight + 0.3f, 0).Paint(cyan),
            Arc(2.7f, cyan) + Arc(2.1f, pink)
                + Extrude(0.2f, 0, (0.35f, 1.1f), (-0.5f, 0), (-0.05f, 0), (-0.3f, -0.85f), (0.55f, 0.3f), (0.1f, 0.3f))
                    .Paint(Gold.Glowing).At(0, 0.4f, -0.25f));
    }

    /// <summary>A ranch's gate: logs, cartwheels and horns.</summary>
    public static Ornaments Western()
    {
        Hue wood = 0x96603E, pale = 0xDDA868, bone = 0xFFEBC8;
        // Three bars through the hub, 120 degrees apart, make six spokes, since each bar reaches
        // the rim at both ends.
        Shape wheel = Torus(0.62f, 0.07f, 12, 4).Paint(pale) + Box(1.2f, 0.06f, 0.06f).Ring(3).Paint(wood)
            + Cylinder(0.14f, 0.2f, 6).Paint(pale);
        // The radius falls from 0.21 to 0.01 along the horn; the 1.05 keeps the tip from shrinking
        // to nothing.
        Shape horn = Tube(t => 0.2f * (1.05f - t), 6, Bend(new(0.2f, 0.55f, 0), new(1.7f, 0.3f, 0), new(1.7f, 1.35f, 0)))
            .Paint(bone);
        // The pillar is 0.6 taller than the others' shafts, so its head stands above the crest's
        // log, which the goal puts at about 5.3. The wheel leans by 10 degrees, and 0.68 is the
        // height at which its rim just meets the ground.
        return new(
            Cone(0.16f, 0.2f, 4).Turned(0, 45, 0).Standing().Paint(pale),
            Cone(0.3f, PillarHeight + 0.6f, 7, 0.23f).Standing().Gradient(wood.Darker(0.15f), wood).Topped(pale).Flat()
                + Cylinder(0.3f, 0.1f, 7).Row(3, 0, 0.14f, 0).At(0, 3.7f, 0).Paint(bone)
                + wheel.Turned(80, 0, 0).At(0.1f, 0.68f, -0.45f),
            Rod(new(-3.7f, 0.25f, 0), new(3.7f, 0.25f, 0), 0.24f, sides: 7).Paint(wood).Flat() + horn.BothSides().At(0, 0, -0.3f)
                + Extrude(0.2f, 0.08f, Star(6, 0.75f, 0.45f)).Paint(Gold).Glow(0.3f).At(0, 0.5f, -0.45f));
    }

    /// <summary>Spoons in mugs, which carry a rolling pin.</summary>
    public static Ornaments Kitchen()
    {
        Hue blue = 0x5B9BE8, beech = 0xF2C88E, steel = 0xC4D2E4;
        Shape mug = Cylinder(0.55f, 1.1f, 12, 0.06f).Standing().Paint(blue)
            + Cylinder(0.57f, 0.2f, 12).At(0, 0.75f, 0).Paint(White)
            + Torus(0.28f, 0.08f, 10, 5).Turned(90, 0, 0).At(0.62f, 0.55f, 0).Paint(blue);
        // The grip is centred at 3.05 so that its inner end sits in the rolling pin, which ends at
        // 2.5.
        Shape grip = Capsule(0.17f, 1.2f, 8).Turned(0, 0, 90).At(3.05f, 0.42f, -0.3f).Paint(0xF08A78);
        // The spoon's bowl starts at 5.18, below the top of its handle, so the two join. The white
        // piece is tilted only after its parts are joined, and so leans as one.
        return new(
            Cone(0.17f, 0.24f, 6).Standing().Stripes(6, 0xFFB0C8, White),
            mug + Cone(0.2f, PillarHeight, 8, 0.12f).Standing().Paint(steel)
                + Ellipsoid(0.48f, 0.72f, 0.13f, 10).At(0, PillarHeight + 0.5f, 0).Gradient(steel, White),
            Cylinder(0.42f, 5, 12, 0.1f).Turned(0, 0, 90).At(0, 0.42f, -0.3f).Paint(beech) + grip.BothSides()
                + (Cylinder(0.42f, 0.5f, 10).Standing() + Ball(0.36f, 8).At(0.3f, 0.68f, 0).Ring(5)).Paint(White)
                    .Turned(0, 0, -8).At(0, 0.78f, -0.3f));
    }

    /// <summary>Candy canes, snow and a wreath.</summary>
    public static Ornaments Winter()
    {
        Hue red = 0xF0707A, fir = 0x4FB890;
        // Adding x and y makes the stripes slant. A face centred at (0.5, 1) gives 3.75, cut to 3,
        // which is odd and so red; a negative odd number leaves -1, which is red too.
        Shape crook = Tube(0.24f, 8, Bend(Vector3.Zero, new(0.1f, 1.5f, 0), new(1.05f, 0.35f, 0), 7))
            .PaintFaces((face, _) => (int)(face.Center.X * 4.5f + face.Center.Y * 1.5f) % 2 == 0 ? White : red);
        // The crook has the pole's radius and goes on from its top. The berries lie at y = -0.22
        // so that the quarter turn brings them to the wreath's front.
        return new(
            Dome(0.21f, 6).Paint(White),
            Banded(0.24f, 11, red, White) + crook.At(0, PillarHeight, 0) + Dome(0.75f, 8).Scaled(1, 0.6f, 1).Paint(White),
            Ellipsoid(0.6f, 0.22f, 0.3f, 6).Row(6, 0.9f, 0, 0).Paint(White)
                + (Torus(0.6f, 0.24f, 12).Paint(fir).Mottled() + Ball(0.11f, 6).At(0.62f, -0.22f, 0).Ring(7).Paint(red))
                    .Turned(90, 0, 0).At(0, 0.4f, -0.35f) + GoldStar(0.36f).At(0, 0.4f, -0.4f));
    }

    /// <summary>
    /// The bands stack without gaps up to the pillar's height: with nine, each is 0.6 tall and the
    /// fourth starts at 1.8. An odd count gives foot and top the same colour.
    /// </summary>
    private static Shape Banded(float radius, int bands, Hue first, Hue second) => Many(bands, i =>
        Cylinder(radius, PillarHeight / bands, 8).Standing(PillarHeight * i / bands).Paint(i % 2 == 0 ? first : second));

    private static Shape Plinth(Hue hue) => Box(0.8f, 0.45f, 0.8f, 0.1f).Standing().Paint(hue);

    /// <summary>
    /// Depth and edge grow with the radius, so a star keeps its proportions at any size. It is
    /// centred on its origin, and the caller lifts it.
    /// </summary>
    private static Shape GoldStar(float radius) =>
        Extrude(radius * 0.3f, radius * 0.12f, Star(5, radius, radius / 2)).Paint(Gold).Glow(0.35f);
}
