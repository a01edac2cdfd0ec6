/// <summary>How much longer slow motion lasts, in percent.</summary>
public sealed class MasterData_ParameterReactionRate : StatTable<MasterData_ParameterReactionRate.ParameterReactionRate>
{
    public ParameterReactionRate[] parameterReactionRate = [];

    protected override ref ParameterReactionRate[] Storage => ref parameterReactionRate;

    /// <summary>One level.</summary>
    public sealed class ParameterReactionRate : StatRow;
}
