using MeshCutter;

/// <summary>A segment of a stalk or log, or a piece cut from one. A bonus segment raises the coin rate when it is cut.</summary>
public class MeshCombineChildObject : DefeatObjectBase
{
    public enum eType
    {
        Normal,
        Bonus,
        Max,
    }

    private const float BurstRadius = 0.3f;
    private const float HangSeconds = 0.2f;
    private const float FallSeconds = 2;

    /// <summary>The colliders that this segment shares with its neighbours; a cut takes them all out of play.</summary>
    internal List<Collider> _bamboo_collider_list = [];

    private eType _type;
    private float _coin_rate;

    public override eDefeatKind DefeatKind => eDefeatKind.Busy;

    internal bool IsBonus => _type == eType.Bonus;

    public void SetUp()
    {
        _SetUp(null);
        _is_resource_pack = false;
    }

    /// <summary>Makes a piece a segment of its own.</summary>
    public void SetUp(Renderer renderer, ParticleEmitter? defeat_effect, Material? cut_mat)
    {
        CutterTarget target = Get<CutterTarget>() ?? Owner.Add<CutterTarget>();
        (target.CutMaterial, target.Mesh) = (cut_mat, renderer.Transform);
        (_renderer, _defeat_effect, _collider) = (renderer, defeat_effect, Get<Collider>());
        SetUp();
    }

    public void SetBambooType(eType type, float coin_rate) => (_type, _coin_rate) = (type, coin_rate);

    public void AddCollider(Collider collider) => _bamboo_collider_list.Add(collider);

    /// <summary>A segment stays where it is in its stalk; the next set-up restores it.</summary>
    protected override void _TearDown()
    {
    }

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        SceneObject[] pieces = info?.cutObjects ?? [];
        bool is_limit = _cut_count >= _max_cut_num;
        _is_defeated = true;
        _cut_count++;
        foreach (Collider shared in _bamboo_collider_list)
        {
            // A neighbour has been cut already, so these pieces are a second set from the same mesh.
            is_limit |= !shared.Enabled;
            shared.Enabled = false;
        }

        if (is_limit)
        {
            foreach (SceneObject piece in pieces)
                piece.Transform.Parent!.Owner.Hidden().Destroy();
            return;
        }

        _SwitchOff();
        if (!_is_cutted && IsBonus)
            Menus.InGame.AddBonusCoinRate(Transform.Position, _coin_rate);
        _is_cutted = true;

        foreach (SceneObject piece in pieces)
            _Throw(piece);
        _PartAlongCut(info);
        _defeat_effect?.Transform.Position = Transform.Position;
        _ShowDefeat();
    }

    private static CapsuleCollider _CapsuleAround(Bounds bounds)
    {
        Vector3 size = bounds.Size;
        int axis = size.Y >= size.X && size.Y >= size.Z ? 1 : size.Z >= size.X ? 2 : 0;
        return new CapsuleCollider
        {
            Axis = axis,
            Center = bounds.Center,
            Height = size[axis],
            Radius = (axis == 1 ? size.X : size.Y) / 2,
        };
    }

    private void _Throw(SceneObject piece)
    {
        piece.Add(_CapsuleAround(piece.Require<MeshRenderer>().Mesh!.Bounds));
        RigidBody body = piece.Add(new RigidBody { Mass = Rng.Range(0.3f, 1), UsesGravity = false });
        float force = Rng.Range(2f, 3f);
        body.AddExplosion(force, _collider!.Bounds.Center, BurstRadius, Rng.Range(0.2f, 0.4f), ForceKind.VelocityChange);
        body.AddTorque(Transform.Right * Rng.Range(0.01f, 0.1f), ForceKind.Impulse);
        Co.Run(_DelayTakeOver(piece));
    }

    /// <summary>Lets a piece hang for a moment, then drops it as a segment that can be cut again.</summary>
    private Routine _DelayTakeOver(SceneObject piece)
    {
        yield return Wait.Seconds(HangSeconds);
        if (!piece.IsAlive())
            yield break;

        if (this.IsAlive())
        {
            var segment = piece.Add<MeshCombineChildObject>();
            segment.SetUp(piece.Require<Renderer>(), defeat_effect: null, Require<CutterTarget>().CutMaterial);
            (segment._is_cutted, segment._cut_count) = (true, _cut_count);
            piece.Require<RigidBody>().UsesGravity = true;
        }

        piece.Transform.Parent!.Owner.Destroy(FallSeconds);
    }
}
