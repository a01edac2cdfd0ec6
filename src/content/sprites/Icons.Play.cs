/*
 * Paints the emblems, each once, on first read, through Painter.Icon, which calls the drawing for
 * the rim and again for the picture. The order of calls in a drawing is its depth: what comes
 * later covers the ends and edges of what came before. DrawSword and DrawCoin are whole drawings
 * that Painter.Place scales, turns and sets into other emblems. Palette.Coin, Palette.Video and
 * Paths.Star are written in full because this class has sprites with those short names.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The emblems of stats, stages and the collection.</summary>
public static partial class Icons
{
    public static Sprite Heart => field ??= Painter.Icon(p =>
    {
        p.Solid(HeartShape, Danger, 7);
        p.Shine(Line("M19 36 Q20 25 31 23", 6));
    });

    /// <summary>
    /// The tip at (50, 0) is 50 above the grid's middle; scaled by 1.1 and turned by 45 degrees it
    /// lands near (89, 10), which leaves room for the ink.
    /// </summary>
    public static Sprite Sword => field ??= Painter.Icon(p => p.Place(DrawSword, 50, 49, 1.1f, 45));

    public static Sprite Swords => field ??= Painter.Icon(p =>
    {
        p.Place(DrawSword, 50, 49, 1.04f, -42);
        // Both rims are laid in the first pass, so where the blades cross there is just the thin
        // ink line of this upper sword.
        p.Place(DrawSword, 50, 49, 1.04f, 42);
    });

    /// <summary>A watchful eye.</summary>
    public static Sprite Reaction => field ??= Painter.Icon(p =>
    {
        SKPath eye = Svg("M7 55 Q27 26 50 26 Q73 26 93 55 Q73 82 50 82 Q27 82 7 55Z");
        p.Solid(Line("M50 10 V15 M23 17 L27 22 M77 17 L73 22", 6), Palette.Coin, 2);
        p.Solid(eye, Snow);
        p.Solid(Disc(50, 53, 19), Palette.Video, 4);
        p.Fill(Disc(50, 53, 9.5f), Ink);
        p.Shine(Disc(43, 46, 5), 1);
    });

    public static Sprite Clock => field ??= Painter.Icon(p =>
    {
        p.Solid(Box(45, 12, 10, 12) + Box(38, 7, 24, 8, 3) + Line("M75 29 L80 24", 9), Palette.Coin, 2);
        p.Solid(Disc(50, 55, 35), Palette.Video);
        // Three colours spread evenly put Steel at the top and white at the middle and the bottom,
        // so Steel fades out over the upper half like a shadow of the case.
        p.Fill(Disc(50, 53.5f, 25), Steel, Color.White, Color.White);
        p.Stroke(Svg("M50 37 V54 L62 61"), Ink, 5.5f);
    });

    /// <summary>Earnings while away.</summary>
    public static Sprite Moon => field ??= Painter.Icon(p =>
    {
        p.Solid(Disc(47, 48, 39) - Disc(68, 32, 31), Violet);
        // The coin's radius becomes 42 * 0.52, about 22, which fits inside the bite of radius 31
        // with a gap all round.
        p.Place(DrawCoin, 70, 35, 0.52f);
    });

    public static Sprite Skull => field ??= Painter.Icon(p =>
    {
        SKPath horn = Svg("M30 34 Q8 30 10 8 Q20 19 38 19Z"), eye = Svg("M25 44 L45 52 Q44 63 34 63 Q23 61 25 44Z");
        p.Solid(horn + horn.Mirrored(), Danger, 3);
        p.Solid(Oval(50, 48, 35, 31) + Box(31, 62, 38, 27, 8), Snow);
        p.Fill(eye + eye.Mirrored() + Svg("M50 62 L55 71 H45Z").Rounded(2), Ink);
        p.Stroke(Svg("M43.5 79 V89 M56.5 79 V89"), Ink, 3);
    });

    public static Sprite Flag => field ??= Painter.Icon(p =>
    {
        SKPath cloth = Svg("M24 16 Q40 8 55 16 Q70 24 87 16 V56 Q70 64 55 56 Q40 48 24 56Z");
        p.Solid(cloth, Snow, 3);
        // The checks run past the cloth, up to y 0, and the clip gives them its wavy edge.
        p.Within(cloth, () =>
            p.Fill(Svg("M24 0 H40 V32 H24Z M56 0 H72 V40 H56Z M40 32 L56 36 V70 H40Z M72 40 L90 36 V70 H72Z"), Night));
        p.Solid(Line("M21 13 V86", 9), Palette.Coin, 3);
    });

    public static Sprite Flame => field ??= Painter.Icon(p =>
    {
        SKPath tongues = Svg(
            "M48 7 Q72 22 69 44 Q76 40 78 32 Q92 58 78 77 Q68 90 50 90 Q18 88 16 60 Q16 44 28 30 Q30 38 35 41 Q48 28 48 7Z");
        p.Solid(tongues, Color.Hex(0xFF6A35));
        p.Fill(Svg("M52 44 Q68 60 66 72 Q63 83 50 83 Q35 82 35 69 Q36 60 52 44Z"), Palette.Coin, Color.Hex(0xFFF2A8));
    });

    public static Sprite Shield => field ??= Painter.Icon(p =>
    {
        p.Solid(Svg("M50 8 Q66 19 85 19 Q88 72 50 91 Q12 72 15 19 Q34 19 50 8Z"), Steel);
        p.Plump(Svg("M50 19 Q62 27 76 28 Q76 65 50 79 Q24 65 24 28 Q38 27 50 19Z"), Palette.Video, 3);
    });

    /// <summary>The arc of a stroke.</summary>
    public static Sprite Slash => field ??= Painter.Icon(p =>
    {
        p.Solid(Svg("M10 86 Q68 64 80 9 Q101 50 72 75 Q50 92 10 86Z"), Color.Hex(0x4FE3FF));
        p.Shine(Svg("M34 82 Q74 66 82 28 Q88 54 68 71 Q54 81 34 82Z"), 0.9f);
        p.Solid(Paths.Star(33, 35, 25, 8, 4).Rounded(2), Palette.Coin, 3);
    });

    public static Sprite Globe => field ??= Painter.Icon(p =>
    {
        p.Solid(Disc(50, 49, 41), Palette.Video, 6);
        SKPath land = Svg("M8 30 L28 12 L48 18 L44 34 L32 42 L46 54 L42 78 L28 66 L24 48 L6 44Z")
            + Svg("M60 22 L84 18 L96 52 L80 56 L72 76 L60 60 L66 46 L56 38Z");
        // The land reaches past the globe, as at (96, 52), and this clip to the same disc cuts it
        // at the edge.
        p.Within(Disc(50, 49, 41), () => p.Plump(land.Rounded(7), Go, 3));
        p.Shine(Line("M19 36 Q24 22 37 17", 4));
    });

    public static Sprite Character => field ??= Painter.Icon(p =>
    {
        p.Solid(Svg("M76 40 L93 28 L92 44Z").Rounded(3) + Svg("M76 42 L93 52 L83 61Z").Rounded(3), Danger, 2);
        SKPath head = Oval(46, 56, 35, 33);
        p.Solid(head, Color.Hex(0xFFD2A8), 4);
        p.Solid(
            Svg("M11 46 Q8 28 20 22 L18 11 L33 16 L42 6 L52 15 L66 9 L68 20 Q84 26 81 46Z").Rounded(3), Color.Hex(0x6A4FB8), 2);
        p.Solid(Svg("M10 39 Q46 31 82 39 V50 Q46 42 10 50Z"), Danger, 3);
        p.Fill(Oval(33, 61, 4.6f, 6.5f) + Oval(59, 61, 4.6f, 6.5f), Ink);
        p.Shine(Disc(31.6f, 58.5f, 1.8f) + Disc(57.6f, 58.5f, 1.8f), 1);
        p.Stroke(Svg("M39 74 Q46 80 53 74"), Ink, 3);
    });

    /// <summary>A museum's front.</summary>
    public static Sprite Gallery => field ??= Painter.Icon(p =>
    {
        // A depth near zero takes away the lit and shaded edges but keeps the ink and the rim that
        // Solid gives.
        p.Solid(Box(20, 38, 60, 42), Night, 0.01f);
        foreach (float x in (float[])[18, 43.5f, 69])
            p.Solid(Box(x, 38, 13, 42), Snow, 3);
        p.Solid(Svg("M50 7 L93 33 V41 H7 V33Z").Rounded(4), Palette.Coin, 4);
        p.Solid(Box(9, 77, 82, 12, 4), Palette.Coin, 3);
        p.Fill(Paths.Star(50, 27, 9, 4.5f), Orange);
    });

    private static SKPath HeartShape => Svg("M50 88 Q8 62 8 37 Q9 14 31 14 Q44 14 50 27 Q56 14 69 14 Q91 14 92 37 Q92 62 50 88Z");

    /// <summary>
    /// The sword stands upright from y 0 to about 98, past the grid's clear margin, so it relies on
    /// Place to turn it into the corners, where there is room.
    /// </summary>
    private static void DrawSword(Painter p)
    {
        p.Solid(Box(45, 70, 10, 21, 2), Danger, 1);
        p.Solid(Svg("M50 0 L61 15 V68 H39 V15Z").Rounded(2), Snow, 1);
        p.Fill(Svg("M50 1 L61 15 V68 H50Z"), Color.Hex(0xA9C4EE));
        p.Solid(Box(29, 65, 42, 10, 5), Palette.Coin, 2.5f);
        p.Solid(Disc(50, 92, 6.5f), Palette.Coin, 2.5f);
    }
}
