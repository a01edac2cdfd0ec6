/*
 * Builds the flat pieces that a hall adds together into its View. Pieces stand on y = 0 or hang
 * above it, and a more negative z is nearer the viewer. Stars and Sunrays stay at z = 0, behind
 * the rest, while the other helpers step forward in multiples of Layer.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Flat cut-outs for the view from a hall's window. Each kind has a depth of its own, so that none flickers.</summary>
internal static class Vistas
{
    /// <summary>
    /// Hills and peaks span -Reach to Reach; Layer is one step towards the viewer.
    /// </summary>
    private const float Reach = Hall.ViewReach, Layer = -0.03f;

    public static Shape Stars
    {
        get
        {
            var dice = new Dice(5);
            // Each star lies 1 to 2.6 from the point (0, 2), which keeps the middle of the sky
            // free.
            return Many(34, _ => Plate(Star(4, 1, 0.35f)).Scaled(dice.Range(0.05f, 0.12f)).Paint(0xFFF6DC)
                .At(Quaternion.Euler(0, 0, dice.Spread(100)) * Vector3.Up * dice.Range(1, 2.6f) + Vector3.Up * 2));
        }
    }

    public static Shape Rainbow
    {
        get
        {
            Hue[] bands = [0xFF8090, 0xFFB868, 0xFFF080, 0x90E898, 0x80C8FF, 0xC0A0FF];
            // Column i sweeps the half circle from 90 to -90 degrees. Faces run along the arc
            // first, 20 to a band, so faces 0 to 19 take the last colour and form the innermost
            // band.
            return Sheet(20, bands.Length, (i, j) =>
                    Quaternion.Euler(0, 0, 90 - i * 9) * Vector3.Up * (1.7f + j * 0.2f) * new Vector3(1, 1.25f, 1))
                .PaintFaces((face, _) => bands[^(1 + face.Index / 20)]).At(0, 0.4f, Layer);
        }
    }

    /// <summary>A burst of light behind the head exhibit.</summary>
    public static Shape Sunrays(Hue light) =>
        Many(14, i => Plate((0, 0), (-0.2f, 2.2f), (0, 2.6f), (0.2f, 2.2f)).Turned(0, 0, i * 360f / 14)).Paint(light)
            .Warped(point => point with { Y = MathF.Max(point.Y + 1.9f, 0) });

    public static Shape Orb(float x, float y, float radius, Hue hue) =>
        Round(radius, 28).Gradient(hue, hue.Lighter(0.35f)).At(x, y, Layer);

    /// <summary>
    /// Dividing by the radius gives cogs of different sizes different depths.
    /// </summary>
    public static Shape Cog(float x, float y, float radius, Hue hue) =>
        (Round(0.84f, 20) + Many(6, i => Pane(0.26f, 2).Turned(0, 0, i * 30))).Paint(hue).Scaled(radius)
            .At(x, y, Layer / radius);

    public static Shape Cloud(float x, float y) =>
        Group(Round(0.36f), Round(0.25f).At(-0.4f, -0.1f, 0), Round(0.22f).At(0.42f, -0.12f, 0)).Paint(0xFFFFFF)
            .At(x, y, Layer * 2);

    /// <summary>
    /// Only the height is scaled, so the cap's corners at (±1, 0.725) stay on the rock's slopes.
    /// </summary>
    public static Shape Peak(float height, Hue rock, Hue cap) => Group(
        Plate((-Reach, 0), (Reach, 0), (1.5f, 0.45f), (0.5f, 1), (-0.5f, 1), (-1.5f, 0.45f)).Gradient(rock.Lighter(0.25f), rock),
        Plate((-0.5f, 1), (-1, 0.725f), (-0.55f, 0.78f), (-0.3f, 0.64f), (0, 0.78f), (0.35f, 0.66f), (0.6f, 0.79f), (1, 0.725f),
            (0.5f, 1))
            .Paint(cap).At(0, 0, Layer)).Scaled(1, height, 1).At(0, 0, Layer * 5);

    /// <param name="nearness">1 lies behind a peak, 3 before it.</param>
    public static Shape Hills(Hue hue, float height, int nearness, float waves = 4, float swell = 0.22f) =>
        Sheet(36, 1, (i, j) =>
                new Vector3(Reach * (i / 18f - 1), j * (height + swell * MathF.Sin(waves * i / 12 + nearness * 2)), 0))
            .Gradient(hue.Lighter(0.2f), hue).At(0, 0, Layer * (1 + nearness * 2));
}
