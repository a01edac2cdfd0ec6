using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The small convex parts that bullets and props are decorated with. Flat ones face +z.</summary>
internal static class Trimmings
{
    public const uint White = 0xFFFFFF, Brass = 0xFFC533;

    private const float Relief = 0.04f;

    public static Shape Spot(float radiusX, float radiusY, Hue hue, int sides = 8) =>
        Cylinder(1, Relief, sides).Turned(90, 0, 0).Scaled(radiusX, radiusY, 1).Paint(hue);

    public static Shape Dash(float width, float height, Hue hue, float degrees = 0) =>
        Box(width, height, Relief).Turned(0, 0, degrees).Paint(hue);

    public static Shape Eye(float radius) =>
        Spot(radius, radius, White, 10) + Spot(radius * 0.55f, radius * 0.55f, Tones.Ink).At(0, 0, 0.012f);

    /// <summary>A star of overlapping kites, since one outline with points would not be convex.</summary>
    public static Shape Badge(float radius, Hue hue, int points = 5)
    {
        (float sin, float cos) = MathF.SinCos(1.06f * MathF.PI / points);
        float waist = radius * 0.52f;
        Shape kite = Extrude(Relief, 0, (0, -0.01f), (sin * waist, cos * waist), (0, radius), (-sin * waist, cos * waist));
        return kite.Fanned(points).Paint(hue);
    }

    /// <summary>Grows from the origin along +y.</summary>
    public static Shape Leaf(float length, float width, Hue hue) => Hull(
            Vector3.Zero, Vector3.Up * length, new(-width / 2, length * 0.45f, 0), new(width / 2, length * 0.45f, 0),
            new(0, length * 0.4f, width * 0.2f), new(0, length * 0.4f, width * -0.2f))
        .Gradient(hue.Darker(0.15f), hue.Lighter(0.2f));

    /// <summary>A box with a ribbon round it and a bow on top.</summary>
    public static Shape Parcel(float size, Hue paper, Hue ribbon) => Group(
        Box(1, 0.9f, 1, 0.06f).Gradient(paper.Darker(0.15f), paper.Lighter(0.15f)),
        Box(0.2f, 0.94f, 1.04f).Paint(ribbon),
        Box(1.04f, 0.93f, 0.2f).Paint(ribbon),
        Cone(0.2f, 0.36f, 6, 0.05f).At(0, -0.2f, 0).Turned(0, 0, 112).At(0, 0.53f, 0).BothSides().Paint(ribbon),
        Gem(0.1f, isCoarse: true).At(0, 0.54f, 0).Paint(ribbon)).Scaled(size);

    extension(Shape part)
    {
        /// <summary>Laid on a ball round the origin, so many degrees aside and up from its front.</summary>
        public Shape OnBall(float radius, float aside = 0, float up = 0) => part.At(0, 0, radius).Turned(-up, aside, 0);
    }
}
