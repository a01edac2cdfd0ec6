namespace Hairsplit.Tests;

/// <summary>Finds what the cutter would give wrong faces.</summary>
internal static class Convexity
{
    /// <summary>The indices of the solids that are not convex.</summary>
    public static IEnumerable<int> DentedSolids(this Shape shape) =>
        from each in shape.Solids.Index()
        let points = each.Item.PlacedPoints()
        where each.Item.PlacedFaces().Any(face => points.Any(point => Vector3.Dot(point - face.Center, face.Normal) > 1e-3f))
        select each.Index;

    public static bool Holds(this Shape shape, Vector3 point) =>
        shape.Solids.Any(solid => solid.PlacedFaces().All(face => Vector3.Dot(point - face.Center, face.Normal) < 0));
}
