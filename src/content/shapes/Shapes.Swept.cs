namespace Hairsplit.Content;

// Solids swept from an outline. They are closed, and convex only where the outline is.
public static partial class Shapes
{
    /// <summary>Spins a profile, listed from the bottom up, round the y axis. Ends that are off the axis get flat lids.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft(Array.ConvertAll(profile, at => Circle(at.Radius, sides, (x, z) => new Vector3(x, at.Y, z))), CreaseFor(sides));

    /// <summary>An outline in x and y, given thickness along z. A bevel of half the depth or more makes a sharp edge.</summary>
    public static Shape Extrude(float depth, float bevel, params (float X, float Y)[] outline)
    {
        Vector2[] outer = Polygon.Anticlockwise(outline), inner = Polygon.Inset(outer, bevel);
        float face = depth / 2, edge = face - bevel;
        Vector3[][] rings = bevel <= 0 ? [At(outer, -face), At(outer, face)]
            : edge <= 0 ? [At(inner, -face), At(outer, 0), At(inner, face)]
            : [At(inner, -face), At(outer, -edge), At(outer, edge), At(inner, face)];
        return Loft(rings, 0, Polygon.ConvexPieces(outer));

        static Vector3[] At(Vector2[] points, float z) => Array.ConvertAll(points, point => point.WithZ(z));
    }

    /// <summary>The outline of a star with a point at the top, for <see cref="Extrude"/>.</summary>
    public static (float X, float Y)[] Star(int points, float radius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i => (Angle: MathF.PI * i / points, Reach: i % 2 == 0 ? radius : innerRadius))
            .Select(at => (MathF.Sin(at.Angle) * at.Reach, MathF.Cos(at.Angle) * at.Reach)),
    ];

    public static Shape Tube(float radius, int sides, params Vector3[] path) => Tube(_ => radius, sides, path);

    /// <summary>A tube whose radius depends on how far along the path it is, 0..1. It may be zero at the ends.</summary>
    public static Shape Tube(Func<float, float> radius, int sides, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 here = path[i], ahead = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frame = Quaternion.FromTo(frame * Vector3.Up, ahead) * frame;
            rings[i] = Circle(radius(i / (path.Length - 1f)), sides, (x, z) => here + frame * new Vector3(x, 0, z));
        }

        return Loft(rings, CreaseFor(sides));
    }

    /// <summary>A path that leaves the first point towards the second and bends round to end at the third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 towards, Vector3 to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t)),
    ];

    /// <summary>A ring that lies flat round the y axis. The thickness is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int segments = 14, int sides = 6)
    {
        Vector3[] section = Circle(thickness, sides, (x, y) => new Vector3(0, y, radius + x));
        Vector3[][] rings =
        [
            .. Enumerable.Range(0, segments).Select(i => Quaternion.Euler(0, 360f * (i + 0.5f) / segments, 0))
                .Select(turn => Array.ConvertAll(section, point => turn * point)),
        ];
        return Loft(rings, CreaseFor(sides), isLoop: true);
    }

    private static float CreaseFor(int sides) => sides >= 6 ? RoundCrease : 0;

    /// <summary>Corners lie half a step off the axes, so that a flat side faces +z and four sides make a square.</summary>
    private static Vector3[] Circle(float radius, int sides, Func<float, float, Vector3> place)
    {
        const float PointRadius = 1e-5f;
        if (radius < PointRadius)
            return [place(0, 0)];

        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = place(sin * radius, cos * radius);
        }

        return points;
    }

    /// <summary>Joins rings of equally many points, or of one, and closes the ends with lids made of the given pieces.</summary>
    private static Shape Loft(Vector3[][] rings, float crease, int[][]? lid = null, bool isLoop = false)
    {
        List<Vector3> points = [];
        int[] starts = new int[rings.Length];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            starts[ring] = points.Count;
            points.AddRange(rings[ring]);
        }

        List<int[]> faces = [];
        int sides = rings.Max(ring => ring.Length);
        for (int ring = 0; ring < rings.Length - (isLoop ? 0 : 1); ring++)
        {
            int next = (ring + 1) % rings.Length;
            for (int i = 0; i < sides; i++)
            {
                int a = At(ring, i), b = At(ring, i + 1), c = At(next, i + 1), d = At(next, i);
                if (a != b || c != d)
                    faces.Add(a == b ? [a, c, d] : c == d ? [a, b, c] : [a, b, c, d]);
            }
        }

        foreach (int[] piece in isLoop ? [] : lid ?? [[.. Enumerable.Range(0, sides)]])
        {
            if (rings[0].Length > 1)
                faces.Add([.. Enumerable.Reverse(piece)]);
            if (rings[^1].Length > 1)
                faces.Add(Array.ConvertAll(piece, i => starts[^1] + i));
        }

        return Outward([.. points], [.. faces], crease);

        int At(int ring, int i) => starts[ring] + i % rings[ring].Length;
    }

    /// <summary>Turns a closed surface right side out, whichever way its outline was listed.</summary>
    private static Shape Outward(Vector3[] points, int[][] faces, float crease)
    {
        float volume = 0;
        foreach (int[] face in faces)
            volume += Vector3.Dot(Surface.AreaOf(points, face), points[face[0]] - points[0]);
        if (volume < 0)
            Array.ForEach(faces, Array.Reverse);
        return new Shape(new Surface(points, faces, crease));
    }
}
