/*
 * Holds a fixed table of named colours, set once when the type is initialised, so editing a value
 * here recolours whatever reads it.
 */
namespace Hairsplit.Content;

/// <summary>The colours that figures and their weapons have in common.</summary>
internal static class Tones
{
    public static readonly Hue Fair = 0xFFD9B8, Tan = 0xF2B584, Brown = 0xC98552, Deep = 0x96593A;
    /// <summary>
    /// Ink is read from the palette, not written out here, so it follows any change made there.
    /// </summary>
    public static readonly Hue Ink = Palette.Ink, Soot = 0x3B3556, Slate = 0x4A5278, Snow = 0xFFFFFF, Linen = 0xFFF3DE;
    public static readonly Hue Leather = 0x8A4F2D, Wood = 0xC98A4B, Straw = 0xF5CE6E;
    public static readonly Hue Steel = 0xD5E0F0, Iron = 0x7C89A8, Gold = 0xFFC533, Brass = 0xE59A2B;
    public static readonly Hue Red = 0xF0384A, Orange = 0xFF8A2B, Pink = 0xFF8FB1, Green = 0x4CC94F, Blue = 0x2F8BFF;
    public static readonly Hue Violet = 0x7B4BE0, Aqua = 0x4FE6F0;
}
