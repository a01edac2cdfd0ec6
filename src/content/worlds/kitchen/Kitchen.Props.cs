/*
 * Models the crockery, food and utensils of a kitchen and paints the wall behind them. The makers
 * return a Shape built round the origin with its front to -z, which larger ones such as Crock,
 * Shelf and UtensilRail then scale, turn and place. The two with moving parts extend Plot instead,
 * adding what moves apart from what stands still, and return the plot for chaining. Wall is
 * measured like Sky's paintings, in degrees and layers, where a larger z lies further back.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class Kitchen
{
    private static readonly Hue Cream = 0xFFF8E8, TileBlue = 0x78B8F0, Steel = 0xD4DCEC, Copper = 0xF8A878, Beech = 0xF0C890;
    private static readonly Hue Berry = 0xFF9CB0, Butter = 0xFFE080, Cocoa = 0xA87460, Sponge = 0xFAD498, Mint = 0x98E0C8;

    /// <summary>What stands on the world's icon.</summary>
    public static Shape Emblem() => Group(
        Crock(Berry).Put(2.4f, 3, 0.9f), Teapot(TileBlue).Put(-1, 0, 1.05f), Cupcake(Berry, Butter).Put(3, -2.8f, 0.95f),
        EggCup().Put(-3.4f, -3, 0.8f));

    /// <summary>
    /// The ring is whole, and its users sink the inner side into the body. On the mug it reaches up
    /// to 1.3 + 0.62 + 0.15 = 2.07, which keeps it under the cocoa at 2.15.
    /// </summary>
    private static Shape Handle(float radius, Hue hue) =>
        Torus(radius, radius * 0.24f, 8, 4).Turned(90, 0, 0).Smooth(95).Paint(hue);

    /// <summary>
    /// The profile turns in at the rim and down again to 2.15, where the drink lies. Both the rim
    /// and the drink face up, so the limit of 2.2 on the centre's height is what keeps the cocoa
    /// off the rim at 2.4.
    /// </summary>
    private static Shape Mug(Hue hue) =>
        Lathe(12, (0.95f, 0), (1.15f, 0.25f), (1.17f, 1), (1.18f, 1.45f), (1.2f, 2.4f), (1.03f, 2.4f), (1.03f, 2.15f)).Paint(hue)
            .Band(1, 1.45f, Cream)
            .PaintWhere(face => face.Normal.Y > 0.9f && face.Center.Y < 2.2f, Cocoa) + Handle(0.62f, hue).At(1.4f, 1.3f, 0);

    /// <summary>
    /// The spout starts at x = -2, inside a body about 2.4 wide there, so that its open end is
    /// hidden.
    /// </summary>
    public static Shape Teapot(Hue hue) => Group(
        Lathe(14, (1.4f, 0), (2.3f, 0.9f), (2.55f, 1.8f), (2.5f, 2.4f), (2.05f, 3.3f), (1.2f, 3.9f), (1.3f, 4.05f), (0.3f, 4.5f))
            .Paint(hue).Band(1.8f, 2.4f, Cream).Band(3.9f, 5, Cream),
        Ball(0.42f, 6).Raised(4.75f),
        Tube(t => 0.62f - 0.34f * t, 6, Bend(new(-2, 1.4f, 0), new(-3.2f, 1.6f, 0), new(-3.7f, 3.8f, 0), 3)),
        Handle(1.15f, hue).At(2.7f, 2.3f, 0))
        .Paint(hue);

    /// <summary>
    /// Heights follow the given height, but radii and lid do not. The round mark sits at 0.46,
    /// midway between the label's limits of 0.3 and 0.62. The middle of a side of the ten-sided
    /// body is only 1.35 × cos 18° = 1.28 from the axis, which 1.29 plus Proud just clears.
    /// </summary>
    private static Shape Jar(Hue filling, Hue lid, float height = 3.4f) => Group(
        Lathe(10, (1.15f, 0), (1.35f, 0.25f), (1.35f, height * 0.3f), (1.35f, height * 0.62f), (1.35f, height * 0.82f),
            (1.05f, height)).Paint(filling)
            .Band(height * 0.3f, height * 0.62f, Cream).Band(height * 0.82f, height, 0xE0F4FF),
        Cylinder(1.22f, 0.5f, 10).Stripes(10, lid, lid.Lighter(0.5f)).Raised(height + 0.25f),
        Round(height * 0.11f, 8).Paint(filling).Raised(height * 0.46f).OnFront(1.29f));

    /// <summary>
    /// The rings at 6.8 and 6.82 make the step under the cap. The cap's band runs to 8, past the
    /// top at 7.4, so that the end is coloured too.
    /// </summary>
    private static Shape Bottle(Hue glass, Hue cap) =>
        Lathe(10, (0.9f, 0), (1.05f, 0.2f), (1.05f, 1.4f), (1.05f, 3.2f), (1.05f, 4.2f), (0.42f, 5.5f), (0.38f, 6.8f),
            (0.5f, 6.82f), (0.5f, 7.4f)).Paint(glass)
            .Band(1.4f, 3.2f, Cream).Band(6.8f, 8, cap) + Round(0.3f, 8).Paint(cap).Raised(2.3f).OnFront(1);

    /// <summary>
    /// The blue foot is 0.1 wider than the carton, so that their walls do not share a plane. In the
    /// drop, the triangle meets the circle where its sides are tangent: 0.6² + 0.36² is about 0.7²,
    /// and such tangents meet at 0.49 / 0.36, about 1.36. Changing one number alone gives the
    /// outline a kink.
    /// </summary>
    private static Shape MilkCarton() => Group(
        Block(3.2f, 6, 3.2f, 0xFFFFFF), Block(3.3f, 1.5f, 3.3f, TileBlue),
        Roof(3.2f, 1.4f, 3.2f).Turned(0, 90, 0).Paint(TileBlue).Raised(6.7f),
        Block(3.2f, 0.6f, 0.15f, 0xFFFFFF).Raised(7.3f),
        SignLetters.Across("MILK", 0x5898E0).Scaled(0.78f).Raised(4.9f).OnFront(1.6f),
        (Round(0.7f, 12) + Plate((-0.6f, 0.36f), (0.6f, 0.36f), (0, 1.35f))).Paint(TileBlue).Raised(2.6f).OnFront(1.6f));

    /// <summary>
    /// Depth within the front group makes the picture: the disc is at 0, the stars at -0.03 and the
    /// bowl at -0.08. The lower stars reach down to 3.03, below the bowl's edge at 3.2, and so seem
    /// to lie in it.
    /// </summary>
    private static Shape CerealBox(Hue hue) => Block(5, 8, 2, hue) + Group(
        Round(1.9f, 16).Paint(hue.Lighter(0.55f)).Raised(3.3f),
        Plate((-1.5f, 3.2f), (1.5f, 3.2f), (1.2f, 2.4f), (0.6f, 1.9f), (-0.6f, 1.9f), (-1.2f, 2.4f)).Paint(TileBlue)
            .OnFront(Proud),
        Many(5, i => Plate(Star(5, 0.42f, 0.22f)).Paint(0xFFB040).At(i * 0.58f - 1.16f, 3.45f + i % 2 * 0.55f, -0.03f)),
        SignLetters.Across("YUM", 0xFFFFFF).Scaled(1.45f).Raised(6.6f)).OnFront(1);

    /// <summary>Adds a toaster whose slices bob in their slots.</summary>
    private static Plot WithToaster(this Plot plot, float x, float z)
    {
        (float, float)[] crust = [(-1.3f, 0), (1.3f, 0), (1.3f, 1.8f), (1.6f, 2.2f), (1.1f, 2.8f), (-1.1f, 2.8f), (-1.6f, 2.2f),
            (-1.3f, 1.8f)];
        // The crumb is the crust's outline at 0.86, so 2.8 becomes 2.41, and raising it by 0.2
        // leaves an equal margin above and below. It stands at -0.26, just before the slice's face
        // at -0.225.
        Shape slice = Extrude(0.45f, 0, crust).Paint(0xD89858)
            + Plate(crust).Scaled(0.86f).Paint(Sponge).Raised(0.2f).OnFront(0.22f);
        Shape body = Group(
            Box(4.8f, 3.3f, 3, 0.6f).Smooth().Paint(Mint).Raised(1.85f), Block(4.5f, 0.4f, 2.7f, Steel),
            Block(3.6f, 0.1f, 1.7f, Steel).Raised(3.48f),
            Cylinder(0.42f, 0.4f, 8).Turned(90, 0, 0).Paint(Cream).At(-1, 1.3f, -1.55f),
            Box(0.9f, 0.3f, 0.6f).Paint(Cream).At(1, 2.2f, -1.6f));
        // The slices are a piece of their own because a movement carries the whole piece. Bobbing
        // by 0.45 from 2.7 lifts their feet to 3.15, still below the toaster's top at 3.5, so the
        // lower ends stay hidden.
        return plot.With(body.Put(x, z)).With(slice.Row(2, 0, 0, 0.9f), x, 2.7f, z, Movement.Bob(Vector3.Up * 0.45f, 3));
    }

    private static Shape EggCup() =>
        Lathe(10, (0.8f, 0), (0.25f, 0.45f), (0.85f, 1.1f), (0.95f, 1.7f)).Paint(TileBlue)
            + Ellipsoid(0.85f, 1.15f, 0.85f, 10).Paint(0xFFE8CC).Raised(1.9f);

    /// <summary>
    /// Each pancake is 0.5 thick but only 0.48 above the last, so that no gap shows. The top one
    /// ends at 0.6 + 3 × 0.48 + 0.25 = 2.29, just over the butter's base; another pancake means
    /// raising the butter.
    /// </summary>
    public static Shape Pancakes() => Group(
        Lathe(12, (1.6f, 0), (2.5f, 0.35f)).Paint(0xFFFFFF),
        Many(4, i => Cylinder(1.8f, 0.5f, 10, 0.16f).Paint(Sponge).Topped(0xE8A860, 0.5f).At(i % 2 * 0.12f, 0.6f + i * 0.48f, 0)),
        Block(0.9f, 0.4f, 0.9f, Butter).Raised(2.28f));

    /// <summary>
    /// Like the other utensils, it stands on the end of its handle with the head up. Crock relies
    /// on that to plant it, and UtensilRail to hang it by that end.
    /// </summary>
    private static Shape Spoon(Hue hue) =>
        Post(0.17f, 6, hue, 5, 0.13f) + Ellipsoid(0.8f, 1.15f, 0.22f, 8).Paint(hue).Raised(6.8f);

    private static Shape Turner(Hue hue) => Post(0.16f, 5.6f, hue, 4) + Taper(1.1f, 0.1f, 1.6f, 0.1f, 2).Paint(Steel).Raised(6.5f)
        + Pane(0.13f, 1.2f).Paint(0x98A4C4).Row(3, 0.36f, 0, 0).Raised(6.6f).OnFront(0.05f);

    /// <summary>
    /// One wire bows out from the top of the handle and returns to the axis, and Ring repeats it
    /// about that axis.
    /// </summary>
    private static Shape Whisk() => Post(0.2f, 5, Berry, 5)
        + Tube(0.045f, 3, Bend(new(0.08f, 5, 0), new(1.6f, 7.8f, 0), new(0, 7.9f, 0), 4)).Paint(0xB0BCD8).Ring(6);

    private static Shape Pan() => Post(0.22f, 3.4f, Cocoa, 5)
        + (Cylinder(2.2f, 0.6f, 14, 0.2f).Turned(90, 0, 0).Paint(Copper)
            + Round(1.7f, 14).Paint(Copper.Lighter(0.3f)).OnFront(0.3f)).Raised(5.2f);

    /// <summary>
    /// Each utensil is turned before it is raised, so it leans about its own foot. The feet start
    /// below the soil-coloured top at 3.6, which hides them.
    /// </summary>
    public static Shape Crock(Hue hue) =>
        Lathe(12, (1.3f, 0), (1.6f, 0.4f), (1.6f, 2.4f), (1.6f, 3), (1.75f, 3.6f)).Paint(Cream).Band(2.4f, 3, hue)
            .Topped(Cocoa, 0.99f)
        + Spoon(Beech).Turned(0, 0, 11).Raised(0.6f) + Turner(hue).Turned(0, 0, -13).Raised(0.4f)
        + Whisk().Turned(6, 0, -1).Raised(1.6f);

    /// <summary>Adds a pot on a gas ring, with a lid that rattles.</summary>
    private static Plot WithPot(this Plot plot, float x, float z, Hue hue)
    {
        // The inner post ends at 0.8, the height of the pot's base, and so carries it. The flames
        // stand at 2.3, between that post and the edge of the ring at 3.
        Shape ring = Post(3, 0.25f, 0x8C94B8, 14) + Post(1.6f, 0.8f, 0x8C94B8, 6)
            + Post(0.22f, 0.75f, 0x80D8FF, 3, 0).Glow().At(2.3f, 0.25f, 0).Ring(14);
        Shape pot = Lathe(14, (2.1f, 0.8f), (2.5f, 1.2f), (2.5f, 4), (2.7f, 4.2f)).Paint(hue).Band(4, 5, Steel)
            + Torus(0.6f, 0.16f, 6, 4).Paint(Steel).At(0, 3.5f, -2.7f);
        Shape lid = Lathe(14, (2.65f, 0), (1.6f, 0.6f), (0.25f, 0.8f), (0.55f, 1.3f), (0, 1.45f)).Paint(hue.Lighter(0.25f))
            .Band(0.85f, 2, Cream);
        // Lid and steam each need their own movement, so neither can be merged with the pot. The
        // lid is modelled from y = 0 and set at 4.3, just above the rim at 4.2.
        return plot.With((ring + pot).Put(x, z)).With(lid, x, 4.3f, z, Movement.Sway(Vector3.Forward, 3, 0.7f))
            .With(Steam(0.55f), x - 1.5f, 6.2f, z, Movement.Bob(Vector3.Up * 0.4f, 3));
    }

    private static Shape PepperMill(Hue hue) =>
        Lathe(10, (1, 0), (1, 0.7f), (0.55f, 2.4f), (0.85f, 4), (0.5f, 4.4f), (0.95f, 5), (0.7f, 5.7f), (0.15f, 5.9f),
            (0.25f, 6.2f), (0, 6.4f)).Paint(hue).Band(4, 4.4f, Steel).Band(5.9f, 7, Steel);

    private static Shape Herbs() =>
        Lathe(10, (1.1f, 0), (1.5f, 1.9f), (1.7f, 1.9f), (1.7f, 2.4f)).Paint(Copper).Topped(Cocoa, 0.99f)
            + Crown(0x58C468, 0xB8F070).Scaled(0.9f).Raised(3.4f);

    /// <summary>
    /// A shelf with a scalloped edge that bridges the lane. The hero runs under it, so its underside shows boards, a rail and
    /// the mugs that hang from it.
    /// </summary>
    private static Shape Shelf(Hue frame, params Shape[] things)
    {
        // The underside is that of the beam below: 10.2 less half its thickness of 0.5. Moving the
        // beam means changing this too, as boards, rail and mugs are placed from it.
        const float Underside = 9.95f, Boards = 5;
        Hue[] mugs = [Berry, TileBlue, Butter, Mint];
        // A tile faces up, so it is turned over to be seen from below. Each is 0.52 - 0.06 = 0.46
        // wide, which leaves narrow gaps between the boards.
        Shape board = Tile(12.9f, 2.6f / Boards - 0.06f).Turned(180, 0, 0);
        // The posts leave 9.2 between them, the length of the rail. The edge's discs are 0.76
        // apart, twice their radius, and centred on the underside, so the beam hides their upper
        // halves. Things share 11.5 evenly: three stand at -3.83, 0 and 3.83.
        return Group(
            Block(0.6f, 10.1f, 2.2f, frame, 0.1f).Put(4.9f, 0).BothSides(), Box(13, 0.5f, 2.6f, 0.1f).Paint(frame).Raised(10.2f),
            Many((int)Boards, i => board.Paint(i % 2 == 0 ? frame.Lighter(0.3f) : frame.Darker(0.04f))
                .At(0, Underside - 0.01f, (i + 0.5f) * 2.6f / Boards - 1.3f)),
            Box(9.2f, 0.16f, 0.16f, 0.04f).Paint(Steel).At(0, Underside - 0.1f, -0.5f),
            Many(mugs.Length, i => Mug(mugs[i]).Scaled(0.3f).Turned(0, 0, 180)
                .At((i - (mugs.Length - 1) / 2f) * 2.3f, Underside - 0.12f, -0.5f)),
            Many(12, i => Round(0.38f, 8).Paint(i % 2 == 0 ? TileBlue : 0xFFFFFF).At(i * 0.76f - 4.18f, 9.95f, -1.1f)).Glow(0.4f),
            Many(things.Length, i => things[i].At((i - (things.Length - 1) / 2f) * 11.5f / things.Length, 10.45f, -0.1f)));
    }

    private static Shape UtensilRail()
    {
        Shape[] tools = [Spoon(Beech), Whisk(), Pan(), Turner(TileBlue), Spoon(Copper)];
        // Only the left half of the rail is laid out, ending at x = 0, where its mirror image
        // joins it.
        Vector3[] half = [new(-4.6f, 0, 0), .. Bend(new(-4.6f, 11.8f, 0), new(-4.6f, 13.2f, 0), new(-3.4f, 13.2f, 0), 3),
            new(0, 13.2f, 0)];
        // The tools are turned about z, which hangs them head down yet keeps their fronts to -z.
        // The offset of 3.2 centres exactly five of them.
        return Tube(0.22f, 6, half).Paint(Steel).BothSides() + Post(0.55f, 0.5f, Steel, 8, 0.3f).Put(4.6f, 0).BothSides()
            + Many(tools.Length, i => tools[i].Scaled(0.45f).Turned(0, 0, 180).At(i * 1.6f - 3.2f, 13.15f, 0));
    }

    /// <summary>
    /// Works for up to four tiers, as a fifth would have a radius of 2.8 - 4 × 0.75 = -0.2. The
    /// step of 1.9 is the height of a CakeTier, and the cherry is sunk 0.1 into the top one.
    /// </summary>
    public static Shape Cake(int tiers, Hue icing) =>
        Lathe(12, (1.6f, 0), (0.5f, 0.5f), (0.5f, 1), (3.2f, 1.4f), (3.2f, 1.55f)).Paint(0xFFFFFF)
        + Many(tiers, i => CakeTier(2.8f - i * 0.75f, icing).Raised(1.55f + i * 1.9f))
        + Ball(0.55f, 8).Paint(0xFF7080).Raised(2 + tiers * 1.9f);

    /// <summary>
    /// The number of cream dabs is cut to a whole one: a radius of 2.8 gives 9, and 2.05 gives 7.
    /// </summary>
    private static Shape CakeTier(float radius, Hue icing) =>
        Lathe(12, (radius, 0), (radius, 0.5f), (radius, 0.75f), (radius, 1.25f), (radius + 0.12f, 1.35f), (radius, 1.9f))
            .Paint(Sponge).Band(0.5f, 0.75f, Cream).Band(1.25f, 2, icing)
        + Post(0.3f, 0.55f, Cream, 4, 0).At(radius - 0.35f, 1.9f, 0).Ring((int)(radius * 3.5f));

    /// <summary>
    /// The paper widens to 1.3 at its top, where the icing starts at the same radius. Twelve sides
    /// and twelve stripes give each pleat one colour.
    /// </summary>
    public static Shape Cupcake(Hue icing, Hue paper) => Group(
        Post(0.9f, 1.3f, paper, 12, 1.3f).Flat().Stripes(12, paper, paper.Lighter(0.5f)),
        Lathe(9, (1.3f, 1.3f), (1.45f, 1.65f), (0.95f, 2), (1.05f, 2.3f), (0.5f, 2.65f), (0.55f, 2.9f), (0, 3.3f)).Paint(icing),
        Ball(0.28f, 6).Paint(0xFF7080).Raised(3.4f));

    public static Shape Doughnut(Hue icing)
    {
        // The first turn spins a sprinkle on the spot; the second, after it is moved out, carries
        // it round the ring, 9 × 40 making the full 360 degrees.
        Shape sprinkles = Many(9, i =>
            Tile(0.32f, 0.1f).Paint(i % 2 == 0 ? Butter : 0xFFFFFF).Turned(0, i * 70, 0).At(1.15f, 0.64f, 0)
                .Turned(0, i * 40, 0));
        // Icing is chosen by height, so it must be painted while the ring still lies flat. Then
        // the whole is tipped up to show it.
        return (Torus(1.15f, 0.62f, 12, 6).Paint(Sponge).Band(0.1f, 1, icing) + sprinkles).Turned(-78, 0, 0).Raised(1.62f);
    }

    /// <summary>
    /// The disc reaches down to 6 - 1.4 = 4.6 and so covers the end of the stick at 5.
    /// </summary>
    public static Shape Lollipop(Hue hue) =>
        Post(0.12f, 5, Cream, 5) + Cylinder(1.4f, 0.5f, 12, 0.18f).Stripes(12, hue, Cream).Turned(90, 0, 0).Raised(6)
        + Many(6, i => Plate((0, 0), (0.7f, 0.2f), (1.05f, 0.6f), (0.6f, 1.05f), (0.4f, 0.45f)).Turned(0, 0, i * 60)).Paint(hue)
        .Raised(6).OnFront(0.25f);

    /// <summary>The kitchen's far wall: tiles all round, and a window with curtains straight ahead.</summary>
    private static Shape Wall(Atmosphere air, Hue tile, Hue curtain, Hue outside)
    {
        const int Columns = 120, Rows = 5;
        // The columns span 120 × 3 = 360 degrees. As their number is even, the row is added to the
        // index to make a chequerboard: face 120, the first of the second row, gives 121 and is
        // light, while face 0 below it is dark.
        Shape tiles = Sheet(Columns, Rows, (column, row) => new Vector3(column * 3 - 180, row * 3 - 1.5f, 6))
            .PaintFaces((face, _) => (face.Index + face.Index / Columns) % 2 == 0 ? tile : tile.Lighter(0.65f));
        // The width of one fold at each height, from the hem up, so it needs one entry more than
        // the sheet has rows. Six folds make 3.9 at the hem, 2.7 where the curtain is gathered and
        // 9.6 at the top.
        float[] folds = [0.65f, 0.45f, 1.05f, 1.6f];
        Shape drape = Sheet(6, 3, (column, row) => new Vector3(column * folds[row] - 13.5f, 10 + row * 7.4f, 1))
            .PaintFaces((face, _) => face.Index % 2 == 0 ? curtain : curtain.Lighter(0.45f));
        // Layers run from the sky at 5.5 to the hills at about 3, all before the tiles at 6. The
        // hills reach down to 9.8, behind the sill, which covers 9.5 to 11.7.
        Shape view = Group(
            Pane(22, 20).Gradient(outside.Lighter(0.7f), outside).At(0, 21, 5.5f),
            Round(2.2f, 18).Paint(0xFFF4B0).At(4, 23, 3.9f),
            Sky.Cloud(7, 0xFFFFFF, 0xE4F4FF, new Dice(1)).At(-4.5f, 21.5f, 3.6f),
            Many(7, i => Round(2 + i % 2 * 0.8f, 12).Paint(i % 2 == 0 ? 0x90DC90u : 0xB0E898u)
                .At(i * 2.9f - 8.7f, 12.6f, 3 + i % 2 * 0.3f)));
        Shape frame = Group(Pane(1, 21).Row(3, 11, 0, 0).Raised(21), Pane(23, 0.8f).Raised(20.5f), Pane(26, 2.2f).Raised(10.6f))
            .Paint(0xFFFFFF).At(0, 0, 2.2f);
        // Neighbouring discs overlap, being 2.8 wide and 2.4 apart, so every other one is set back
        // to keep them out of one plane.
        Shape valance = Many(12, i =>
            Round(1.4f, 10).Paint(i % 2 == 0 ? curtain : curtain.Lighter(0.45f)).At(i * 2.4f - 13.2f, 31.6f, i % 2 * 0.3f))
            + Pane(2.5f, 1.2f).Row(12, 2.5f, 0, 0).Paint(Beech).At(0, 32.6f, -0.6f);
        Shape door = Pane(4.6f, 11).Paint(Cream).At(0, 0, 4) + Pane(3.2f, 9).Paint(tile.Lighter(0.35f)).At(0, 0, 3.5f)
            + Round(0.4f, 8).Paint(Cocoa).At(1.2f, -3.6f, 3);
        // Eight doors 4.9 apart, centred on 35.4, cover 15.8 to 55 degrees, which clears the
        // curtains and their rod, whose end is at 15.
        Shape cupboards = (door.Row(8, 4.9f, 0, 0) + Pane(4.9f, 11.8f).Paint(Beech).Row(8, 4.9f, 0, 0).At(0, 0, 5))
            .At(35.4f, 24.5f, 0).BothSides();
        // The stripes start at 14, where the ledge of 14.3 in the nearer layer 7 hides their ends.
        Shape stripes = Sheet(1, 8, (column, row) => new Vector3(column * 1.5f, 14 + row * 7, 8))
            .Paint(new Hue(air.Zenith).Lighter(0.3f)).Row(25, 3.6f, 0, 0);
        // The hands are raised before they are turned, so they swing about a point near their
        // lower end, at the centre of the dial.
        Shape clock = Group(
            Round(3, 20).Paint(curtain.Darker(0.08f)).At(0, 0, 1), Round(2.4f, 20).Paint(0xFFFFFF).At(0, 0, 0.5f),
            (Pane(0.3f, 2).Raised(0.85f).Turned(0, 0, -60) + Pane(0.36f, 1.4f).Raised(0.55f).Turned(0, 0, 55)).Paint(Cocoa))
                .Scaled(1, 0.8f, 1).Raised(37.5f);
        // Only tiles and ledge are hazed, fully at -1.5 and no longer at 7. What is added after
        // that keeps its own colours.
        return stripes + cupboards + clock + (tiles + Sky.Skyline(tile.Darker(0.06f), 7, _ => 14.3f)).Hazed(air, 7) + view + frame
            + drape.BothSides() + valance;
    }
}
