namespace Hairsplit.Engine;

/// <summary>One draw: a sub-mesh, or, without a mesh, a run of the draw list's stream vertices.</summary>
public record struct DrawItem
{
    public Material Material;
    public Mesh? Mesh;
    public int SubMesh;
    public Matrix4x4 ToWorld;

    /// <summary>A mesh's bounds in world space.</summary>
    public Bounds Bounds;

    /// <summary>With a mesh, its run of <see cref="DrawList.Bones"/>; without, of <see cref="DrawList.Vertices"/>.</summary>
    public int Start, Count;

    public Texture? Texture;
    public Rect? Clip;
    public bool CastsShadows;
    public int SortOrder;
    public float Distance;
    public int Sequence;
}
