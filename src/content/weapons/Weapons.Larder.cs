/*
 * Models food, a fish and a cactus as weapons. Each method stands alone and returns one group of
 * painted solids, upright along +y with the fist's place around the origin. Parts are shaped about
 * their own origin and then moved, so the order of turning and placing matters. Details for the
 * flat sides are modelled on +z and doubled by BothFaces.
 */
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.SwordParts;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

// Things that were never meant to cut.
internal static partial class Weapons
{
    /// <summary>
    /// The striped sleeve must stay outside the crust: at y = 0.08 its radius is 0.105 against
    /// about 0.094 for the bread.
    /// </summary>
    private static Shape Baguette() => Group(
        Lathe(10, (0, -0.22f), (0.06f, -0.17f), (0.085f, 0), (0.125f, 0.35f), (0.125f, 0.8f), (0.085f, 1.06f), (0, Reach))
            .Gradient(0xD9822B, 0xF0A94A),
        BothFaces(Lens(0.105f, 0.034f, 0.04f).Turned(0, 0, 38).Row(4, 0, 0.17f, 0).At(0, 0.63f, 0.092f).Paint(0xFFEDC2)),
        Lathe(10, (0.088f, -0.06f), (0.105f, 0.08f), (0.145f, 0.24f)).Stripes(10, Snow, Red));

    /// <summary>
    /// The stalk is white up to y = 0.2 and fully green from 0.66. Four leaves fanned from -27 to
    /// 27 leave none in the middle, so a separate one fills it.
    /// </summary>
    private static Shape Leek() => Group(
        Lathe(8, (0, -0.24f), (0.07f, -0.19f), (0.062f, 0.2f), (0.068f, 0.42f), (0.075f, 0.66f))
            .PaintPoints((point, _) => Snow.Mix(0x9BE84A, Maths.InverseLerp(0.2f, 0.66f, point.Y))),
        Fan(4, -27, 27, Drop(Vector3.Zero, new(0, 0.64f, 0), 0.075f, 0.035f, 0x9BE84A, 0x1F9A4A)).At(0, 0.52f, 0),
        Drop(new(0, 0.5f, 0), new(0, 1.22f, 0), 0.07f, 0.06f, 0x9BE84A, 0x2EB35C),
        Fan(5, 135, 225, Cone(0.014f, 0.12f, 4).At(0, 0.1f, 0)).At(0, -0.18f, 0).Paint(Straw),
        Cylinder(0.072f, 0.06f, 8).At(0, 0.24f, 0).Paint(Violet));

    /// <summary>
    /// The belly is towards +x and the back towards -x, with the colour blending between x = 0.09
    /// and -0.02. Above y = 0.8 the extra height is taken off x, which turns the whole bill blue:
    /// at (0, 1.3) the value is -0.5.
    /// </summary>
    private static Shape Swordfish() => Group(
        Lathe(10, (0.035f, -0.12f), (0.05f, 0.1f), (0.135f, 0.36f), (0.16f, 0.56f), (0.115f, 0.76f), (0.035f, 0.88f), (0, 1.3f))
            .Scaled(1, 1, 0.62f)
            .PaintPoints((point, _) =>
                Snow.Mix(0x2478E8, Maths.InverseLerp(0.09f, -0.02f, point.X - MathF.Max(point.Y - 0.8f, 0)))),
        Extrude(0.025f, 0.012f, (-0.05f, 0.16f), (-0.22f, 0.22f), (-0.21f, 0.32f), (-0.33f, 0.38f),
            (-0.29f, 0.48f), (-0.39f, 0.56f), (-0.1f, 0.72f))
            .Gradient(Violet, 0x27B6E8),
        Drop(new(0, -0.08f, 0), new(0.22f, -0.32f, 0), 0.06f, 0.02f).BothSides().Paint(0x2453C9),
        Drop(new(0.06f, 0.76f, 0), new(0.1f, 0.98f, 0), 0.035f).Paint(Steel),
        BothFaces(Group(
            Lens(0.052f, 0.052f, 0.025f).Paint(Snow), Lens(0.028f, 0.028f, 0.014f).At(0, 0.005f, 0.02f).Paint(Ink),
            Drop(new(0.05f, -0.13f, 0.025f), new(0.17f, -0.32f, 0.06f), 0.045f, 0.012f).Paint(0x27B6E8)).At(0, 0.71f, 0.07f)));

