/// <summary>The power stat, which is only shown and bought.</summary>
public sealed class MasterData_ParameterPower : StatTable<MasterData_ParameterPower.ParameterPower>
{
    public ParameterPower[] parameterPower = [];

    protected override ref ParameterPower[] Storage => ref parameterPower;

    /// <summary>One level.</summary>
    public sealed class ParameterPower : StatRow;
}
