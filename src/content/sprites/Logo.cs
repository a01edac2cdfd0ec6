/*
 * Paints the title once, on first read. Lettering gives one path; Paint tilts it, cuts it in two
 * with a tilted box and pushes the halves apart. Then it lays down the white and ink outlines, the
 * side of the lower half, the two faces and the bright stroke, in that order, since later layers
 * cover parts of earlier ones.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The game's name, cut in two by a stroke.</summary>
public static class Logo
{
    private const float Width = 1000;
    private const float Height = 380;
    private const float Depth = 20;
    private const float CutTilt = -7.5f;

    public static Sprite Sprite => field ??= Painter.Sprite(Width, Height, Paint);

    private static void Paint(Painter p)
    {
        SKPath word = Lettering();
        word = Tilted(word.Moved(Width / 2 - 20 - word.Bounds.MidX, 260), -5);
        // The box's lower edge, y 200, is the cut; it overshoots the canvas by 200 on each side so
        // that it still spans the word once tilted.
        SKPath above = Tilted(Box(-200, -200, Width + 400, 400), CutTilt);
        SKPath upper = (word & above).Moved(5, -6), lower = (word - above).Moved(-4, 4);

        SKPath both = upper + lower;
        // White reaches 29 beyond the letters and ink 20, so 9 of white stays visible round the
        // ink.
        foreach ((Color color, float width) in new[] { (Color.White, 58f), (Ink, 40f) })
        {
            for (float drop = 0; drop <= Depth; drop += Depth / 2)
            {
                p.Stroke(both.Moved(0, drop), color, width);
                p.Fill(both.Moved(0, drop), color);
            }
        }

        for (float drop = 14; drop > 0; drop -= 2)
            p.Fill(lower.Moved(0, drop), Color.Hex(0xC2382F));
        p.Within(lower, () => p.Fill(Box(0, 130, Width, 190), Color.Hex(0xFFE45C), Coin, Color.Hex(0xFF7A2B)));
        p.Within(upper, () => p.Fill(Box(0, 60, Width, 190), Color.White, Color.White, Color.Hex(0xA8DCFF)));

        SKPath stroke = Tilted(Svg("M2 199 Q600 192 998 199 Q600 206 2 199Z"), CutTilt);
        p.Fill(stroke.Thickened(6), Color.Hex(0x4FE3FF, 0.9f), blur: 4);
        p.Fill(stroke, Color.White);
        SKPath glint = Svg("M50 0 Q55 45 100 50 Q55 55 50 100 Q45 55 0 50 Q45 45 50 0Z").Turned(CutTilt).Moved(896, 90);
        p.Fill(glint.Thickened(8), Color.Hex(0x4FE3FF), blur: 6);
        p.Fill(glint, Color.White);
    }

    /// <summary>The name with a large first letter, fattened, and spaced so that ink runs between all the letters.</summary>
    private static SKPath Lettering()
    {
        const float Gap = 13;
        SKPath word = Font.ExtraBoldItalic.PathOf("H", 262).Moved(0, 10);
        foreach (char letter in "airsplit")
        {
            SKPath next = Font.ExtraBoldItalic.PathOf($"{letter}", 214).Mapped(SKMatrix.CreateScale(1, 1.04f));
            // If the word ends at 200 and the next letter starts at 5, the letter moves by 208,
            // which leaves the gap of 13.
            word += next.Moved(UprightBounds(word).Right - UprightBounds(next).Left + Gap, 0);
        }

        return word + word.Thickened(5);
    }

    /// <summary>
    /// Leans the slanted letters upright before measuring: a point 100 above the baseline moves 21
    /// to the left. Plain bounds would include the slant and space the letters too far apart.
    /// </summary>
    private static SKRect UprightBounds(SKPath italic) => italic.Mapped(SKMatrix.CreateSkew(0.21f, 0)).TightBounds;

    private static SKPath Tilted(SKPath path, float degrees) => path.Turned(degrees, Width / 2, Height / 2);
}
