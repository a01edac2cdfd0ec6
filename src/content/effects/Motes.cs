/*
 * Draws small emblems in the coordinates of a grid 100 units wide, as painting methods that take a
 * Painter and keep no state. Slash styles hand them over as delegates, so one method serves both a
 * particle sprite and the small copies on an icon. Outlines go through Edged, and details without
 * an edge are painted after it so that they lie on top.
 */
using SkiaSharp;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The little things that effects scatter, drawn on the icon grid with a dark edge that holds on any ground.</summary>
internal static class Motes
{
    private const float EdgeWidth = 11;

    public static void Glint(Painter p) =>
        Edged(p, Svg("M50 7 Q56 44 93 50 Q56 56 50 93 Q44 56 7 50 Q44 44 50 7Z"), 0x2C8CFF, 0xFFFFFF, 0xE0F8FF);

    public static void Blossom(Painter p)
    {
        SKPath petal = Svg("M50 54 Q22 30 41 9 L50 17 L59 9 Q78 30 50 54Z");
        // The five petals, 72 degrees apart, are joined before edging, so no dark line runs
        // between them; the star then hides where they meet.
        Edged(p, Around(petal, 5), 0xE03A7C, 0xFFE6F0, 0xFFA8CE);
        p.Fill(Paths.Star(50, 50, 15, 7), Color.Hex(0xF0407E));
    }

    public static void Leaf(Painter p)
    {
        Edged(p, Svg("M14 86 Q4 20 88 12 Q92 90 14 86Z"), 0x14703A, 0xB4F04C, 0x3CB84A);
        p.Stroke(Svg("M14 86 L68 32 M38 62 L36 42 M48 52 L68 56"), Color.Hex(0x14803A), 5);
    }

    public static void Note(Painter p) => Edged(
        p, Oval(27, 76, 17, 13) + Oval(71, 68, 17, 13) + Svg("M34 76 V18 L88 8 V68 H78 V30 L44 37 V76Z"), 0x5A24B8, 0xFFFFFF,
        0xE2B8FF);

    public static void Bolt(Painter p) => Edged(p, Svg("M44 8 H74 L58 39 H82 L34 92 L44 55 H20Z"), 0xD8680C, 0xFFFFD0, 0xFFD81E);

    public static void Snowflake(Painter p) =>
        Edged(p, Around(Line("M50 50 V11 M38 19 L50 30 L62 19", 7), 6), 0x2890E0, 0xFFFFFF, 0xE0FAFF);

    public static void Flame(Painter p)
    {
        Edged(p, Svg("M52 7 Q56 28 72 42 Q92 66 72 85 Q50 100 28 85 Q10 64 30 38 Q32 50 40 52 Q34 28 52 7Z"), 0xD01E32, 0xFF6A1E,
            0xFFA82B);
        p.Fill(Svg("M52 48 Q74 74 60 86 Q50 92 40 86 Q28 74 52 48Z"), Color.Hex(0xFFF27A));
    }

    public static void PixelHeart(Painter p)
    {
        Edged(p, Svg("M20 14 H44 V26 H56 V14 H80 V26 H92 V50 H80 V62 H68 V74 H56 V86 H44 V74 H32 V62 H20 V50 H8 V26 H20Z"),
            0x0A5A46, 0x8CFFB4, 0x1EE07E);
        p.Shine(Box(20, 26, 12, 12), 1);
    }

    /// <summary>
    /// The star is added after the bite is cut, or the bite would remove it: it reaches about 24
    /// from the bite's centre, inside the radius of 32.
    /// </summary>
    public static void Moon(Painter p) =>
        Edged(p, Disc(47, 52, 40) - Disc(66, 40, 32) + Paths.Star(72, 38, 18, 7, 4), 0x5A24B8, 0xFFFFE0, 0xFFD86A);

    public static void Star(Painter p)
    {
        Edged(p, Paths.Star(50, 53, 49, 25).Rounded(9), 0xD8780C, 0xFFFBB0, 0xFFC21E);
        p.Shine(Line("M42 40 L49 26", 6));
    }

    /// <summary>
    /// Starts from the part itself and adds turned copies, so a count of 6 adds 60 to 300 degrees.
    /// A count of 0 makes Range throw.
    /// </summary>
    private static SKPath Around(SKPath part, int count) =>
        Enumerable.Range(1, count - 1).Aggregate(part, (all, i) => all + part.Turned(360f * i / count));

    private static void Edged(Painter p, SKPath shape, Hue edge, Hue top, Hue bottom)
    {
        // The line must come first, because the fill then covers its inner half.
        p.Stroke(shape, edge, EdgeWidth);
        p.Fill(shape, top.Color, bottom.Color);
    }
}
