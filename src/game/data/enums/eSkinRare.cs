/// <summary>How rare a skin is.</summary>
public enum eSkinRare
{
    None = -1,
    Common,
    Rare,
    Legend,
    Max,
}
