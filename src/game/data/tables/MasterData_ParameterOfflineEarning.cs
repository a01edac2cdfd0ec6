/// <summary>Coins for each hour away.</summary>
public sealed class MasterData_ParameterOfflineEarning : StatTable<MasterData_ParameterOfflineEarning.ParameterOfflineEarning>
{
    public ParameterOfflineEarning[] parameterOfflineEarning = [];

    /// <summary>
    /// Returned by reference, so that an array assigned through Storage replaces the one in the
    /// public field above.
    /// </summary>
    protected override ref ParameterOfflineEarning[] Storage => ref parameterOfflineEarning;

    /// <summary>One level.</summary>
    public sealed class ParameterOfflineEarning : StatRow;
}
