namespace Hairsplit.Content;

/// <summary>A colour that can be written as a bare 0xRRGGBB wherever a model is painted.</summary>
public readonly record struct Hue(Color Color)
{
    public static implicit operator Hue(uint rgb) => new(Color.Hex(rgb));

    public static implicit operator Hue(Color color) => new(color);

    public static implicit operator Color(Hue hue) => hue.Color;

    /// <summary>The same colour, shining by itself whatever the light.</summary>
    public Hue Glowing => Color.WithAlpha(0);

    public Hue Mix(Hue other, float amount) => Maths.Lerp(Color, other.Color, amount);

    public Hue Lighter(float amount) => Mix(Color.White.WithAlpha(Color.A), amount);

    /// <summary>Towards the violet of the ink, never towards black.</summary>
    public Hue Darker(float amount) => Mix(Palette.Ink.WithAlpha(Color.A), amount);
}
