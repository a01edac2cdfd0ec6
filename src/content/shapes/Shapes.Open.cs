namespace Hairsplit.Content;

// One-sided surfaces: cheap detail for things that are never cut.
public static partial class Shapes
{
    /// <summary>A flat outline in x and y that faces -z, towards a camera that looks along the lane.</summary>
    public static Shape Plate(params (float X, float Y)[] outline)
    {
        Vector2[] points = Polygon.Anticlockwise(outline);
        int[][] faces = Polygon.ConvexPieces(points);
        Array.ForEach(faces, Array.Reverse);
        return new Shape(new Surface(Array.ConvertAll(points, point => point.WithZ()), faces, 0));
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public static Shape Pane(float width, float height) =>
        Plate((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A rectangle that faces up.</summary>
    public static Shape Tile(float width, float depth) => Pane(width, depth).Turned(90, 0, 0);

    /// <summary>A circle that faces up.</summary>
    public static Shape Disc(float radius, int sides = 12) => new(
        new Surface(Circle(radius, sides, (x, z) => new Vector3(x, 0, z)), [[.. Enumerable.Range(0, sides)]], 0));

    /// <summary>An upright circle that faces -z.</summary>
    public static Shape Round(float radius, int sides = 16) => Disc(radius, sides).Turned(-90, 0, 0);

    /// <summary>A grid of cells whose corners are placed by column and row. It faces up when those run along +x and +z.</summary>
    public static Shape Sheet(int columns, int rows, Func<int, int, Vector3> place)
    {
        int stride = columns + 1;
        Vector3[] points = [.. Enumerable.Range(0, stride * (rows + 1)).Select(i => place(i % stride, i / stride))];
        int[][] faces =
        [
            .. Enumerable.Range(0, columns * rows).Select(cell => cell + cell / columns)
                .Select(i => new[] { i, i + stride, i + stride + 1, i + 1 }),
        ];
        return new Shape(new Surface(points, faces, 0));
    }
}
