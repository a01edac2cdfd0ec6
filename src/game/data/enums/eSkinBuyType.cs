/// <summary>What a skin is bought with.</summary>
public enum eSkinBuyType
{
    None = -1,
    Coin,
    Ads,
    Max,
}
