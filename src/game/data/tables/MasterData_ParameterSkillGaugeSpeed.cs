/// <summary>The skill-gauge stat, which is only shown and bought.</summary>
public sealed class MasterData_ParameterSkillGaugeSpeed : StatTable<MasterData_ParameterSkillGaugeSpeed.ParameterSkillGaugeSpeed>
{
    public ParameterSkillGaugeSpeed[] parameterSkillGaugeSpeed = [];

    protected override ref ParameterSkillGaugeSpeed[] Storage => ref parameterSkillGaugeSpeed;

    /// <summary>One level.</summary>
    public sealed class ParameterSkillGaugeSpeed : StatRow;
}
