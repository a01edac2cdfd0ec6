namespace Hairsplit.Content;

/// <summary>What floats in the air along the lane. All of it is small and pale, so that none is taken for a bullet.</summary>
internal static class Drifts
{
    public const float Life = 7;

    private static readonly Sprite Speck = PaintSpeck();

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

    private static Sprite PaintSpeck()
    {
        const int Size = 32;
        var texture = new Texture(Size, Size);
        for (int i = 0; i < Size * Size; i++)
        {
            float distance = Vector2.Distance(new Vector2(i % Size + 0.5f, i / Size + 0.5f), new Vector2(Size / 2f)) / (Size / 2f);
            texture.Pixels.AsSpan(i * 4, 4).Fill((byte)(255 * Maths.InverseLerp(1, 0.75f, distance)));
        }

        return new Sprite(texture);
    }
}
