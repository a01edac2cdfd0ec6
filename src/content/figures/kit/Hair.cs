using static Hairsplit.Content.Faces;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>
/// Hair and beards, round the middle of the head. All of it comes unpainted: join the pieces, then <see cref="Dye"/>.
/// </summary>
internal static class Hair
{
    /// <summary>Covers the crown and the back of the head, and leaves face and ears free.</summary>
    public static Shape Cap { get; } = Dome(1, 14).Scaled(0.388f, 0.365f, 0.365f).Turned(-36, 0, 0).At(0, 0.01f, 0);

    /// <summary>What shows below a hat.</summary>
    public static Shape Nape { get; } = Ellipsoid(0.35f, 0.25f, 0.27f, 10).At(0, -0.01f, -0.1f);

    public static Shape Sideburns { get; } =
        Drop(new(0.3f, 0.2f, 0.1f), new(0.335f, -0.1f, 0.13f), 0.065f, 0.045f, Vector3.Right).BothSides();

    /// <summary>Paints hair darker below and lighter on top.</summary>
    public static Shape Dye(Hue hue, params IEnumerable<Shape> pieces) =>
        Group(pieces).Gradient(hue.Darker(0.15f), hue.Lighter(0.12f));

    /// <summary>Locks over the forehead, swept to one side by that much.</summary>
    public static Shape Fringe(int locks = 4, float sweep = 0, float end = 0.12f) => Many(locks, i =>
    {
        float x = float.Lerp(-0.21f, 0.21f, i / (locks - 1f));
        Vector3 root = Spot(x * 0.55f - sweep * 0.5f, 0.29f - x * x * 0.5f, 0.035f);
        return Drop(root, Spot(x * 1.1f + sweep, end - x * x * 1.2f, 0.05f), 0.4f / locks, 0.055f, Spot(x, 0.2f));
    });

    /// <summary>A tuft that stands out from the head and ends at a point.</summary>
    public static Shape Spike(float x, float y, float z, float width = 0.12f) =>
        Drop(new Vector3(x, y + 0.1f, z + 0.15f).Normalized * 0.18f, new(x, y, z), width);

    /// <summary>Hair that hangs round the head down to the jaw.</summary>
    public static Shape Bob() => Group(
        Ellipsoid(0.4f, 0.33f, 0.3f, 12).At(0, -0.02f, -0.1f),
        Drop(new(0.3f, 0.24f, 0.1f), new(0.32f, -0.32f, 0.17f), 0.11f, 0.075f, Vector3.Right).BothSides());

    public static Shape Braid(Vector3 from, Vector3 to, float radius) => Group(
        Many(3, i => Ball(radius * (1 - 0.1f * i), 6).At(Vector3.Lerp(from, to, i * 0.24f))),
        Drop(Vector3.Lerp(from, to, 0.6f), to, radius * 0.8f));

    /// <param name="span">How far each half reaches.</param>
    /// <param name="lift">How far its tips rise; below 0 they droop.</param>
    public static Shape Moustache(float span, float lift) =>
        Drop(Spot(0, -0.125f, 0.025f), new(span, lift - 0.125f, 0.3f), span * 0.22f, 0.035f).BothSides();

    public static Shape Beard(float length) => Group(
        Drop(new(0, -0.16f, 0.22f), new(0, -0.25f - length, 0.33f), 0.17f, 0.11f),
        Drop(new(0.2f, -0.1f, 0.17f), new(0.13f, -0.25f - length * 0.65f, 0.29f), 0.12f, 0.09f).BothSides(),
        Drop(new(0.32f, 0.02f, 0.1f), new(0.25f, -0.25f - length * 0.2f, 0.19f), 0.08f).BothSides());
}
