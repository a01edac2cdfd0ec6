namespace Hairsplit.Content;

/// <summary>Convex faces over shared points, with a normal for each corner. It never changes once made.</summary>
internal sealed class Surface
{
    /// <param name="points">The positions.</param>
    /// <param name="faces">For each face, its points in the order that makes it face outward.</param>
    /// <param name="crease">Faces that meet at less than this angle, in degrees, are shaded as one curve.</param>
    public Surface(Vector3[] points, int[][] faces, float crease)
    {
        (Points, Faces, Crease) = (points, faces, crease);
        foreach (int[] face in faces)
            CornerCount += face.Length;
    }

    public Vector3[] Points { get; }
    public int[][] Faces { get; }
    public float Crease { get; }
    public int CornerCount { get; }

    /// <summary>One for each corner, face after face.</summary>
    public Vector3[] Normals => field ??= FindNormals();

    /// <summary>The face's normal, at a length of twice its area.</summary>
    public static Vector3 AreaOf(Vector3[] points, int[] face)
    {
        Vector3 sum = Vector3.Zero, first = points[face[0]];
        for (int i = 2; i < face.Length; i++)
            sum += Vector3.Cross(points[face[i - 1]] - first, points[face[i]] - first);
        return sum;
    }

    public static Vector3 CenterOf(Vector3[] points, int[] face)
    {
        Vector3 sum = Vector3.Zero;
        foreach (int point in face)
            sum += points[point];
        return sum / face.Length;
    }

    /// <summary>Unlike the engine's normalisation, this keeps the direction of the tiniest face.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.Length() is var length and > 0 ? vector / length : Vector3.Up;

    private Vector3[] FindNormals()
    {
        Vector3[] areas = Array.ConvertAll(Faces, face => AreaOf(Points, face));
        Vector3[] facings = Array.ConvertAll(areas, Unit);
        List<int>[]? touching = Crease > 0 ? FacesByPoint() : null;
        float limit = MathF.Cos(Crease * Maths.DegreesToRadians) - 1e-4f;

        var normals = new Vector3[CornerCount];
        int corner = 0;
        for (int face = 0; face < Faces.Length; face++)
        {
            foreach (int point in Faces[face])
                normals[corner++] = touching is null ? facings[face] : Blend(face, touching[point]);
        }

        return normals;

        // Weighing by area keeps broad faces flat and rounds off the bevels between them.
        Vector3 Blend(int face, List<int> neighbours)
        {
            Vector3 sum = Vector3.Zero;
            foreach (int other in neighbours)
            {
                if (Vector3.Dot(facings[face], facings[other]) >= limit)
                    sum += areas[other];
            }

            return Unit(sum);
        }
    }

    private List<int>[] FacesByPoint()
    {
        var touching = new List<int>[Points.Length];
        for (int face = 0; face < Faces.Length; face++)
        {
            foreach (int point in Faces[face])
                (touching[point] ??= []).Add(face);
        }

        return touching;
    }
}