    /// <summary>
    /// The grill marks step out by 0.005 for each 0.09 of height because the meat widens by about
    /// as much there. Without it the upper marks would sink in.
    /// </summary>
    private static Shape Roast() => Group(
        Shaft(Linen, 1.05f, 0.046f), Ball(0.07f, 8).Row(2, 0.1f, 0, 0).At(0, -0.22f, 0).Paint(Linen),
        Ball(0.075f, 8).Row(2, 0.11f, 0, 0).At(0, 1.08f, 0).Paint(Linen),
        Lathe(12, (0.05f, 0.24f), (0.15f, 0.34f), (0.235f, 0.56f), (0.245f, 0.76f), (0.205f, 0.9f), (0.17f, 0.92f))
            .Gradient(0x9E4220, 0xE0803A).Topped(0xFF9E9E, 0.9f),
        BothFaces(Lens(0.12f, 0.018f, 0.03f).Turned(0, 0, 25).Row(3, 0, 0.09f, 0.005f).At(0, 0.66f, 0.212f).Paint(0x7A3018)));

    private static Shape Lollipop()
    {
        // Covers 24 steps of 22.5 degrees, one and a half turns, while the radius grows from 0.02
        // to 0.272, inside the disc's 0.3.
        Vector3[] Swirl(float start) =>
        [
            .. Enumerable.Range(0, 25)
            .Select(i => Quaternion.Euler(0, 0, start + 22.5f * i) * new Vector3(0, 0.02f + 0.0105f * i, 0)),
        ];

        // One for each swirl. Another flavour also needs the count of 3 and the 120 degrees
        // between starts changed.
        Hue[] flavours = [0xFF5C9E, 0xFFE14A, 0x4FD9F0];
        // Doubling the swirls' depth makes them 0.072 deep each way, past the disc's 0.04, so one
        // set shows on both faces.
        return Group(
            Shaft(Snow, 0.6f, 0.03f), Drop(new(0.22f, 0.4f, 0), new(-0.02f, 0.42f, 0), 0.085f, 0.04f).BothSides().Paint(Violet),
            Ball(0.055f, 8).At(0, 0.42f, 0).Paint(Violet),
            Group(Puck(0.3f, 0.08f, 18).Turned(90, 0, 0).Paint(Snow),
                Many(3, i => Tube(0.036f, 6, Swirl(120 * i)).Scaled(1, 1, 2).Paint(flavours[i]))).At(0, 0.8f, 0));
    }

    /// <summary>
    /// Spines are placed off the axis before they are turned, so they circle the stem. Steps of 137
    /// degrees, near the golden angle, keep them from lining up in columns.
    /// </summary>
    private static Shape PricklyPear() => Group(
        Cone(0.07f, 0.3f, 8, 0.115f).At(0, -0.02f, 0).Paint(0xD9703F),
        Cylinder(0.14f, 0.07f, 10, 0.015f).At(0, GuardHeight, 0).Paint(0xE8854F),
        Capsule(0.11f, 0.95f, 12).Stripes(12, Green, 0x2E9E4F).At(0, 0.58f, 0),
        Many(2, i => Group(
            Tube(0.062f, 8, Bend(Vector3.Zero, new(0.26f, -0.02f, 0), new(0.25f, 0.24f, 0), 4)),
            Ball(0.062f, 8).At(0.25f, 0.24f, 0))
            .At(0, 0.42f + 0.16f * i, 0).Turned(0, 180 * i, 0)).Paint(Green),
        Many(14, i => Cone(0.014f, 0.1f, 4).Turned(80, 0, 0).At(0, 0.27f + 0.052f * i, 0.14f).Turned(0, 137 * i, 0)).Paint(Linen),
        Drop(Vector3.Zero, new(0, 0.11f, 0.14f), 0.05f, 0.025f).Ring(6).At(0, 1.04f, 0).Paint(0xFF5C9E),
        Ball(0.04f, 6).At(0, 1.1f, 0).Paint(Gold));
}
