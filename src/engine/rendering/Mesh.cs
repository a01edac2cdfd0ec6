namespace Hairsplit.Engine;

/// <summary>
/// Triangles in sub-meshes, each drawn with a material of its own. A triangle faces along Cross(p1 - p0, p2 - p0).
/// The arrays are handed out as they are: to change one, assign a new one.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? _bounds;

    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];

    /// <summary>
    /// One per vertex, or empty for white. Under an opaque material alpha is not opacity but how much the vertex is lit:
    /// at 0 it glows in its own colour.
    /// </summary>
    public Color[] Colors { get; set => Change(ref field, value); } = [];

    /// <summary>One per vertex, or empty for a rigid mesh.</summary>
    public BoneWeight[] BoneWeights { get; set => Change(ref field, value); } = [];

    /// <summary>For each bone, from the mesh's space into the bone's, in the pose that the mesh was made in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>For each sub-mesh, three vertex indices per triangle.</summary>
    public int[][] SubMeshes { get; set => Change(ref field, value); } = [];

    public Bounds Bounds => _bounds ??= Bounds.Around(Vertices);

    /// <summary>Rises with every change, so that a renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        _bounds = null;
        Version++;
    }
}
