namespace Hairsplit.Content;

/// <summary>The words of the duels and of the cut-in.</summary>
public static partial class Words
{
    public static readonly Word NextBoss = new(701, "NEXT BOSS");
    public static readonly Word Clash = new(702, "CLASH!");
    public static readonly Word TapFast = new(703, "TAP FAST!");
}
