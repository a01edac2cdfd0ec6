namespace Hairsplit.Engine;

/// <summary>
/// A shape for casts, triggers and contacts, in its object's space. Unless it is given a size, it fits itself to the mesh on
/// its object. It belongs to the nearest rigid body on or above its object; without one it is an obstacle that nothing moves.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Half the least thickness of a shape, since the solver can't work with a flat one.</summary>
    private protected const float LeastExtent = 0.005f;

    private Vector3? _center;
    private bool _isSized;
    [NotCopied] private Volume _volume;
    [NotCopied] private Bounds _bounds;
    [NotCopied] private int _placedVersion = -1;
    [NotCopied] private RigidBody? _body;
    [NotCopied] private int _bodyVersion = -1;
    [NotCopied] private PhysicsSystem? _system;

    /// <summary>A trigger stops nothing, and reports what enters it.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Center
    {
        get
        {
            EnsureSized();
            return _center ?? Vector3.Zero;
        }
        set => (_center, _placedVersion) = (value, -1);
    }

    /// <summary>The shape's bounds in world space, also while the collider is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return _bounds;
        }
    }

    public RigidBody? Body
    {
        get
        {
            if (_system is null)
                return GetInParents<RigidBody>();

            if (_bodyVersion != _system.BodiesVersion)
                (_body, _bodyVersion) = (FindRunningBody(), _system.BodiesVersion);
            return _body;
        }
    }

    internal ref readonly Volume Volume
    {
        get
        {
            Place();
            return ref _volume;
        }
    }

    [field: NotCopied]
    internal ColliderState? State { get; private set; }

    /// <summary>The point of the shape that is nearest to a point in the world.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    protected override void OnCreate() => EnsureSized();

    protected override void OnEnable()
    {
        (_system, _bodyVersion, State) = (World.Get<PhysicsSystem>(), -1, new ColliderState(this));
        _system.Add(State);
    }

    protected override void OnDisable()
    {
        _system!.Remove(State!);
        (_system, State) = (null, null);
    }

    protected override void OnParentChanged() => _bodyVersion = -1;

    private protected abstract void FitTo(Vector3 size);

    /// <summary>The shape's measures under a scale that has no negative part.</summary>
    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected T Sized<T>(ref T measure)
    {
        EnsureSized();
        return measure;
    }

    private protected void Resize<T>(ref T measure, T value) => (measure, _isSized, _placedVersion) = (value, true, -1);

    private void EnsureSized()
    {
        if (_isSized || Owner is null || (Get<MeshRenderer>()?.Mesh ?? Get<SkinnedRenderer>()?.Mesh) is not { } mesh)
            return;

        _center ??= mesh.Bounds.Center;
        FitTo(mesh.Bounds.Size);
    }

    private void Place()
    {
        Transform transform = Transform;
        if (_placedVersion == transform.Version)
            return;

        Vector3 center = transform.TransformPoint(Center);
        (Vector3 extents, float radius) = Measure(Vector3.Abs(transform.WorldScale));
        _volume = new Volume(center, transform.Rotation, extents, radius);
        _bounds = _volume.Bounds;
        _placedVersion = transform.Version;
    }

    private RigidBody? FindRunningBody()
    {
        for (Transform? each = Transform; each is not null; each = each.Parent)
        {
            if (each.Get<RigidBody>() is { IsRunning: true } body)
                return body;
        }

        return null;
    }
}
