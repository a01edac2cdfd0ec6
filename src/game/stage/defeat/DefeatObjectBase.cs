using MeshCutter;

/// <summary>A slashable stage object: once defeated it switches itself off and throws its pieces apart.</summary>
public abstract class DefeatObjectBase : StageObjectBase, IDefeatable
{
    public enum eDefeatKind
    {
        /// <summary>Counts for the wave.</summary>
        Normal,

        /// <summary>Reacts at once and counts for nothing.</summary>
        Busy,
    }

    private const float BurstRadius = 0.1f;
    private const float PartingSpeed = 1.3f;
    private const float TumbleRadiansPerSecond = 5;

    /// <summary>A longer piece turns more slowly, or its end would swing into the lens.</summary>
    private const float FreeTumbleLength = 1.4f;

    private const float HangSeconds = 0.2f;
    private const float FallSeconds = 2;
    private const float RemainsSeconds = 8;

    internal ParticleEmitter? _defeat_effect;
    internal Collider? _collider;
    internal Renderer? _renderer;
    internal Transform? _explosion_pivot;

    /// <summary>Shown at set-up and hidden at the defeat.</summary>
    internal SceneObject[] _inactive_objs = [];

    internal int _max_cut_num = 10;
    internal bool _is_parent_destroy = true;

    protected bool _is_defeated;
    protected bool _is_cutted;
    protected int _cut_count;

    /// <summary>The object belongs to a pool, so its defeat never destroys it.</summary>
    protected internal bool _is_resource_pack = true;

    /// <summary>Objects that others attach at run time, to be hidden at the defeat.</summary>
    public List<SceneObject> InactiveObjList { get; } = [];

    public virtual bool CanSlash { get; set; } = true;
    public virtual bool IsDefeated => _is_defeated;
    public bool IsDefeatObject => DefeatKind == eDefeatKind.Normal;
    public Collider? Collider => _collider;
    public virtual eDefeatKind DefeatKind => eDefeatKind.Normal;

    public void Defeat(DefeatObjectInfo? info) => _Defeat(info);

    public void DefeatReaction(DefeatObjectInfo info) => Co.Run(_DefeatReaction(info));

    public void FailureReaction() => Co.Run(_FailureReaction());

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        _is_cutted = _is_defeated = false;
        _cut_count = 0;
        CanSlash = true;
        _SetPresent(true);
        _explosion_pivot ??= Transform;
        _defeat_effect?.Owner.SetActive(false);
        foreach (SceneObject each in _inactive_objs)
            each.SetActive(true);
    }

    protected override void _TearDown()
    {
        base._TearDown();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        InactiveObjList.Clear();
    }

    protected virtual void _ResetComponent()
    {
    }

    protected virtual void _Defeat(DefeatObjectInfo? info)
    {
        _SwitchOff();
        SceneObject[] pieces = info?.cutObjects ?? [];
        foreach (SceneObject piece in pieces)
        {
            RigidBody body = _MakeSolid(piece, mass: Rng.Range(0.1f, 0.5f), has_gravity: false);
            float force = Rng.Range(1.5f, 2.5f);
            body.AddExplosion(force, _collider!.Bounds.Center, BurstRadius, Rng.Range(0.15f, 0.3f), ForceKind.VelocityChange);
            Co.Run(_DelayAddComponent(piece));
        }

        _PartAlongCut(info);
        _ShowDefeat();
        if (!_is_resource_pack && _is_parent_destroy)
            Owner.Destroy(RemainsSeconds);
    }

    protected virtual Routine _DefeatReaction(DefeatObjectInfo info)
    {
        yield break;
    }

    protected virtual Routine _FailureReaction()
    {
        _is_defeated = true;
        _collider?.Enabled = false;
        yield break;
    }

    /// <summary>Takes the object out of play and out of the picture.</summary>
    protected void _SwitchOff()
    {
        _is_defeated = true;
        _SetPresent(false);
    }

    /// <summary>Plays the defeat effect and hides whatever hangs on the object.</summary>
    protected void _ShowDefeat()
    {
        _defeat_effect?.Play(ParticleEmitter.NoPause, is_destroy: false);
        foreach (SceneObject each in _inactive_objs)
            each.SetActive(false);
        foreach (SceneObject each in InactiveObjList)
            each.SetActive(false);
    }

    /// <summary>An authoring step: unless the template says otherwise, the mesh that is cut is the one that is shown.</summary>
    protected void _CutWhatIsShown()
    {
        if (Get<CutterTarget>() is { Mesh: null } target && _renderer is not null)
            target.Mesh = _renderer.Transform;
    }

    protected static RigidBody _MakeSolid(SceneObject piece, float mass, bool has_gravity)
    {
        piece.Add<BoxCollider>();
        return piece.Add(new RigidBody { Mass = mass, UsesGravity = has_gravity });
    }

    /// <summary>
    /// Opens the two halves like a book, their cut faces turning to the player. An explosion alone would throw both halves of a
    /// level cut the same way.
    /// </summary>
    protected static void _PartAlongCut(DefeatObjectInfo? info)
    {
        if (info is not { plane: { } plane, cutObjects: [var front, _] })
            return;

        Vector3 away = front.Transform.TransformDirection(plane.Normal);
        foreach (SceneObject piece in info.cutObjects)
        {
            RigidBody body = piece.Require<RigidBody>();
            Vector3 size = piece.Require<Collider>().Bounds.Size;
            float ease = MathF.Min(1, FreeTumbleLength / MathF.Max(size.X, size.Y));
            body.Velocity += away * PartingSpeed;
            body.AngularVelocity += Vector3.Cross(away, Vector3.Forward) * (TumbleRadiansPerSecond * ease * ease * ease);
            away = -away;
        }
    }

    private void _SetPresent(bool is_present)
    {
        _collider?.Enabled = is_present;
        _renderer?.Enabled = is_present;
    }

    /// <summary>Lets a piece hang for a moment, then drops it as a prop that can be cut again.</summary>
    private Routine _DelayAddComponent(SceneObject piece)
    {
        yield return Wait.Seconds(HangSeconds);
        if (!piece.IsAlive())
            yield break;

        if (this.IsAlive())
        {
            var slashable = piece.Add<SlashableObject>();
            slashable.SetUp(is_drop_coin: false);
            slashable._collider = piece.Get<Collider>();
            slashable._renderer = piece.Get<Renderer>();

            CutterTarget target = piece.Get<CutterTarget>() ?? piece.Add<CutterTarget>();
            target.Mesh = piece.Transform;
            target.CutMaterial = Require<CutterTarget>().CutMaterial;
            piece.Require<RigidBody>().UsesGravity = true;
        }

        piece.Transform.Parent?.Owner.Destroy(FallSeconds);
    }
}
