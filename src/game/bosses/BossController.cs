/// <summary>The boss itself, which runs the duel.</summary>
public class BossController : EnemyBase;
