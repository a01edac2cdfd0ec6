/*
 * Models props and ornaments from simple solids and flat outlines. Nothing is cached: each
 * property or method builds a new Shape whenever it is used, so a caller that needs one often
 * should keep it. Heart, Flake and Bat come without paint, which leaves their colour to the
 * caller. Faces and other front details lie towards negative Z. Hung turns a shape into an
 * ornament that hangs from its origin, and HangingStar passes through it.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The props and ornaments that only the gallery's halls have.</summary>
internal static class Curios
{
    private static readonly Hue Brass = Exhibit.Brass, Cream = 0xFFF6E6;

    public static Shape Heart => Plate(
        (0, -0.5f), (0.5f, 0.05f), (0.5f, 0.32f), (0.34f, 0.47f), (0.15f, 0.45f), (0, 0.27f), (-0.15f, 0.45f), (-0.34f, 0.47f),
        (-0.5f, 0.32f), (-0.5f, 0.05f));

    /// <summary>
    /// Each pane crosses the centre, so three of them, at 0, 60 and 120 degrees, make six arms.
    /// </summary>
    public static Shape Flake =>
        Many(3, i => Pane(0.12f, 1.1f).Turned(0, 0, i * 60)) + Plate(Star(6, 0.36f, 0.2f)).Turned(0, 0, 30);

    /// <summary>
    /// The points give only the right half, from the middle line out and back to it; BothSides
    /// supplies the left wing.
    /// </summary>
    public static Shape Bat => Plate(
        (0, -0.3f), (0.16f, -0.08f), (0.3f, -0.16f), (0.4f, 0), (0.6f, -0.04f), (0.42f, 0.26f), (0.12f, 0.12f), (0.1f, 0.3f),
        (0, 0.18f))
        .BothSides();

    public static Shape Topiary => Lathe(8, (0.2f, 0), (0.3f, 0.35f), (0.34f, 0.42f)).Paint(Cream).Band(0.35f, 0.41f, Brass)
        + (Ball(0.36f, 8).Raised(0.74f) + Ball(0.22f, 8).Raised(1.22f)).Gradient(0x48B868, 0xA8E868);

    public static Shape CrystalBall =>
        Cone(0.45f, 0.3f, 10, 0.3f).Paint(Brass).Raised(0.15f)
            + Ball(0.52f).Gradient(0x58C8FF, 0xE8FFFF).Glow(0.6f).Raised(0.72f);

    /// <summary>
    /// The flames start at 1.85, a little under the rim at 1.95, so their feet are sunk in the
    /// bowl.
    /// </summary>
    public static Shape Brazier => Group(
        Lathe(8, (0.55f, 0), (0.5f, 0.25f), (0.25f, 0.4f), (0.2f, 1.4f), (0.65f, 1.75f), (0.72f, 1.95f)).Flat().Paint(0x6C5488)
            .Band(1.75f, 1.94f, Brass),
        Group(Flame.Scaled(1.3f), Flame.Scaled(0.8f).Turned(0, 0, -22).At(0.3f, 0, -0.2f).BothSides()).Raised(1.85f));

    public static Shape Candles => Group(
        Cylinder(0.5f, 0.08f).Paint(Brass), Candle(0.8f), Candle(0.5f).At(0.28f, 0, -0.12f), Candle(0.35f).At(-0.25f, 0, -0.18f));

    /// <summary>
    /// The ribs reach 0.26 + 0.3 = 0.56 from the middle, and the face is set at just that depth in
    /// front. Move one and the other must follow, or the face sinks in or floats.
    /// </summary>
    public static Shape Pumpkin => Group(
        Ellipsoid(0.26f, 0.42f, 0.3f, 8).At(0, 0, 0.26f).Ring(7).Gradient(0xF07018, 0xFFA838),
        Rod(new(0, 0.3f, 0), new(0.08f, 0.58f, 0), 0.07f).Paint(0x58A848),
        (Plate((0.08f, 0.04f), (0.3f, 0.04f), (0.2f, 0.22f)).BothSides()
            + Plate((-0.28f, -0.06f), (0, -0.24f), (0.28f, -0.06f), (0, -0.12f)))
            .Paint(0xFFF8B0).Glow().At(0, 0, -0.56f));

    /// <summary>
    /// The glass of the porthole sits further forward than its brass ring, at -0.54 against -0.48,
    /// or the ring would cover it.
    /// </summary>
    public static Shape Rocket => Group(
        Lathe(12, (0.3f, 0.35f), (0.5f, 0.9f), (0.55f, 1.6f), (0.42f, 2.3f), (0.22f, 2.75f), (0, 3)).Paint(0xF7F8FF)
            .Band(2.3f, 3, 0xFF4D5E),
        Extrude(0.1f, 0.03f, (0.35f, 0.5f), (0.85f, 0), (0.85f, 0.7f), (0.45f, 1.3f)).Paint(0xFF4D5E).Ring(4),
        Ball(0.29f, 10).Scaled(1, 1, 0.4f).Paint(Brass).At(0, 1.75f, -0.48f),
        Ball(0.21f, 10).Scaled(1, 1, 0.5f).Paint(0x70E0FF).Glow().At(0, 1.75f, -0.54f));

    public static Shape Puffball =>
        Group(Ball(0.4f, 8).Raised(0.15f), Ball(0.3f, 8).At(0.42f, 0, -0.05f).BothSides(), Ball(0.26f, 8).At(0.1f, 0, -0.3f))
        .Gradient(0xE8E0FF, 0xFFFFFF).Glow(0.35f);

    private static Shape Flame =>
        Lathe(7, (0.15f, 0), (0.34f, 0.25f), (0.26f, 0.55f), (0, 1.1f)).Gradient(0xFFF070, 0xFF6030).Glow();

    /// <summary>
    /// Books are 0.3 thick and rise by 0.3 each, so they lie flush. The remainder gives each a
    /// fixed, uneven turn between -25 and 24 degrees: -25, 22, 19, 16 for the first four. The pages
    /// are moved 0.02 forward to show beyond the cover, and the colours repeat after four books.
    /// </summary>
    public static Shape Books(int count)
    {
        Hue[] covers = [0xF05870, 0x48A8F0, 0xFFC040, 0x50C890];
        return Many(count, i => (Box(1.15f, 0.3f, 0.8f, 0.03f).Paint(covers[i % covers.Length])
            + Box(1.05f, 0.17f, 0.8f).Paint(Cream).At(0, 0, -0.02f))
            .Turned(0, i * 47 % 50 - 25, 0).Raised(0.15f + i * 0.3f));
    }

    /// <summary>
    /// The band starts at -1, well below the ball's foot at -0.4, so the brew fills everything up
    /// to 0.15.
    /// </summary>
    public static Shape Potion(Hue brew) => Group(
        Ball(0.4f, 10).Paint(0xE0F4FF).Band(-1, 0.15f, brew.Glowing), Post(0.12f, 0.62f, 0xE0F4FF),
        Post(0.15f, 0.16f, 0xC9884C).Raised(0.6f));

    /// <summary>
    /// The spots are raised to 0.78, almost the cap's radius of 0.8, and then turned about its
    /// centre, 35 or 65 degrees from the top by turns. They need the same squash and lift as the
    /// cap to stay on its surface.
    /// </summary>
    public static Shape Toadstool(Hue cap) => Group(
        Post(0.3f, 1.5f, Cream, 8, 0.2f), Dome(0.8f).Scaled(1, 0.8f, 1).Paint(cap).Raised(1.35f),
        Many(7, i => Ellipsoid(0.14f, 0.05f, 0.14f, 6).Raised(0.78f).Turned(35 + i % 2 * 30, 100 + i * 37, 0)).Scaled(1, 0.8f, 1)
            .Paint(Cream)
            .Raised(1.35f));

    public static Shape Egg(Hue spots) =>
        Torus(0.36f, 0.13f, 10, 5).Paint(0xB87848).Mottled()
            + Ellipsoid(0.34f, 0.46f, 0.34f, 10).Paint(Cream).Spots(0.25f, spots).Raised(0.38f);

    /// <summary>
    /// Ball and ring are tilted as one group, before they are raised, so the stand under them stays
    /// upright.
    /// </summary>
    public static Shape Planet(Hue hue) => Cone(0.4f, 0.9f, 8, 0.05f).Paint(Brass).Standing() + Group(
        Ball(0.55f, 14).Paint(hue).Band(-0.1f, 0.2f, hue.Lighter(0.45f)),
        Torus(0.8f, 0.09f, 18, 4).Scaled(1, 0.4f, 1).Paint(Cream))
        .Turned(-14, 0, 20).Raised(1.4f);

    public static Shape[] Pennants(params Hue[] hues) => Array.ConvertAll(hues, hue => Structures.Pennant(hue).Scaled(0.65f));

    /// <summary>
    /// Hung scales by width, so its shape must have some: this star ends up 0.44 wide, with its
    /// centre 0.22 below the hanging point.
    /// </summary>
    public static Shape HangingStar(Hue hue) => Hung(Plate(Star(5, 0.5f, 0.24f)).Paint(hue).Glow());

    /// <summary>Makes an ornament for a garland of any shape.</summary>
    public static Shape Hung(Shape shape) => shape.Centered().Scaled(0.44f / shape.Bounds.Size.X).At(0, -0.22f, -0.05f);

    private static Shape Candle(float height) => Post(0.12f, height, Cream) + Flame.Scaled(0.28f).Raised(height);
}
