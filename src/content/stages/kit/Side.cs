namespace Hairsplit.Content;

/// <summary>The side on which something is passed.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
