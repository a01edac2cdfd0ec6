/// <summary>A summoned prop, which hangs where it is until it is cut.</summary>
public class SummonsEnvObject : SummonsObjectBase
{
    internal SlashableObject _env_obj = null!;

    private RigidBody? _body;

    public override bool IsDead => _env_obj.IsDefeated;

    public override void SetUp()
    {
        base.SetUp();
        _env_obj.SetUp(is_drop_coin: false);
        // Kinematic and free of gravity, the body lets the prop hang in place; the reference is
        // kept so that TearDown can remove what this call added.
        _body = _env_obj.Owner.Add(new RigidBody { UsesGravity = false, IsKinematic = true });
    }

    public override void TearDown()
    {
        _body?.Destroy();
        _body = null;
    }

    public override Routine Spawn()
    {
        _env_obj.SetActive(true);
        yield break;
    }
}
