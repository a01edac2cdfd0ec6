namespace Hairsplit.Engine;

/// <summary>Where a cast struck a collider's surface, and how far it had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>That of the collider's rigid body when it belongs to one, else the collider's own.</summary>
    public Transform Transform => Collider.Body?.Transform ?? Collider.Transform;
}
