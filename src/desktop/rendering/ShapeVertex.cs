using System.Buffers;

namespace Hairsplit.Desktop;

/// <summary>The part of a mesh's vertex that moves with its bones.</summary>
/// <param name="Position">In the mesh's space, or in the world's once posed.</param>
/// <param name="Normal">For lighting.</param>
/// <param name="HullNormal">Shared by all the vertices at one place, so that an outline does not tear at hard edges.</param>
internal record struct ShapeVertex(Vector3 Position, Vector3 Normal, Vector3 HullNormal)
{
    // Vertices within a tenth of a millimetre count as one.
    private const float WeldsPerUnit = 1e4f;

    // Kept for the next mesh, at the size of the largest so far, so that the shape is all that an upload leaves behind.
    [ThreadStatic] private static Dictionary<Vector3, int>? t_firstAt;

    public static ShapeVertex[] Of(Mesh mesh, bool withHull)
    {
        var shape = new ShapeVertex[mesh.Vertices.Length];
        for (int i = 0; i < shape.Length; i++)
            shape[i] = new ShapeVertex(mesh.Vertices[i], i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up, default);
        if (withHull)
            AddHullNormals(mesh, shape);
        return shape;
    }

    private static void AddHullNormals(Mesh mesh, ShapeVertex[] shape)
    {
        Dictionary<Vector3, int> firstAt = t_firstAt ??= [];
        firstAt.Clear();
        firstAt.EnsureCapacity(shape.Length);
        int[] welded = ArrayPool<int>.Shared.Rent(shape.Length);
        Vector3[] sums = ArrayPool<Vector3>.Shared.Rent(shape.Length);
        Array.Clear(sums, 0, shape.Length);
        for (int i = 0; i < shape.Length; i++)
        {
            Vector3 place = Vector3.Round(shape[i].Position * WeldsPerUnit);
            welded[i] = firstAt.TryAdd(place, i) ? i : firstAt[place];
        }

        // Each face counts by its angle at the corner, so that the way it is divided into triangles does not matter.
        foreach (int[] indices in mesh.SubMeshes)
        {
            for (int i = 0; i < indices.Length; i++)
            {
                int first = i - i % 3;
                Vector3 corner = shape[indices[i]].Position;
                Vector3 toNext = (shape[indices[first + (i + 1) % 3]].Position - corner).Normalized;
                Vector3 toLast = (shape[indices[first + (i + 2) % 3]].Position - corner).Normalized;
                sums[welded[indices[i]]] += Vector3.Cross(toNext, toLast).Normalized * Maths.Angle(toNext, toLast);
            }
        }

        for (int i = 0; i < shape.Length; i++)
            shape[i].HullNormal = sums[welded[i]].Normalized;
        ArrayPool<int>.Shared.Return(welded);
        ArrayPool<Vector3>.Shared.Return(sums);
    }
}
