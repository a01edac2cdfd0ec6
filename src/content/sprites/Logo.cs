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

    public static Sprite Sprite => field ??= Painter.Sprite(Width, Height, Paint);

    private static void Paint(Painter p)
    {
        SKPath word = Font.ExtraBoldItalic.PathOf("Hairsplit", 196);
        word = word.Mapped(SKMatrix.CreateScale(1, 1.2f)).Moved(Width / 2 - word.Bounds.MidX, 262).Simplify();
        word = Tilted(word + word.Thickened(6), -4);
        SKPath above = Tilted(Box(-200, -200, Width + 400, 396), -9);
        SKPath upper = (word & above).Moved(7, -9), lower = (word - above).Moved(-5, 5);

        SKPath both = upper + lower;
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

        SKPath stroke = Tilted(Svg("M2 194 Q600 184 998 194 Q600 204 2 194Z"), -9);
        p.Fill(stroke.Thickened(8), Color.Hex(0x4FE3FF, 0.9f), blur: 6);
        p.Fill(stroke, Color.White);
        SKPath glint = Svg("M50 0 Q55 45 100 50 Q55 55 50 100 Q45 55 0 50 Q45 45 50 0Z").Turned(-9).Moved(880, 76);
        p.Fill(glint.Thickened(8), Color.Hex(0x4FE3FF), blur: 6);
        p.Fill(glint, Color.White);
    }

    private static SKPath Tilted(SKPath path, float degrees) => path.Turned(degrees, Width / 2, Height / 2);
}
