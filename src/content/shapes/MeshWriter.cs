/*
 * Turns placed solids into the flat arrays of one mesh. Write makes a writer with room for every
 * corner, the most that can be needed, passes it each solid in turn through Add, and lets Finish
 * cut the arrays to the vertices in use. The count and the arrays run on from solid to solid, so a
 * writer serves for one mesh only.
 */
namespace Hairsplit.Content;

/// <summary>Merges solids into a mesh, sharing a vertex between corners that agree in everything.</summary>
internal sealed class MeshWriter
{
    private readonly Vector3[] _vertices, _normals;
    private readonly Vector2[] _uvs;
    private readonly Color[] _colors;
    private readonly BoneWeight[]? _weights;
    private readonly List<List<int>> _subMeshes = [[]];
    private int _count;

    private MeshWriter(int capacity, bool isSkinned)
    {
        (_vertices, _normals) = (new Vector3[capacity], new Vector3[capacity]);
        (_uvs, _colors) = (new Vector2[capacity], new Color[capacity]);
        _weights = isSkinned ? new BoneWeight[capacity] : null;
    }

    public static Mesh Write(Solid[] solids, string name)
    {
        var writer = new MeshWriter(solids.Sum(solid => solid.Surface.CornerCount),
            solids.Any(solid => solid.Weights is not null));
        foreach (Solid solid in solids)
            writer.Add(solid);
        return writer.Finish(name);
    }

    private void Add(Solid solid)
    {
        // Numbers that no solid uses still get an empty list, so that a list's position stays
        // equal to its SubMesh.
        while (_subMeshes.Count <= solid.SubMesh)
            _subMeshes.Add([]);

        List<int> triangles = _subMeshes[solid.SubMesh];
        Vector3[] points = solid.PlacedPoints(), normals = solid.Surface.Normals;
        Color[] colors = solid.Colors ?? solid.CopyColors();
        // Normals need the inverse transpose to stay square to a stretched surface: with x scaled
        // by 2, (1, 1, 0) becomes (0.5, 1, 0) before it is normalized.
        Matrix4x4 turn = NormalMatrixOf(solid);
        bool isMirrored = solid.IsMirrored, isSmooth = solid.Surface.Crease > 0;

        // For each point, one more than the vertex last written for it.
        int[] written = new int[points.Length];
        int corner = 0;
        foreach (int[] face in solid.Surface.Faces)
        {
            int first = 0, previous = 0;
            for (int i = 0; i < face.Length; i++, corner++)
            {
                int point = face[i], vertex = written[point] - 1;
                Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(normals[corner], turn));
                // Position, uv and weight follow from the point, so normal and colour are all that
                // is compared, and only with the vertex last written there. Flat solids share no
                // vertices.
                if (!isSmooth || vertex < 0 || _normals[vertex] != normal || _colors[vertex] != colors[corner])
                {
                    vertex = _count++;
                    written[point] = _count;
                    Vector3 position = points[point];
                    _vertices[vertex] = position;
                    _normals[vertex] = normal;
                    _colors[vertex] = colors[corner];
                    _uvs[vertex] = new Vector2(position.X + position.Z, position.Y + position.Z);
                    // In a skinned mesh, a solid without weights follows bone 0 entirely.
                    _weights?[vertex] = solid.Weights?[point] ?? new BoneWeight(0, 1);
                }

                if (i == 0)
                {
                    first = vertex;
                }
                else if (i > 1)
                {
                    // Fans out from the first corner, which needs a convex face: five corners give
                    // three triangles. A mirrored placement reverses the winding, and swapping the
                    // last two corners restores it.
                    triangles.Add(first);
                    triangles.Add(isMirrored ? vertex : previous);
                    triangles.Add(isMirrored ? previous : vertex);
                }

                previous = vertex;
            }
        }
    }

    private static Matrix4x4 NormalMatrixOf(Solid solid) => Matrix4x4.Invert(solid.Placement, out Matrix4x4 inverse)
        ? Matrix4x4.Transpose(inverse)
        : throw new InvalidOperationException("A solid was scaled to nothing.");

    private Mesh Finish(string name) => new()
    {
        Name = name,
        Vertices = _vertices[.._count],
        Normals = _normals[.._count],
        Uvs = _uvs[.._count],
        Colors = _colors[.._count],
        BoneWeights = _weights?[.._count] ?? [],
        SubMeshes = [.. _subMeshes.Select(triangles => triangles.ToArray())],
    };
}
