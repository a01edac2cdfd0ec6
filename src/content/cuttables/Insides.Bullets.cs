/*
 * Paints the pictures seen on cut bullets and props. Each property builds its material through
 * Face on first use and then keeps it, so its users share one instance, and a change to it would
 * show on all of them. Face lays down the ground colour and then runs the property's paint step,
 * where later shapes cover earlier ones. Petals and Rings lay patterns round (50, 50), the middle
 * of the cut, while Dots takes free positions.
 */
using SkiaSharp;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

// The cut faces of bullets and props. A span of 1 makes the grid's unit a centimetre.
internal static partial class Insides
{
    /// <summary>
    /// The last colour equals the ground, so the glow fades out at radius 33 without an edge. A
    /// glow of 1 makes Face choose unlit shading.
    /// </summary>
    public static Material Molten => field ??= Face(1.3f, 0xFF5A1E, glow: 1, paint: p =>
        p.Radiate(Disc(50, 50, 33), 50, 50, 33, Color.Hex(0xFFFFF0), Color.Hex(0xFFF07A), Color.Hex(0xFFB428),
            Color.Hex(0xFF5A1E)));

    public static Material Timber => field ??= Face(1.4f, 0xFFDCA0, p => Rings(p, 0xD8964E, 1.7f, step: 6));

    public static Material Apple => field ??= Face(1.1f, 0xFFF6CC, p =>
    {
        p.Fill(Star(50, 50, 21, 14).Rounded(7), Color.Hex(0xF4DC8C));
        Petals(p, 0x6B3418, Oval(50, 40, 2.6f, 5), 5);
    });

    public static Material Rice => field ??= Face(1.1f, 0xFFFFFA, p =>
    {
        // One petal joins two grains, so nine copies give eighteen.
        Petals(p, 0xDCD8E8, Oval(50, 29, 3.4f, 1.5f).Turned(30, 50, 29) + Oval(58, 20, 1.5f, 3.4f), 9);
        Dots(p, 0xF0405A, (50, 50, 12));
        Dots(p, 0xFF9AA8, (46, 46, 3.5f));
    });

    /// <summary>
    /// The ground is the rind: the pale disc ends 39 cm from the middle, which leaves 4 cm of green
    /// on a cut through the centre of the 0.43 m melon.
    /// </summary>
    public static Material Melon => field ??= Face(1, 0x3CB43C, p =>
    {
        Dots(p, 0xF0FFD0, (50, 50, 39));
        p.Radiate(Disc(50, 50, 34.5f), 50, 50, 35, Color.Hex(0xFF2C4A), Color.Hex(0xFF3C58), Color.Hex(0xFF6A78));
        Petals(p, 0x3A1428, Oval(50, 26, 1.9f, 3.6f), 9);
        Petals(p, 0x3A1428, Oval(50, 38, 1.9f, 3.6f).Turned(20), 5);
    });

    public static Material Coconut => field ??= Face(1, 0x8A4A22, p =>
    {
        Dots(p, 0xFFFFFA, (50, 50, 35));
        p.Fill(Disc(50, 50, 25), Color.Hex(0xA8CCE0), Color.Hex(0xE6F6FA));
    });

    public static Material Salmon => field ??= Face(1.2f, 0xFF7A4A, p => Rings(p, 0xFFE0CC, 1.8f, step: 7));

    public static Material Pinwheel => field ??= Face(1.3f, 0xFFFFFF, p =>
    {
        uint[] hues = [0xFF4A8C, 0xFFD81E, 0x2C9CFF];
        // With three hues for six vanes, vanes i and i + 3 get the same one, so opposite vanes
        // match.
        for (int i = 0; i < 6; i++)
            p.Fill(Vane.Turned(i * 60), Color.Hex(hues[i % hues.Length]));
    });

    public static Material Peppermint => field ??= Face(1.4f, 0xFFFFFF, p => Petals(p, 0xFF4A6E, Vane, 6));

    public static Material WetPaint => field ??= Face(1.3f, 0xB43CFF, p => Petals(p, 0xEC9CFF, Vane, 3));

