using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The stretchable surfaces that widgets are made of. Each is painted once for each colour.</summary>
public static class Plates
{
    /// <summary>How far a button's face stands above the middle of its rectangle.</summary>
    public const float FaceLift = 11;

    private const float InkWidth = 7;
    private const float ShadowDrop = 8;
    private const float Lip = 15;

    private static readonly Dictionary<(string, Color), Sprite> s_painted = [];

    /// <summary>A white rounded rectangle to tint. Its corners have a radius of 48 times the image's pattern scale.</summary>
    public static Sprite Rounded =>
        Cached(Color.White, 104, 104, new Vector4(50), p => p.Fill(Box(1, 1, 102, 102, 48), Color.White));

    public static Sprite Circle => Cached(Color.White, 190, 190, default, p => p.Fill(Disc(95, 95, 94), Color.White));

    public static Sprite Ring => Cached(Color.White, 256, 256, default, p => p.Stroke(Disc(128, 128, 105), Color.White, 26));

    /// <summary>The inked channel in which <see cref="Ring"/> lies.</summary>
    public static Sprite RingTrough => Cached(Night, 256, 256, default, p =>
    {
        p.Stroke(Disc(128, 128, 105), Ink, 44);
        p.Stroke(Disc(128, 128, 105), Night, 25);
    });

    public static Sprite Button(Color color) => Cached(color, 150, 170, new Vector4(66, 76, 66, 62), p =>
    {
        SKPath face = Raised(p, inset => Box(inset, inset, 150 - 2 * inset, 162 - 2 * inset, 50 - inset), color);
        p.Within(face, () => p.Fill(Box(15, 14, 120, 58, 28), Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.08f)));
        p.Shine(Oval(31, 28, 12, 6.5f).Turned(-38, 31, 28), 0.9f);
    });

    public static Sprite RoundButton(Color color) => Cached(color, 180, 188, default, p =>
    {
        SKPath face = Raised(p, inset => Disc(90, 90, 90 - inset), color);
        p.Within(face, () => p.Fill(Oval(90, 54, 62, 39), Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.04f)));
        p.Shine(Oval(47, 39, 14, 7).Turned(-44, 47, 39), 0.9f);
    });

    /// <summary>A large sheet with an ink edge and a thick lower side.</summary>
    public static Sprite Panel(Color color) => Cached(color, 190, 210, new Vector4(80, 104, 80, 80), p =>
    {
        p.Fill(Box(1, 20, 188, 189, 68), Ink.WithAlpha(0.3f));
        p.Fill(Box(1, 1, 188, 194, 68), Ink);
        p.Fill(Box(9, 9, 172, 178, 60), Shaded(Maths.Lerp(color, Wood, 0.14f), 0.3f));
        p.Fill(Box(9, 9, 172, 160, 60), Lit(color, 0.5f));
        p.Fill(Box(14, 16, 162, 149, 55), color);
    });

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Inset(Color color) => Cached(color, 100, 110, new Vector4(42, 42, 42, 52), p =>
    {
        SKPath hollow = Box(1, 1, 98, 108, 38);
        p.Fill(hollow, Shaded(color, 0.25f));
        p.Within(hollow, () => p.Fill(hollow.Moved(0, 8), color));
    });

    /// <summary>The frame of something to collect, lit from the middle.</summary>
    public static Sprite Tile(Color color) => Cached(color, 220, 228, new Vector4(52, 66, 52, 52), p =>
    {
        Raised(p, inset => Box(inset, inset, 220 - 2 * inset, 220 - 2 * inset, 44 - inset), color);
        SKPath window = Box(19, 19, 182, 168, 26);
        p.Stroke(window, Shaded(color, 0.55f), 5);
        p.Radiate(window, 110, 106, 130, Lit(color, 0.86f), Lit(color, 0.55f), Lit(color, 0.18f));
    });

    /// <summary>An inked band to lay round a chosen tile.</summary>
    public static Sprite Frame(Color color) => Cached(color, 140, 140, new Vector4(62), p =>
    {
        p.Stroke(Box(14, 14, 112, 112, 38), Ink, 26);
        p.Stroke(Box(14, 14, 112, 112, 38), color, 14);
    });

    /// <summary>An inked capsule: badges, name plates, and the troughs of gauges.</summary>
    public static Sprite Capsule(Color color) => Cached(color, 104, 96, new Vector4(48), p =>
    {
        p.Fill(Box(1, 1, 102, 94, 47), Ink);
        p.Plump(Box(8, 8, 88, 80, 40), color, 7);
    });

    /// <summary>The glossy liquid of a gauge.</summary>
    public static Sprite Bar(Color color) => Cached(color, 80, 64, new Vector4(32), p =>
    {
        p.Fill(Box(1, 1, 78, 62, 31), Lit(color, 0.25f), color, Shaded(color, 0.45f));
        p.Shine(Box(15, 9, 50, 15, 7.5f), 0.5f);
    });

    /// <summary>A banner with folded tails, to be stretched sideways only.</summary>
    public static Sprite Ribbon(Color color) => Cached(color, 380, 180, new Vector4(170, 0, 170, 0), p =>
    {
        SKPath tail = Svg("M6 46 H122 V168 H6 L42 107 Z").Rounded(12), fold = Svg("M74 130 H122 V168 Z");
        foreach ((SKPath left, Color shade) in new[] { (tail, Shaded(color, 0.55f)), (fold, Maths.Lerp(color, Ink, 0.6f)) })
        {
            SKPath both = left + left.Mirrored(190);
            p.Stroke(both, Ink, 2 * InkWidth);
            p.Fill(both, shade);
        }

        SKPath band = Box(72, 8, 236, 128, 20);
        p.Stroke(band, Ink, 2 * InkWidth);
        p.Plump(band, color, 12);
        p.Shine(Box(86, 20, 208, 40, 14), 0.16f);
    });

    /// <summary>Paints a raised key and returns its top face.</summary>
    private static SKPath Raised(Painter p, Func<float, SKPath> shape, Color color)
    {
        SKPath body = shape(1 + InkWidth), face = body & body.Moved(0, -Lip);
        p.Fill(shape(1).Moved(0, ShadowDrop), Ink.WithAlpha(0.3f));
        p.Fill(shape(1), Ink);
        p.Fill(body, Shaded(color, 0.85f));
        p.Fill(face, Lit(color, 0.6f));
        p.Within(face, () => p.Fill(body.Moved(0, 4), Lit(color, 0.14f), color, Shaded(color, 0.26f)));
        return face;
    }

    private static Sprite Cached(
        Color color, float width, float height, Vector4 border, Action<Painter> draw,
        [System.Runtime.CompilerServices.CallerMemberName] string kind = "")
    {
        if (!s_painted.TryGetValue((kind, color), out Sprite? sprite))
            s_painted[(kind, color)] = sprite = Painter.Sprite(width, height, draw, border);
        return sprite;
    }
}
