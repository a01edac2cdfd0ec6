/// <summary>Hit points on top of the base number.</summary>
public sealed class MasterData_ParameterHealth : StatTable<MasterData_ParameterHealth.ParameterHealth>
{
    public ParameterHealth[] parameterHealth = [];

    protected override ref ParameterHealth[] Storage => ref parameterHealth;

    /// <summary>One level.</summary>
    public sealed class ParameterHealth : StatRow;
}
