namespace Hairsplit.Engine;

/// <summary>An object's place in the tree and in space. Names without "Local" are in world space.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    [NotCopied] private Transform? _parent;
    [NotCopied] private Matrix4x4 _localToWorld;
    [NotCopied] private Quaternion _rotation;
    [NotCopied] private bool _isStale = true;
    [NotCopied] private int _version;

    public Transform? Parent => _parent;
    public Transform Root => _parent?.Root ?? this;
    public int ChildCount => ChildList.Count;

    /// <summary>The children in order. Copy them first if the loop moves any.</summary>
    public ReadOnlySpan<Transform> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ChildList);

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = _parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(_parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes; only approximate below a parent that skews it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Matrix4x4 unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Update();
            return _localToWorld;
        }
    }

    /// <summary>All zeros while the object, or an ancestor, is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Changes whenever the world placement may have, so that what is derived from it can be kept.</summary>
    public int Version
    {
        get
        {
            Update();
            return _version;
        }
    }

    [field: NotCopied]
    internal List<Transform> ChildList { get; } = [];

    private List<Transform>? Siblings => _parent?.ChildList ?? (Owner.IsTemplate ? null : World.Current.Graph.Roots);

    public Transform GetChild(int index) => ChildList[index];

    /// <summary>The descendant at a path of child names such as "Top/CoinNum", active or not.</summary>
    public Transform? Find(string path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (Transform child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object to the end of another's children, or to the scene's root for none.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == _parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.IsDestroyed || parent.Owner.IsTemplate != Owner.IsTemplate))
            throw new InvalidOperationException($"\"{Path}\" can't become a child of \"{parent.Path}\".");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        bool wasActive = Owner.IsActive;
        Owner.RefreshActivity();
        if (wasActive && Owner.IsActive)
            World.Current.Graph.Notify(Owner, Callback.ParentChanged);
    }

    public void LookAt(Vector3 target) => Rotation = Quaternion.Look(target - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a direction into world space, keeping its length.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    internal void Link(Transform? parent)
    {
        _parent = parent;
        Siblings?.Add(this);
        MarkStale();
    }

    internal void Unlink()
    {
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is >= 0 and int index)
            siblings.RemoveAt(index);
        _parent = null;
    }

    /// <summary>Sets a value that the world placement depends on.</summary>
    private protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkStale();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Vector3 ownScale = _localScale;
        Rotation = rotation;
        LocalScale = Vector3.One;
        Vector3 needed = scale / WorldScale;
        LocalScale = float.IsFinite(needed.LengthSquared()) ? needed : ownScale;
        Position = position;
    }

    // A stale transform has only stale descendants, so the walk can stop at the first that it meets.
    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (Transform child in ChildList)
            child.MarkStale();
    }

    private void Update()
    {
        if (!_isStale)
            return;

        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = LocalPosition;
        _localToWorld = _parent is null ? local : local * _parent.LocalToWorld;
        _rotation = _parent is null ? _localRotation : _parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }
}
