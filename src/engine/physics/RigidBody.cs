namespace Hairsplit.Engine;

/// <summary>
/// Lets the physics move its object. The transform stays the truth: set it, or move a parent, and the body goes on from there.
/// A body has no linear damping and never falls asleep.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>The most spin that one push adds, in radians per second.</summary>
    private const float MaxSpinChange = 7;

    public float Mass { get; set; } = 1;
    public bool UsesGravity { get; set; } = true;
    public bool IsRotationFrozen { get; set; }

    /// <summary>A kinematic body is moved only by its transform, and has no velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    [field: NotCopied]
    public Vector3 Velocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    /// <summary>About the world's axes, in radians per second.</summary>
    [field: NotCopied]
    public Vector3 AngularVelocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    [field: NotCopied]
    internal BodyState? State { get; private set; }

    public void MoveTo(Vector3 position) => Transform.Position = position;

    /// <summary>Changes the velocity at once.</summary>
    public void AddForce(Vector3 amount, ForceKind kind = ForceKind.Force) => Velocity += amount * VelocityPerUnit(kind);

    /// <summary>Changes the spin at once; the torque is about the world's axes.</summary>
    public void AddTorque(Vector3 amount, ForceKind kind = ForceKind.Force)
    {
        bool ignoresInertia = kind is ForceKind.Acceleration or ForceKind.VelocityChange;
        Spin(amount * VelocityPerUnit(kind) / (ignoresInertia ? 1 : InertiaPerKilogram(BoundsOf(OwnColliders()))));
    }

    /// <summary>
    /// Pushes the body away from the centre, lowered by the lift, and sets it tumbling. The push fades to nothing at the
    /// radius, measured from the centre itself to the nearest point of the body; with a radius of 0 it doesn't fade.
    /// </summary>
    public void AddExplosion(float amount, Vector3 center, float radius, float lift = 0, ForceKind kind = ForceKind.Force)
    {
        Collider[] colliders = OwnColliders();
        Vector3 Nearest(Vector3 point) => colliders.Select(each => each.ClosestPoint(point)).DefaultIfEmpty(Transform.Position)
            .MinBy(each => Vector3.DistanceSquared(each, point));

        Bounds bounds = BoundsOf(colliders);
        Vector3 origin = center - Vector3.Up * lift;
        Vector3 away = (bounds.Center - origin).Normalized;
        float share = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(center, Nearest(center)) / radius) : 1;
        Vector3 push = (away == Vector3.Zero ? Vector3.Up : away) * (amount * share * VelocityPerUnit(kind));
        Velocity += push;
        Spin(Vector3.Cross(Nearest(origin) - bounds.Center, push) / InertiaPerKilogram(bounds));
    }

    protected override void OnEnable() => State = World.Get<PhysicsSystem>().Add(this);

    protected override void OnDisable()
    {
        World.Get<PhysicsSystem>().Remove(State!);
        State = null;
    }

    /// <summary>That of a cube with the same diagonal, which is near enough for a tumble.</summary>
    private static float InertiaPerKilogram(Bounds bounds) => bounds.Size.LengthSquared() / 18;

    private Collider[] OwnColliders() => Array.FindAll(GetAllInChildren<Collider>(), each => each.Enabled && each.Body == this);

    private Bounds BoundsOf(Collider[] colliders) => colliders.Select(each => each.Bounds)
        .DefaultIfEmpty(new Bounds(Transform.Position, Vector3.One)).Aggregate((all, each) => all.Including(each));

    private void Spin(Vector3 change)
    {
        if (!IsRotationFrozen)
            AngularVelocity += change.Normalized * MathF.Min(change.Length(), MaxSpinChange);
    }

    private float VelocityPerUnit(ForceKind kind) => kind switch
    {
        ForceKind.Force => Clock.FixedDelta / Mass,
        ForceKind.Acceleration => Clock.FixedDelta,
        ForceKind.Impulse => 1 / Mass,
        _ => 1,
    };
}
