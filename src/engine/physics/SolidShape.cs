using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hairsplit.Engine;

/// <summary>A solid collider as the solver sees it: a volume placed relative to the centre of its solver body.</summary>
internal sealed class SolidShape(RigidBody? mover, int layer, int layersHit) : RigidBodyShape
{
    /// <summary>The dynamic body that it is part of; an obstacle has none.</summary>
    public RigidBody? Mover => mover;

    public int Layer => layer;
    public int LayersHit => layersHit;
    public Volume Local { get; set; }

    /// <summary>Where an obstacle stood when the solver last heard of it.</summary>
    public Volume Placed { get; set; }

    public bool CanTouch(SolidShape other) => mover != other.Mover && (layersHit & 1 << other.Layer) != 0;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Volume local = Local;
        local.SupportMap(Quaternion.Conjugate(local.Rotation) * (Vector3)direction, out JVector corner);
        result = local.Center + local.Rotation * (Vector3)corner;
    }

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        Bounds bounds =
            (Local with { Center = (Vector3)position + turn * Local.Center, Rotation = turn * Local.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
