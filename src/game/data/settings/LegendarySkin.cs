/// <summary>The ids of the skins that carry a legendary skill, named after the skill.</summary>
public static class LegendarySkin
{
    /// <summary>A weapon: every swipe also cuts across itself.</summary>
    public const int CrossStroke = 57;

    /// <summary>A weapon: a shuriken may cut a bullet as a wave starts.</summary>
    public const int Shuriken = 59;

    /// <summary>A weapon: half as many coins again.</summary>
    public const int CoinBoost = 60;

    /// <summary>A character: may dodge a hit.</summary>
    public const int Dodge = 23;

    /// <summary>A character: a wave's slow motion may stop time altogether.</summary>
    public const int TimeStop = 26;

    /// <summary>A character: the weapon charges the fever gauge twice as much.</summary>
    public const int FeverBoost = 32;

    /// <summary>A character: the finishing games raise the coin bonus more.</summary>
    public const int FinishBoost = 74;

    /// <summary>In the order of their badges.</summary>
    public static ReadOnlySpan<int> All => [CrossStroke, Shuriken, CoinBoost, Dodge, TimeStop, FeverBoost, FinishBoost];
}
