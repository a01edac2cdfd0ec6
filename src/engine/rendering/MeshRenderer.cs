/*
 * Hands its mesh to the camera pass at the object's present placement, or adds nothing while it
 * has none.
 */
namespace Hairsplit.Engine;

/// <summary>Draws a rigid mesh at its object's placement.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material?[] materials) => (Mesh, SharedMaterials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Worked out on each read, so it follows the object.
    /// </summary>
    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Draw(CameraPass pass)
    {
        if (Mesh is not null)
            pass.AddMesh(this, Mesh, Transform.LocalToWorld);
    }
}
