namespace KVX;

/// <summary>
/// A field of a table's row that a row may leave out of the file, with the reason. Every field without it must be written in
/// every row, since one that is left out reads as 0 or false, which is seldom what was meant.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeLeftOutAttribute(string why) : Attribute
{
    public string Why => why;
}
