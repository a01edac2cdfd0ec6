namespace Hairsplit.Engine;

/// <summary>What the physics knows of a collider from the moment it is switched on until it is switched off.</summary>
internal sealed class ColliderState(Collider collider)
{
    /// <summary>A transform that is set farther than this in one step has jumped, and crosses nothing on the way.</summary>
    private const float JumpDistance = 3;

    private Vector3? _lastCenter;

    public Collider Collider => collider;

    /// <summary>False once the collider has been switched off; switching it on again makes a new state.</summary>
    public bool IsCurrent => collider.State == this;

    /// <summary>Its counterpart in the solver; a trigger has none.</summary>
    public SolidShape? Solid { get; set; }

    /// <summary>How far it has come in the last step.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>The corners of all the space that it took up during the last step.</summary>
    public Vector3 SweptMin { get; private set; }

    public Vector3 SweptMax { get; private set; }

    /// <summary>Its object has a component that wants trigger callbacks.</summary>
    public bool IsListening { get; set; }

    public void TrackMotion()
    {
        Bounds bounds = collider.Bounds;
        Vector3 flown = collider.Body is { IsKinematic: false } body ? body.Velocity * Clock.FixedDelta : Vector3.Zero;
        Vector3 moved = bounds.Center - _lastCenter ?? flown;
        Travel = Vector3.DistanceSquared(moved, flown) > JumpDistance * JumpDistance ? flown : moved;
        SweptMin = bounds.Min - Vector3.Max(Travel, Vector3.Zero);
        SweptMax = bounds.Max - Vector3.Min(Travel, Vector3.Zero);
        _lastCenter = bounds.Center;
    }
}
