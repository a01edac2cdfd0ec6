namespace MeshCutter;

/// <summary>One half of a cut, filled into arrays of its final size. Triangles share no vertices.</summary>
internal sealed class CutterMeshSide
{
    private readonly int[] _triangleCounts;
    private CutterMesh _targetMesh;
    private int _count;

    /// <param name="source">The mesh that is being cut.</param>
    /// <param name="triangle_counts">How many triangles each sub-mesh will get. They must be added in that order.</param>
    public CutterMeshSide(CutterMesh source, int[] triangle_counts)
    {
        (_targetMesh, _triangleCounts) = (source, triangle_counts);
        int size = triangle_counts.Sum() * 3;
        Vertices = new Vector3[size];
        Normals = new Vector3[size];
        UVs = new Vector2[size];
        Colors = source.Colors.Length > 0 ? new Color[size] : [];
        BoneWeights = source.HasBoneWeight ? new BoneWeight[size] : [];
    }

    private Vector3[] Vertices { get; }
    private Vector3[] Normals { get; }
    private Vector2[] UVs { get; }
    private Color[] Colors { get; }
    private BoneWeight[] BoneWeights { get; }

    /// <summary>Empties the half, so that it can be filled again.</summary>
    public void ClearAll() => _count = 0;

    public void SetTargetMesh(CutterMesh source) => _targetMesh = source;

    /// <summary>Copies a whole triangle of the source.</summary>
    public void AddTriangle(int p1, int p2, int p3)
    {
        Copy(_targetMesh.Vertices, Vertices, p1, p2, p3);
        Copy(_targetMesh.Normals, Normals, p1, p2, p3);
        if (_targetMesh.UVs.Length > 0)
            Copy(_targetMesh.UVs, UVs, p1, p2, p3);
        if (Colors.Length > 0)
            Copy(_targetMesh.Colors, Colors, p1, p2, p3);
        if (BoneWeights.Length > 0)
            Copy(_targetMesh.BoneWeights, BoneWeights, p1, p2, p3);
        _count += 3;
    }

    /// <summary>
    /// Adds a new triangle. The caller settles its facing, since a sliver's own corners can't be trusted to tell.
    /// </summary>
    public void AddTriangle(in CutCorner a, in CutCorner b, in CutCorner c, bool is_reversed)
    {
        Put(is_reversed ? _count + 2 : _count, a);
        Put(_count + 1, b);
        Put(is_reversed ? _count : _count + 2, c);
        _count += 3;
    }

    public CutterMesh ToMesh()
    {
        int[] triangles = [.. Enumerable.Range(0, _count)];
        var submeshes = new int[_triangleCounts.Length][];
        for (int i = 0, start = 0; i < submeshes.Length; start += submeshes[i++].Length)
            submeshes[i] = triangles[start..(start + _triangleCounts[i] * 3)];

        var mesh = new CutterMesh
        {
            Triangles = triangles,
            Vertices = Vertices,
            Normals = Normals,
            UVs = UVs,
            Colors = Colors,
            BoneWeights = BoneWeights,
        };
        mesh.SetIndices(submeshes);
        return mesh;
    }

    private void Copy<T>(T[] from, T[] to, int p1, int p2, int p3) =>
        (to[_count], to[_count + 1], to[_count + 2]) = (from[p1], from[p2], from[p3]);

    private void Put(int index, in CutCorner corner)
    {
        (Vertices[index], Normals[index], UVs[index]) = (corner.Point, corner.Normal, corner.UV);
        if (Colors.Length > 0)
            Colors[index] = corner.Color;
        if (BoneWeights.Length > 0)
            BoneWeights[index] = corner.Weight;
    }
}
