/// <summary>The five stats that coins upgrade.</summary>
public enum eStats
{
    None = -1,
    Health,
    Power,
    SkillGaugeSpeed,
    ReactionRate,
    OfflineEarning,
    Max,
}
