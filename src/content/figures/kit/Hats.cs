using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Headgear, round the middle of the head.</summary>
internal static class Hats
{
    /// <summary>Puts a hat that was modelled with its rim at y = 0 on the head, pushed back so that the face shows.</summary>
    public static Shape Wear(Shape hat, float back = 14, float rakish = 0) => hat.At(0, 0.15f, 0).Turned(-back, 0, rakish);

    /// <summary>A band round the forehead, over any hair.</summary>
    public static Shape Band(Hue hue) =>
        Wear(Cone(0.392f, 0.075f, 16, 0.368f).Scaled(1, 1, 0.95f).At(0, -0.015f, 0).Paint(hue), 12);

    /// <summary>A close round cap with a rim, for <see cref="Wear"/>.</summary>
    public static Shape Bowl(Hue hue, Hue rim) =>
        Dome(1, 14).Scaled(0.365f, 0.29f, 0.35f).Paint(hue) + Puck(0.395f, 0.09f).Scaled(1, 1, 0.96f).Paint(rim);

    /// <summary>A crown with a ribbon on a flat brim, for <see cref="Wear"/>.</summary>
    public static Shape Brimmed(Hue hue, Hue ribbon, float brim, float height, float top = 0.26f) => Group(
        Puck(brim, 0.05f, 16).Paint(hue),
        Lathe(14, (0.31f, 0), (top, height - 0.04f), (top - 0.05f, height)).Paint(hue),
        Cone(0.322f, 0.085f, 14, 0.322f + (top - 0.31f) * 0.085f / height).At(0, 0.06f, 0).Paint(ribbon));

    /// <summary>A ranch hat with its sides turned up, for <see cref="Wear"/>.</summary>
    public static Shape Ranch(Hue hue, Hue ribbon) => Group(
        Brimmed(hue, ribbon, 0.48f, 0.27f, 0.24f),
        Ellipsoid(0.2f, 0.035f, 0.36f, 14).Turned(0, 0, 34).At(0.44f, 0.065f, 0).BothSides().Paint(hue),
        Ellipsoid(0.125f, 0.11f, 0.21f, 8).At(0.1f, 0.25f, 0).BothSides().Paint(hue));

    /// <summary>A wide, shallow cone, for <see cref="Wear"/>.</summary>
    public static Shape Parasol(Hue hue, Hue rim) =>
        Lathe(16, (0.5f, -0.02f), (0.6f, 0), (0.53f, 0.045f), (0, 0.3f)).Paint(hue).Band(-1, 0.03f, rim);

    /// <summary>Covers the whole head but for the face.</summary>
    public static Shape Hood(Hue hue, Hue rim) =>
        Lathe(16, (0, -0.4f), (0.5f, -0.345f), (0.86f, -0.2f), (1, -0.02f), (0.97f, 0.11f), (0.9f, 0.175f), (0.8f, 0.195f))
            .Paint(hue).Band(0.13f, 1, rim).Turned(90, 0, 0).Scaled(0.42f, 0.385f, 1).At(0, 0.005f, 0);

    public static Shape Horns(Hue hue, float height = 0.55f, float spread = 0.58f) =>
        Strand(0.085f, 0, 8, Bend(new(0.26f, 0.2f, 0), new(spread + 0.04f, 0.22f, 0.02f), new(spread - 0.06f, height, 0.06f), 4))
            .Gradient(hue.Darker(0.15f), hue.Lighter(0.4f)).BothSides();

    /// <summary>Pointed ears on top of the head.</summary>
    public static Shape Ears(Hue fur, Hue inside, float height = 0.55f) => Group(
        Drop(new(0.17f, 0.16f, 0), new(0.35f, height, 0.02f), 0.15f, 0.07f).Paint(fur),
        Drop(new(0.2f, 0.23f, 0.05f), new(0.325f, height - 0.06f, 0.045f), 0.085f, 0.04f).Paint(inside)).BothSides();

    /// <summary>A crown with its rim at y = 0.</summary>
    public static Shape Crown(float radius, Hue velvet) => Group(
        Cone(1, 0.45f, 12, 1.1f).At(0, 0.22f, 0).Paint(Tones.Gold),
        Ellipsoid(0.95f, 0.65f, 0.95f, 8).At(0, 0.45f, 0).Paint(velvet),
        Group(Drop(new(0, 0.1f, 0.92f), new(0, 1.15f, 1.25f), 0.42f, 0.14f), Ball(0.14f, 6).At(0, 1.15f, 1.25f)).Ring(6)
            .Paint(Tones.Gold),
        Jewel(0.22f, Tones.Aqua).At(0, 0.35f, 1.14f)).Scaled(radius);

    /// <summary>The knot of a band and its two loose ends; wear it as the plume.</summary>
    public static Shape Ties(Hue hue, float length = 0.45f) => Group(
        Ball(0.06f, 6).At(0, 0.07f, -0.39f),
        Drop(new(0, 0.07f, -0.39f), new(-length * 1.3f, 0.2f, -0.5f), 0.065f, 0.02f),
        Drop(new(0, 0.07f, -0.39f), new(-length * 1.2f, -0.08f, -0.52f), 0.06f, 0.02f)).Paint(hue);
}
