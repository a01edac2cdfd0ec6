/// <summary>The kinds of boss controller.</summary>
public enum eBossKind
{
    Normal,
    Environment,
    ObstacleSplash,
    Shield,
    Stab,
    Max,
}
