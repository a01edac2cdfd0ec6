using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

/// <summary>Skulls and their features. The middle of the head is the origin, and the face looks along +z.</summary>
internal static class Faces
{
    public const float EyeSpacing = 0.135f, MouthHeight = -0.15f;

    public static readonly Vector3 Radii = new(0.36f, 0.32f, 0.33f);

    private static readonly Hue Throat = 0x7A1F3D, Blush = 0xFF7A7A, Pupil = 0x120C24;

    public static Shape Skull { get; } = Ellipsoid(Radii.X, Radii.Y, Radii.Z, 18);

    /// <summary>The point of the face that lies at that width and height.</summary>
    public static Vector3 Spot(float x, float y, float lift = 0)
    {
        float depth = MathF.Sqrt(MathF.Max(0, 1 - (new Vector2(x, y) / Radii.XY).LengthSquared()));
        var point = new Vector3(x, y, Radii.Z * depth);
        return point + NormalAt(point) * lift;
    }

    /// <summary>Lays a feature that looks along +z on the face.</summary>
    public static Shape Stick(Shape feature, float x, float y, float lift = 0) =>
        feature.Turned(Quaternion.Look(NormalAt(Spot(x, y)))).At(Spot(x, y, lift));

    /// <summary>A drawn line through points of the face.</summary>
    public static Shape Line(float radius, params (float X, float Y)[] points) =>
        Strand(radius, radius, 4, Array.ConvertAll(points, point => Spot(point.X, point.Y, -0.002f))).Smooth(100);

    public static Shape Rosy(Hue skin) => Skull.PaintPoints((point, _) =>
        skin.Mix(Blush, 0.6f * Maths.InverseLerp(0.13f, 0.03f,
            Vector3.Distance(point with { X = MathF.Abs(point.X) }, Spot(0.22f, -0.13f)))));

    public static Shape Human(Hue skin) => Group(
        Rosy(skin),
        Ellipsoid(0.05f, 0.068f, 0.04f, 6).At(0.358f, -0.05f, 0.01f).BothSides().Paint(skin),
        Nose(skin.Mix(Blush, 0.25f), 0.028f));

    public static Shape Nose(Hue hue, float radius) =>
        Ellipsoid(radius * 1.15f, radius * 0.9f, radius, radius > 0.04f ? 8 : 6).At(Spot(0, -0.085f)).Paint(hue);

    /// <summary>Big bright eyes with whites, under a dark lid.</summary>
    public static Shape Eyes(Hue iris) => Pair(side => Eye(iris, side));

    /// <summary>One eye; side 1 is the figure's right.</summary>
    public static Shape Eye(Hue iris, int side) => Group(
        Lens(0.087f, 0.09f, 0.016f).Paint(Ink).At(0.003f * side, 0.016f, 0.001f),
        Lens(0.08f, 0.092f, 0.022f).Paint(Snow).Glow(0.6f),
        Lens(0.058f, 0.074f, 0.018f).Gradient(iris.Lighter(0.25f), iris.Darker(0.55f)).Glow(0.4f).At(-0.012f * side, 0, 0.012f),
        Lens(0.034f, 0.046f, 0.012f).Paint(Pupil).At(-0.012f * side, 0.004f, 0.023f),
        Glint(0.021f).At(0.02f - 0.012f * side, 0.032f, 0.031f));

    /// <summary>Eyes with long lashes.</summary>
    public static Shape Lashes(Hue iris) => Pair(side => Eye(iris, side) + Group(
        Drop(new(-0.05f, 0.082f, 0.018f), new(0.115f, 0.075f, 0.012f), 0.02f, 0.012f),
        Drop(new(0.03f, 0.085f, 0.016f), new(0.115f, 0.03f, 0.008f), 0.016f, 0.012f)).Paint(Ink).Scaled(side, 1, 1));

    /// <summary>Dark button eyes, for animals and toys.</summary>
    public static Shape Beads(float size = 1) => Pair(_ =>
        Group(Lens(0.05f, 0.066f, 0.03f).Paint(Pupil), Glint(0.019f).At(0.015f, 0.026f, 0.026f)).Scaled(size).At(0, 0, 0.008f));

    /// <summary>A villain's small, staring pupils.</summary>
    public static Shape Glare(Hue? whites = null) => Pair(side => Group(
        Lens(0.08f, 0.08f, 0.022f).Paint(whites ?? Snow).Glow(0.6f),
        Lens(0.038f, 0.046f, 0.014f).Paint(Pupil).At(-0.018f * side, -0.004f, 0.017f),
        Glint(0.013f).At(0.012f - 0.018f * side, 0.008f, 0.029f)));

    /// <summary>Builds a feature for each side and lays them where the eyes are.</summary>
    public static Shape Pair(Func<int, Shape> eye) => AtEye(eye(1), 1) + AtEye(eye(-1), -1);

    public static Shape AtEye(Shape feature, int side) => Stick(feature, EyeSpacing * side, Rig.EyeRise, -0.008f);

    /// <param name="hue">Their colour.</param>
    /// <param name="frown">Degrees by which they slope towards the nose: 15 is keen, 30 angry, below 0 gentle.</param>
    /// <param name="weight">Their thickness.</param>
    public static Shape Brows(Hue hue, float frown = 0, float weight = 1) => Stick(
        Drop(new(-0.085f, 0, 0), new(0.095f, 0, -0.012f), 0.024f * weight, 0.02f).Turned(0, 0, frown),
        EyeSpacing, 0.112f - MathF.Max(frown, 0) * 0.0019f, 0.016f).BothSides().Paint(hue);

