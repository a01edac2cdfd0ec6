/// <summary>A trigger ahead of the boss that starts its charge or its attack, once, when the player reaches it.</summary>
public class BossActionSender : Component
{
    public enum eActionType
    {
        None = -1,
        Move,
        Attack,
    }

    internal BossController? _boss;
    internal eActionType _action_type = eActionType.None;

    public void OnPlayerEnter(Collider other)
    {
        if (DebugMenuInGame.IsSkip)
            return;

        if (_boss is null)
        {
            Enabled = false;
            return;
        }

        if (_boss.IsDead || other.Owner.Tag != Tags.Player)
            return;

        if (_action_type == eActionType.Attack)
            _boss.Perform(_boss.AttackReaction());
        else if (_action_type == eActionType.Move)
            Co.Run(_boss.Move((other.Transform.Position - _boss.Transform.Position).Normalized), RoutineManager.eType.FixedStep);
        Owner.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) => OnPlayerEnter(other);
}
