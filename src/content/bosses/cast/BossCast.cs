using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

/// <summary>The fourteen bosses, and the builds and features that several of them have.</summary>
internal static partial class BossCast
{
    private static readonly Physique Hulking = new(Girth: 1.55f, Trunk: 1.3f, Legs: 1.05f, Arms: 1.3f, Brawn: 1.55f, Head: 0.88f);
    private static readonly Physique Rotund = new(Girth: 1.8f, Trunk: 1.35f, Legs: 0.85f, Arms: 1.25f, Brawn: 1.45f, Head: 0.95f);
    private static readonly Physique Apelike = new(Girth: 1.7f, Trunk: 1.45f, Legs: 0.75f, Arms: 1.35f, Brawn: 1.85f, Head: 0.9f);
    private static readonly Physique Towering =
        new(Girth: 1.2f, Trunk: 1.25f, Legs: 1.4f, Arms: 1.35f, Brawn: 1.15f, Head: 0.92f);

    private static readonly Hue Maw = 0x6A1638;

    /// <summary>In the order of the world ids: each world's middle boss, then its boss.</summary>
    private static readonly Func<BossLook>[] Cast =
    [
        Boar, BlackKnight,
        Tengu, Shogun,
        Crab, Kraken,
        Gorilla, Mech,
        Bull, Marshal,
        Burger, HeadChef,
        Yeti, FrostQueen,
    ];

    public static int Count => Cast.Length;

    public static BossLook Of(int world, eStageType type) => Cast[world * 2 + (type == eStageType.Boss ? 1 : 0)]();

    /// <summary>A slanting right eye.</summary>
    private static Shape Slit => Extrude(0.05f, 0, (-0.085f, -0.04f), (0.06f, -0.04f), (0.1f, 0.055f), (-0.085f, 0));

    /// <summary>A bared mouth that looks along +z, with a row of pointed teeth above and below.</summary>
    private static Shape Snarl(float width, float height, int teeth)
    {
        float pitch = width * 1.5f / teeth;
        Shape Row(int count) =>
            Cone(pitch * 0.55f, height * 0.75f, 4).Scaled(1, 1, 0.6f).Row(count, pitch, 0, 0).At(0, -height * 0.42f, 0.035f);
        return Ellipsoid(width, height, 0.045f, 10).Paint(Maw)
            + (Row(teeth - 1) + Row(teeth).Turned(0, 0, 180)).Paint(Snow).Glow(0.5f);
    }

    /// <summary>Spikes that stand out from a shoulder.</summary>
    private static Shape Spikes(Hue hue, float length = 0.15f) =>
        Fan(3, -62, -6, Cone(0.034f, length, 5).At(0, 0.1f + length / 2, 0)).Paint(hue);

    /// <summary>A shaggy ring of locks round the z axis.</summary>
    private static Shape Mane(int locks, float reach, float width, Hue root, Hue tips) =>
        Fan(locks, -135, 135, Drop(new(0, reach * 0.3f, 0), new(0, reach, -0.04f), width, width * 0.8f, root, tips));

    /// <summary>The grip and the shaft of a weapon whose business end is at the top.</summary>
    private static Shape Haft(Hue hue, Hue pommel) =>
        BossArms.Hilt(pommel, hue.Darker(0.25f)) + Cylinder(0.042f, 0.8f, 8).At(0, 0.48f, 0).Paint(hue);
}
