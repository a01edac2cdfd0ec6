/// <summary>The boss's pose in its cut-in.</summary>
public enum eBossCutinType
{
    Gun,
    Sword,
    Max,
}
