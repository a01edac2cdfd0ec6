/// <summary>Any of the five stat tables.</summary>
public interface IStatTable
{
    int MaxLevel { get; }

    /// <summary>
    /// Null when the table has no such level, which SystemSaveData.GetStatValue turns into an
    /// effect of 0.
    /// </summary>
    StatRow? FindLevel(int level);

    /// <summary>
    /// A new stat needs a case both here and in SystemSaveData.StatLevel, since each throws on a
    /// stat it doesn't list.
    /// </summary>
    static IStatTable Of(eStats stat) => stat switch
    {
        eStats.Health => MasterDataManager.Require<MasterData_ParameterHealth>(),
        eStats.Power => MasterDataManager.Require<MasterData_ParameterPower>(),
        eStats.SkillGaugeSpeed => MasterDataManager.Require<MasterData_ParameterSkillGaugeSpeed>(),
        eStats.ReactionRate => MasterDataManager.Require<MasterData_ParameterReactionRate>(),
        eStats.OfflineEarning => MasterDataManager.Require<MasterData_ParameterOfflineEarning>(),
        _ => throw new ArgumentOutOfRangeException(nameof(stat)),
    };
}