    public static Shape Smile(float width = 0.065f) =>
        Line(0.012f, (-width, -0.142f), (-width * 0.4f, -0.17f), (width * 0.4f, -0.17f), (width, -0.142f)).Paint(Throat);

    public static Shape Smirk() =>
        Line(0.012f, (-0.05f, -0.168f), (0.005f, -0.176f), (0.05f, -0.164f), (0.08f, -0.135f)).Paint(Throat);

    public static Shape Scowl() =>
        Line(0.014f, (-0.07f, -0.19f), (-0.03f, -0.162f), (0.03f, -0.162f), (0.07f, -0.19f)).Paint(Throat);

    /// <summary>An open, laughing mouth.</summary>
    public static Shape Grin(float size = 1) => Mouth(Group(
        Slab(0, (-0.078f, 0.022f), (0.078f, 0.022f), (0.066f, -0.022f), (0.03f, -0.054f), (-0.03f, -0.054f), (-0.066f, -0.022f))
            .Paint(Throat),
        Slab(0.002f, (-0.064f, 0.019f), (0.064f, 0.019f), (0.056f, 0), (-0.056f, 0)).Paint(Snow).Glow(0.6f),
        Slab(0.002f, (-0.04f, -0.038f), (-0.02f, -0.024f), (0.02f, -0.024f),
            (0.04f, -0.038f), (0.022f, -0.05f), (-0.022f, -0.05f))
            .Paint(Blush).Glow(0.4f)).Scaled(size, size, 1));

    /// <summary>A wide, wicked row of teeth.</summary>
    public static Shape Sneer() => Mouth(Group(
        Slab(0, (-0.1f, 0.016f), (0.115f, 0.036f), (0.085f, -0.03f), (0.02f, -0.052f), (-0.07f, -0.04f)).Paint(Throat),
        Slab(0.002f, (-0.085f, 0.008f), (0.1f, 0.025f), (0.077f, -0.022f), (0.02f, -0.041f), (-0.063f, -0.031f)).Paint(Snow)
            .Glow(0.6f),
        Box(0.007f, 0.052f, 0.01f).Row(3, 0.045f, 0.003f, 0).At(0.005f, -0.01f, 0.003f).Paint(Throat)));

    /// <summary>Two pointed teeth that hang from the mouth, or with a negative length stand up from it.</summary>
    public static Shape Fangs(float length, float spacing = 0.05f) =>
        Drop(Spot(spacing, -0.15f + MathF.Min(length, 0) * 0.4f, 0.012f),
            Spot(spacing, -0.15f - length * 0.8f, 0.03f), 0.022f, 0.016f)
            .BothSides().Paint(Snow);

    /// <summary>An animal's snout: two cheeks under a nose.</summary>
    public static Shape Muzzle(Hue fur, Hue nose) => Group(
        Ellipsoid(0.06f, 0.046f, 0.045f, 8).At(Spot(0.046f, -0.125f)).BothSides().Paint(fur),
        Ellipsoid(0.036f, 0.025f, 0.025f, 6).At(Spot(0, -0.08f, 0.035f)).Paint(nose),
        Stick(Lens(0.036f, 0.036f, 0.018f), 0, -0.178f).Paint(Throat));

    public static Shape Whiskers(Hue hue) =>
        Stick(Fan(3, -108, -72, Drop(Vector3.Zero, new(0, 0.2f, 0.06f), 0.009f)), 0.22f, -0.12f).BothSides().Paint(hue);

    /// <summary>A patch over the right eye; pair it with a single <see cref="Eye"/>.</summary>
    public static Shape Patch() => Group(
        AtEye(Lens(0.088f, 0.088f, 0.03f), 1),
        Line(0.014f, (-0.12f, 0.2f), (0, 0.11f), (0.12f, 0.01f), (0.26f, -0.06f), (0.33f, -0.08f))).Paint(Soot);

    /// <summary>A cloth tied over mouth and nose.</summary>
    public static Shape Veil(Hue hue) =>
        Lathe(16, (0, -0.37f), (0.45f, -0.315f), (0.82f, -0.215f), (1, -0.105f)).Scaled(0.365f, 1, 0.35f).At(0, 0, 0.008f)
            .Paint(hue);

    public static Shape Shades(Hue lenses, Hue frame) => Group(
        Pair(_ => Group(
            Pillow(0.225f, 0.155f, 0.04f, 0.018f).Paint(frame),
            Box(0.18f, 0.112f, 0.02f).Gradient(lenses, Ink).Glow(0.5f).At(0, 0, 0.014f),
            Box(0.022f, 0.09f, 0.01f).Turned(0, 0, -28).At(0.035f, 0, 0.023f).Paint(Snow).Glow()).At(0, 0, 0.025f)),
        Line(0.018f, (-0.05f, 0.02f), (0.05f, 0.02f)).At(0, 0, 0.03f).Paint(frame),
        Rod(new(0.25f, 0.02f, 0.26f), new(0.375f, 0.02f, 0.04f), 0.016f, sides: 4).BothSides().Paint(frame));

    private static Vector3 NormalAt(Vector3 point) => (point / (Radii * Radii)).Normalized;

    private static Shape Glint(float radius) => Lens(radius, radius * 1.1f, 0.008f).Paint(Snow).Glow();

    private static Shape Mouth(Shape drawing) => Stick(drawing, 0, MouthHeight - 0.005f, -0.002f);

    // Deep enough that its corners stay rooted in the curve of the face.
    private static Shape Slab(float lift, params (float X, float Y)[] outline) =>
        Extrude(0.04f, 0, outline).At(0, 0, lift - 0.016f);
}
