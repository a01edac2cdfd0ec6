using System.Globalization;

namespace Hairsplit.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> (also with alpha, or a plain name) and <c>&lt;/color&gt;</c> in a text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag gives no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text[0] != '<')
            return 0;
        if (text.StartsWith(Closing))
            return Closing.Length;
        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (> 0 and int end))
            return 0;

        color = Parse(text[Opening.Length..end].Trim('"'));
        return color is null ? 0 : end + 1;
    }

    private static Color? Parse(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint hex) =>
            digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8, (hex & 0xFF) / 255f),
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0x808080),
        "red" => Color.Hex(0xFF0000),
        "orange" => Color.Hex(0xFFA500),
        "yellow" => Color.Hex(0xFFFF00),
        "lime" => Color.Hex(0x00FF00),
        "green" => Color.Hex(0x008000),
        "cyan" => Color.Hex(0x00FFFF),
        "blue" => Color.Hex(0x0000FF),
        "magenta" => Color.Hex(0xFF00FF),
        _ => null,
    };
}
