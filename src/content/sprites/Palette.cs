/*
 * Holds the interface's named colours as shared read-only values, and derives deeper and lighter
 * tones from a given colour. Plates builds the shades of one surface from a single colour through
 * Shaded and Lit, and Portrait packs Ink for its outlines. Both methods blend by amount, where 0
 * leaves the colour as it is and 1 gives the full tone, and both keep its alpha.
 */
namespace Hairsplit.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x281E46);
    public static readonly Color Go = Color.Hex(0x3DDC84);
    public static readonly Color Coin = Color.Hex(0xFFC533);
    public static readonly Color Video = Color.Hex(0x3FA9FF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Plain = Color.Hex(0x8C84E6);
    public static readonly Color Disabled = Color.Hex(0xB4B2C6);
    public static readonly Color Orange = Color.Hex(0xFF8E2B);
    public static readonly Color Pink = Color.Hex(0xFF74B8);
    public static readonly Color Violet = Color.Hex(0xA566FF);
    public static readonly Color Night = Color.Hex(0x483A86);

    public static readonly Color Panel = Color.Hex(0xFFF8EE);

    /// <summary>The sunken parts of a panel.</summary>
    public static readonly Color Well = Color.Hex(0xF1E0CB);

    /// <summary>Running text on a panel.</summary>
    public static readonly Color Prose = Color.Hex(0x5B4A80);

    public static readonly Color Snow = Color.Hex(0xF7F8FF);
    public static readonly Color Steel = Color.Hex(0xCFDDF2);
    public static readonly Color Wood = Color.Hex(0xC9733A);

    public static readonly Color Common = Color.Hex(0x7FAAE0);
    /// <summary>
    /// Static fields are set in textual order, so Violet and Coin must stay above these two, which
    /// would otherwise copy unset values.
    /// </summary>
    public static readonly Color Rare = Violet;
    public static readonly Color Legend = Coin;

    /// <summary>The colour in shadow: darker, richer and cooler, never grey.</summary>
    public static Color Shaded(Color color, float amount)
    {
        // Squaring lowers weak channels most, which enriches the hue: 0.5 falls to 0.25, but 0.9
        // only to 0.81. The tint then cuts green most and blue least. Alpha is squared as well, so
        // the next line puts color.A back.
        Color deep = color * color * new Color(0.74f, 0.62f, 0.78f);
        return Maths.Lerp(color, deep, amount).WithAlpha(color.A);
    }

    /// <summary>The colour in warm light.</summary>
    public static Color Lit(Color color, float amount) => Maths.Lerp(color, new Color(1, 1, 0.97f, color.A), amount);
}
