namespace MeshCutter;

/// <summary>
/// A mesh as bare arrays: the source of a cut, or one of its halves. UVs, colours and weights may be left empty.
/// </summary>
public sealed class CutterMesh
{
    private int[][] _subMeshIndices = [];

    public CutterMesh()
    {
    }

    /// <summary>A mesh's arrays are replaced and never written to, so holding them is as good as copying them.</summary>
    public CutterMesh(Mesh mesh)
    {
        Mesh = mesh;
        (Vertices, Normals, UVs, Colors, BoneWeights) = (mesh.Vertices, mesh.Normals, mesh.Uvs, mesh.Colors, mesh.BoneWeights);
        SetIndices(mesh.SubMeshes);
    }

    /// <summary>The source; a half has none.</summary>
    public Mesh? Mesh { get; }

    /// <summary>All triangles in the order of their making; only a half has them.</summary>
    public int[] Triangles { get; init; } = [];

    public Vector3[] Vertices { get; init; } = [];
    public Vector3[] Normals { get; init; } = [];
    public Vector2[] UVs { get; init; } = [];
    public Color[] Colors { get; init; } = [];
    public BoneWeight[] BoneWeights { get; init; } = [];

    public int SubMeshCount => _subMeshIndices.Length;
    public bool HasBoneWeight => BoneWeights.Length > 0;

    public int[] GetIndices(int submesh) => _subMeshIndices[submesh];

    public void SetIndices(int[][] lists) => _subMeshIndices = lists;

    internal CutCorner CornerAt(int index) => new(
        Vertices[index],
        Normals[index],
        UVs.Length > 0 ? UVs[index] : default,
        Colors.Length > 0 ? Colors[index] : Color.White,
        HasBoneWeight ? BoneWeights[index] : default);

    internal Mesh ToMesh(string name) =>
        new() { Name = name, Vertices = Vertices, Normals = Normals, Uvs = UVs, Colors = Colors, SubMeshes = _subMeshIndices };
}
