/*
 * Orders, shrinks and splits flat outlines. Inset and ConvexPieces need the order that
 * Anticlockwise establishes, so it comes first. Both rely on the inside being to the left of each
 * edge: Inward points there, and Turn is positive for a corner that bends that way.
 */
namespace Hairsplit.Content;

/// <summary>The geometry of flat outlines that do not cross themselves.</summary>
internal static class Polygon
{
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        float area = 0;
        // Sums twice the signed area, so that hollows cancel out: the clockwise square (0, 0), (0,
        // 1), (1, 1), (1, 0) gives -2 and is reversed.
        for (int i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Moves every edge of an anticlockwise outline inward.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            Vector2 before = Inward(points[(i + points.Length - 1) % points.Length], point);
            Vector2 after = Inward(point, points[(i + 1) % points.Length]);
            // Shifts both edges at the corner by the distance: normals (1, 0) and (0, 1) with 0.1
            // move it by (0.1, 0.1). The floor of 0.01 avoids a division by zero where the outline
            // doubles back.
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.01f);
        }),
    ];

    /// <summary>Splits an anticlockwise outline by clipping off triangles until the rest is convex.</summary>
    public static int[][] ConvexPieces(Vector2[] points)
    {
        List<int> rest = [.. Enumerable.Range(0, points.Length)];
        List<int[]> pieces = [];
        while (rest.Count > 3 && Enumerable.Range(0, rest.Count).Any(i => TurnAt(CornerAt(i)) < 0))
        {
            // In (0, 0), (4, 0), (1, 1), (0, 4), corner 0 is no ear, since point 2 lies in its
            // triangle; corner 1 is cut off as [0, 1, 2], which leaves [0, 2, 3].
            int[] ear = Enumerable.Range(0, rest.Count).Select(CornerAt).FirstOrDefault(IsEar)
                ?? throw new ArgumentException("The outline crosses itself.");
            pieces.Add(ear);
            rest.Remove(ear[1]);
        }

        return [.. pieces, [.. rest]];

        int[] CornerAt(int i) => [rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]];

        float TurnAt(int[] corner) => Turn(points[corner[0]], points[corner[1]], points[corner[2]]);

        bool IsEar(int[] corner) => TurnAt(corner) > 0 && !rest.Except(corner).Any(other =>
            TurnAt([corner[0], corner[1], other]) >= 0 && TurnAt([corner[1], corner[2], other]) >= 0
            && TurnAt([corner[2], corner[0], other]) >= 0);
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
