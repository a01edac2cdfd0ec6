using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The soft convex solids from which hair, faces and trimmings are made.</summary>
internal static class Forms
{
    private static readonly Shape UnitDrop = Lathe(6, (0, 0), (0.8f, 0.12f), (1, 0.36f), (0.68f, 0.7f), (0, 1)).Smooth(89);
    private static readonly Shape UnitLens = LensOf(12), SmallLens = LensOf(6);

    /// <summary>A low round button facing +z, given by its three radii.</summary>
    public static Shape Lens(float x, float y, float z) => (MathF.Max(x, y) > 0.03f ? UnitLens : SmallLens).Scaled(x, y, z);

    /// <summary>A drop from a round root to a pointed tip: a lock of hair, a feather, an ear, a flame.</summary>
    /// <param name="root">Its round end.</param>
    /// <param name="tip">Its pointed end.</param>
    /// <param name="width">Half its width.</param>
    /// <param name="thickness">Half its thickness; as much as the width when left out.</param>
    /// <param name="facing">The way its broad side looks; +z when left out.</param>
    public static Shape Drop(Vector3 root, Vector3 tip, float width, float? thickness = null, Vector3? facing = null)
    {
        Vector3 along = (tip - root).Normalized, side = facing ?? Vector3.Forward;
        Vector3 across = side - along * Vector3.Dot(side, along);
        Shape drop = UnitDrop.Scaled(width, Vector3.Distance(root, tip), thickness ?? width);
        return (across.Length() < 0.01f ? drop.Pointing(along) : drop.Turned(Quaternion.Look(across, along))).At(root);
    }

    /// <summary>A drop whose colour runs from its root to its tip.</summary>
    public static Shape Drop(Vector3 root, Vector3 tip, float width, float thickness,
        Hue rootHue, Hue tipHue, Vector3? facing = null) =>
        Drop(root, tip, width, thickness, facing).PaintPoints((point, _) =>
            rootHue.Mix(tipHue, Maths.InverseLerp(0.2f, 0.9f, Vector3.Distance(point, root) / Vector3.Distance(tip, root))));

    /// <summary>A bent, tapering limb such as a horn or a tail, in overlapping straight pieces so that each is convex.</summary>
    public static Shape Strand(float radius, float endRadius, int sides, params Vector3[] path) => Many(path.Length - 1, i =>
    {
        float RadiusAt(int point) => float.Lerp(radius, endRadius, MathF.Pow(point / (path.Length - 1f), 1.4f));
        Vector3 overlap = (path[i + 1] - path[i]).Normalized * 0.25f;
        return Rod(path[i] - overlap * RadiusAt(i), path[i + 1] + overlap * RadiusAt(i + 1), RadiusAt(i), RadiusAt(i + 1), sides);
    });

    /// <summary>A cushion: a disc round the y axis with a soft edge.</summary>
    public static Shape Puck(float radius, float height, int sides = 14) =>
        Lathe(sides, (radius - height * 0.35f, -height / 2), (radius, 0), (radius - height * 0.35f, height / 2)).Smooth(75);

    /// <summary>A rounded block.</summary>
    public static Shape Pillow(float width, float height, float depth, float bevel) => Box(width, height, depth, bevel).Smooth();

    /// <summary>A star facing +z, made of one diamond for each point.</summary>
    public static Shape Sparkle(int points, float radius, float depth) =>
        Lathe(4, (0, -radius * 0.2f), (1, radius * 0.32f), (0, radius)).Turned(0, 45, 0)
            .Scaled(radius * 1.5f / points, 1, depth).Fanned(points);

    /// <summary>A cut stone facing +z.</summary>
    public static Shape Jewel(float radius, Hue hue) =>
        Lathe(6, (0, -0.6f), (1, 0), (0.55f, 0.55f)).Flat().Gradient(hue, hue.Lighter(0.35f)).Glow(0.4f).Turned(90, 0, 0)
            .Scaled(radius);

    /// <summary>That many copies spread evenly between two turns round the z axis, in degrees.</summary>
    public static Shape Fan(int count, float from, float to, Shape part) =>
        Many(count, i => part.Turned(0, 0, float.Lerp(from, to, i / (count - 1f))));

    private static Shape LensOf(int sides) => Lathe(sides, (0, -0.6f), (1, 0), (0.7f, 0.72f), (0, 1)).Smooth(89).Turned(90, 0, 0);
}
