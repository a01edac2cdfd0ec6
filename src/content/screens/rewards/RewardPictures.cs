/*
 * Paints the coins, purses, cushion and vault in code. Each property draws its sprite at the first
 * read and keeps it in its backing field, so later reads return the same one. Shapes are painted
 * from back to front, and the order of the calls decides what covers what. DrawPurse serves both
 * purse pictures, while DrawShelf and DrawDrapes serve the vault, whose measures follow the layout
 * of ChestScreen.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The pictures of the chest room and the daily gifts.</summary>
public static class RewardPictures
{
    private const float Large = 300;

    public static Sprite FewCoins => field ??= Painter.Icon(p =>
    {
        p.Place(Icons.DrawCoin, 62, 38, 0.55f, 14);
        p.Place(Icons.DrawCoin, 39, 58, 0.66f, -12);
    }, Large);

    public static Sprite Purse => field ??= Painter.Icon(p => DrawPurse(p, Go), Large);

    public static Sprite Purses => field ??= Painter.Icon(p =>
    {
        // The smaller purse goes first, so that the larger one stands in front of it and the loose
        // coin before both.
        p.Place(q => DrawPurse(q, Video), 66, 42, 0.7f, 8);
        p.Place(q => DrawPurse(q, Danger), 39, 54, 0.82f, -6);
        p.Place(Icons.DrawCoin, 77, 78, 0.3f, 16);
    }, Large);

    /// <summary>A tasselled cushion for a chest to rest on.</summary>
    public static Sprite Cushion => field ??= Painter.Sprite(300, 120, p =>
    {
        p.Fill(Oval(150, 98, 132, 14), Ink.WithAlpha(0.5f), blur: 4);
        foreach (float x in (float[])[18, 282])
        {
            // The tassels are painted before the pillow, which then hides their inner ends.
            SKPath tassel = Svg($"M{x} 62 l11 36 h-22Z").Rounded(4) + Disc(x, 66, 8);
            p.Stroke(tassel, Ink, 10);
            p.Plump(tassel, Coin, 4);
        }

        SKPath pillow = Svg("M44 12 Q150 22 256 12 L284 64 Q278 96 240 96 Q150 102 60 96 Q22 96 16 64Z").Rounded(12);
        p.Stroke(pillow, Ink, 12);
        p.Plump(pillow, Color.Hex(0xE8365D), 22);
        p.Stroke(Svg("M22 66 Q150 84 278 66"), Coin, 6);
    });

    /// <summary>The room itself: a vault with drapes, and gold heaped in its corners. One layer, as it is large.</summary>
    public static Sprite Vault => field ??= Painter.Sprite(1080, 1920, p =>
    {
        Color stone = Color.Hex(0x5B3FA8);
        SKPath room = Box(0, 0, 1080, 1920);
        p.Radiate(room, 540, 900, 1200, Color.Hex(0x8A5FD8), stone, Color.Hex(0x2E2260));
        for (int row = 0; row < 17; row++)
        {
            // Odd rows shift by half a brick, 100. Column -1 fills the gap this leaves at the left
            // edge (-95 to 95), and column 5 covers the right edge in even rows (1005 to 1195).
            for (int column = -1; column < 6; column++)
            {
                // Every fourth brick of a row is dark, and the pattern moves by one from row to
                // row: columns -1 and 3 in row 0, columns 0 and 4 in row 1.
                Color shade = (row * 3 + column * 5 + 5) % 4 == 0 ? Ink.WithAlpha(0.12f) : Color.White.WithAlpha(0.055f);
                p.Fill(Box(column * 200 + row % 2 * 100 + 5, row * 90 + 5, 190, 80, 14), shade);
            }
        }

        // The boards are 276 apart, as the rows of chests are; the ledge at 1440 carries the third
        // row.
        foreach (float y in (float[])[900, 1176])
            DrawShelf(p, y);
        p.Fill(Box(0, 1440, 1080, 60), Color.Hex(0x9B7BE8), Color.Hex(0x6A4CBC));
        p.Fill(Box(0, 1434, 1080, 8), Ink);
        p.Fill(Box(0, 1500, 1080, 420), Color.Hex(0x2A1F58), Color.Hex(0x43318A));
        // The gold shape lies under a red one that is 18 narrower on each side at the top and 30
        // at the bottom, and so shows as a border.
        p.Fill(Svg("M300 1500 H780 L960 1920 H120Z"), Color.Hex(0xE8A62A));
        p.Fill(Svg("M318 1500 H762 L930 1920 H150Z"), Color.Hex(0x7E1C4A), Color.Hex(0xC22F58));
        p.Fill(Box(0, 1488, 1080, 22), Ink);
        DrawDrapes(p);
        foreach ((float x, float y, float scale) in new[] { (30f, 1560f, 2.6f), (130f, 1660f, 2.1f), (10f, 1750f, 3f) })
        {
            p.Place(Icons.DrawCoinPile, x, y, scale);
            // The right pile mirrors the place, not the picture, and sits 14 lower: (30, 1560) is
            // answered by (1050, 1574).
            p.Place(Icons.DrawCoinPile, 1080 - x, y + 14, scale);
        }
    }, density: 0.75f);

    private static void DrawShelf(Painter p, float top)
    {
        SKPath board = Box(62, top, 956, 38, 14);
        p.Fill(board.Moved(0, 26), Ink.WithAlpha(0.35f), blur: 8);
        // The brackets stand at 540 - 153 and 540 + 153, midway between the columns of chests. The
        // board is painted after them and hides their upper 38.
        foreach (float x in (float[])[387, 693])
        {
            SKPath bracket = Svg($"M{x - 20} {top} h40 v56 l-20 30 l-20 -30Z").Rounded(8);
            p.Stroke(bracket, Ink, 12);
            p.Plump(bracket, Coin, 8);
        }

        p.Stroke(board, Ink, 14);
        p.Plump(board, Wood, 12);
    }

    private static void DrawDrapes(Painter p)
    {
        Color velvet = Color.Hex(0xD8305A);
        SKPath left = Svg("M-20 -20 H230 Q210 380 52 620 Q84 760 60 900 L-20 920Z");
        // The folds may run past the cloth, as Within clips them to the drape. Mirroring at 540
        // turns x into 1080 - x, which is why the tie goes from 0 to 1080.
        SKPath folds = Line("M70 0 Q70 340 10 600", 26) + Line("M160 0 Q140 360 34 610", 20);
        foreach ((SKPath drape, SKPath fold, float tie) in
            new[] { (left, folds, 0f), (left.Mirrored(540), folds.Mirrored(540), 1080f) })
        {
            p.Stroke(drape, Ink, 16);
            p.Fill(drape, Shaded(velvet, 0.7f), velvet, Shaded(velvet, 0.4f));
            p.Within(drape, () => p.Fill(fold, Ink.WithAlpha(0.28f)));
            p.Stroke(Box(tie - 66, 604, 132, 30, 15), Ink, 14);
            p.Plump(Box(tie - 66, 604, 132, 30, 15), Coin, 8);
        }
    }

    private static void DrawPurse(Painter p, Color cloth)
    {
        p.Solid(Svg("M38 34 L27 13 Q38 17 43 10 Q51 17 58 10 Q63 17 73 13 L62 34Z").Rounded(3), cloth, 3);
        p.Solid(Svg("M39 32 Q13 48 13 69 Q13 90 50 90 Q87 90 87 69 Q87 48 61 32Z"), cloth, 7);
        // The band covers the seam where the neck, ending at 34, meets the body, starting at 32.
        p.Solid(Box(33, 29, 34, 8, 4), Coin, 2);
        p.Place(Icons.DrawCoin, 50, 63, 0.38f);
        p.Shine(Line("M22 60 Q25 51 33 45", 4), 0.6f);
    }
}
