using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>
/// The ground that a world's boss holds: a seal under its feet, another where the duel is fought, banners and lights.
/// </summary>
/// <param name="Seal">A flat round emblem of radius 1.</param>
/// <param name="Light">The right-hand one of a pair of lamps, about 2 m tall.</param>
/// <param name="Cloth">The banners' colour.</param>
internal sealed partial record Arena(Shape Seal, Shape Light, Hue Cloth)
{
    /// <summary>How far before its post the boss meets the hero.</summary>
    private const float DuelDistance = 5.6f;

    /// <summary>In a seal's own measure: its ground, and the step from each inlay to the one above it.</summary>
    private const float Floor = 0.012f, Layer = 0.003f;

    private static readonly Hue Night = 0x3A3260;

    /// <summary>The boss stands on the origin.</summary>
    public static Shape Build(Trim trim)
    {
        Arena arena = trim.MarkOut();
        return Group(
            arena.Seal.Scaled(1.65f), arena.Seal.Scaled(2.1f).At(0, 0, -DuelDistance),
            arena.Banner(trim).Scaled(0.8f, 0.92f, 0.8f).At(2.55f, 0, 2.6f).BothSides(),
            arena.Light.Row(2, 0, 0, 4.6f).At(2.05f, 0, -0.9f).BothSides());
    }

    /// <summary>A flat ring in sectors that take the colours by turns.</summary>
    private static Shape Sectors(float inner, float outer, int sectors, params Hue[] hues)
    {
        const int Sides = 24;
        return Sheet(1, Sides, (edge, side) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / Sides);
            return new Vector3(cos, 0, sin) * MathF.Max(edge == 0 ? inner : outer, 0.001f) + Vector3.Up * Floor;
        }).PaintFaces((face, _) => hues[face.Index * sectors / Sides % hues.Length]);
    }

    private static Shape Band(float inner, float outer, Hue hue) => Sectors(inner, outer, 1, hue);

    private static Shape Inlay(Shape flat, Hue hue, int layer = 1) => flat.Paint(hue).At(0, Floor + layer * Layer, 0);

    private static Shape FlatStar(int points, float outer, float inner) => Plate(Star(points, outer, inner)).Turned(90, 0, 0);

    /// <summary>A seal's raised edge, striped in the colours by turns.</summary>
    private static Shape Rim(float thickness, params Hue[] hues) => Torus(1, thickness, 24, 4).Stripes(24, hues);

    private static Shape Flame(Hue root, Hue tip) => Group(
        Drop(Vector3.Zero, new(0, 0.95f, 0), 0.27f, 0.27f, root, root.Mix(tip, 0.6f)),
        Drop(new(0.15f, 0.05f, 0), new(0.33f, 0.6f, 0), 0.14f, 0.14f, root.Mix(tip, 0.6f), tip).Ring(3)).Glow();

    private Shape Banner(Trim trim)
    {
        static Shape Flag(float half, float tip, float z) =>
            Extrude(0.03f, 0, (-half, 5.05f), (-half, tip + 0.4f), (0, tip), (half, tip + 0.4f), (half, 5.05f)).At(0, 0, z);
        static Shape Spot(float radius, int sides) => Disc(radius, sides).Turned(-90, 0, 0);

        Shape skull = Group(
            Group(Spot(0.33f, 12), Pane(0.1f, 0.22f).Row(3, 0.125f, 0, 0).At(0, -0.34f, 0),
                Plate((0.16f, 0.26f), (0.3f, 0.1f), (0.4f, 0.5f)).BothSides()).Paint(Tones.Linen).Glow(0.4f),
            (Spot(0.1f, 8).At(0.135f, -0.03f, 0).BothSides() + Spot(0.045f, 3).At(0, -0.19f, 0)).At(0, 0, -0.015f).Paint(Night));
        return Group(
            Cylinder(0.08f, 5.2f, 6).Standing().Paint(trim.Frame),
            trim.Ornaments.Finial.Scaled(1.3f).At(0, 5.2f, 0),
            Box(1.4f, 0.1f, 0.1f).At(0, 5.1f, -0.08f).Paint(Tones.Gold),
            Flag(0.6f, 2.6f, -0.12f).Paint(Tones.Gold),
            Flag(0.52f, 2.72f, -0.14f).Gradient(Cloth.Darker(0.25f), Cloth).Glow(0.25f),
            skull.At(0, 4.1f, -0.175f));
    }
}
