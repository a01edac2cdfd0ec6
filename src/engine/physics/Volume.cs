using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hairsplit.Engine;

/// <summary>
/// A placed box, padded all round by a radius. That is every collider's shape: a sphere has no extents, a capsule has them
/// along one axis. Its support map is in its own space.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            Bounds core = new Bounds(Vector3.Zero, Extents * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center, core.Size + new Vector3(Radius * 2));
        }
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 core = Center + Rotation * Vector3.Clamp(Quaternion.Conjugate(Rotation) * (point - Center), -Extents, Extents);
        Vector3 outward = point - core;
        return outward.Length() <= Radius ? point : core + outward.Normalized * Radius;
    }

    /// <summary>A ray that starts inside hits at distance 0, with no normal.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        bool isHit = NarrowPhase.RayCast(
            this, Rotation, Center - ray.Origin, JVector.Zero, ray.Direction, out distance, out JVector n);
        normal = n;
        return isHit;
    }

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center);

    /// <summary>
    /// Whether the other touched this one on the straight way, of that length, by which it came to where it is.
    /// </summary>
    public bool WasCrossedBy(in Volume other, Vector3 travel) =>
        NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, JVector.Zero, other.Center - travel - Center, JVector.Zero, travel,
            out _, out _, out _, out float share)
        && share is > 0 and <= 1;

    /// <summary>The same volume as seen from a place in the world.</summary>
    public Volume RelativeTo(Vector3 position, Quaternion rotation)
    {
        Quaternion back = Quaternion.Conjugate(rotation);
        return this with { Center = back * (Center - position), Rotation = back * Rotation };
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        result = Vector3.CopySign(Extents, toward) + (Radius > 0 && toward.Length() is > 0 and var length
            ? toward * (Radius / length)
            : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
