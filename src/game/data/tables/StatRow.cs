/// <summary>One level of a stat; its id equals its level.</summary>
public abstract class StatRow : MasterDataRow
{
    public int level;

    /// <summary>The stat's effect at this level.</summary>
    public float value;

    /// <summary>The price of the next level.</summary>
    public int cost;

    [MayBeLeftOut("The game does not read it.")]
    public int restriction_level;

    /// <summary>The number on the stat's button.</summary>
    public int disp_value;
}
