namespace KVX;

/// <summary>Text operations.</summary>
public static class CoreExtension
{
    /// <summary>What follows the first character of the value's first occurrence; the whole text when there is none.</summary>
    public static string Substring(this string text, string value) => text[(text.IndexOf(value, StringComparison.Ordinal) + 1)..];
}
