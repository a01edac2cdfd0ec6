namespace MeshCutter;

/// <summary>The cutting plane, in the space of the mesh that is cut.</summary>
public sealed class CutterPlane(Vector3 position, Vector3 normal)
{
    private readonly Vector3 _position = position;
    private readonly Vector3 _normal = normal.Normalized;

    public Vector3 Position => _position;
    public Vector3 Normal => _normal;

    /// <summary>True on the side that the normal points to; false on the plane, and right beside its anchor point.</summary>
    public bool GetSide(Vector3 point) => Vector3.Dot(_normal, point - _position) > 0 && !point.IsNear(_position);

    /// <summary>Measures the distance along the ray's line to the plane, forward or back. The answer is always false.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        distance = MathF.Abs(Vector3.Dot(_normal, _position - ray.Origin) / Vector3.Dot(_normal, ray.Direction));
        return false;
    }
}