    public static Material Crystal => field ??= Face(1.3f, 0x6CD8FF, glow: 1, paint: p =>
    {
        p.Radiate(Disc(50, 50, 36), 50, 50, 36, Color.Hex(0xD8FAFF), Color.Hex(0x6CD8FF));
        Petals(p, 0xFFFFFF, Line("M50 50 V26 M44 30 L50 36 L56 30", 2.6f), 6);
    });

    /// <summary>
    /// No dot touches the edge of the grid, so none is cut off where the texture repeats on a cut
    /// wider than 0.7 m.
    /// </summary>
    public static Material Fizz => field ??= Face(0.7f, 0xFFAE1E, p =>
        Dots(p, 0xFFF0B0, (30, 34, 8), (62, 24, 5), (58, 56, 10), (30, 70, 5), (82, 48, 4), (74, 82, 7), (12, 52, 3)));

    public static Material Kiwi => field ??= Face(1.1f, 0x8CE03C, p =>
    {
        Petals(p, 0xCCF88C, Oval(50, 30, 2, 14), 12);
        Dots(p, 0xFAFFD8, (50, 50, 10));
        Petals(p, 0x1E4A24, Oval(50, 34, 1.3f, 2.4f).Turned(15), 12);
    });

    public static Material Tomato => field ??= Face(1.1f, 0xFF5A3C, p =>
    {
        Petals(p, 0xC81420, Svg("M50 42 L36 24 Q50 14 64 24Z").Rounded(4), 5);
        Petals(p, 0xFFE27A, Oval(45.5f, 26, 1.5f, 2.6f) + Oval(54.5f, 26, 1.5f, 2.6f) + Oval(50, 33, 1.5f, 2.6f), 5);
    });

    public static Material Salami => field ??= Face(0.45f, 0xF8808A, p =>
        Dots(p, 0xFFECE0, (28, 30, 7), (64, 20, 5), (56, 54, 8), (26, 68, 5), (84, 50, 5), (68, 84, 6)));

    public static Material Cabbage => field ??= Face(1.1f, 0x9A34D0, p =>
    {
        // The radii are 8, 16 and so on to 40. Each ring is turned 24 degrees further than the
        // last, about half the 51 between its seven points, so neighbouring rings are staggered.
        for (int radius = 8; radius < 48; radius += 8)
            p.Stroke(Star(50, 50, radius + 2, radius - 2, 7).Rounded(5).Turned(radius * 3), Color.Hex(0xFAEAFF), 2.6f);
    });

    public static Material Citrus => field ??= Face(1.2f, 0xFF8A14, p =>
    {
        Dots(p, 0xFFF6D8, (50, 50, 37));
        Petals(p, 0xFFA81E, Svg("M50 46 L40 19 Q50 15 60 19Z").Rounded(2), 9);
    });

    public static Material Pulp => field ??= Face(1.3f, 0xFFC83C, p =>
    {
        Dots(p, 0xFFA01E, (50, 50, 21));
        Petals(p, 0xFFFADC, Oval(50, 37, 2.2f, 4.4f), 8);
    });

    public static Material Hoard => field ??= Face(0.5f, 0xE08A0C, p =>
    {
        Petals(p, 0xFFF08C, Disc(25, 25, 23), 4);
        // Cutting the star out of the upper disc lets the paler coin below show through.
        Petals(p, 0xFFC21E, Disc(25, 25, 17) - Star(25, 26, 12, 6), 4);
    });

    private static SKPath Vane => Svg("M50 50 Q36 24 56 -10 L88 0 Q50 20 50 50Z");

    private static void Petals(Painter p, uint color, SKPath petal, int count)
    {
        for (int i = 0; i < count; i++)
            p.Fill(petal.Turned(360f * i / count), Color.Hex(color));
    }

    private static void Rings(Painter p, uint color, float width, int step)
    {
        // Goes on towards 70 although the edge is only 50 away, since the corners are about 70.7
        // from the middle. A step of 6 gives radii 4, 10 and so on to 64. The step must be
        // positive for the loop to approach its limit.
        for (int radius = step - 2; radius < 70; radius += step)
            p.Stroke(Disc(50, 50, radius), Color.Hex(color), width);
    }
}
