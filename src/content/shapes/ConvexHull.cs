/*
 * Finds the triangles of the convex hull around a set of points, as index triples into the given
 * array, wound so that their planes face outward. Four widely spread points make the first solid;
 * then each point removes the faces it can see and is joined to the rim of the hole. The points
 * must not all lie in one plane.
 */
namespace Hairsplit.Content;

/// <summary>Wraps points in triangles, adding one point at a time to a first tetrahedron.</summary>
internal static class ConvexHull
{
    private const float Tolerance = 1e-5f;

    public static int[][] FacesOf(Vector3[] points)
    {
        int b = Farthest(points, point => Vector3.Distance(point, points[0]));
        int c = Farthest(points, point => Vector3.Cross(points[b] - points[0], point - points[0]).Length());
        Plane floor = PlaneOf(points, [0, b, c]);
        int d = Farthest(points, point => MathF.Abs(Plane.DotCoordinate(floor, point)));
        // Puts d behind the floor, so that all four faces below look outward.
        if (Plane.DotCoordinate(floor, points[d]) > 0)
            (b, c) = (c, b);

        int[][] first = [[0, b, c], [b, 0, d], [c, b, d], [0, c, d]];
        List<(int[] Face, Plane Plane)> faces = [.. first.Select(face => (face, PlaneOf(points, face)))];
        List<(int From, int To)> rim = [];
        for (int i = 0; i < points.Length; i++)
        {
            rim.Clear();
            for (int f = faces.Count - 1; f >= 0; f--)
            {
                (int[] face, Plane plane) = faces[f];
                if (Plane.DotCoordinate(plane, points[i]) <= Tolerance)
                    continue;

                faces.RemoveAt(f);
                for (int edge = 0; edge < 3; edge++)
                {
                    // An edge between two removed faces comes up once in each direction and
                    // cancels, which leaves the rim. Removing [0, 1, 2] and [1, 0, 3] drops edge
                    // 0-1 and keeps four edges, so four new faces follow.
                    if (!rim.Remove((face[(edge + 1) % 3], face[edge])))
                        rim.Add((face[edge], face[(edge + 1) % 3]));
                }
            }

            foreach ((int from, int to) in rim)
                faces.Add(([from, to, i], PlaneOf(points, [from, to, i])));
        }

        return [.. faces.Select(each => each.Face)];
    }

    private static int Farthest(Vector3[] points, Func<Vector3, float> distance) =>
        Enumerable.Range(0, points.Length).MaxBy(i => distance(points[i]));

    private static Plane PlaneOf(Vector3[] points, int[] face)
    {
        Vector3 normal = Surface.Unit(Surface.AreaOf(points, face));
        return new Plane(normal, -Vector3.Dot(normal, points[face[0]]));
    }
}
