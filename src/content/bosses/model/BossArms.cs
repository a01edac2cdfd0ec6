using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

/// <summary>
/// A boss's four weapon sets, forged in its colours. Put a weapon of its own world in the place of any of them.
/// </summary>
/// <param name="Metal">Blades and hammer heads.</param>
/// <param name="Trim">Guards, bands and studs.</param>
/// <param name="Accent">Grips, stones and the saw's engine.</param>
internal sealed record BossArms(Hue Metal, Hue Trim, Hue Accent)
{
    /// <summary>Grip at the origin, up +y to about 1.2, at most 0.35 to either side in x and 0.22 in z.</summary>
    /// <param name="Shape">Closed convex solids.</param>
    /// <param name="Heart">The height at which every cut goes through it; the y axis is inside a solid there.</param>
    public sealed record Weapon(Shape Shape, float Heart = 0.66f);

    public Weapon Sword { get; init; } = new(Group(
        Hilt(Trim, Accent),
        Extrude(0.09f, 0.045f, (-0.11f, 0.15f), (0.11f, 0.15f), (0.17f, 0.98f), (0, 1.24f), (-0.17f, 0.98f))
            .Gradient(Metal.Darker(0.15f), Metal.Lighter(0.35f)),
        Taper(0.05f, 0.1f, 0.075f, 0.1f, 0.68f).At(0, 0.58f, 0).Paint(Accent).Glow(0.5f),
        Pillow(0.36f, 0.1f, 0.14f, 0.03f).At(0, 0.16f, 0).Paint(Trim),
        Drop(new(0.12f, 0.13f, 0), new(0.33f, 0.33f, 0), 0.06f).BothSides().Paint(Trim),
        Stone(Accent).At(0, 0.17f, 0)));

    public Weapon Hammer { get; init; } = new(Group(
        Hilt(Trim, Accent),
        Cylinder(0.042f, 0.8f, 8).At(0, 0.45f, 0).Paint(Soot),
        Cone(0.05f, 0.14f, 8, 0.1f).At(0, 0.65f, 0).Paint(Trim),
        Box(0.5f, 0.36f, 0.32f, 0.05f).Gradient(Metal.Darker(0.25f), Metal).At(0, 0.88f, 0),
        Box(0.1f, 0.44f, 0.4f, 0.035f).At(0.28f, 0.88f, 0).BothSides().Paint(Trim),
        Cone(0.1f, 0.2f, 4).At(0, 1.15f, 0).Paint(Trim),
        Stone(Accent).Scaled(1.7f, 1.7f, 1.9f).At(0, 0.88f, 0)), Heart: 0.86f);

    public Weapon Chainsaw { get; init; } = new(Group(
        Hilt(Trim, Soot),
        Pillow(0.38f, 0.3f, 0.22f, 0.06f).At(0, 0.26f, 0).Paint(Accent),
        Box(0.24f, 0.025f, 0.24f).Row(3, 0, 0.06f, 0).At(0, 0.25f, 0).Paint(Ink),
        Rod(new(-0.17f, 0.2f, 0), new(-0.3f, 0.42f, 0), 0.04f, 0.055f).Paint(Trim),
        Extrude(0.07f, 0.015f, (-0.13f, 0.38f), (0.13f, 0.38f), (0.14f, 1.06f), (0.08f, 1.17f), (-0.08f, 1.17f), (-0.14f, 1.06f))
            .Gradient(Metal.Darker(0.1f), Metal.Lighter(0.3f)),
        Pillow(0.09f, 0.56f, 0.09f, 0.02f).At(0, 0.78f, 0).Paint(Trim),
        Tooth.Row(6, 0, 0.115f, 0).At(0.12f, 0.76f, 0).BothSides().Paint(Soot),
        Fan(3, 45, 135, Tooth.At(0.11f, 0, 0)).At(0, 1.05f, 0).Paint(Soot)), Heart: 0.72f);

    /// <summary>Either of the two swords.</summary>
    public Weapon Twin { get; init; } = new(Group(
        Hilt(Trim, Accent),
        Extrude(0.08f, 0.04f, (-0.06f, 0.14f), (0.06f, 0.14f), (0.19f, 0.72f), (0.13f, 0.98f), (-0.1f, 1.18f))
            .Gradient(Metal.Darker(0.15f), Metal.Lighter(0.35f)),
        Rod(new(-0.055f, 0.16f, 0), new(-0.085f, 0.92f, 0), 0.042f, 0.025f, 6).Paint(Accent),
        Puck(0.17f, 0.07f, 10).Scaled(1, 1, 0.7f).At(0, 0.14f, 0).Paint(Trim),
        Drop(new(0.1f, 0.15f, 0), new(0.24f, -0.08f, 0), 0.045f).Paint(Trim)));

    private static Shape Tooth => Extrude(0.04f, 0, (0, -0.055f), (0.1f, 0.045f), (0, 0.05f));

    /// <summary>A grip with a pommel, which a boss's fist closes round.</summary>
    public static Shape Hilt(Hue pommel, Hue grip) =>
        Cylinder(0.045f, 0.36f, 8).At(0, -0.03f, 0).Paint(grip) + Gem(0.075f, isCoarse: true).At(0, -0.22f, 0).Paint(pommel);

    private static Shape Stone(Hue hue) => Jewel(0.06f, hue).At(0, 0, 0.075f).Ring(2);
}
