namespace Hairsplit.Content;

public sealed partial class Shape
{
    // Solids this many times the least size make the silhouette, and keep more corners.
    private const float LargeSolid = 4;

    private static readonly Vector3[] FewDirections = Shapes.Gem(1, isCoarse: true).Solids[0].Surface.Points;
    private static readonly Vector3[] ManyDirections = Shapes.Gem(1).Solids[0].Surface.Points;

    /// <summary>
    /// A stand-in for the distance: convex solids keep only their outermost corners, and small ones are left out.
    /// </summary>
    /// <param name="leastSize">The length that a solid must have to be kept.</param>
    public Shape Coarse(float leastSize)
    {
        List<Shape> kept = [];
        foreach (Solid solid in Solids)
        {
            Vector3 size = Bounds.Around(solid.PlacedPoints()).Size;
            float length = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            if (length >= leastSize)
                kept.Add(Simplified(solid, length >= leastSize * LargeSolid ? ManyDirections : FewDirections));
        }

        return Shapes.Group(kept);
    }

    private static Shape Simplified(Solid solid, Vector3[] directions)
    {
        Vector3[] points = solid.Surface.Points;
        if (points.Length <= directions.Length)
            return new Shape([solid]);

        Color[] corners = solid.CopyColors();
        Dictionary<Vector3, Color> colors = [];
        foreach ((int corner, int point) in solid.Surface.Faces.SelectMany(face => face).Index())
            colors[points[point]] = corners[corner];

        Vector3 size = Bounds.Around(points).Size;
        Vector3[] outermost = [.. directions.Select(way => points.MaxBy(point => Vector3.Dot(point / size, way))).Distinct()];
        return Shapes.Hull(outermost).Smooth().PaintPoints((point, _) => colors[point]).Transformed(solid.Placement);
    }
}
