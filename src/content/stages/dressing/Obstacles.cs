/*
 * Builds the things in the hero's way as shapes, in the colours and ornaments of the trim that is
 * passed in. The methods keep no state and need no order: each puts simple solids together and
 * returns the whole. Posts come from Carpentry, mostly through Upright, which adds a foot and a
 * finial, and the barred pieces share Striped. A side piece is modelled once at +x and doubled by
 * BothSides, so a change to it shows on both sides.
 */
using static Hairsplit.Content.Carpentry;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>What the hero runs round, jumps on and over, or slides under. Each stands on the ground at its origin.</summary>
internal static class Obstacles
{
    /// <summary>A road block whose arrows point to +x, the side on which it is passed.</summary>
    public static Shape Barricade(Trim trim) => Group(
        (Post(trim, 1.9f, 0.18f) + trim.Ornaments.Finial.At(0, 1.9f, 0)
            + Box(0.3f, 0.16f, 0.8f, 0.04f).Standing().Paint(trim.Frame)).At(0.85f, 0, 0).BothSides(),
        Box(2.1f, 0.75f, 0.1f, 0.04f).At(0, 1.35f, -0.12f).Paint(trim.Cloth),
        Chevron(trim).Repaint(trim.Light).Scaled(0.42f, 1, 0.6f).Turned(0, 90, 0).Turned(-90, 0, 0).Row(3, 0.58f, 0, 0)
            .At(0, 1.35f, -0.18f),
        Many(6, i => Box(0.35f, 0.26f, 0.08f).At((i - 2.5f) * 0.35f, 0.55f, -0.12f).Paint(i % 2 == 0 ? trim.Cloth : trim.Light)));

    /// <summary>
    /// The posts stand at 1.45, half of the bars' 2.9, so the bars end inside them. The striped bar
    /// is centred at 0.85 and 0.26 tall, which puts its top at 0.98.
    /// </summary>
    public static Shape Hurdle(Trim trim) =>
        Upright(trim, 1.05f).At(1.45f, 0, 0).BothSides() + Striped(trim, 2.9f, 0.26f).At(0, 0.85f, 0)
        + Box(2.9f, 0.08f, 0.06f).At(0, 0.4f, 0).Paint(trim.Frame);

    /// <summary>Too low to run under. Its arrows point down.</summary>
    public static Shape Bar(Trim trim) => Group(
        Upright(trim, 2.4f).At(1.9f, 0, 0).BothSides(),
        Box(3.8f, 0.6f, 0.1f, 0.04f).At(0, 1.9f, 0).Paint(trim.Cloth),
        Chevron(trim).Repaint(trim.Light).Scaled(0.42f, 1, 0.5f).Turned(90, 0, 0).Row(4, 0.85f, 0, 0).At(0, 1.9f, -0.07f),
        Striped(trim, 3.8f, 0.2f).At(0, 1.48f, 0));

    /// <summary>
    /// The height is that of the cap's top. At height 1 the cap fills 0.74 to 1 and the column ends
    /// inside it at 0.9; the star is lifted by 0.01 to stay visible on the cap.
    /// </summary>
    public static Shape Stone(Trim trim, float height) => Group(
        Cylinder(0.62f, height - 0.1f, 8).Standing().Gradient(trim.Frame.Darker(0.2f), trim.Frame).Flat(),
        Cylinder(0.95f, 0.26f, 12).Stripes(12, trim.Cloth, trim.Light).Topped(trim.Deck).At(0, height - 0.13f, 0),
        Extrude(0.02f, 0, Star(5, 0.55f, 0.27f)).Turned(90, 0, 0).At(0, height + 0.01f, 0).Paint(trim.Cloth));

    /// <summary>
    /// The mat's edge at 1 lies inside the rim's tube, which begins at 0.88, so no gap shows.
    /// </summary>
    public static Shape Trampoline(Trim trim) => Group(
        Torus(1.05f, 0.17f, 12).Stripes(12, trim.Cloth, trim.Light).At(0, 0.3f, 0),
        Disc(1).At(0, 0.3f, 0).Paint(trim.Frame.Darker(0.3f)),
        Extrude(0.02f, 0, Star(5, 0.6f, 0.3f)).Turned(90, 0, 0).At(0, 0.32f, 0).Paint(trim.Light),
        Post(trim, 0.3f, 0.12f).At(1, 0, 0).Ring(6));

    /// <summary>A ring on two legs, whose middle is at the height.</summary>
    public static Shape Hoop(Trim trim, float height)
    {
        const float Radius = 1.6f;
        // A torus lies flat until it is turned. The legs' 0.25 brings their inner faces to 1.76,
        // just within the ring's outer edge at 1.77.
        return Torus(Radius, 0.17f, 20).Stripes(20, trim.Cloth, trim.Light).Turned(90, 0, 0).At(0, height, 0)
            + Upright(trim, height).At(Radius + 0.25f, 0, 0).BothSides();
    }

    private static Shape Upright(Trim trim, float height) => Post(trim, height, 0.18f)
        + Box(0.3f, 0.14f, 0.8f, 0.04f).Standing().Paint(trim.Frame) + trim.Ornaments.Finial.At(0, height, 0);

    private static Shape Striped(Trim trim, float width, float height)
    {
        // Keep this odd: 9 / 2 is 4 in whole numbers, so the places run from -4 to 4 about the
        // middle, and both ends get the cloth's colour.
        const int Stripes = 9;
        return Many(Stripes, i => Box(width / Stripes, height, 0.1f).At((i - Stripes / 2) * width / Stripes, 0, 0)
            .Paint(i % 2 == 0 ? trim.Cloth : trim.Light));
    }
}
