/*
 * Paints the melon, its halves, the juice and the blade for the video card, and the shade behind
 * the banner. Each sprite is drawn at the first read and then kept. The melon pictures are built
 * from the same two ovals, Whole and CutFace, so the halves laid on each other at one size fill
 * the outline of the whole.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The pictures of the video card and the banner. The melon and its halves share one frame.</summary>
internal static class ServicePictures
{
    private const float MelonPixels = 460;

    private static readonly Color Rind = Color.Hex(0x4FCB58);
    private static readonly Color Stripe = Color.Hex(0x1E8A4C);
    private static readonly Color Pith = Color.Hex(0xEFFAD2);

    public static Sprite Melon => field ??= Painter.Icon(p => DrawWithStalk(p, Whole), MelonPixels);

    public static Sprite MelonTop =>
        field ??= Painter.Icon(p => DrawWithStalk(p, (Whole & Box(0, 0, 100, 52)) + CutFace), MelonPixels);

    public static Sprite MelonBottom => field ??= Painter.Icon(p =>
    {
        // The lower half runs from 52 down, and the added cut face lifts its edge to 39. Pith,
        // flesh and seeds then go over the rind, from the outside in.
        DrawRind(p, (Whole & Box(0, 52, 100, 48)) + CutFace);
        p.Fill(CutFace, Pith);
        p.Fill(Oval(50, 51.6f, 36, 10), Shaded(Danger, 0.3f), Lit(Danger, 0.2f));
        foreach ((float x, float y) in new[]
            { (27f, 52f), (36, 56), (37, 48), (50, 57.5f), (51, 46.5f), (63, 55.5f), (64, 48.5f), (73, 52) })
            p.Fill(Oval(x, y, 2.1f, 1.05f), Ink);
    }, MelonPixels);

    public static Sprite Juice => field ??= Painter.Sprite(Painter.Grid, Painter.Grid, p =>
    {
        foreach ((float degrees, float reach, float size) in new[]
            { (-24f, 42f, 2.4f), (-6, 46, 1.7f), (14, 40, 2), (-42, 36, 1.3f), (166, 41, 2), (187, 45, 2.6f), (208, 39, 1.6f) })
        {
            float x = 50 + reach;
            // The tail points back to the middle: with reach 42 and size 2.4 the drop sits at x =
            // 92 and its tip at 82.4. Turning it then spreads the drops to the right (-42 to 14
            // degrees) and the left (166 to 208).
            SKPath drop = Disc(x, 50, size) + Svg($"M{x - 4 * size} 50 L{x} {50 - size} V{50 + size}Z");
            p.Stroke(drop.Turned(degrees), Ink, 1.5f);
            p.Fill(drop.Turned(degrees), Danger);
        }
    }, density: 5);

    public static Sprite Blade => field ??= Painter.Sprite(450, 40, p =>
    {
        SKPath streak = Svg("M10 20 Q270 0 440 20 Q270 34 10 20Z");
        // The blurred streak goes first and leaves a glow round the sharp one.
        p.Fill(streak, Color.White, blur: 5);
        p.Fill(streak, Color.White);
    });

    public static Sprite Shade =>
        field ??= Painter.Sprite(8, 64, p => p.Fill(Box(0, 0, 8, 64), Ink.WithAlpha(0), Ink.WithAlpha(0.5f)));

    private static SKPath Whole => Oval(50, 52, 41, 39);
    private static SKPath CutFace => Oval(50, 52, 41, 13);

    private static void DrawWithStalk(Painter p, SKPath shape)
    {
        p.Solid(Line("M50 13 Q50 7 56 6", 3), Wood, 1);
        DrawRind(p, shape);
        p.Shine(Line("M22 36 Q27 24 38 20", 4.5f), 0.6f);
    }

    private static void DrawRind(Painter p, SKPath shape)
    {
        p.Solid(shape, Rind, 3);
        p.Within(shape, () =>
        {
            // Each pass takes a narrower oval from a wider one of equal height, which leaves two
            // stripes, 7 wide at the middle and meeting at the poles.
            foreach (float bulge in new[] { 11f, 31f })
                p.Fill(Oval(50, 52, bulge + 3.5f, 39) - Oval(50, 52, bulge - 3.5f, 39), Stripe.WithAlpha(0.8f));
        });
    }
}
