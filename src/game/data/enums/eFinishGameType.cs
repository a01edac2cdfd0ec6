/// <summary>The mini-game at a stage's goal.</summary>
public enum eFinishGameType
{
    None = -1,
    Bamboo,
    Connect,
    Firewood,
    Max,
}
