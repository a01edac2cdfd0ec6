using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Seas and ponds beside the lane, and what floats on them.</summary>
internal static class Water
{
    /// <summary>Just under the ground, so that whoever stands beside a boardwalk is only paddling.</summary>
    public const float Height = -0.03f;

    public static Movement Rocking { get; } = Movement.Sway(Vector3.Forward, 4, 5);

    public static Movement Lapping { get; } = Movement.Bob(Vector3.Right * 0.25f, 4);

    /// <summary>Water on the right from there outward, deepening as it goes.</summary>
    public static Shape Expanse(float from, Hue shallow, Hue deep, float y = Height) =>
        Ground.Land(from, 0xFFFFFF, 0xFFFFFF, y).PaintPoints((point, _) => shallow.Mix(deep, (point.X - from) / 10))
            .Mottled(0.04f).Glow(0.5f);

    /// <summary>Glints on the water between two distances from the middle of the lane.</summary>
    public static Shape Ripples(Dice dice, float from, float to, Hue hue, float y = Height) =>
        dice.Scatter(22, from, to, Disc(0.5f, 6).Scaled(1.3f, 1, 0.35f).Paint(hue.Glowing).Raised(y + 0.02f));

    public static Shape Sailboat(Hue hull, Hue sail) => Group(
        Hull(new(-2, 0.7f, 0), new(1.5f, 0.5f, 0.65f), new(1.5f, 0.5f, -0.65f), new(-0.5f, 0.55f, 0.8f), new(-0.5f, 0.55f, -0.8f),
            new(-1.2f, -0.3f, 0), new(1.3f, -0.3f, 0.3f), new(1.3f, -0.3f, -0.3f)).Paint(hull).Topped(0xF5DDB0),
        Ground.Post(0.06f, 5, 0xC99A66, 4),
        Extrude(0.04f, 0, (0.12f, 1), (1.8f, 1), (0.12f, 4.9f)).Paint(0xFFFFFF).Glow(0.4f),
        Extrude(0.04f, 0, (-0.12f, 0.9f), (-1.8f, 0.9f), (-0.12f, 4.2f)).Paint(sail).Glow(0.4f));
}
