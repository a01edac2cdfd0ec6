using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Trees, flowers and stones that grow in more than one world.</summary>
internal static class Plants
{
    private static readonly Shape[] Lumps = [.. Enumerable.Range(1, 3).Select(seed => Rock(1, seed, 0.1f))];
    private static readonly Shape[] Chips = [.. Enumerable.Range(1, 3).Select(seed => Rock(1, seed, 0.22f, isCoarse: true))];

    /// <summary>A faceted ball of leaves or rock.</summary>
    public static Shape Lump(float radius, int kind = 0) => Lumps[kind % Lumps.Length].Scaled(radius);

    /// <summary>The same in a quarter of the triangles.</summary>
    public static Shape Chip(float radius, int kind = 0) => Chips[kind % Chips.Length].Scaled(radius);

    /// <summary>A heap of leaves about 4 across, round the origin.</summary>
    public static Shape Crown(Hue shade, Hue light) => Group(
        Lump(1.65f).At(0, 0.45f, 0), Lump(1.15f, 1).At(-1.15f, -0.45f, -0.45f), Lump(1.2f, 2).At(1.1f, -0.3f, -0.1f))
        .Gradient(shade, light).Mottled(0.04f);

    /// <summary>A broad tree about 6 high.</summary>
    public static Shape Tree(Hue shade, Hue light, Hue bark) => Group(
        Lathe(6, (0.48f, 0), (0.28f, 0.5f), (0.22f, 3.2f)).Paint(bark).Grounded(),
        Rod(new(0, 1.7f, 0), new(-1, 3.1f, -0.3f), 0.14f, 0.09f, 4).Paint(bark),
        Crown(shade, light).Raised(4));

    /// <summary>A cheap tree for the back rows.</summary>
    public static Shape FarTree(Hue shade, Hue light, Hue bark) =>
        Post(0.3f, 2.5f, bark, 4) + Lump(2.1f, 1).Scaled(1, 1.1f, 1).Gradient(shade, light).Raised(4);

    public static Shape Poplar(Hue shade, Hue light, Hue bark) =>
        Post(0.22f, 1.6f, bark, 5) + Lathe(7, (0.4f, 1.2f), (1.1f, 2.5f), (1.15f, 4.2f), (0.7f, 6.8f), (0, 8.8f)).Flat()
            .Gradient(shade, light).Mottled(0.05f);

    /// <summary>A conifer about 8 high whose tiers fade from one colour at the rim to another above.</summary>
    public static Shape Fir(Hue needles, Hue top, Hue bark) => Post(0.3f, 1.6f, bark, 5) + Many(4, tier =>
    {
        float radius = 2.1f - tier * 0.42f;
        return Lathe(7, (radius, 0), (radius * 0.78f, 0.55f), (0, 2.6f - tier * 0.1f)).Flat().Paint(needles.Lighter(tier * 0.04f))
            .Band(0.6f, 3, top).Turned(0, tier * 25, 0).Raised(1.2f + tier * 1.5f);
    });

    public static Shape Bush(Hue shade, Hue light) =>
        (Lump(0.7f, 2).Raised(0.35f) + Chip(0.55f).At(0.15f, 0.25f, -0.7f)).Without(face => face.Center.Y < 0)
            .Gradient(shade, light);

    public static Shape Boulder(Hue hue, int kind = 0) =>
        Chip(0.7f, kind).Scaled(1, 0.75f, 1).Raised(0.25f).Paint(hue).Mottled(0.06f).Grounded(0.5f, 0.15f);

    public static Shape Pebble(Hue hue) => Chip(0.1f, 1).Scaled(1.2f, 0.7f, 1).Without(face => face.Center.Y < -0.02f).Paint(hue);

    /// <summary>A low mound, to hide the flat distance.</summary>
    public static Shape Knoll(float radius, float height, Hue foot, Hue top) =>
        Lathe(11, (radius, -0.1f), (radius * 0.72f, height * 0.55f), (radius * 0.36f, height * 0.92f), (0, height)).Flat()
            .Without(face => face.Normal.Y < 0).Gradient(foot, top).Mottled(0.03f);

    public static Shape Tuft(Hue root, Hue tip) =>
        Many(4, blade => Plate((-0.035f, 0), (0.035f, 0), (0, blade % 3 == 0 ? 0.17f : 0.25f))
        .Turned(30, 0, 36 - blade * 24).At(blade * 0.03f - 0.045f, Level, blade * 0.01f)).Gradient(root, tip);

    /// <summary>A flower head of radius 1 that faces -z.</summary>
    public static Shape Bloom(Hue petal, Hue heart, int petals = 5)
    {
        float half = 1.9f / petals;
        Shape one = Plate((0, 0), (half * 1.1f, 0.78f), (0, 1.05f), (-half * 1.1f, 0.78f)).Paint(petal);
        return Many(petals, i => one.Turned(0, 0, 360f * i / petals)) + Round(0.3f, 5).Paint(heart).At(0, 0, -0.06f);
    }

    public static Shape Flower(Hue petal, Hue heart) =>
        Bloom(petal, heart).Scaled(0.095f).Turned(50, 0, 0).Raised(0.17f)
        + Plate((-0.015f, Level), (0.015f, Level), (0, 0.17f)).Paint(0x4FAE4A).At(0, 0, 0.02f);
}
