/// <summary>Something that a boss can summon.</summary>
public abstract class SummonsObjectBase : Component
{
    public abstract bool IsDead { get; }

    /// <summary>
    /// Hides the owner, so that a summoned object stays out of sight while it is being prepared.
    /// </summary>
    public virtual void SetUp() => Owner.SetActive(false);

    public virtual void TearDown()
    {
    }

    public abstract Routine Spawn();

    protected virtual void _ResetComponent()
    {
    }
}
