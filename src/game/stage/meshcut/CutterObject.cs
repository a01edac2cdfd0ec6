namespace MeshCutter;

/// <summary>The snapshot of a target's mesh, taken on the main thread so that a worker need not touch the scene.</summary>
public sealed class CutterObject
{
    private readonly Mesh _mesh;
    private readonly Matrix4x4[] _bindposes;
    private readonly string _name;
    private readonly CutterTarget _target;

    public CutterObject(CutterTarget target)
    {
        _target = target;
        _name = target.Name;
        GetMeshInfo(target.MeshObject, out _mesh, out _bindposes);
        CutterMesh = new CutterMesh(_mesh);
    }

    public CutterMesh CutterMesh { get; }

    /// <summary>The vertices lack the object's scale, which the pieces must therefore take over.</summary>
    public bool NeedsScaleAdjust { get; private set; }

    public Mesh Mesh => _mesh;
    public Matrix4x4[] Bindposes => _bindposes;
    public int SubMeshCount => CutterMesh.SubMeshCount;
    public string Name => _name;

    private void GetMeshInfo(SceneObject mesh_object, out Mesh mesh, out Matrix4x4[] bindposes)
    {
        if (mesh_object.Get<MeshRenderer>()?.Mesh is { } plain)
        {
            (NeedsScaleAdjust, mesh, bindposes) = (true, plain, []);
            return;
        }

        var skin = mesh_object.Require<SkinnedRenderer>();
        mesh = skin.Bake();
        mesh.BoneWeights = skin.Mesh!.BoneWeights;
        Matrix4x4 baked_to_world =
            Matrix4x4.CreateScale(Vector3.One / _target.Transform.LocalScale) * skin.Transform.LocalToWorld;
        bindposes = Array.ConvertAll(skin.Bones, bone => baked_to_world * bone.WorldToLocal);
    }
}
