namespace MeshCutter;

/// <summary>
/// Splits a mesh along a plane and caps both halves. It holds no state, so any number of threads can share one.
/// </summary>
public sealed partial class MeshCut
{
    /// <summary>
    /// The half on the normal's side and the other, each with the cap as an extra sub-mesh; none if the plane misses.
    /// </summary>
    public CutterMesh[]? Cut(CutterObject victim, CutterPlane blade)
    {
        CutTrace.Step("MeshCut 1");
        var data = new MeshCutData(victim.CutterMesh, blade);
        if (data.LeftCounts.Sum() == 0 || data.RightCounts.Sum() == 0)
            return null;

        // The outline comes first because it settles the size of the halves, whose arrays are then made only once.
        List<CutCorner[]> caps = Capping(data);
        data.LeftCounts[^1] = data.RightCounts[^1] = caps.Sum(polygon => polygon.Length);
        data.LeftSide = new CutterMeshSide(data.VictimMesh, data.LeftCounts);
        data.RightSide = new CutterMeshSide(data.VictimMesh, data.RightCounts);

        ShareOutFaces(data);
        foreach (CutCorner[] polygon in caps)
            FillCap(polygon, data);
        CutTrace.Step("MeshCut 5");

        CutterMesh[] halves = [data.LeftSide.ToMesh(), data.RightSide.ToMesh()];
        CutTrace.Step("MeshCut 6");
        return halves;
    }

    private static void ShareOutFaces(MeshCutData data)
    {
        bool[] sides = data.Sides;
        int splits = 0;
        for (int submesh = 0; submesh < data.VictimMesh.SubMeshCount; submesh++)
        {
            int[] indices = data.VictimMesh.GetIndices(submesh);
            for (int i = 0; i < indices.Length; i += 3)
            {
                (int p1, int p2, int p3) = (indices[i], indices[i + 1], indices[i + 2]);
                if (sides[p1] == sides[p2] && sides[p2] == sides[p3])
                    (sides[p1] ? data.LeftSide : data.RightSide).AddTriangle(p1, p2, p3);
                else
                    CutFace(splits++, data);
            }
        }
    }

    /// <summary>Gives each half two triangles. On the lone corner's side the second has no area.</summary>
    private static void CutFace(int number, MeshCutData data)
    {
        SplitFace face = data.SplitFaces[number];
        CutCorner lone = data.VictimMesh.CornerAt(face.Lone);
        CutCorner first = data.VictimMesh.CornerAt(face.First), second = data.VictimMesh.CornerAt(face.Second);
        ref CutCorner cut1 = ref data.NewVertices[number * 2], cut2 = ref data.NewVertices[number * 2 + 1];
        (CutterMeshSide tip, CutterMeshSide rest) =
            face.IsLoneLeft ? (data.LeftSide, data.RightSide) : (data.RightSide, data.LeftSide);

        tip.AddTriangle(lone, cut1, cut2, face.IsReversed);
        tip.AddTriangle(lone, lone, cut2, is_reversed: false);
        rest.AddTriangle(first, cut1, cut2, !face.IsReversed);
        rest.AddTriangle(first, second, cut2, face.IsReversed);
    }

    private static List<CutCorner[]> Capping(MeshCutData data)
    {
        CutTrace.Step("MeshCut 3");
        var segments = new CutOutline.Segment[data.SplitFaces.Count];
        for (int i = 0; i < segments.Length; i++)
        {
            SplitFace face = data.SplitFaces[i];
            segments[i] = face.IsLoneLeft == face.IsReversed ? new(i * 2, i * 2 + 1) : new(i * 2 + 1, i * 2);
        }

        return new CutOutline(data.NewVertices, segments, -data.Blade.Normal).Polygons();
    }

    /// <summary>
    /// Closes both halves with a fan round the polygon's mean. It is white, so that the cut material colours it.
    /// </summary>
    private static void FillCap(CutCorner[] polygon, MeshCutData data)
    {
        Vector3 center = Vector3.Zero;
        foreach (ref CutCorner corner in polygon.AsSpan())
            center += corner.Point / polygon.Length;

        Vector3 normal = data.Blade.Normal;
        var upward = new Vector3(normal.Y, -normal.X, normal.Z);
        Vector3 left = Vector3.Cross(normal, upward);
        CutCorner OnCap(Vector3 point, in BoneWeight weight) => new(
            point, -normal, new Vector2(0.5f + Vector3.Dot(point - center, left), 0.5f + Vector3.Dot(point - center, upward)),
            Color.White, weight);

        CutCorner hub = OnCap(center, data.VictimMesh.HasBoneWeight ? MeanWeight(polygon) : default);
        CutCorner a = OnCap(polygon[0].Point, polygon[0].Weight);
        for (int i = 1; i <= polygon.Length; i++)
        {
            ref CutCorner next = ref polygon[i % polygon.Length];
            CutCorner b = OnCap(next.Point, next.Weight);
            data.LeftSide.AddTriangle(a, b, hub, is_reversed: false);
            data.RightSide.AddTriangle(
                a with { Normal = normal }, b with { Normal = normal }, hub with { Normal = normal }, is_reversed: true);
            a = b;
        }
    }

    /// <summary>The four bones that weigh most over the whole polygon.</summary>
    private static BoneWeight MeanWeight(CutCorner[] polygon)
    {
        var sums = new List<(int Bone, float Sum)>();
        foreach (ref CutCorner corner in polygon.AsSpan())
        {
            for (int slot = 0; slot < 4; slot++)
            {
                (int bone, float weight) = corner.Weight[slot];
                int known = 0;
                while (known < sums.Count && sums[known].Bone != bone)
                    known++;
                if (known == sums.Count)
                    sums.Add((bone, 0));
                sums[known] = (bone, sums[known].Sum + weight);
            }
        }

        (int Bone, float Sum)[] top = [.. sums.OrderByDescending(each => each.Sum), default, default, default];
        float total = top[0].Sum + top[1].Sum + top[2].Sum + top[3].Sum;
        return new BoneWeight(
            top[0].Bone, top[0].Sum / total, top[1].Bone, top[1].Sum / total,
            top[2].Bone, top[2].Sum / total, top[3].Bone, top[3].Sum / total);
    }
}
