/*
 * Paints cut faces such as wood, soap and cloth, and holds Face and Dots, which the bullets' faces
 * use too. Face copies the cuttable material, sets its glow and scale, and gives it a texture on
 * which the caller's paint step draws over a filled ground. The properties call it on first use
 * and keep the result.
 */
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>Cut faces, painted on a 100 x 100 grid whose middle is the middle of the cut.</summary>
internal static partial class Insides
{
    public static Material Wood => field ??= Face(0.5f, 0xF6D49A, p =>
    {
        for (int radius = 7; radius < 36; radius += 7)
            p.Stroke(Oval(50, 50, radius, radius * 0.95f), Color.Hex(0xCF9552), 2.2f);
        // A stroke 22 wide at radius 48 covers 37 to 59 and forms the bark; the outermost ring, at
        // 35, stays clear of it.
        p.Stroke(Disc(50, 50, 48), Color.Hex(0x7A4526), 22);
    });

    public static Material Soap => field ??= Face(0.5f, 0xFFF4FA, p =>
    {
        // Each wave ends at the height and slope it began with, so the stripes run on without a
        // kink where the texture repeats.
        p.Stroke(Svg("M0 34 Q25 8 50 34 T100 34"), Color.Hex(0xFF9CCB), 8);
        p.Stroke(Svg("M0 64 Q25 38 50 64 T100 64"), Color.Hex(0x8FE3E0), 8);
    });

    public static Material Paper => field ??= Face(0.5f, 0xFFFFFF, p =>
    {
        for (int radius = 21; radius < 42; radius += 5)
            p.Stroke(Disc(50, 50, radius), Color.Hex(0xC9D3EC), 1.3f);
        p.Fill(Disc(50, 50, 16), Color.Hex(0xC8935A));
        // Has to come after the larger disc, of which it leaves a rim from 12 to 16.
        p.Fill(Disc(50, 50, 12), Color.Hex(0x5A3A34));
    });

    public static Material Cheese =>
        field ??= Face(0.5f, 0xFFE780, p => Dots(p, 0xE5A52B, (32, 34, 10), (66, 28, 6), (62, 62, 12), (28, 70, 6)));

    public static Material Sand => field ??= Face(0.5f, 0xFF7BA9, p =>
    {
        uint[] layers = [0xFFAE4A, 0xFFE45C, 0x62DB8E, 0x4FB4FF];
        // Each layer reaches down past the grid and hides the one before except for a strip 16
        // high, so the order of the hues is their order from top to bottom.
        for (int i = 0; i < layers.Length; i++)
            p.Fill(Svg("M0 26 Q25 18 50 26 T100 26 V140 H0Z").Moved(0, i * 16), Color.Hex(layers[i]));
    });

    public static Material Slime =>
        field ??= Face(0.5f, 0xC2FF5C, p => Dots(p, 0xF2FFD0, (36, 38, 8), (64, 44, 5), (52, 66, 7), (30, 62, 3)));

    public static Material Bamboo => field ??= Face(0.6f, 0xF3F0B4, p =>
        p.Radiate(Disc(50, 50, 14), 50, 50, 14, Color.Hex(0x3F4A22), Color.Hex(0x5E6A2C), Color.Hex(0xA8A255)));

    public static Material Cucumber => field ??= Face(0.8f, 0xDDF8B4, p =>
    {
        p.Fill(Disc(50, 50, 15), Color.Hex(0xA9DE72));
        for (int i = 0; i < 8; i++)
            p.Fill(Oval(50, 41, 1.8f, 4).Turned(i * 45), Color.Hex(0xFFFFF0));
    });

    public static Material Carrot => field ??= Face(0.8f, 0xFF9A2E, p =>
    {
        p.Fill(Star(50, 50, 14, 9.5f, 9), Color.Hex(0xFFD777));
        p.Fill(Disc(50, 50, 6), Color.Hex(0xFFB347));
    });

    public static Material HotMetal => field ??= Face(0.5f, 0xFF4A1F, glow: 1, paint: p =>
        p.Radiate(Disc(50, 50, 28), 50, 50, 28, Color.Hex(0xFFFFE0), Color.Hex(0xFFD23F), Color.Hex(0xFF4A1F)));

    public static Material Cloth => field ??= Face(0.3f, 0xFFD3DC, p =>
    {
        // The bands come every 20 units, which divides the grid of 100, so the check goes on
        // evenly across repeats.
        for (int i = 0; i < 100; i += 20)
            p.Fill(Box(i, 0, 8, 100) + Box(0, i, 100, 8), Color.Hex(0xFF8FA6));
    });

    public static Material Noodle => field ??= Face(0.3f, 0xFFE9A8, p => p.Fill(Disc(50, 50, 12), Color.Hex(0xFFFDF0)));

    private static void Dots(Painter p, uint color, params (float X, float Y, float Radius)[] dots)
    {
        foreach ((float x, float y, float radius) in dots)
            p.Fill(Disc(x, y, radius), Color.Hex(color));
    }

    /// <summary>
    /// A cap's texture coordinates are metres from its middle, plus a half; the span is the metres that the grid covers.
    /// </summary>
    private static Material Face(float span, uint ground, Action<Painter> paint, float glow = 0.4f)
    {
        // Works on a copy, since the settings below would otherwise change the material that a
        // CutLook has by default.
        Material material = Materials.Cuttable.Copy();
        material.Name = "Inside";
        material.Shading = glow < 1 ? Shading.Lit : Shading.Unlit;
        // The default glow of 0.4 adds a fifth of the ground colour as emission. Unlit faces get
        // black, as they show their colours in full without it.
        material.Emission = glow < 1 ? (Color.Hex(ground) * (glow / 2)).WithAlpha(1) : Color.Black;
        // Scales by 1 / span, with an offset that keeps the middle, 0.5, in place. A span of 0.5
        // gives 2 and -0.5: a point 0.25 m from the middle has the coordinate 0.75, and 0.75 * 2 -
        // 0.5 = 1, the edge of the grid.
        material.TextureTiling = new Vector4(1 / span, 1 / span, 0.5f - 0.5f / span, 0.5f - 0.5f / span);
        material.Texture = Painter.Sprite(Painter.Grid, Painter.Grid, density: 2, repeats: true, draw: p =>
        {
            p.Fill(Box(0, 0, Painter.Grid, Painter.Grid), Color.Hex(ground));
            paint(p);
        }).Texture;
        return material;
    }
}
