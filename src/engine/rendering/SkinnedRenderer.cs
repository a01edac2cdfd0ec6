namespace Hairsplit.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedRenderer : Renderer
{
    // Room for limbs that swing out of the pose in which the mesh was made.
    private const float PoseMargin = 1.6f;

    public Mesh? Mesh { get; set; }

    /// <summary>A simpler mesh on the same bones, drawn from <see cref="FarDistance"/> on, if there is one.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; }

    /// <summary>The distance from the camera beyond which nothing is drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    public Transform? RootBone { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || Bones.Length == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            int root = Math.Max(Array.IndexOf(Bones, RootBone), 0);
            Bounds roomy = Mesh.Bounds with { Size = new Vector3(Mesh.Bounds.Size.Length() * PoseMargin / 2) };
            return roomy.Including(Mesh.Bounds).Transformed(Mesh.BindPoses[root] * Bones[root].LocalToWorld);
        }
    }

    /// <summary>A rigid mesh of the present pose, in the object's local space with its scale applied.</summary>
    public Mesh Bake()
    {
        Mesh mesh = Mesh ?? throw new InvalidOperationException($"{this} has no mesh to bake.");
        Matrix4x4 toLocal = Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        Span<Matrix4x4> pose = stackalloc Matrix4x4[Bones.Length];
        for (int i = 0; i < pose.Length; i++)
            pose[i] = mesh.BindPoses[i] * Bones[i].LocalToWorld * toLocal;

        var vertices = new Vector3[mesh.Vertices.Length];
        var normals = new Vector3[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Matrix4x4 blend = mesh.BoneWeights[i].Blend(pose);
            vertices[i] = Vector3.Transform(mesh.Vertices[i], blend);
            normals[i] = Vector3.TransformNormal(mesh.Normals[i], blend).Normalized;
        }

        return new() { Vertices = vertices, Normals = normals, Uvs = mesh.Uvs, Colors = mesh.Colors, SubMeshes = mesh.SubMeshes };
    }

    public override void Draw(CameraPass pass)
    {
        float distance = Vector3.Distance(Transform.Position, pass.Camera.Transform.Position);
        if (Mesh is null || distance > DrawDistance)
            return;

        Span<Matrix4x4> pose = stackalloc Matrix4x4[Bones.Length];
        for (int i = 0; i < pose.Length; i++)
            pose[i] = Mesh.BindPoses[i] * Bones[i].LocalToWorld;
        pass.AddMesh(this, FarMesh is not null && distance >= FarDistance ? FarMesh : Mesh, Matrix4x4.Identity, pose);
    }
}
