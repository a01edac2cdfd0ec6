/*
 * Models the pieces from which the beach stages and the world's icon are put together. Most are
 * methods that build a new Shape round the origin with their foot near y = 0, and the caller
 * places them with Put, At or Raised; Palm, Lifebuoy and Torch are built once and shared. Fronts
 * look towards -z, so details placed by hand there have negative z. Colours and glows apply to
 * whatever stands to the left of the call, which makes the brackets in the sums matter.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class Beach
{
    /// <summary>
    /// Foam also serves as the white paint of poles, boards, ropes and birds, so tinting it changes
    /// far more than the surf.
    /// </summary>
    private static readonly Hue Sand = 0xFFE6B0, PaleSand = 0xFFF0C8, Driftwood = 0xD4A878, Foam = 0xFFFFFF, Coral = 0xFF8878;
    private static readonly Hue Aqua = 0x58D4DC, Lemon = 0xFFDC68, Thatch = 0xF0CC78;

    /// <summary>What stands on the world's icon.</summary>
    public static Shape Emblem() => Group(
        Knoll(7.5f, 0.8f, Sand, PaleSand), Lighthouse().Put(3.6f, 1.5f, 0.75f), Palm.Put(-2.8f, 0, 1.3f),
        Parasol(Coral).Put(0, -3.5f, 1.6f).Raised(0.4f), Surfboard(Lemon).Put(-4.8f, -2.5f, 1.7f));

    public static Shape Palm => field ??= PalmOf(new(0.5f, 4, 0), new(-0.6f, 7, 0), 1);

    /// <summary>Two tall palms that lean together over the lane.</summary>
    private static Shape PalmArch()
    {
        // The trunk is rooted at x = 5 and its crown leans in to x = 3. Scaling x by -1 mirrors it
        // across the lane, while the extra 8 percent of height and the shift of 1 in z keep the
        // pair from looking like exact copies.
        Shape palm = PalmOf(new(0.5f, 8, 0), new(-2, 11.8f, 0), 1.35f).Put(5, 0);
        return palm + palm.Scaled(-1, 1.08f, 1).At(0, 0, 1);
    }

    /// <summary>
    /// Bends a trunk from just below the ground through the bend point to the top and sets a crown
    /// of fronds there. The size scales the trunk's thickness and the crown, but not the height,
    /// which comes from top alone.
    /// </summary>
    private static Shape PalmOf(Vector3 bend, Vector3 top, float size)
    {
        // Half-widths from stem to tip, one for each of the five rows of points that a sheet of
        // four cells needs.
        float[] widths = [0.08f, 0.42f, 0.52f, 0.38f, 0];
        // The middle column forms a ridge, and the sides hang lower in proportion to their width.
        // Along its length the frond rises and then droops: the ridge is at 0.48 in row 2 and at
        // -0.56 in row 4. The minimum of 0.01 keeps the ends from shrinking to zero width.
        Shape blade = Sheet(2, 4, (column, row) => new Vector3(
            (column - 1) * MathF.Max(widths[row], 0.01f),
            row * 0.62f - row * row * 0.19f - (column == 1 ? 0 : widths[row] * 0.45f), row * 0.8f));
        // Mirroring x leaves the symmetrical outline unchanged but reverses the winding of the
        // faces, so this copy is the one seen from below.
        Shape underside = blade.Warped(point => point with { X = -point.X });
        Shape frond = blade.PaintFaces((face, _) => face.Index % 2 == 0 ? 0x7CDC5Cu : 0x5CCC64u)
            + underside.Paint(0x58C468).Glow(0.4f);
        Shape crown = frond.Ring(6) + frond.Scaled(0.8f).Turned(-32, 40, 0).Ring(3)
            + Chip(0.26f).Paint(0xA87850).At(0, -0.2f, -0.3f).Ring(3);
        // With five sides, a face's index divided by 5 gives its ring, so the bark alternates ring
        // by ring. Change both fives together.
        return Tube(t => (0.32f - 0.14f * t) * size, 5, Bend(Vector3.Up * -0.5f, bend, top, 8))
            .PaintFaces((face, _) => face.Index / 5 % 2 == 0 ? Driftwood : Driftwood.Lighter(0.25f)) + crown.Scaled(size).At(top);
    }

    /// <summary>
    /// The towel's stripes come from the tile centres: z = -0.6, -0.3 and 0 give 8, 9 and 10 after
    /// the cast, so neighbours alternate. Adding 10.5 keeps the value positive, where truncation
    /// goes one way. Only the pole and canopy are tilted.
    /// </summary>
    private static Shape Parasol(Hue hue) => Group(
        (Post(0.04f, 2.9f, Foam, 4) + Lathe(10, (1.4f, 2.05f), (1.42f, 2.2f), (0.85f, 2.6f), (0, 2.8f)).Flat()
            .Stripes(10, hue, Foam).Glow(0.3f)).Turned(-10, 0, 5),
        Tile(0.8f, 0.3f).Row(5, 0, 0, 0.3f).PaintFaces((face, _) => (int)(face.Center.Z * 3.4f + 10.5f) % 2 == 0 ? hue : Foam)
            .At(0.2f, 0.03f, -1));

    private static Shape BathingHut(Hue hue)
    {
        // One set of boards dresses two walls. They lie at 1.3, half the hut's width, and the door
        // at 1.34 stands in front of them.
        Shape boards = Pane(0.26f, 2.4f).Paint(Foam).Row(5, 0.54f, 0, 0).Raised(1.2f);
        return Group(
            Gabled(2.6f, 2.4f, 2.6f, 1, hue), Shingles(2.6f, 1, 2.4f, Foam, 0.1f).Raised(2.4f), boards.OnFront(1.3f),
            boards.OnLaneSide(1.3f),
            Doorway(1, 1.9f, hue.Darker(0.2f)).OnFront(1.34f), Lifebuoy.Scaled(0.6f).At(0, 2.7f, -1.4f));
    }

    /// <summary>
    /// Striped while the ring still lies flat, then stood upright by the last turn.
    /// </summary>
    public static Shape Lifebuoy => field ??=
        Torus(0.38f, 0.13f, 8, 4).Turned(0, 22.5f, 0).Stripes(8, Coral, Foam).Turned(90, 0, 0);

    /// <summary>
    /// The white centre line is chosen by x before the board is tilted; afterwards the test would
    /// no longer follow its length. Raising it by less than its half-height of 1.4 leaves the tail
    /// in the sand.
    /// </summary>
    private static Shape Surfboard(Hue hue) =>
        Ellipsoid(0.4f, 1.4f, 0.07f, 8).Paint(hue).PaintWhere(face => MathF.Abs(face.Center.X) < 0.05f, Foam).Raised(1.05f)
            .Turned(6, 0, -5);

    /// <summary>
    /// The tower loses 0.13 of radius every 2 units, and its bands change at the same step because
    /// face centres lie at y = 1, 3, 5 and so on. The two openings are 4 apart in height, so the
    /// upper one moves in by 0.26 to stay on the wall.
    /// </summary>
    public static Shape Lighthouse() => Group(
        Lump(3.4f).Scaled(1, 0.45f, 1).Paint(0xD8CCC8).Mottled(),
        Lathe(12, [.. Enumerable.Range(0, 7).Select(i => (2 - i * 0.13f, i * 2f))])
            .PaintFaces((face, _) => (int)(face.Center.Y / 2) % 2 == 0 ? Foam : Coral),
        Lathe(12, (1.2f, 11.6f), (1.9f, 12.1f), (1.9f, 12.7f)).Paint(0x6C8CC0),
        Post(1, 1.7f, Lemon.Lighter(0.4f).Glowing).Raised(12.7f),
        Post(0.07f, 1.7f, Foam, 3).At(1, 12.7f, 0.2f).Ring(6),
        Lathe(12, (1.5f, 14.3f), (0.8f, 15.2f), (0.12f, 15.6f), (0, 16.5f)).Paint(Coral),
        Doorway(0.55f, 1, 0x6C8CC0).Row(2, 0, 4, 0.26f).At(0, 6.5f, -1.56f));

    private static Shape Lookout() => Group(
        Rod(new(1.2f, 0, 1.2f), new(0.9f, 2.6f, 0.9f), 0.1f, sides: 4).Ring(4).Paint(Foam),
        Block(2.8f, 0.2f, 2.8f, Foam).Raised(2.5f),
        Block(2, 1.9f, 2, Lemon).Raised(2.7f), Post(2.1f, 0.9f, Coral, 4, 0).Raised(4.6f),
        Window(1.2f, 0.7f, Foam, Aqua).Raised(3.9f).OnFront(1),
        Box(2.1f, 0.1f, 0.08f).Paint(Foam).Row(3, 0, 0.7f, 0).At(0, 1.2f, -1.1f), Lifebuoy.At(0, 2.6f, -1.5f));

    /// <summary>
    /// The stilts reach 0.8 below zero so that they still stand in the water. The thatch tiers
    /// start 0.75 apart but are over 1.5 high, so each one covers the tip of the tier below.
    /// </summary>
    private static Shape StiltHut() => Group(
        Post(0.14f, 2, Driftwood, 4).At(1.9f, -0.8f, 1.9f).Ring(4), Block(4.8f, 0.2f, 4.8f, Driftwood).Raised(1),
        Post(1.9f, 2.4f, 0xF8E0B8, 8).Raised(1.2f), Doorway(1, 1.8f, 0xB08060).Raised(1.2f).OnFront(1.76f),
        Many(3, i => Lathe(10, (3 - i * 0.85f, 0), (0, 1.9f - i * 0.15f)).Flat().Paint(Thatch.Lighter(i * 0.12f)).Mottled(0.06f)
            .Raised(3.3f + i * 0.75f)));

    public static Shape Sandcastle() => Group(
        Block(1.8f, 0.7f, 1.8f, Thatch), (Post(0.38f, 1.1f, Thatch, 6, 0.3f) + Post(0.4f, 0.5f, Sand, 6, 0).Raised(1.1f))
            .At(0.9f, 0, 0.9f).Ring(4),
        Post(0.55f, 1.8f, Thatch, 6, 0.42f), Post(0.56f, 0.7f, Sand, 6, 0).Raised(1.8f),
        Doorway(0.45f, 0.55f, 0xC09058).OnFront(0.9f),
        Plate((0, 2.4f), (0.55f, 2.7f), (0, 2.95f)).Paint(Coral));

    public static Shape Torch => field ??= Post(0.06f, 2.1f, Driftwood, 4) + Lathe(5, (0.07f, 2), (0.2f, 2.45f)).Paint(Thatch)
        + Lathe(5, (0.1f, 2.45f), (0.2f, 2.65f), (0, 3.15f)).Gradient(0xFFF0A0, 0xFFA040).Glow();

    /// <summary>
    /// The blocks are 1.6 high but stacked 1.58 apart, which closes the joint. The feathers fan
    /// from 50 to -50 degrees, and each is set 0.02 further back so that overlapping faces do not
    /// flicker.
    /// </summary>
    private static Shape Totem() => Many(2, i => Group(
        Block(1.3f, 1.6f, 1.1f, i == 0 ? 0xC88C60u : 0xDCA470u, 0.15f),
        Taper(0.4f, 0.3f, 0.2f, 0.1f, 0.5f).Paint(0xB07850).At(0, 0.9f, -0.6f),
        (Round(0.22f, 8).Paint(Foam) + Round(0.1f, 6).Paint(0x6C5060).OnFront(0)).At(0.33f, 1.15f, 0).BothSides()
            .OnFront(0.55f),
        (Pane(0.9f, 0.36f).Paint(i == 0 ? Aqua : Coral) + Pane(0.16f, 0.2f).Paint(Foam).Row(4, 0.2f, 0, 0).OnFront(0))
            .Raised(0.4f).OnFront(0.55f)).Raised(i * 1.58f))
        + Many(5, i => Extrude(0.1f, 0, (0, 0), (0.22f, 0.7f), (0, 1.2f), (-0.22f, 0.7f)).Paint(i % 2 == 0 ? Lemon : Aqua)
            .Turned(0, 0, 50 - i * 25).At(0, 3, i * 0.02f));

    /// <summary>
    /// Built upright and heeled over as a whole at the end, so the coordinates inside can ignore
    /// the list. The sail at z = -0.35 hangs in front of both mast and yard.
    /// </summary>
    private static Shape Wreck() => Group(
        Hull(new(0, 3.4f, -5), new(2, 2.6f, -1.5f), new(-2, 2.6f, -1.5f), new(1.8f, 2.8f, 4), new(-1.8f, 2.8f, 4),
            new(0, -0.6f, -3.2f), new(0.9f, -0.6f, 3.6f), new(-0.9f, -0.6f, 3.6f))
            .Paint(0xC08860).Topped(Driftwood), Block(3.4f, 1.6f, 2.2f, 0xD49C6C).At(0, 2.7f, 2.8f),
        Post(0.18f, 11, Driftwood, 5), Box(5, 0.16f, 0.16f).Paint(Driftwood).At(0, 9, -0.2f),
        Post(0.45f, 0.5f, 0xC08860, 6, 0.6f).Raised(9.6f),
        Extrude(0.05f, 0, (-2.3f, 9), (2.3f, 9), (2.1f, 5.2f), (1.3f, 6), (0.6f, 4.8f), (-0.3f, 5.7f), (-1.2f, 5), (-2.1f, 5.5f))
            .Paint(0xFFF4E0).Glow(0.4f).At(0, 0, -0.35f),
        Plate((0, 10.3f), (1.5f, 10.6f), (0, 11)).Paint(Coral)).Turned(0, 20, -9);

    private static Shape SeaArch()
    {
        Vector3[] path = Bow(7, 6.8f, 5.6f, 9);
        // The radius grows from 1.45 at the crown to 2.1 at either foot. The roughness depends
        // only on a point's position, so corners shared by several faces move together and the
        // rock stays closed.
        Shape rock = Tube(t => 1.45f + 2.6f * (t - 0.5f) * (t - 0.5f), 6, path).Flat()
            .Warped(point => point + new Vector3(Dice.At(point) - 0.5f, Dice.At(-point) - 1, 0) * 0.7f - Vector3.Up * 0.3f);
        // The rock is coloured before the bushes and the palm are added, so they keep their own
        // colours.
        return (rock + Lump(2.4f).At(7.6f, 0.6f, -1).BothSides() + Lump(1.9f, 1).At(7.2f, 5, -0.8f)
            + Lump(2, 2).At(-6.4f, 8.4f, -0.5f))
            .Gradient(0xE0B8A0, 0xFFE8C8).Mottled(0.06f).Topped(0x8CDC6C, 0.6f)
            + Many(4, i => Bush(0x58C468, 0xA0E870).Put(i * 2.3f - 3.8f, -0.8f, 1.7f).Raised(12.6f - MathF.Abs(i - 1.6f) * 0.6f))
            + Palm.Put(2, 0, 0.55f).Raised(12.7f);
    }

    /// <summary>
    /// Each rope spans 3.33 and sags in the middle. The six are centred on z = 11.67, so they run
    /// from 1.67 to 21.67, each starting where the last one ends.
    /// </summary>
    private static Shape RopeRail(float x) => Post(0.15f, 1.6f, Driftwood, 6).Topped(PaleSand).Raised(-0.6f).Along(x, 6)
        + Tube(0.04f, 3, Bend(new(0, 0.85f, 0), new(0, 0.35f, 1.67f), new(0, 0.85f, 3.33f), 3)).Paint(Foam).At(0, 0, -1.67f)
        .Row(6, 0, 0, 10 / 3f).At(x, 0, 10 + 10 / 6f);

    /// <summary>
    /// Lays stars and shells almost flat, just above the ground, and scatters them on both sides.
    /// The stages choose from so that it begins near the edge of their path.
    /// </summary>
    private static Shape Shells(Dice dice, int count, float from)
    {
        Shape star = Plate(Star(5, 0.17f, 0.07f)).Turned(78, 0, 0).Raised(0.02f);
        Shape shell = Plate((0, -0.08f), (0.11f, 0.02f), (0.07f, 0.09f), (0, 0.11f), (-0.07f, 0.09f), (-0.11f, 0.02f))
            .Turned(65, 0, 0).Raised(0.02f);
        return dice.ScatterBoth(count, from, 4, star.Paint(Coral), star.Paint(0xFFB060), shell.Paint(0xFFC8D8), shell.Paint(Foam),
            Pebble(0xE8D4C0));
    }

    private static Shape Gulls(float x, float y) =>
        Many(3, i => Plate((0, 0), (0.45f, 0.45f), (1.1f, 0.3f), (0.45f, 0.22f), (0, -0.2f)).BothSides().Scaled(1 - i * 0.15f)
            .Turned(0, 0, 12 - i * 11)
            .At(x + i * 2.4f, y + i % 2 * 1.9f, 0)).Paint(Foam);
}
