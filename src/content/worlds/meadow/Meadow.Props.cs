/*
 * Models the trees, buildings, animals and crops that the meadow sceneries place in their plots,
 * along with the palette they share. Shapes are built around their own origin with the front
 * towards -z, and the caller moves, scales and turns them. Those without parameters are mostly
 * properties that build once and hand out the same shape afterwards, while those that take colours
 * or sizes are built anew on each call. WithMill differs in that it adds to a plot, because its
 * sails have to move apart from the tower.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class Meadow
{
    /// <summary>
    /// The language sets no order for static initialisers spread over a partial class, so these
    /// stay plain numbers and do not refer to the fields declared beside the sceneries.
    /// </summary>
    private static readonly Hue Bark = 0xBC8A5E, Leaf = 0x55C060, SunlitLeaf = 0xC4F266, Whitewash = 0xFFF8EA, Glass = 0x8CCBF0;

    /// <summary>What stands on the world's icon.</summary>
    public static Shape Emblem() => Group(
        new Plot().WithMill(2, 1, 1, 0xF0705A).Whole, FruitTree(Leaf, SunlitLeaf, 0xFF6B5C).Put(-3.7f, -1, 1.15f),
        Hedge.Put(5.2f, -2, 1.7f), Sheep.Put(-0.6f, -4.5f, 1.5f));

    /// <summary>
    /// Built on first use and kept in the backing field, as are the other properties here that use
    /// field. Many plots hold the same instance, so treat it as shared and place it through calls
    /// that return a shape, such as Put.
    /// </summary>
    private static Shape Oak => field ??= Tree(Leaf, SunlitLeaf, Bark);

    private static Shape BackTree => field ??= FarTree(0x45AE6A, 0x9FDE6A, Bark);

    private static Shape Hedge => field ??= Bush(Leaf, 0x9BE05C);

    private static Shape Cypress => field ??= Poplar(0x4CB86C, 0xAEE66A, Bark);

    private static Shape FruitTree(Hue shade, Hue light, Hue fruit)
    {
        Shape one = Ball(0.17f, 5).Paint(fruit);
        // Positions are in the tree's own space and do not follow a change to Tree. They all have
        // a negative z, so the fruit hangs on the front and a turn given to Put swings it round.
        Vector3[] places = [new(-1.5f, 3.3f, -1.5f), new(-2.2f, 3.8f, -0.8f), new(-0.5f, 4.6f, -1.55f), new(0.4f, 3.8f, -1.45f),
            new(1.4f, 3.5f, -1.25f), new(-1.1f, 5.3f, -0.9f)];
        return Tree(shade, light, Bark) + Group(places.Select(one.At));
    }

    private static Shape Cottage(Hue wall, Hue roof, float height = 3)
    {
        Shape window = Window(0.8f, 0.9f, Whitewash, Glass) + Pane(0.3f, 1.1f).Paint(roof.Lighter(0.1f)).Row(2, 1.32f, 0, 0)
            + Box(1.1f, 0.2f, 0.3f).Paint(0xFF9DB4).Raised(-0.62f);
        Shape beams = Pane(4.4f, 0.2f).Raised(height) + Pane(0.2f, height).Row(2, 4.2f, 0, 0).Raised(height / 2);
        // The cast rounds down: height 3 gives one row of front windows, 5.2 gives two and 7.4
        // gives three, at 1.7, 3.9 and 6.1. Below 2.4 there are none.
        int floors = (int)(height / 2.4f);
        // Parts above the eaves are measured from height, so a taller cottage carries its roof and
        // chimney up with it. The chimney starts 0.6 above the eaves and is 2.4 tall, which puts
        // its cap at height + 3. The 2.5 and 2.2 are half the depth and half the width of the
        // walls.
        return Group(
            Gabled(4.4f, height, 5, 2.3f, wall), Shingles(4.4f, 2.3f, 5, roof).Raised(height),
            Block(4.55f, 0.45f, 5.15f, 0xCFC6BE),
            Block(0.7f, 2.4f, 0.7f, 0xD9A58A).At(1.1f, height + 0.6f, -1),
            Block(0.9f, 0.2f, 0.9f, Whitewash).At(1.1f, height + 3, -1),
            (beams.Paint(Bark) + Many(floors, i => window.Row(2, 2.1f, 0, 0).Raised(1.7f + i * 2.2f))).OnFront(2.5f),
            (Round(0.45f, 10).Paint(Whitewash) + Round(0.33f, 10).Paint(Glass).OnFront(0)).Raised(height + 0.95f)
                .OnFront(2.5f),
            (Doorway(1.1f, 2.1f, Bark).At(1, 0.3f, -0.06f) + window.At(-1, 1.7f, 0)).OnLaneSide(2.2f));
    }

    /// <summary>Adds a windmill with turning sails.</summary>
    private static Plot WithMill(this Plot plot, float x, float z, float size, Hue cap)
    {
        Shape tower = Group(
            Lathe(8, (2.3f, 0), (2.15f, 1.2f), (1.4f, 8)).Flat().Paint(Whitewash).Band(0, 1.2f, 0xD8CCC0),
            Lathe(8, (1.8f, 7.9f), (1.55f, 9), (0.8f, 10), (0, 10.5f)).Flat().Paint(cap),
            Lathe(8, (1.9f, 3.1f), (2.6f, 3.6f), (2.6f, 3.8f)).Flat().Paint(Bark),
            Doorway(1.1f, 2, Bark).Turned(6, 0, 0).OnFront(2.14f),
            Doorway(0.6f, 1, Glass).Turned(6, 0, 0).At(0, 4.9f, -1.68f),
            Rod(new(0, 8.3f, 0), new(0, 8.3f, -2.9f), 0.2f, sides: 5).Paint(Bark));
        // The spar is 4.9 long and raised by half of that, so its inner end sits on the origin,
        // the point the sails turn about. The cloth hangs to one side of it.
        Shape sail = Box(0.16f, 4.9f, 0.12f).Raised(2.45f).Paint(Bark)
            + Box(1.15f, 3.6f, 0.05f).Paint(Whitewash).Glow(0.35f).At(0.62f, 3, 0.05f)
            + Pane(1.25f, 0.07f).Row(5, 0, 0.88f, 0).Paint(Bark.Lighter(0.2f)).At(0.62f, 3, -0.02f);
        Shape sails = Many(4, i => sail.Turned(0, 0, i * 90 + 20)) + Ball(0.38f, 6).Paint(cap);
        // Put scales the tower, but the sails are added apart from it so that they alone spin, and
        // their offsets need the same scaling by hand. At size 1.15 and z 12 the hub is at height
        // 9.545 and z 8.78, just behind the tip of the shaft.
        return plot.With(tower.Put(x, z, size)).With(sails.Scaled(size), x, 8.3f * size, z - 2.8f * size,
            Movement.Spin(Vector3.Forward, 24));
    }

    /// <summary>Two old trees whose boughs meet over the lane.</summary>
    private static Shape LeafyArch(Hue shade, Hue light)
    {
        Shape crown = Crown(shade, light);
        Shape tree = Group(
            Tube(t => 0.62f - 0.36f * t, 7, Bend(new(5.5f, -0.2f, 0), new(5.3f, 9, 0), new(3.4f, 11, 0), 5)).Paint(Bark)
                .Grounded(3),
            Post(1, 1.1f, Bark.Darker(0.2f), 7, 0.5f).Put(5.45f, 0),
            Rod(new(5.1f, 6, 0), new(6.8f, 9, 0), 0.3f, 0.18f, 5).Paint(Bark),
            crown.Put(7, 0.3f, 1.2f).Raised(9.8f), crown.Put(3.3f, -0.2f, 1.25f, 30).Raised(11.8f));
        // The second tree is the first one mirrored, a little taller and set 0.8 along the lane,
        // so the two crowns do not match exactly.
        return tree + tree.Mirrored().Scaled(1, 1.05f, 1).At(0, 0, 0.8f);
    }

    /// <summary>
    /// Head, ears and legs have no paint of their own and take the colour given at the end. The two
    /// Row calls multiply, two by two, into four legs. The head is at -x, so a sheep to the right
    /// of the lane looks towards it.
    /// </summary>
    private static Shape Sheep => field ??= Group(
        Lump(0.55f).Scaled(1.25f, 0.95f, 1).Paint(0xFFFFFF).Glow(0.15f).Raised(0.8f),
        Ellipsoid(0.24f, 0.27f, 0.3f, 6).At(-0.65f, 1.05f, -0.2f), Box(0.72f, 0.09f, 0.12f).At(-0.65f, 1.17f, -0.15f),
        Box(0.12f, 0.45f, 0.12f).Row(2, 0.7f, 0, 0).Row(2, 0, 0, 0.45f).Raised(0.22f)).Paint(0x6E6280);

    private static Shape Barn()
    {
        // The roofline is shared. The wall outline climbs from the ground and follows it, and the
        // roof runs along it and back over a larger copy, which lifts the ridge from 7.6 to 7.982
        // and pushes the eaves from 3.6 out to 3.96.
        Hue red = 0xE8705E;
        (float X, float Y)[] gambrel = [(-3.6f, 3.6f), (-2.4f, 6.3f), (0, 7.6f), (2.4f, 6.3f), (3.6f, 3.6f)];
        Shape door = Pane(3.2f, 3.2f).Paint(Whitewash) + Pane(2.8f, 2.8f).Paint(red.Darker(0.15f)).OnFront(0)
            + Pane(0.2f, 4).Paint(Whitewash).Turned(0, 0, 45).BothSides().OnFront(Proud);
        // Reverse is called by its full name because gambrel.Reverse() on an array can bind to the
        // span method, which reverses in place and returns nothing.
        return Group(
            Extrude(8, 0, [(3.5f, 0), (-3.5f, 0), .. gambrel]).Paint(red).Grounded(3.6f, 0.12f),
            Extrude(8.8f, 0, [.. gambrel, .. Enumerable.Reverse(gambrel).Select(at => (at.X * 1.1f, at.Y * 1.07f - 0.15f))])
                .Paint(Whitewash).Topped(0x8E93B0, 0.2f),
            (door.Raised(1.6f) + Window(1.1f, 1.1f, Whitewash, 0xFFE08A).Raised(5.2f)).OnFront(4),
            Window(0.9f, 0.9f, Whitewash, Glass).Row(3, 2.4f, 0, 0).Raised(2.1f).OnLaneSide(3.58f));
    }

    /// <summary>
    /// Seven equal rings, 1.6 apart, give each stripe faces of its own. A face between heights 3.2
    /// and 4.8 has its centre at 4, so 2.5 is cut to 2 and it is painted light. The dome sits at
    /// 9.6, the height of the last ring.
    /// </summary>
    private static Shape Silo() => Lathe(10, [.. Enumerable.Range(0, 7).Select(i => (1.6f, i * 1.6f))])
        .PaintFaces((face, _) => (int)(face.Center.Y / 1.6f) % 2 == 0 ? 0xE9E6EEu : 0xD3D3E2u)
        + Dome(1.75f, 10).Paint(0xE8705E).Raised(9.6f);

    /// <summary>
    /// Each narrower cylinder is 0.04 longer, so it shows as a ring on both ends. The turn comes
    /// before the lift because it goes round the origin and would swing a raised bale away.
    /// </summary>
    private static Shape HayBale => field ??= Group(
        Cylinder(0.75f, 1.2f, 10, 0.12f).Paint(0xF5CF62), Cylinder(0.45f, 1.24f, 10).Paint(0xE0B04A),
        Cylinder(0.25f, 1.28f, 6).Paint(0xFBDD7E))
        .Turned(90, 0, 0).Raised(0.72f);

    private static Shape Sunflower => field ??= Group(
        Post(0.045f, 2, 0x5DB552, 3), Plate((0, 0), (0.3f, 0.05f), (0.55f, 0.35f), (0.18f, 0.3f)).Paint(0x6CC455).Raised(0.9f)
            .BothSides(),
        (Bloom(0xFFD23E, 0x8A5636, 8).Glow(0.3f) + Round(0.45f, 8).Paint(0x8A5636).OnFront(Proud)).Scaled(0.46f)
            .Turned(15, 15, 0).At(0, 2, -0.1f));

    private static Shape Scarecrow() => Group(
        Post(0.07f, 2, Bark, 4), Taper(0.8f, 0.35f, 0.55f, 0.3f, 0.95f).Paint(0x6FA8E8).Raised(1.55f),
        Box(1.7f, 0.24f, 0.24f).Paint(0x6FA8E8).Raised(1.9f),
        Box(2.1f, 0.13f, 0.13f).Paint(0xF5CF62).Raised(1.9f), Ball(0.32f, 8).Paint(0xFFB35C).Raised(2.3f),
        Lathe(8, (0.62f, 2.48f), (0.28f, 2.58f), (0.16f, 2.95f)).Paint(0xE0B04A),
        Round(0.05f, 5).Paint(0x5A4038).At(0.11f, 2.34f, -0.32f).BothSides());

    /// <summary>Standing corn in rows that run down the plot.</summary>
    private static Shape Wheat(float from, int rows) => Many(rows, row => Sheet(2, 24, (column, i) => new Vector3(
        from + row * 1.3f + column * 0.7f, column == 1 ? 1.15f + i % 2 * 0.25f : 0, i * Plot.Length / 24)))
            .Gradient(0xDDA83E, 0xFFE68A);

    private static Shape Tulip(Hue hue) =>
        Lathe(4, (0, 0.17f), (0.085f, 0.22f), (0.06f, 0.34f)).Paint(hue).Glow(0.2f)
        + Plate((-0.1f, 0.2f), (0, Level), (0.1f, 0.18f), (0.012f, 0.08f), (0, 0.2f), (-0.012f, 0.08f)).Paint(0x58B85A);

    /// <summary>Bands of colour that run down the plot.</summary>
    private static Shape TulipField(float from, params Hue[] hues) =>
        Many(hues.Length, row => Sheet(3, 16, (column, i) => new Vector3(
        from + row * 1.5f + column * 0.4f, column % 3 == 0 ? 0 : 0.42f + (i + column) % 2 * 0.12f, i * Plot.Length / 16))
        .Paint(hues[row]).Grounded(0.4f, 0.15f).Mottled(0.1f));

    /// <summary>
    /// The height is that of the parapet; the roof rises three radii above it, so radius 1.35 and
    /// height 12.5 peak at 16.55. The second and third points of the wall are height * 0.2 and
    /// height - 1.4, which stay in order only above a height of 1.75.
    /// </summary>
    public static Shape Turret(float radius, float height, Hue stone, Hue roof) => Group(
        Lathe(10, (radius * 1.1f, 0), (radius, height * 0.2f), (radius, height - 1.4f), (radius * 1.22f, height - 0.9f),
            (radius * 1.22f, height))
            .Flat().Paint(stone).Mottled(0.04f).Grounded(3, 0.15f),
        Lathe(10, (radius * 1.42f, height), (radius * 0.6f, height + radius * 1.3f), (0, height + radius * 3)).Flat()
            .Gradient(roof, roof.Lighter(0.25f)),
        Doorway(0.5f, 1.1f, 0x7C74A8).Row(2, 0, height * 0.3f, 0).Raised(height * 0.52f).OnFront(radius * 0.96f),
        (Post(0.04f, 1.3f, Bark, 3) + Plate((0, 0.7f), (1.1f, 1), (0, 1.3f)).Paint(0xFF8FA3)).Raised(height + radius * 2.9f));

    /// <summary>
    /// The turrets stand at 5.6 with a radius of 1.35, so their inner faces are near 4.25 and hide
    /// the ends of the arch, which reaches 4.6. Widening the gate means moving both.
    /// </summary>
    private static Shape CastleGate(Hue stone, Hue roof) => Group(
        Turret(1.35f, 12.5f, stone, roof).Put(5.6f, 0).BothSides(),
        Extrude(1.2f, 0, [(4.6f, 11.8f), (-4.6f, 11.8f), .. Bow(4.6f, 8.8f, 1.5f)[1..^1].Select(at => (at.X, at.Y))])
            .Paint(stone),
        Block(0.8f, 0.6f, 1.2f, stone).Row(6, 1.4f, 0, 0).Raised(11.8f),
        Extrude(0.15f, 0.05f, (-0.6f, 0.6f), (0.6f, 0.6f), (0.6f, -0.1f), (0, -0.7f), (-0.6f, -0.1f)).Paint(roof)
            .At(0, 11, -0.65f),
        Plate((-0.5f, 0), (0.5f, 0), (0.5f, -2.6f), (0, -2.1f), (-0.5f, -2.6f)).Paint(0xFF8FA3).At(5.6f, 4.6f, -1.45f)
            .BothSides());
}
