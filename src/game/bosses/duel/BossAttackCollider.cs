/// <summary>The volume with which a boss's weapon hits the player. It can't be cut, and is live whenever it shows.</summary>
public class BossAttackCollider : Component, IDefeatable
{
    private const float StrikeImpulse = 5;

    internal RigidBody _self_rb = null!;

    /// <summary>What the next hit costs the player; the hit clears it.</summary>
    public int Damage { get; set; }

    public bool IsDefeated => !Owner.IsActive;
    public bool IsDefeatObject => true;
    public Collider? Collider => null;

    public bool CanSlash
    {
        get => false;
        set { }
    }

    /// <summary>Arms the volume, and hides it at its parent's origin.</summary>
    public void SetUp(int damage)
    {
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _self_rb.UsesGravity = false;
        Owner.SetActive(false);
        Damage = damage;
    }

    public void TearDown()
    {
        _self_rb.Velocity = _self_rb.AngularVelocity = Vector3.Zero;
        Owner.SetActive(false);
    }

    /// <summary>The strike: the volume flies straight ahead until it is torn down.</summary>
    public void AttackMove()
    {
        Owner.SetActive(true);
        _self_rb.AddForce(Transform.Forward * StrikeImpulse, ForceKind.Impulse);
    }

    public void Defeat(DefeatObjectInfo? info)
    {
    }

    public void DefeatReaction(DefeatObjectInfo info)
    {
    }

    public void FailureReaction()
    {
    }

    protected override void Reset() => _self_rb ??= Require<RigidBody>();
}
