using SkiaSharp;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>White sprites of light and pattern, to be tinted.</summary>
public static class Lights
{
    private const int RayCount = 14;

    public static Sprite Glow => field ??= Painter.Sprite(128, 128, p =>
        p.Radiate(Disc(64, 64, 64), 64, 64, 63, White(1), White(0.8f), White(0.42f), White(0.13f), White(0)));

    public static Sprite Rays => field ??= Painter.Sprite(768, 768, p =>
    {
        SKPath ray = Svg("M384 384 L340 0 H428 Z");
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

    /// <summary>A tile of small stars and cut discs.</summary>
    public static Sprite Pattern => field ??= Painter.Sprite(256, 256, p =>
    {
        SKPath half = Disc(50, 50, 34) & Box(0, 0, 100, 50), star = Star(50, 50, 26, 13).Rounded(6);
        foreach (float at in (float[])[14, 142])
        {
            p.Fill(half.Moved(5, -4).Turned(-35).Moved(at, at), Color.White);
            p.Fill(half.Moved(5, -4).Turned(145).Moved(at, at), Color.White);
            p.Fill(star.Turned(at).Moved(156 - at, at), Color.White);
        }
    }, repeats: true);

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);
}
