/*
 * Describes the particle layers that a scenery lists as its weather. Snow is the base: Petals and
 * Motes copy it and replace only what differs, so they share its sprite, life, direction and fade.
 * Fireworks starts from a blank layer instead, with its own sprite, material and life.
 */
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>What floats in the air along the lane. All of it is small and pale, so that none is taken for a bullet.</summary>
internal static class Drifts
{
    /// <summary>
    /// Scenery also warms its weather up for this long, so a layer with this life starts at full
    /// strength: Petals at a rate of 45 opens with about 45 × 7 = 315 in the air.
    /// </summary>
    public const float Life = 7;

    /// <summary>
    /// Must stay above Snow: static initialisers run in textual order, and Snow would otherwise
    /// take a null sprite.
    /// </summary>
    private static readonly Sprite Speck = Painter.Sprite(32, 32, p => p.Fill(Disc(16, 16, 13), Color.White, blur: 1));

    private static readonly Sprite Burst = Painter.Sprite(256, 256, p =>
    {
        const int Rays = 18;
        p.Radiate(Disc(128, 128, 126), 128, 128, 126, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0));
        for (int i = 0; i < Rays; i++)
        {
            p.Fill(Svg("M128 90 L124 14 L128 4 L132 14Z").Turned(360f * i / Rays, 128, 128), Color.White);
            // The shorter rays sit half a step round, at 10, 30, 50 degrees and so on, between the
            // long ones at 0, 20, 40.
            p.Fill(Svg("M128 108 L125 58 L128 50 L131 58Z").Turned(360f * (i + 0.5f) / Rays, 128, 128), Color.White);
        }
    });

    /// <summary>
    /// At 0.8 to 1.3 a second for 7 seconds a flake drifts roughly 5.6 to 9.1 units, and the fade
    /// hides where it appears and vanishes.
    /// </summary>
    public static ParticleLayer Snow { get; } = new()
    {
        Sprite = Speck,
        Rate = 75,
        Life = Life,
        Offset = new Vector3(0, 8, 22),
        Box = new Vector3(16, 12, 44),
        Direction = new Vector3(-0.3f, -1, 0),
        Spread = 15,
        Speed = (0.8f, 1.3f),
        Sway = 0.25f,
        Size = (0.06f, 0.12f),
        ColorOverLife = Gradient.FadeInOut,
    };

    /// <summary>Petals, leaves or confetti.</summary>
    public static ParticleLayer Petals(float rate, params Hue[] hues) => Snow with
    {
        Rate = rate,
        Colors = Array.ConvertAll(hues, hue => hue.Color),
        Size = (0.1f, 0.15f),
        Stretch = new Vector2(1, 0.7f),
        Sway = 0.45f,
        Roll = (0, 360),
        Spin = (-120, 120),
        Tumble = (120, 300),
    };

    /// <summary>Fireflies, pollen or dust, hanging low in the air.</summary>
    public static ParticleLayer Motes(float rate, Hue hue) => Snow with
    {
        Rate = rate,
        Colors = [hue],
        Offset = new Vector3(0, 2.6f, 22),
        Box = new Vector3(14, 4, 44),
        Spread = 180,
        Speed = (0.1f, 0.3f),
        Size = (0.04f, 0.08f),
    };

    /// <summary>Bursts far ahead and high above the action.</summary>
    public static ParticleLayer Fireworks(params Hue[] hues) => new()
    {
        Sprite = Burst,
        Material = Materials.Light,
        Rate = 3.6f,
        Life = (1.6f, 2.2f),
        Offset = new Vector3(0, 62, 170),
        Box = new Vector3(100, 75, 0),
        Gravity = 1.5f,
        Size = (26, 46),
        SizeOverLife = Curve.Through((0, 0.1f), (0.15f, 0.7f), (0.4f, 0.92f), (1, 1)),
        Colors = Array.ConvertAll(hues, hue => hue.Color),
        Roll = (0, 360),
        FollowsEmitter = true,
    };
}
