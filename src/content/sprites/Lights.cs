/*
 * Makes white light sprites that fade by alpha alone, plus coloured wallpapers, all painted
 * through Painter.Sprite in the sprite's own units rather than on the icon grid. The fixed sprites
 * are kept from their first read; wallpapers are kept in a dictionary by colour, so PaintWallpaper
 * is needed just for a colour not seen before.
 */
using SkiaSharp;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>White sprites of light, to be tinted, and the walls behind screens.</summary>
public static class Lights
{
    private const int RayCount = 14;

    private static readonly Dictionary<Color, Sprite> s_wallpapers = [];

    public static Sprite Glow => field ??= Painter.Sprite(128, 128, p =>
        p.Radiate(Disc(64, 64, 64), 64, 64, 63, White(1), White(0.8f), White(0.42f), White(0.13f), White(0)));

    public static Sprite Rays => field ??= Painter.Sprite(768, 768, p =>
    {
        SKPath ray = Svg("M384 384 L340 0 H428 Z");
        // Rays stand 360 / 14, about 25.7 degrees, apart and are about 13 wide. The light ends at
        // 382, before the triangle's flat end at 384.
        for (int i = 0; i < RayCount; i++)
            p.Radiate(ray.Turned(360f * i / RayCount, 384, 384), 384, 384, 382, White(0.9f), White(0.7f), White(0.36f), White(0));
        p.Radiate(Disc(384, 384, 260), 384, 384, 260, White(0.9f), White(0.35f), White(0));
    });

    public static Sprite Sparkle => field ??= Painter.Sprite(100, 100, p =>
    {
        p.Radiate(Disc(50, 50, 40), 50, 50, 40, White(0.6f), White(0));
        p.Fill(Svg("M50 2 Q54 46 98 50 Q54 54 50 98 Q46 54 2 50 Q46 46 50 2Z"), Color.White);
    });

    /// <summary>Clear in the middle and solid at the edges.</summary>
    public static Sprite Vignette => field ??= Painter.Sprite(128, 128, p =>
        p.Radiate(Box(0, 0, 128, 128), 64, 64, 88, White(0), White(0), White(0.08f), White(0.55f), White(1)), density: 4);

    /// <summary>A screenful of sparks and stars on a colour that is lit from the middle. One layer, as it is large.</summary>
    public static Sprite Wallpaper(Color color)
    {
        if (!s_wallpapers.TryGetValue(color, out Sprite? sprite))
            s_wallpapers[color] = sprite = Painter.Sprite(1080, 1920, p => PaintWallpaper(p, color), density: 0.5f);
        return sprite;
    }

    private static void PaintWallpaper(Painter p, Color color)
    {
        const float Pitch = 180;
        // The corner farthest from (540, 760) is about 1280 away, so a radius of 1300 takes the
        // darkening right to the edges.
        p.Radiate(Box(0, 0, 1080, 1920), 540, 760, 1300, Palette.Lit(color, 0.2f), color, Palette.Shaded(color, 0.8f));
        SKPath[] motifs = [Star(50, 50, 56, 29).Rounded(14).Turned(14), Star(50, 50, 30, 11, 4).Rounded(5)];
        // Motifs are drawn round (50, 50), so moving by column * Pitch - 50 centres them at 0, 180
        // and so on, to 1080 across and 1980 down. The two kinds alternate like a chessboard.
        for (int row = 0; row < 12; row++)
        {
            for (int column = 0; column < 7; column++)
                p.Fill(motifs[(row + column) % 2].Moved(column * Pitch - 50, row * Pitch - 50), White(0.09f));
        }
    }

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);
}
