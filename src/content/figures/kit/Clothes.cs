using static Hairsplit.Content.Anatomy;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>What goes on the trunk. The hips are the origin, the belt lies at y = 0.1 and the neck at 0.48.</summary>
internal static class Clothes
{
    /// <summary>Lays a thing that looks along +z on the chest.</summary>
    public static Shape Pin(Shape badge, float x, float y)
    {
        float radius = ChestRadius(y), z = MathF.Sqrt(radius * radius - x * x);
        float slope = (ChestRadius(y - 0.03f) - ChestRadius(y + 0.03f)) / 0.06f;
        return badge.Turned(Quaternion.Look(new Vector3(x * TrunkDepth, slope * radius, z))).At(x, y, z * TrunkDepth - 0.004f);
    }

    /// <summary>A stripe round the chest.</summary>
    public static Shape Hoop(Hue hue, float y, float height) => Oval(Lathe(TrunkSides,
        (ChestRadius(y - height / 2) + 0.008f, y - height / 2), (ChestRadius(y) + 0.011f, y),
        (ChestRadius(y + height / 2) + 0.008f, y + height / 2)))
        .Paint(hue);

    public static Shape Belt(Hue hue, float height = 0.075f) =>
        Oval(Cylinder(0.236f, height, TrunkSides)).At(0, 0.1f, 0).Paint(hue);

    public static Shape Belt(Hue hue, Hue buckle) => Group(
        Belt(hue), Box(0.115f, 0.1f, 0.04f, 0.015f).At(0, 0.1f, 0.2f).Paint(buckle),
        Box(0.05f, 0.04f, 0.02f).At(0, 0.1f, 0.214f).Paint(hue));

    /// <summary>A cloth belt, knotted at one hip.</summary>
    public static Shape Sash(Hue hue) => Belt(hue, 0.095f) + Group(
        Ball(0.045f, 6).At(-0.1f, 0.1f, 0.2f),
        Drop(new(-0.1f, 0.11f, 0.21f), new(-0.2f, -0.13f, 0.25f), 0.042f, 0.018f),
        Drop(new(-0.1f, 0.11f, 0.21f), new(-0.05f, -0.11f, 0.27f), 0.042f, 0.018f)).Paint(hue);

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public static Shape Strap(Hue hue) =>
        Cylinder(1, 0.06f, 14).Scaled(0.275f, 1, 0.207f).Turned(0, 0, 42).At(0, 0.27f, 0).Paint(hue);

    /// <summary>The tails of a tunic or, longer, a robe.</summary>
    public static Shape Skirt(Hue hue, Hue hem, float length = 0.2f, float width = 0.29f) => Oval(Lathe(
        TrunkSides, (width, 0.1f - length), (width - (width - 0.222f) * 0.035f / length, 0.14f - length), (0.222f, 0.1f)))
        .Paint(hue).Band(-1, 0.13f - length, hem);

    /// <summary>A roll of cloth or fur round the neck.</summary>
    public static Shape Collar(Hue hue, float radius = 0.22f) =>
        Puck(radius, 0.11f, 12).Turned(8, 0, 0).At(0, 0.455f, 0.005f).Paint(hue);

    public static Shape Neckerchief(Hue hue) =>
        Collar(hue, 0.2f) + Drop(new(0, 0.47f, 0.15f), new(0, 0.24f, 0.225f), 0.125f, 0.04f).Paint(hue);

    /// <summary>The shirt that shows in the opening of a jacket, between two lapels.</summary>
    public static Shape Lapels(Hue hue, Hue shirt) => Group(
        Drop(new(0, 0.5f, 0.11f), new(0, 0.14f, 0.2f), 0.11f, 0.062f).Paint(shirt),
        Drop(new(0.12f, 0.47f, 0.11f), new(0, 0.12f, 0.21f), 0.04f, 0.052f).BothSides().Paint(hue));

    /// <summary>A pale belly or a breastplate.</summary>
    public static Shape Bib(Hue hue) => Ellipsoid(0.165f, 0.185f, 0.1f, 10).At(0, 0.24f, 0.125f).Paint(hue);

    public static Shape Buttons(Hue hue, float x = 0, int count = 3) =>
        Many(count, i => Pin(Lens(0.024f, 0.024f, 0.02f), x, 0.35f - 0.08f * i)).Paint(hue);

    /// <summary>A flap that hangs from the belt in front.</summary>
    public static Shape Apron(Hue hue, float width = 0.28f, float length = 0.24f) =>
        Taper(width, 0.04f, width * 0.8f, 0.06f, length, 0.015f).At(0, -length / 2, 0).Turned(-14, 0, 0).At(0, 0.1f, 0.175f)
            .Paint(hue);

    /// <summary>A cloak in three folds; wear it as the cape.</summary>
    public static Shape Cloak(Hue hue, float length = 0.7f) => Many(3, i =>
        Taper(0.3f, 0.07f, 0.15f, 0.04f, length, 0.02f).Smooth().Gradient(hue.Darker(i == 1 ? 0 : 0.12f), hue)
            .At(0, -length / 2, 0).Turned(13, 0, 0).At(0, 0.46f, -0.16f).Turned(0, 42 * (i - 1), 0));

    /// <summary>The loose ends of a scarf, blown to the left; wear them as the cape.</summary>
    public static Shape ScarfEnds(Hue hue, float length = 0.7f) => Group(
        Drop(new(-0.05f, 0.46f, -0.18f), new(-length * 1.15f, 0.5f, -0.36f), 0.095f, 0.028f, hue, hue.Lighter(0.2f)),
        Drop(new(-0.05f, 0.46f, -0.18f), new(-length, 0.2f, -0.4f), 0.085f, 0.028f, hue.Darker(0.15f), hue));

    /// <summary>A round shoulder plate; wear it on the shoulder.</summary>
    public static Shape Pauldron(Hue hue, Hue rim, float size = 0.125f) =>
        Group(Dome(size, 10).Paint(hue), Puck(size * 1.1f, 0.035f, 10).Paint(rim)).Turned(0, 0, -22).At(0.015f, -0.025f, 0);

    /// <summary>A pair of wings of feathers that change colour towards their tips; wear them as the cape.</summary>
    public static Shape Wings(Hue root, Hue tips, float span = 0.75f) => Many(5, i =>
        Drop(Vector3.Zero, new(span * (1 - 0.11f * i), 0, 0), span * 0.125f, 0.03f, root, tips).Turned(0, 0, 42 - 21 * i)
            .At(0, 0, -0.012f * i))
        .Turned(0, 18, 0).At(0.1f, 0.36f, -0.21f).BothSides();

    private static Shape Oval(Shape round) => round.Scaled(1, 1, TrunkDepth);
}
