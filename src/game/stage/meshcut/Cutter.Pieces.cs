/*
 * Turns a computed cut into scene objects, on the main thread. BuildPieces gives each of the two
 * halves a root placed like the target, with a renderer-bearing child placed like the target's
 * mesh. With NeedAnimation on, CopyRig first puts a copy of the skeleton and animator on that
 * root, and SearchBone ties the new renderer to the copied bones.
 */
namespace MeshCutter;

public sealed partial class Cutter
{
    /// <summary>How the name of each piece's root object begins.</summary>
    public const string RootPrefix = "[Cutterd]";

    /// <summary>
    /// A plain renderer wins over a skinned one, as in the mesh snapshot; null if the object has
    /// neither.
    /// </summary>
    public static Material?[]? GetMaterials(SceneObject each) =>
        each.Get<MeshRenderer>()?.SharedMaterials ?? each.Get<SkinnedRenderer>()?.OwnMaterials;

    /// <summary>The first transform of that name on or below the root, depth first.</summary>
    public static Transform? SearchBone(string name, Transform root) =>
        Array.Find(root.GetAllInChildren<Transform>(includeInactive: true), bone => bone.Name == name);

    private SceneObject[] BuildPieces(CutterInfo info)
    {
        CutterTarget target = info.CutterTarget;
        // Copied because Array.Resize keeps the same array when the length already fits, and the
        // last slot is overwritten below.
        Material?[] materials = [.. GetMaterials(target.MeshObject) ?? []];
        // The cap is the extra last sub-mesh: a mesh with 2 sub-meshes gets 3 slots, and slot 2
        // takes the cut material.
        Array.Resize(ref materials, info.CutterObject.SubMeshCount + 1);
        materials[^1] = target.CutMaterial ?? CutDefaultMaterial;

        var pieces = new SceneObject[2];
        for (int i = 0; i < pieces.Length; i++)
        {
            SceneObject root = PlacedLike(target.Transform, $"{RootPrefix}{target.Name}{i}");
            CutterMesh half = info.CutterMeshes![i];
            Mesh mesh = half.ToMesh("Split Mesh");
            SceneObject piece = pieces[i] =
                PlacedLike(target.MeshTransform, NeedAnimation ? "Split Object" : $"Split Object {i}");
            (piece.Tag, piece.Layer) = (target.Owner.Tag, target.Owner.Layer);
            if (NeedAnimation)
            {
                (mesh.BindPoses, mesh.BoneWeights) = (info.CutterObject.Bindposes, half.BoneWeights);
                piece.Add(CopyRig(target, root, mesh)).SharedMaterials = materials;
            }
            else
            {
                piece.Add(new MeshRenderer(mesh, materials));
            }

            piece.Transform.SetParent(root.Transform);
            if (info.CutterObject.NeedsScaleAdjust)
                piece.Transform.LocalScale = target.MeshTransform.WorldScale;
        }

        return pieces;
    }

    /// <summary>
    /// Leaves the scale alone, so callers must set it where it matters.
    /// </summary>
    private static SceneObject PlacedLike(Transform model, string name)
    {
        var each = new SceneObject(name);
        (each.Transform.Position, each.Transform.Rotation) = (model.Position, model.Rotation);
        return each;
    }

    /// <summary>Gives the root a copy of the target's bones and animator, and returns a renderer that follows them.</summary>
    private static SkinnedRenderer CopyRig(CutterTarget target, SceneObject root, Mesh mesh)
    {
        var source = target.MeshObject.Require<SkinnedRenderer>();
        Transform bones = source.RootBone!.Instantiate(root.Transform);
        // SearchBone matches by name and starts at this transform, so the copy must carry the
        // source's name.
        bones.Name = source.RootBone!.Name;
        root.Transform.LocalScale = target.Transform.WorldScale;

        var animator = target.Require<MotionPlayer>();
        root.Add(new MotionPlayer(animator.Graph)).Play(animator.StateHash, animator.NormalizedTime);
        // Bones keep the source's order, because the weights and bind poses refer to them by
        // index.
        return new SkinnedRenderer
        {
            Mesh = mesh,
            RootBone = bones,
            Bones = Array.ConvertAll(source.Bones, bone => SearchBone(bone.Name, bones)!),
        };
    }
}
