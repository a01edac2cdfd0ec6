using System.Collections.Concurrent;

namespace Hairsplit.Content;

/// <summary>
/// The solids that models are made of. Unless it is given by its points, each is centred on the origin with its axis along y.
/// Those in this file are closed and convex, as the cutter needs.
/// </summary>
public static partial class Shapes
{
    // Round things of six sides or more look round; a right angle stays sharp.
    private const float RoundCrease = 62;

    // Models for icons are made on other threads.
    private static readonly ConcurrentDictionary<int, Shape> UnitBalls = [];
    private static readonly Shape UnitBox = Taper(1, 1, 1, 1, 1);

    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        List<Solid> solids = [];
        foreach (Shape shape in shapes)
            solids.AddRange(shape.Solids);
        return new Shape([.. solids]);
    }

    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0) =>
        bevel > 0 ? Taper(width, depth, width, depth, height, bevel) : UnitBox.Scaled(width, height, depth);

    /// <summary>A box whose top differs in size from its bottom. No size may be zero.</summary>
    public static Shape Taper(float width, float depth, float topWidth, float topDepth, float height, float bevel = 0)
    {
        // A corner's number has one bit for each axis, set on the positive side.
        var corners = new Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 size = (i & 2) == 0 ? new Vector3(width, -height, depth) : new Vector3(topWidth, height, topDepth);
            corners[i] = size * new Vector3((i & 1) - 0.5f, 0.5f, (i >> 2) - 0.5f);
        }

        int[][] sides = [[0, 2, 6, 4], [1, 3, 7, 5], [0, 1, 5, 4], [2, 3, 7, 6], [0, 1, 3, 2], [4, 5, 7, 6]];
        float shortest = new[] { width, depth, topWidth, topDepth, height }.Min();
        return bevel > 0 ? Bevelled(corners, sides, MathF.Min(bevel, shortest * 0.45f)) : Convex(corners, sides);
    }

    /// <summary>A ramp that rises towards +z.</summary>
    public static Shape Wedge(float width, float height, float depth) =>
        Extrude(width, 0, (-depth / 2, -height / 2), (depth / 2, -height / 2), (depth / 2, height / 2)).Turned(0, -90, 0);

    /// <summary>A gable roof whose ridge runs along z.</summary>
    public static Shape Roof(float width, float height, float depth) =>
        Extrude(depth, 0, (-width / 2, -height / 2), (width / 2, -height / 2), (0, height / 2));

    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0)
    {
        float top = height / 2, edge = MathF.Min(bevel, 0.9f * MathF.Min(radius, top));
        return edge > 0
            ? Lathe(sides, (radius - edge, -top), (radius, edge - top), (radius, top - edge), (radius - edge, top))
            : Cone(radius, height, sides, radius);
    }

    public static Shape Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe(sides, (radius, -height / 2), (topRadius, height / 2));

    /// <summary>A sphere of about sides × sides triangles.</summary>
    public static Shape Ball(float radius, int sides = 12) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>A sphere with a radius for each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12)
    {
        if (!UnitBalls.TryGetValue(sides, out Shape? ball))
            UnitBalls[sides] = ball = Lathe(sides, [.. Arc(1, 0, -90, 90, Math.Max(sides / 2 + 1, 3))]).Smooth(89);
        return ball.Scaled(x, y, z);
    }

    /// <summary>The upper half of a sphere, with its flat side at y = 0.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(sides, [.. Arc(radius, 0, 0, 90, QuarterSteps(sides))]);

    /// <summary>The height includes the round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10)
    {
        float middle = MathF.Max(height / 2 - radius, radius * 0.01f);
        int steps = QuarterSteps(sides);
        return Lathe(sides, [.. Arc(radius, -middle, -90, 0, steps), .. Arc(radius, middle, 0, 90, steps)]);
    }

    /// <summary>A cylinder or, with another radius at its end, a cone from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Cone(radius, Vector3.Distance(from, to), sides, endRadius ?? radius).Pointing(to - from).At((from + to) / 2);

    /// <summary>A faceted sphere of 80 even triangles, or of 20 when coarse.</summary>
    public static Shape Gem(float radius, bool isCoarse = false) => Rock(radius, 0, 0, isCoarse);

    /// <summary>A faceted lump; each seed gives another.</summary>
    public static Shape Rock(float radius, int seed = 1, float roughness = 0.2f, bool isCoarse = false)
    {
        var dice = new Dice(seed);
        return Hull([.. GeodesicPoints(isCoarse).Select(point => radius * Jitter(point))]);

        Vector3 Jitter(Vector3 point) =>
            (point + new Vector3(dice.Spread(1), dice.Spread(1), dice.Spread(1)) * roughness).Normalized
            * (1 + dice.Spread(roughness / 2));
    }

    /// <summary>The tightest convex solid round the points, which must not all lie in one plane.</summary>
    public static Shape Hull(params Vector3[] points) => new(new Surface(points, ConvexHull.FacesOf(points), 0));

    private static int QuarterSteps(int sides) => Math.Max((sides + 2) / 4, 2);

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float y, float from, float to, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi((from + (to - from) * i / steps) / 180);
            yield return (radius * cos, y + radius * sin);
        }
    }

    private static List<Vector3> GeodesicPoints(bool isCoarse)
    {
        const float Golden = 1.618034f;
        List<Vector3> points = [];
        foreach ((float a, float b) in new[] { (1, Golden), (-1, Golden), (1, -Golden), (-1, -Golden) })
            points.AddRange(new Vector3(0, a, b).Normalized, new Vector3(a, b, 0).Normalized, new Vector3(b, 0, a).Normalized);

        for (int i = 0, count = isCoarse ? 0 : points.Count; i < count; i++)
        {
            for (int j = 0; j < i; j++)
            {
                if (Vector3.Dot(points[i], points[j]) > 0)
                    points.Add((points[i] + points[j]).Normalized);
            }
        }

        return points;
    }

    /// <summary>Splits each corner of a box into three points, one on each of its sides.</summary>
    private static Shape Bevelled(Vector3[] corners, int[][] sides, float bevel)
    {
        var points = new Vector3[corners.Length * 3];
        List<int[]> faces = [.. sides.Select((side, i) => Array.ConvertAll(side, corner => corner * 3 + i / 2))];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            faces.Add([corner * 3, corner * 3 + 1, corner * 3 + 2]);
            for (int axis = 0; axis < 3; axis++)
            {
                int u = (axis + 1) % 3, v = (axis + 2) % 3, other = corner | 1 << axis;
                points[corner * 3 + axis] = corners[corner] + (Along(corner, u) + Along(corner, v)) * bevel;
                if (other != corner)
                    faces.Add([corner * 3 + u, corner * 3 + v, other * 3 + v, other * 3 + u]);
            }
        }

        return Convex(points, [.. faces]);

        Vector3 Along(int corner, int axis) => Surface.Unit(corners[corner ^ 1 << axis] - corners[corner]);
    }

    /// <summary>Turns every face away from the origin, which must lie inside.</summary>
    private static Shape Convex(Vector3[] points, int[][] faces)
    {
        foreach (int[] face in faces)
        {
            if (Vector3.Dot(Surface.AreaOf(points, face), points[face[0]]) < 0)
                Array.Reverse(face);
        }

        return new Shape(new Surface(points, faces, 0));
    }
}
