using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>
/// The unpainted solids of the standard body. Limbs hang from a round joint at the origin, so they bend without a gap.
/// </summary>
internal static class Anatomy
{
    /// <summary>The trunk's depth as a share of its width.</summary>
    public const float TrunkDepth = 0.86f;

    public const int TrunkSides = 12;

    private const int LimbSides = 8;

    private static readonly (float Radius, float Y)[] ChestProfile =
        [(0.19f, 0.04f), (0.215f, 0.12f), (0.228f, 0.24f), (0.218f, 0.35f), (0.17f, 0.44f), (0.07f, 0.5f)];

    public static Shape Chest { get; } = Lathe(TrunkSides, ChestProfile).Scaled(1, 1, TrunkDepth);

    public static Shape Pelvis { get; } =
        Lathe(TrunkSides, (0.1f, -0.09f), (0.19f, -0.045f), (0.218f, 0.04f), (0.2f, 0.15f)).Scaled(1, 1, TrunkDepth);

    public static Shape UpperArm { get; } = Limb(0.078f, 0.072f, Rig.ArmSpan);
    public static Shape Forearm { get; } = Limb(0.063f, 0.058f, Rig.ArmSpan - 0.03f);
    public static Shape Cuff { get; } = Cone(0.084f, 0.06f, LimbSides, 0.076f).At(0, -0.105f, 0);
    public static Shape Fist { get; } = Ellipsoid(0.084f, 0.082f, 0.088f, LimbSides) + Ball(0.038f, 6).At(-0.05f, 0.04f, 0.045f);
    public static Shape Thigh { get; } = Limb(0.102f, 0.092f, Rig.LegSpan);
    public static Shape Shin { get; } = Limb(0.08f, 0.072f, Rig.LegSpan + 0.02f);
    public static Shape BootTop { get; } = Cone(0.086f, 0.08f, LimbSides, 0.104f).At(0, -0.11f, 0);

    public static Shape Shoe { get; } = Lathe(10, (0.92f, 0), (1, 0.3f), (0.82f, 0.72f), (0.45f, 0.95f), (0, 1))
        .Scaled(0.1f, 0.135f, 0.15f).At(0, -Rig.AnkleHeight + 0.002f, 0.045f);

    public static Shape Sole { get; } = Cylinder(1, 0.034f, 10).Scaled(0.106f, 1, 0.158f).At(0, 0.017f - Rig.AnkleHeight, 0.045f);

    /// <summary>Half the width of the chest at a height above the hips.</summary>
    public static float ChestRadius(float y)
    {
        int above = Math.Max(Array.FindIndex(ChestProfile, point => point.Y >= y), 1);
        var (low, high) = (ChestProfile[above - 1], ChestProfile[above]);
        return Maths.Lerp(low.Radius, high.Radius, Maths.InverseLerp(low.Y, high.Y, y));
    }

    private static Shape Limb(float joint, float end, float length) =>
        Lathe(LimbSides, (end, -length), (joint, 0), (joint * 0.72f, joint * 0.7f), (0, joint));
}
