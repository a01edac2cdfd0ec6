namespace Hairsplit.Content;

/// <summary>
/// One stretch of scenery, from z = 0 to <see cref="Length"/>, merged into one mesh however often it is used. A plot beside
/// the lane is laid out on the right, beyond x = 4.
/// </summary>
internal sealed class Plot(params Shape[] parts)
{
    public const float Length = 20;

    // Scenery takes only this much of the light and shade, which keeps it soft behind the action.
    private const float LitShare = 0.8f;

    private Shape _still = Shapes.Group(parts), _moving = Shape.Empty;

    public static Plot Empty => new();

    public Mesh Mesh => field ??= Soften(_still);

    public List<(Mesh Mesh, Vector3 Pivot, Movement Movement)> Movers { get; } = [];

    /// <summary>Everything on it, standing still.</summary>
    public Shape Whole => _still + _moving;

    public static implicit operator Plot(Shape shape) => new(shape);

    public Plot With(Shape part)
    {
        _still += part;
        return this;
    }

    /// <summary>Adds a part that moves about its origin, which is put at the given place.</summary>
    public Plot With(Shape part, float x, float y, float z, Movement movement)
    {
        _moving += part.At(x, y, z);
        Movers.Add((Soften(part), new Vector3(x, y, z), movement));
        return this;
    }

    private static Mesh Soften(Shape shape)
    {
        Mesh mesh = shape.ToMesh();
        mesh.Colors = Array.ConvertAll(mesh.Colors, color => color.WithAlpha(color.A * LitShare));
        mesh.Uvs = [];
        return mesh;
    }
}
