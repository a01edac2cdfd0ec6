/// <summary>The volume with which a boss's weapon hits the player.</summary>
public class BossAttackCollider : Component
{
    /// <summary>What the next hit costs the player.</summary>
    public int Damage { get; set; }
}
