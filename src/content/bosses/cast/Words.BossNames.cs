namespace Hairsplit.Content;

/// <summary>The bosses' names.</summary>
public static partial class Words
{
    public static readonly Word BlackKnight = new(721, "SIR GRIMHORN");
}
