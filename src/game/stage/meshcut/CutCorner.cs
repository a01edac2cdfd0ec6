namespace MeshCutter;

/// <summary>One corner of a triangle, with all that a mesh stores for it.</summary>
internal readonly record struct CutCorner(Vector3 Point, Vector3 Normal, Vector2 UV, Color Color, BoneWeight Weight)
{
    /// <summary>
    /// Where the plane crosses an edge. Going always from the positive side gives both triangles at an edge the very same point.
    /// </summary>
    public static CutCorner OnPlane(in CutCorner left, in CutCorner right, CutterPlane plane)
    {
        Vector3 edge = right.Point - left.Point;
        plane.Raycast(new Ray(left.Point, edge), out float distance);

        // An edge that is too short, or lies in the plane, gives no number, which the clamp makes 0.
        float t = Maths.Clamp01(distance / edge.Length());
        BoneWeight near = left.Weight, far = right.Weight;
        return new CutCorner(
            left.Point + edge * t,
            Vector3.Lerp(left.Normal, right.Normal, t),
            Vector2.Lerp(left.UV, right.UV, t),
            Maths.Lerp(left.Color, right.Color, t),
            near with
            {
                Weight0 = float.Lerp(near.Weight0, far.Weight0, t),
                Weight1 = float.Lerp(near.Weight1, far.Weight1, t),
                Weight2 = float.Lerp(near.Weight2, far.Weight2, t),
                Weight3 = float.Lerp(near.Weight3, far.Weight3, t),
            });
    }
}
