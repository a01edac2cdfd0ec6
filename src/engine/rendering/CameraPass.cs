namespace Hairsplit.Engine;

/// <summary>
/// What one camera draws. Opaque draws come first; see-through ones follow by sort order, then from far to near, then in
/// the order in which they were added.
/// </summary>
public sealed class CameraPass(DrawList list)
{
    public Camera Camera { get; private set; } = null!;
    public List<DrawItem> Items { get; } = [];

    /// <summary>Adds each sub-mesh with the renderer's material for it.</summary>
    public void AddMesh(Renderer renderer, Mesh mesh, in Matrix4x4 toWorld, ReadOnlySpan<Matrix4x4> bones = default)
    {
        Bounds bounds = renderer.Bounds;
        var item = new DrawItem
        {
            Mesh = mesh,
            ToWorld = toWorld,
            Bounds = bounds,
            Start = list.Bones.Count,
            Count = bones.Length,
            CastsShadows = renderer.CastsShadows,
            SortOrder = renderer.SortOrder,
            Distance = DistanceOf(bounds.Center),
        };
        list.Bones.AddRange(bones);

        Material?[] materials = renderer.SharedMaterials;
        for (int i = 0; i < Math.Min(materials.Length, mesh.SubMeshes.Length); i++)
        {
            if (materials[i] is { } material && mesh.SubMeshes[i].Length > 0)
                Items.Add(item with { Material = material, SubMesh = i, Sequence = Items.Count });
        }
    }

    /// <summary>Adds two-sided, unlit triangles whose vertices are in world space.</summary>
    /// <param name="vertices">Three for each triangle.</param>
    /// <param name="material">How they are blended and tinted.</param>
    /// <param name="sortOrder">See <see cref="Drawable.SortOrder"/>.</param>
    /// <param name="sortPoint">The point whose distance from the camera stands for all of them.</param>
    /// <param name="texture">Takes the place of the material's texture.</param>
    /// <param name="clip">The part of the screen, in pixels, outside which nothing shows.</param>
    public void AddTriangles(
        ReadOnlySpan<StreamVertex> vertices, Material material, int sortOrder, Vector3 sortPoint,
        Texture? texture = null, Rect? clip = null)
    {
        if (vertices.IsEmpty)
            return;

        Items.Add(new DrawItem
        {
            Material = material,
            Texture = texture,
            ToWorld = Matrix4x4.Identity,
            Start = list.Vertices.Count,
            Count = vertices.Length,
            Clip = clip,
            SortOrder = sortOrder,
            Distance = DistanceOf(sortPoint),
            Sequence = Items.Count,
        });
        list.Vertices.AddRange(vertices);
    }

    internal void Begin(Camera camera)
    {
        Camera = camera;
        Items.Clear();
    }

    private float DistanceOf(Vector3 point) => Vector3.Dot(point - Camera.Transform.Position, Camera.Transform.Forward);
}
