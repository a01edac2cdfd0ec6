namespace Hairsplit.Content;

/// <summary>A figure's finished mesh and the rig that it was made on.</summary>
internal sealed record FigureModel(Rig Rig, Mesh Mesh)
{
    /// <summary>The name of the child that carries the renderer.</summary>
    public const string BodyName = "body";

    /// <summary>Where items hang on any figure. The hands are bones; the head has a point for each of its slots.</summary>
    public static SkinAttachmentSettings Sockets { get; } = new()
    {
        Name = "Sockets",
        boneNames = ["HatSocket", "MouthSocket", "EyeSocket", $"{Bone.LeftHand}", $"{Bone.RightHand}"],
    };

    /// <summary>The object of a bone of a figure made by <see cref="Build"/>.</summary>
    public static SceneObject BoneOf(SceneObject figure, Bone bone) => figure.Transform.Find(Rig.PathOf(bone))!.Owner;

    /// <summary>A new figure with its feet at the origin, facing +z: the animator on top, the bones and the body below.</summary>
    public SceneObject Build(string name, MotionGraph motions)
    {
        Transform[] bones = Rig.CreateBones();
        bones[(int)Bone.Head].Owner.With(
            Socket(eAttachmentType.Hat, Vector3.Up * Faces.Radii.Y),
            Socket(eAttachmentType.Mouth, Faces.Spot(0, Faces.MouthHeight)),
            Socket(eAttachmentType.Eye, Faces.Spot(0, Rig.EyeRise)));

        return new SceneObject(name)
        {
            bones[0].Owner,
            new SceneObject(BodyName)
            {
                new SkinnedRenderer { Mesh = Mesh, SharedMaterials = [Materials.Figure], Bones = bones, RootBone = bones[0] },
            },
            new MotionPlayer(motions),
        };
    }

    /// <summary>A rigid copy of the mesh in a pose, for portraits and statues.</summary>
    public Mesh Posed(Pose pose)
    {
        Matrix4x4[] moves = Array.ConvertAll(Rig.Bones, new Stance(Rig, pose).MoveOf);
        Vector3[] vertices = [.. Mesh.Vertices], normals = [.. Mesh.Normals];
        for (int i = 0; i < vertices.Length; i++)
        {
            Matrix4x4 move = moves[Mesh.BoneWeights[i].Bone0];
            (vertices[i], normals[i]) = (Vector3.Transform(vertices[i], move), Vector3.TransformNormal(normals[i], move));
        }

        return new Mesh
        {
            Vertices = vertices,
            Normals = normals,
            Uvs = Mesh.Uvs,
            Colors = Mesh.Colors,
            SubMeshes = Mesh.SubMeshes
        };
    }

    private SceneObject Socket(eAttachmentType slot, Vector3 onHead) =>
        new SceneObject(Sockets.boneNames[(int)slot]).At((onHead + Vector3.Up * Rig.HeadRise) * Rig.Physique.Head);
}
