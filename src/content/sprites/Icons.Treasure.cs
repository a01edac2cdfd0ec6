/*
 * Paints coins, keys, chests, gifts and prizes on the icon grid, and keeps each sprite from its
 * first read. Closed and open pictures are built from the same Draw methods, which take a Painter
 * and keep no state, so a change to the body of the chest or the gift shows in both. DrawCoin,
 * DrawCoinPile and DrawGift are public so that other pictures can place them. Callers set the
 * depth by the order of their calls, and hidden edges rely on that order.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The drawn icons. These are the things that a player wins.</summary>
public static partial class Icons
{
    /// <summary>
    /// The side of the detailed icons, against Painter's default of 190. The grid is scaled to fit,
    /// 3.9 per unit here, so coordinates stay the same at either size.
    /// </summary>
    private const float Large = 390;

    public static Sprite Coin => field ??= Painter.Icon(DrawCoin);

    public static Sprite CoinPile => field ??= Painter.Icon(DrawCoinPile, Large);

    public static Sprite Key => field ??= Painter.Icon(p =>
    {
        p.Solid(KeyShape, Palette.Coin);
        p.Shine(Line("M19 29 Q21 18 32 15", 4));
    });

    /// <summary>The empty place of a key.</summary>
    public static Sprite KeyOff => field ??= Painter.Icon(p => p.Solid(KeyShape, Color.Hex(0x6B6499), 0.01f));

    public static Sprite Chest => field ??= Painter.Icon(p =>
    {
        DrawChestBody(p);
        SKPath lid = Svg("M9 50 V40 Q9 17 30 17 H70 Q91 17 91 40 V50Z");
        p.Solid(lid, Wood, 3);
        p.Within(lid, () => p.Stroke(Svg("M0 28 H100 M0 38 H100"), Shaded(Wood, 0.7f), 1.3f));
        SKPath strap = Svg("M19 48 V36 Q19 19 28 15.5 H37 Q30 21 30 36 V48Z");
        p.Solid(strap, Palette.Coin, 2);
        p.Solid(strap.Mirrored(), Palette.Coin, 2);
        // The band, from y 45 to 54, hides the seam between the lid, which ends at 50, and the
        // body, which starts at 52.
        p.Solid(Box(7, 45, 86, 9, 3), Palette.Coin, 2.5f);
        DrawClasp(p, 52);
        p.Shine(Line("M42 22 H56", 2.5f), 0.5f);
    }, Large);

    public static Sprite ChestOpen => field ??= Painter.Icon(p =>
    {
        p.Solid(Svg("M15 52 L10 20 Q10 9 24 9 H76 Q90 9 90 20 L85 52Z"), Palette.Coin, 2);
        SKPath inside = Svg("M21 52 L17 22 Q17 16 25 16 H75 Q83 16 83 22 L79 52Z");
        p.Stroke(inside, Ink, 3);
        p.Radiate(inside, 50, 56, 44, Color.Hex(0xFFF6B8), Color.Hex(0xF09A3A), Color.Hex(0x7A3530));
        // x * 7 gives each coin its own turn, such as 350 degrees for x 50 and 252 for x 36. The
        // lower coins are half hidden by the body, which is drawn next.
        foreach ((int x, int y) in new[] { (50, 39), (36, 44), (64, 43), (25, 52), (75, 52), (44, 52), (58, 52) })
            p.Place(DrawCoin, x, y, 0.24f, x * 7);
        DrawChestBody(p);
        p.Solid(Box(7, 52, 86, 8, 3), Palette.Coin, 2.5f);
        DrawClasp(p, 63);
        Twinkle(p, 27, 28, 7);
        Twinkle(p, 72, 27, 5);
    }, Large);

    public static Sprite Gift => field ??= Painter.Icon(DrawGift, Large);

    public static Sprite GiftOpen => field ??= Painter.Icon(p =>
    {
        p.Solid(Svg("M17 50 L25 42 H75 L83 50Z"), Color.Hex(0xFFE98A), 0.01f);
        DrawGiftBody(p);
        // The grid's middle lies at the lid's lower edge, so (66, 39) is where that edge goes, and
        // the lid tilts clockwise about it.
        p.Place(DrawGiftLid, 66, 39, 0.66f, 20);
        Twinkle(p, 22, 26, 10);
    }, Large);

    public static Sprite Star => field ??= Painter.Icon(p =>
    {
        p.Solid(Paths.Star(50, 53, 49, 25).Rounded(9), Palette.Coin, 6);
        p.Shine(Line("M41 38 L48 24", 4.5f));
    });

    public static Sprite Crown => field ??= Painter.Icon(p =>
    {
        SKPath tips = Disc(14, 32, 7) + Disc(50, 19, 7.5f) + Disc(86, 32, 7);
        p.Solid(Svg("M20 76 L12 32 L34 50 L50 19 L66 50 L88 32 L80 76Z") + tips, Palette.Coin);
        p.Solid(Box(18, 71, 64, 13, 5), Orange, 3);
        p.Solid(Svg("M50 46 L58 56 L50 66 L42 56Z").Rounded(2), Danger, 3);
    });

    public static Sprite Trophy => field ??= Painter.Icon(p =>
    {
        SKPath handle = Line("M30 22 H13 Q12 47 36 50", 7);
        p.Solid(handle + handle.Mirrored(), Orange, 2);
        p.Solid(Svg("M25 11 H75 V32 Q75 56 56 61 V76 H44 V61 Q25 56 25 32Z"), Palette.Coin);
        p.Solid(Box(29, 75, 42, 14, 4), Wood, 3);
        p.Fill(Paths.Star(50, 34, 14, 7).Rounded(2), Orange);
    });

    /// <summary>
    /// The hole is cut out of the bow before the shaft and the teeth are added. The key lies flat
    /// with its bow at the left until the turn by 45 degrees. Key and KeyOff both use this shape,
    /// so their outlines match.
    /// </summary>
    private static SKPath KeyShape =>
        (Disc(26, 50, 23) - Disc(24, 50, 8.5f) + Box(40, 43, 56, 14, 6) + Box(64, 50, 11, 21, 3) + Box(81, 50, 11, 21, 3))
        .Turned(45).Moved(2, -2);

    /// <summary>The coin on the icon grid, for other pictures to place.</summary>
    public static void DrawCoin(Painter p)
    {
        p.Solid(Disc(50, 49, 42), Palette.Coin, 6);
        p.Fill(Disc(50, 47, 30), Color.Hex(0xE8861A));
        // The lighter disc sits 3.5 lower and is clipped to the same circle, which leaves a dark
        // crescent at the top, as if the face were sunk.
        p.Within(Disc(50, 47, 30), () => p.Fill(Disc(50, 50.5f, 30), Color.Hex(0xFFAE24)));
        SKPath star = Paths.Star(50, 49, 25, 13).Rounded(4);
        p.Fill(star.Moved(0, 3), Color.Hex(0xDB7614));
        p.Fill(star, Color.Hex(0xFFF9CF), Color.Hex(0xFFDE59));
        p.Shine(Line("M17 36 Q22 21 36 15", 4.5f), 0.85f);
    }

    public static void DrawCoinPile(Painter p)
    {
        // The tallest stack comes first because it stands behind. Its coins lie at y 62, 52, 42,
        // 32 and 22, drawn from the bottom up so that each covers the one below, and i % 2 * 2 - 1
        // shifts them by -1 and 1 in turn.
        foreach ((float x, float bottom, int count) in new[] { (52f, 62f, 5), (27f, 74f, 4), (74f, 72f, 3) })
        {
            for (int i = 0; i < count; i++)
                DrawLyingCoin(p, x + (i % 2 * 2 - 1), bottom - i * 10);
        }

        p.Place(DrawCoin, 54, 71, 0.5f, 10);
        Twinkle(p, 82, 24, 9);
    }

    public static void DrawGift(Painter p)
    {
        DrawGiftBody(p);
        DrawGiftLid(p);
    }

    private static void DrawLyingCoin(Painter p, float x, float y)
    {
        p.Solid(Oval(x, y + 6, 18, 8) + Box(x - 18, y, 36, 6) + Oval(x, y, 18, 8), Color.Hex(0xFFA21F), 1.5f);
        p.Fill(Oval(x, y, 18, 8), Color.Hex(0xFFEC8F), Color.Hex(0xFFD240));
        p.Stroke(Oval(x, y, 11.5f, 4.4f), Color.Hex(0xF5A623), 1.6f);
    }

    private static void DrawChestBody(Painter p)
    {
        SKPath body = Svg("M10 52 H90 L86 88 H14Z").Rounded(5);
        p.Solid(body, Shaded(Wood, 0.25f), 3);
        p.Within(body, () => p.Stroke(Svg("M0 66 H100 M0 76 H100"), Shaded(Wood, 0.95f), 1.3f));
        SKPath strap = Svg("M19 52 H30 L31 89 H21Z");
        p.Solid(strap, Palette.Coin, 3);
        p.Solid(strap.Mirrored(), Palette.Coin, 3);
        foreach (float x in (float[])[25.4f, 74.6f])
            p.Fill(Disc(x, 67, 1.7f) + Disc(x, 79, 1.7f), Shaded(Orange, 0.5f));
    }

    /// <summary>
    /// The plate runs from y - 11 to y + 15, so 52 on the closed chest gives 41 to 67.
    /// </summary>
    private static void DrawClasp(Painter p, float y)
    {
        p.Solid(Svg($"M40 {y - 11} h20 v15 q0 8 -10 11 q-10 -3 -10 -11Z").Rounded(3), Color.Hex(0xFFDC5E), 2.5f);
        p.Fill(Disc(50, y - 1, 3.6f) + Box(48.4f, y, 3.2f, 8, 1.5f), Ink);
    }

    private static void DrawGiftBody(Painter p)
    {
        SKPath body = Box(17, 49, 66, 41, 5);
        p.Solid(body, Danger, 4);
        // Dots such as the one at (19, 83), with radius 3.4, cross the box's edge at x 17 and are
        // cut there.
        p.Within(body, () =>
        {
            foreach ((float x, float y) in new[] { (25f, 64f), (34f, 78f), (66f, 65f), (75f, 79f), (19f, 83f), (82f, 60f) })
                p.Shine(Disc(x, y, 3.4f), 0.45f);
        });
        p.Solid(Box(43, 49, 14, 41), Palette.Coin, 4);
    }

    private static void DrawGiftLid(Painter p)
    {
        SKPath loop = Svg("M50 32 Q40 6 27 11 Q17 17 23 27 Q29 34 50 32Z"), hole = Svg("M44 29 Q36 17 30 19 Q27 26 44 29Z");
        p.Solid(loop + loop.Mirrored(), Palette.Coin, 3);
        p.Fill(hole + hole.Mirrored(), Shaded(Orange, 0.4f));
        p.Solid(Box(11, 33, 78, 18, 5), Lit(Danger, 0.12f), 3.5f);
        p.Solid(Box(41, 33, 18, 18), Palette.Coin, 3.5f);
        p.Solid(Box(43, 23, 14, 11, 5), Palette.Coin, 2.5f);
    }

    private static void Twinkle(Painter p, float x, float y, float radius) =>
        p.Shine(Paths.Star(x, y, radius, radius * 0.3f, 4), 1);
}
