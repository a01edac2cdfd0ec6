namespace Hairsplit.Content;

/// <summary>One placed and painted surface within a shape.</summary>
internal record struct Solid(Surface Surface, Matrix4x4 Placement)
{
    /// <summary>One for each corner of the surface; none while it is unpainted.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>One for each point of the surface; none while it follows no bone.</summary>
    public BoneWeight[]? Weights { get; init; }

    public int SubMesh { get; init; }

    public readonly bool IsMirrored => Placement.GetDeterminant() < 0;

    public readonly Vector3[] PlacedPoints()
    {
        Vector3[] source = Surface.Points;
        Matrix4x4 placement = Placement;
        var points = new Vector3[source.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(source[i], placement);
        return points;
    }

    public readonly Face[] PlacedFaces()
    {
        Vector3[] points = PlacedPoints();
        float outward = IsMirrored ? -1 : 1;
        var faces = new Face[Surface.Faces.Length];
        for (int i = 0; i < faces.Length; i++)
        {
            int[] face = Surface.Faces[i];
            faces[i] = new Face(Surface.CenterOf(points, face), Surface.Unit(Surface.AreaOf(points, face)) * outward, i);
        }

        return faces;
    }

    /// <summary>A copy of the corners' colours, white where unpainted.</summary>
    public readonly Color[] CopyColors() => Colors is null ? Filled(Color.White) : [.. Colors];

    public readonly Color[] Filled(Color color)
    {
        var colors = new Color[Surface.CornerCount];
        Array.Fill(colors, color);
        return colors;
    }
}
